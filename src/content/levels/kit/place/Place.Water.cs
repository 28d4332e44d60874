namespace Brimlock.Content;

public abstract partial class Place
{
    private const float BankWidth = 8, BeachWidth = 1.4f;

    private readonly HashSet<Facing> seaSides = [];

    /// <summary>A round pond whose shores can be waded out of. One block deep is a paddle, three is a swim.</summary>
    public void Pond(int x, int z, int radius, int depth = 3) => River(2 * radius, depth, (x, z));

    /// <summary>Water at height 0 along a course, with sloping banks.</summary>
    public void River(int width, int depth, params (int X, int Z)[] course)
    {
        foreach ((int x, int z, float inside) in Along(course, width, BankWidth, wobble: 2.5f))
            Shore(x, z, inside, depth, Landscape.Shore);
    }

    /// <summary>Open sea to the horizon on one side, reaching some way into the level. Describe it first.</summary>
    public void Sea(Facing side, int reach, int depth = 4)
    {
        seaSides.Add(side);
        Block beach = Landscape.Shore == Blocks.Grass ? Blocks.Sand : Landscape.Shore;
        foreach ((int x, int z) in land.Columns)
        {
            int fromEdge = side switch
            {
                Facing.North => Whole.MaxZ - z,
                Facing.East => Whole.MaxX - x,
                Facing.South => z,
                _ => x,
            };
            Shore(x, z, reach - fromEdge + 4 * (Noise.Smooth(x, z, 14, seed) - 0.5f), depth, beach);
        }
    }

    /// <summary>Water with sheer built sides, up to a height: a dock, a cistern, the lake behind a dam.</summary>
    public void Basin(Area area, int depth, int surface = 0)
    {
        Terrace(area, surface - depth);
        foreach ((int x, int z) in OnLand(area)) Flood(x, z, surface);
    }

    private void Shore(int x, int z, float inside, int depth, Block beach)
    {
        ref Column column = ref ColumnAt(x, z);
        if (column.IsBuiltOn) return;
        int level = inside > 0 ? -Math.Min(depth, 1 + (int)(inside / 1.6f)) : (int)(-inside * 0.7f);
        if (inside > -BeachWidth) (column.Cover, column.IsTended) = (inside > 0 ? Blocks.Sand : beach, true);
        if (inside > -BankWidth && !column.IsWet || inside > 0) Shape(x, z, Math.Min(level, column.Height));
        if (inside > 0) Flood(x, z, 0);
    }

    private void Flood(int x, int z, int surface)
    {
        if (ColumnAt(x, z).IsBuiltOn) return;
        Stack(x, z, GroundAt(x, z), surface, Blocks.Water);
        ColumnAt(x, z).IsWet = true;
    }

    /// <summary>A railed bridge over the length of an area, its deck level with the higher of its two ends.</summary>
    public Structure Bridge(Area area, Block? block = null)
    {
        Require(Math.Min(area.Width, area.Depth) >= DoorWidth + 2, $"The bridge at {area} must be at least 4 wide.");
        Plot plot = Deck(area, area.Lengthwise, block ?? Blocks.Planks);
        Block rail = (block ?? Blocks.DarkPlanks).Fence;
        plot.Fill(0, 0, 0, 0, 0, plot.Back, rail).Fill(plot.Right, 0, 0, plot.Right, 0, plot.Back, rail);
        plot.Corners(0, 0, block ?? Blocks.OakLog).Set(0, 1, 0, Blocks.Lantern);
        plot.Set(plot.Right, 1, plot.Back, Blocks.Lantern);
        return Walkway(plot, 0);
    }

    /// <summary>An open deck on piles that runs out over water from the land on one side of it.</summary>
    public Structure Pier(Area area, Facing shore)
    {
        Plot plot = Deck(area, shore, Blocks.Planks);
        plot.Set(0, 0, plot.Back, Blocks.OakLog.Post).Set(plot.Right, 0, plot.Back, Blocks.OakLog.Post);
        return Walkway(plot, 0);
    }

    private Plot Deck(Area area, Facing front, Block block)
    {
        var draft = new Plot(this, area, front, 0);
        Cell near = draft.CellAt(draft.Width / 2, 0, 0), far = draft.CellAt(draft.Width / 2, 0, draft.Back);
        var plot = new Plot(this, area, front, Math.Max(DryGroundAt(near.X, near.Z), DryGroundAt(far.X, far.Z)));
        plot.Layers(-1, -1, block).Layers(0, DoorHeight, Blocks.Air);
        Legs(plot, -1, block == Blocks.Planks ? Blocks.OakLog : block);
        KeepClear(area.Grown(2));
        return plot;
    }

    /// <summary>Stands legs on the ground under both sides of a deck.</summary>
    private void Legs(Plot plot, int deck, Block block)
    {
        const int Span = 6;
        int bays = Math.Max(1, plot.Back / Span);
        for (int leg = 0; leg < 2 * (bays + 1); leg++)
        {
            Cell top = plot.CellAt(leg % 2 * plot.Right, deck, leg / 2 * plot.Back / bays);
            Stack(top.X, top.Z, GroundAt(top.X, top.Z), top.Y, block);
        }
    }

    private static Structure Walkway(Plot plot, int height)
    {
        Spot[] posts = [Post(0.5f), Post(0.8f), Post(0.2f)];
        Spot door = height == 0 ? plot.Approach(plot.Width / 2f, -1) : Post(0.05f);
        return new Structure(plot.Area, door, posts[0], posts[0], posts);

        Spot Post(float share) => plot.Spot(plot.Width / 2f, height, plot.Depth * share);
    }
}
