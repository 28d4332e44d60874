namespace Brimlock.Engine;

/// <summary>One cell: a type of a <see cref="BlockSet"/>, a shape and a facing. The default is air.</summary>
public readonly record struct Block
{
    private const int ShapeShift = 8, FacingShift = 12;

    private readonly ushort bits;

    internal Block(int type, BlockShape shape, Facing facing) =>
        bits = type == 0 ? default : (ushort)(type | (int)shape << ShapeShift | (int)facing << FacingShift);

    public BlockShape Shape => (BlockShape)(bits >> ShapeShift & 15);
    public Facing Facing => (Facing)(bits >> FacingShift);
    public bool IsAir => bits == 0;
    public bool IsCube => bits != 0 && Shape == BlockShape.Cube;
    public bool IsWater => Shape == BlockShape.Water;

    /// <summary>Whether it stops bodies and shots.</summary>
    public bool IsSolid => bits != 0 && Shape <= BlockShape.Lantern;

    /// <summary>Whether it is drawn as one picture that is seen from both sides.</summary>
    public bool IsFlat => Shape is BlockShape.Pane or BlockShape.Sash or BlockShape.Ladder;

    public bool CastsShadow => bits != 0 && Shape <= BlockShape.Stairs;

    /// <summary>How far up its cell one stands on it.</summary>
    public float Height => Shape == BlockShape.Slab ? 0.5f : Shape == BlockShape.Sheet ? 1f / BlockBox.Unit : 1;

    public Block Slab => As(BlockShape.Slab);
    public Block TopSlab => As(BlockShape.TopSlab);
    public Block Fence => As(BlockShape.Fence);
    public Block Post => As(BlockShape.Post);
    public Block Sheet => As(BlockShape.Sheet);

    internal int TypeIndex => bits & byte.MaxValue;

    public Block As(BlockShape shape) => new(TypeIndex, shape, Facing.North);

    public Block Stairs(Facing rising) => new(TypeIndex, BlockShape.Stairs, rising);

    /// <summary>The block after some quarter turns to the right, if its shape has a facing.</summary>
    public Block Turned(int quarters) => Shape is BlockShape.Stairs or BlockShape.Ladder or BlockShape.Sash
        ? new Block(TypeIndex, Shape, Facing.Turned(quarters))
        : this;
}
