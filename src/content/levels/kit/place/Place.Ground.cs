namespace Brimlock.Content;

public abstract partial class Place
{
    private const int BlendDistance = 5;

    /// <summary>The play area and its border.</summary>
    private readonly Area land;
    private readonly Column[,] columns;

    /// <summary>The height of the ground or river bed in a column, without what is built on it.</summary>
    public int GroundAt(int x, int z) =>
        ColumnAt(Math.Clamp(x, land.X, land.MaxX), Math.Clamp(z, land.Z, land.MaxZ)).Height;

    /// <summary>Keeps scattered trees, rocks and plants off an area.</summary>
    public void KeepClear(Area area)
    {
        foreach ((int x, int z) in OnLand(area)) ColumnAt(x, z).IsTended = true;
    }

    /// <summary>Covers the ground of an area with a block, following its slopes.</summary>
    public void Pave(Area area, Block block)
    {
        foreach ((int x, int z) in OnLand(area)) Pave(x, z, block);
    }

    /// <summary>
    /// Levels an area to the ground in front of it and hands it over to be built on: the start of every structure.
    /// </summary>
    public Plot Plot(Area area, Facing front = Facing.South)
    {
        Require(land.Grown(1).Overlaps(area), $"The area {area} lies outside the level.");
        var draft = new Plot(this, area, front, 0);
        Cell entrance = draft.CellAt(draft.Width / 2, 0, 0);
        int level = DryGroundAt(entrance.X, entrance.Z);
        foreach ((int x, int z) in OnLand(area)) Shape(x, z, level);
        Claim(area);
        if (!land.Contains(entrance.X, entrance.Z) || !ColumnAt(entrance.X, entrance.Z).IsLedge) Grade(area, level);
        KeepClear(area.Grown(1));
        return new Plot(this, area, front, level);
    }

    /// <summary>A plot around a column, with its width and depth as seen from its front.</summary>
    public Plot Plot(int x, int z, int width, int depth, Facing front = Facing.South) =>
        Plot(Footprint(x, z, width, depth, front), front);

    private static Area Footprint(int x, int z, int width, int depth, Facing front) =>
        front.StepX == 0 ? Area.Around(x, z, width, depth) : Area.Around(x, z, depth, width);

    /// <summary>
    /// Levels an area and the ring around it, and lets the land beyond slope to meet it. Ledges, water and ground that
    /// was levelled before stay as they are.
    /// </summary>
    internal void Grade(Area area, int level)
    {
        foreach ((int x, int z) in OnLand(area.Grown(BlendDistance)))
        {
            ref Column column = ref ColumnAt(x, z);
            if (column.IsLedge || column.IsWet || column.IsGraded) continue;
            int slack = Math.Max(0, area.DistanceTo(x, z) - 1);
            int height = Math.Clamp(column.Height, level - slack, level + slack);
            if (height != column.Height) Shape(x, z, height);
            column.IsGraded = slack == 0;
        }
    }

    private ref Column ColumnAt(int x, int z) => ref columns[x - land.X, z - land.Z];

    private IEnumerable<(int X, int Z)> OnLand(Area area) => area.Columns.Where(at => land.Contains(at.X, at.Z));

    private int DryGroundAt(int x, int z)
    {
        int y = GroundAt(x, z);
        while (Grid[x, y, z].IsWater) y++;
        return y;
    }

    private void Claim(Area area)
    {
        foreach ((int x, int z) in OnLand(area)) ColumnAt(x, z).IsBuiltOn = true;
    }

    private void Pave(int x, int z, Block block)
    {
        ref Column column = ref ColumnAt(x, z);
        if (column.IsWet || column.IsBuiltOn || !Whole.Contains(x, z)) return;
        (column.Cover, column.IsTended) = (block, true);
        Grid[x, column.Height - 1, z] = block;
    }

    private void LayGround()
    {
        foreach ((int x, int z) in land.Columns)
        {
            bool isPatch = Noise.Smooth(x & ~1, z & ~1, 9, seed) > 0.62f && Whole.Contains(x, z);
            ColumnAt(x, z).Cover = isPatch ? Landscape.Patches : Landscape.Ground;
            Shape(x, z, 0);
        }
        if (HasBorder) RaiseBorder();
    }

    /// <summary>Rebuilds a column at a new height, unless something has been built on it.</summary>
    private void Shape(int x, int z, int height, Block? body = null)
    {
        ref Column column = ref ColumnAt(x, z);
        if (column.IsBuiltOn) return;
        height = Math.Clamp(height, Grid.Min.Y + 1, Ceiling - 1);
        (column.Height, column.IsWet, column.Body) = (height, false, body ?? column.Body);
        Stack(x, z, Grid.Min.Y, height, column.Body.IsAir ? Landscape.Soil : column.Body);
        Stack(x, z, height, Ceiling, Blocks.Air);
        Grid[x, height - 1, z] = column.Cover;
    }

    private void Stack(int x, int z, int bottom, int top, Block block)
    {
        if (top > bottom) Grid.Fill(new Cell(x, bottom, z), new Cell(x, top - 1, z), block);
    }

    /// <summary>What the kit remembers of a column of ground.</summary>
    private struct Column
    {
        public int Height;
        public Block Cover;

        /// <summary>What lies under the cover; air stands for the landscape's soil.</summary>
        public Block Body;

        /// <summary>Its drop is meant, so it is not smoothed towards a neighbouring plot.</summary>
        public bool IsLedge;

        public bool IsWet, IsTended, IsGraded, IsBuiltOn;

        public readonly bool IsWild => !IsWet && !IsTended && !IsBuiltOn;
    }
}
