namespace Brimlock.Content;

/// <summary>
/// A level's world, described in <see cref="Describe"/> with the operations of this class: land first, then roads
/// and buildings, then what stands in them. Play happens on columns (0, 0) to (width - 1, depth - 1); x runs east,
/// z north, and flat ground is at height 0. Everything settles on the ground by itself.
/// </summary>
public abstract partial class Place
{
    public const int DoorWidth = 2, DoorHeight = 3;

    /// <summary>Blocks exist from <see cref="Bottom"/> up to, but not including, <see cref="Ceiling"/>.</summary>
    public const int Bottom = -12, Ceiling = 36;

    private const int DioramaBottom = -4, BorderWidth = 12, DioramaOverhang = 4;

    private readonly List<Occupant> occupants = [];
    private readonly int seed;
    private bool isDescribed;

    protected Place(Landscape landscape, int width, int depth, int seed = 1)
    {
        (Landscape, Whole, this.seed) = (landscape, new Area(0, 0, width, depth), seed);
        land = HasBorder ? Whole.Grown(BorderWidth) : Whole;
        columns = new Column[land.Width, land.Depth];
        Area room = HasBorder ? land : land.Grown(DioramaOverhang);
        int bottom = HasBorder ? Bottom : DioramaBottom;
        Grid = new BlockGrid(
            Blocks.Set, new Cell(room.X, bottom, room.Z), new Cell(room.Width, Ceiling - bottom, room.Depth));
    }

    public Landscape Landscape { get; }

    /// <summary>The area that can be played in.</summary>
    public Area Whole { get; }

    public BlockGrid Grid { get; }

    /// <summary>One box for each body of water, up to its surface. Known once the place is built.</summary>
    public IReadOnlyList<Bounds> WaterVolumes { get; private set; } = [];

    /// <summary>One box for each ladder: the cells in which it hangs. Known once the place is built.</summary>
    public IReadOnlyList<Bounds> LadderVolumes { get; private set; } = [];

    /// <summary>The space in which figures walk.</summary>
    public Bounds PlaySpace => Whole.Space(Bottom, Ceiling);

    private bool HasBorder => Landscape.Horizon != Horizon.None;

    /// <summary>Lays every block and notes every occupant, but makes no object yet.</summary>
    public void Lay()
    {
        if (isDescribed) return;
        isDescribed = true;
        LayGround();
        Describe();
        Grow();
        occupants.ForEach(RequireRoom);
        WaterVolumes = [.. Grid.Regions(BlockShape.Water).Select(BlockWorld.BelowSurface)];
        LadderVolumes = Grid.Regions(BlockShape.Ladder);
    }

    /// <summary>Builds the place into the scene that is being loaded, and returns the object of its blocks.</summary>
    public GameObject Build()
    {
        Lay();
        var root = new GameObject("World") { Layer = Layers.WorldLayer };
        BlockWorld.Create(root, Grid, Landscape.Climate, HasBorder ? Viewpoints : null);
        root.Add(new Atmosphere { Climate = Landscape.Climate });
        if (HasBorder) Enclose(root);
        Furnish(root);
        foreach (Occupant occupant in occupants) occupant.Create(ParentOf(occupant.Template, root));
        return root;
    }

    /// <summary>The lowest spot in a column that has room to stand: on the ground, or on what covers it.</summary>
    public Spot At(int x, int z)
    {
        int y = GroundAt(x, z);
        while (Grid[x, y, z].IsSolid || Grid[x, y + 1, z].IsSolid || Grid[x, y, z].IsWater) y++;
        return SpotOver(x, y, z);
    }

    /// <summary>The spot in the middle of a column at a given height: on an upper floor, say.</summary>
    public Spot At(int x, int y, int z) => new(this, new Vector3(x + 0.5f, y, z + 0.5f));

    /// <summary>The spot on the highest thing in a column.</summary>
    public Spot OnTop(int x, int z)
    {
        int y = Ceiling;
        while (y > Grid.Min.Y && !Grid[x, y - 1, z].IsSolid) y--;
        return SpotOver(x, y, z);
    }

    /// <summary>Fills an area from one height up to another, whatever is there. Air digs.</summary>
    public void Fill(Area area, int bottom, int top, Block block)
    {
        Require(top <= Ceiling || block.IsAir, $"What stands at {area} is higher than {Ceiling}.");
        if (top <= bottom) return;
        Grid.Fill(new Cell(area.X, bottom, area.Z), new Cell(area.MaxX, top - 1, area.MaxZ), block);
        Claim(area);
    }

    internal void Put(Occupant occupant)
    {
        occupants.Add(occupant);
        Cell cell = Cell.Of(occupant.Spot.Position);
        KeepClear(Area.Around(cell.X, cell.Z, 3, 3));
    }

    protected abstract void Describe();

    /// <summary>Adds objects that are no occupants, after the blocks exist and before the occupants do.</summary>
    protected virtual void Furnish(GameObject root)
    {
    }

    /// <summary>Where in the scene's tree an occupant goes. A level gives enemies and vehicles their parents.</summary>
    protected virtual Transform? ParentOf(Template template, GameObject root) => HasBorder ? null : root.Transform;

    private static void Require(bool condition, string complaint)
    {
        if (!condition) throw new InvalidOperationException(complaint);
    }

    private void RequireRoom(Occupant occupant)
    {
        Vector3 position = occupant.Spot.Position;
        Cell cell = Cell.Of(position + Vector3.Up * 0.6f);
        Require(occupant.MayBeBuried || !Grid[cell].IsCube,
            $"{occupant.Template.Name} at {position} is inside a block.");
    }

    private Spot SpotOver(int x, int y, int z) =>
        new(this, new Vector3(x + 0.5f, y - 1 + Grid[x, y - 1, z].Height, z + 0.5f));

    /// <summary>A number from 0 up to 1 that is always the same for a column and a purpose.</summary>
    private float Chance(int x, int z, int purpose = 0) => Noise.At(x, z, seed * 64 + purpose);

    private T Pick<T>(T[] choices, int x, int z) => choices[(int)(Chance(x, z, purpose: 63) * choices.Length)];
}
