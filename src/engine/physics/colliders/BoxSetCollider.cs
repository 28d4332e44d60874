namespace Brimlock.Engine;

/// <summary>Many boxes as one collider: the solid part of a level. Bodies slide over the seams between them.</summary>
public sealed class BoxSetCollider : Collider
{
    /// <summary>The boxes, in the object's own space. Assign a new list to change them.</summary>
    public IReadOnlyList<Bounds> Boxes { get; set => Reshape(ref field, value); } = [];

    private protected override int PieceCount => Boxes.Count;

    private protected override Convex Shape(int index, in Placement placement) =>
        placement.Box(Boxes[index].Center, Boxes[index].Size);
}
