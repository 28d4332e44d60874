namespace Brimlock.Content;

public abstract partial class Place
{
    /// <summary>
    /// A roofed platform of 6 by 6 around a column. Its stairs run out of its back, as many columns as it is high,
    /// and a ladder hangs on its front. Three posts, all on top.
    /// </summary>
    public Structure Watchtower(int x, int z, Facing front, int height = 5, Block? frame = null, Block? roof = null)
    {
        const int Side = 6;
        Block leg = frame ?? Blocks.OakLog, deck = frame ?? Blocks.Planks;
        Block cover = roof ?? frame ?? Landscape.Houses.Roof;
        Plot plot = Plot(x, z, Side, Side, front);
        int eaves = height + DoorHeight;
        plot.Layers(height - 1, height - 1, deck).Corners(0, height, leg).Walls(height, height, deck.Fence);
        plot.Corners(height, height, leg).Corners(height + 1, eaves - 1, leg.Post);
        plot.Layers(eaves, eaves, cover.Slab, inset: -1).Layers(eaves, eaves, cover);
        plot.Layers(eaves + 1, eaves + 1, cover.Slab, inset: 1).Layers(eaves + 1, eaves + 1, cover, inset: 2);
        plot.Set(plot.Right - 1, eaves - 1, 0, Blocks.Lantern);

        plot.Flight(3, 0, plot.Back + height, Facing.South, height, deck);
        plot.Fill(2, height, plot.Back, 3, height, plot.Back, Blocks.Air);
        plot.Fill(1, 0, 0, 1, height - 1, 0, deck).Set(1, height, 0, Blocks.Air);
        plot.Fill(1, 0, -1, 1, height - 1, -1, Blocks.Ladder);

        // Guards stand at the rail: from further back it would hide all the ground near the tower.
        const float AtRail = 1.25f;
        Spot[] posts =
            [plot.Spot(3, height, AtRail), plot.Spot(AtRail, height, 3), plot.Spot(Side - AtRail, height, 3)];
        Spot door = plot.Approach(3, Side + height + 1);
        return new Structure(plot.Area, door, plot.Spot(3, 0, 3), plot.Spot(3, height, 2), posts);
    }

    /// <summary>A wall one block thick that follows the ground along a course of straight legs.</summary>
    public void Wall(int height, Block? block, params (int X, int Z)[] course) =>
        Line(course, (x, z, y) => Fill(new Area(x, z, 1, 1), y, y + height, block ?? Landscape.Masonry));

    public void Wall(int height, params (int X, int Z)[] course) => Wall(height, null, course);

    /// <summary>A wooden fence. It can be stepped over: for a barrier use a wall of <c>Blocks.Bars</c>.</summary>
    public void Fence(params (int X, int Z)[] course) => Wall(1, Blocks.Planks.Fence, course);

    /// <summary>A fence around an area, with a gap in the middle of one side.</summary>
    public void Fence(Area area, Facing gap)
    {
        Fence((area.X, area.Z), (area.MaxX, area.Z), (area.MaxX, area.MaxZ), (area.X, area.MaxZ), (area.X, area.Z));
        var plot = new Plot(this, area, gap, 0);
        for (int x = plot.Width / 2 - 1; x <= plot.Width / 2 + 1; x++)
        {
            Cell post = plot.CellAt(x, 0, 0);
            Grid[post.X, DryGroundAt(post.X, post.Z), post.Z] = Blocks.Air;
        }
    }

    public void Hedge(params (int X, int Z)[] course) => Wall(2, Blocks.OakLeaves, course);

    /// <summary>Chest-high cover along a course.</summary>
    public void Sandbags(params (int X, int Z)[] course) => Line(course, (x, z, y) =>
    {
        Fill(new Area(x, z, 1, 1), y, y + 1, Blocks.Sandbag);
        Grid[x, y + 1, z] = Blocks.Sandbag.Slab;
    });

    /// <summary>A horseshoe of sandbags, open at the back, with two posts in it.</summary>
    public Structure Nest(int x, int z, Facing front)
    {
        Plot plot = Plot(x, z, 6, 3, front);
        plot.Walls(0, 0, Blocks.Sandbag).Fill(1, 1, 0, 4, 1, 0, Blocks.Sandbag.Slab).Fill(1, 0, 1, 4, 0, 2, Blocks.Air);
        Spot middle = plot.Spot(3, 0, 2);
        return new Structure(plot.Area, plot.Approach(3, 4), middle, middle, [plot.Spot(2, 0, 2), plot.Spot(4, 0, 2)]);
    }

    /// <summary>
    /// A castle wall at least 4 thick, with battlements on its outer side and a walk behind them. Its stairs stand on
    /// two columns along its inner side, at the left end as seen from outside.
    /// </summary>
    public Structure Rampart(Area area, Facing outside, int height = 5, Block? block = null, bool stairs = true)
    {
        Block stone = block ?? Landscape.Masonry;
        Plot plot = Plot(area, outside);
        Require(plot.Depth >= 4 && plot.Width >= height + 4, $"The rampart at {area} is too thin or too short.");
        plot.Layers(0, height - 1, stone).Fill(0, height, 0, plot.Right, height, 0, stone);
        for (int x = 0; x < plot.Width; x += 3) plot.Set(x, height + 1, 0, stone);
        if (stairs)
        {
            plot.Flight(2, 0, plot.Depth + 1, Facing.East, height, stone);
            plot.Fill(2 + height, 0, plot.Depth, 3 + height, height - 1, plot.Depth + 1, stone);
        }
        Spot[] posts = [.. new[] { 0.5f, 0.2f, 0.8f }.Select(share => plot.Spot(plot.Width * share, height, 2))];
        return new Structure(area, plot.Approach(1, plot.Depth + 1), posts[0], posts[0], posts);
    }

    /// <summary>
    /// An arch 4 wide and 4 high through an area 8 wide around a column, cut through any wall that is there already.
    /// It is as high as a rampart's walk. A shut gate is barred: the way to end a road at the border.
    /// </summary>
    public Structure Gate(int x, int z, Facing front, int depth = 2, bool isShut = false, Block? block = null)
    {
        const int Height = 5;
        Block stone = block ?? Landscape.Masonry;
        Plot plot = Plot(x, z, 8, depth, front);
        plot.Layers(0, Height - 1, stone).Fill(2, 0, 0, 5, 3, plot.Back, Blocks.Air);
        plot.Fill(2, -1, 0, 5, -1, plot.Back, Landscape.Road);
        plot.Fill(2, 3, 0, 2, 3, plot.Back, stone.TopSlab).Fill(5, 3, 0, 5, 3, plot.Back, stone.TopSlab);
        plot.Fill(0, Height, 0, 7, Height, 0, stone);
        foreach (int pier in new[] { 0, 6 })
        {
            plot.Fill(pier, 0, -1, pier + 1, Height + 1, -1, stone);
            plot.Fill(pier, Height, 0, pier + 1, Height + 1, 0, stone);
            plot.Set(pier == 0 ? 1 : pier, Height + 2, -1, Blocks.Lantern);
        }
        if (isShut) plot.Fill(2, 0, 0, 5, 3, 0, Blocks.Bars);
        Spot under = plot.Spot(4, 0, depth / 2f);
        Spot[] posts = [plot.Approach(2, -3), plot.Approach(6, -3)];
        return new Structure(plot.Area, plot.Approach(4, -3), under, under, posts);
    }

    /// <summary>
    /// A solid tower around a column, twice the radius and one wide, with its eaves at a height. Its shaft starts at
    /// its foot: by default 2 under the ground, or under level ground where that is higher.
    /// </summary>
    public void Turret(int x, int z, int radius, int eaves, TurretStyle style, int? foot = null)
    {
        int bottom = foot ?? Math.Min(0, GroundAt(x, z)) - 2, galleryBottom = eaves - style.GalleryHeight;
        float galleryRadius = radius + style.Overhang;
        Ring(bottom, galleryBottom, radius, style.Shaft ?? Landscape.Masonry);
        Ring(galleryBottom, eaves, galleryRadius, style.Gallery);
        Windows();
        if (style.Banner is { } banner)
        {
            foreach (Area column in Row(Facing.South, radius, inset: 2, spacing: 1))
                Fill(column, (bottom + eaves) / 2 - 1, eaves - 3, banner);
        }
        int point = style.IsSpire ? Spire(radius + 2) : Steps(radius + 1);
        if (style.Tip is { } tip) Fill(new Area(x, z, 1, 1), point, point + 1, tip);

        void Ring(int from, int to, float reach, Block block)
        {
            if (style.IsSquare) Fill(new Area(x, z, 1, 1).Grown(ReachOf(reach)), from, to, block);
            else Drum(x, z, reach, from, to, block);
        }

        // How far a ring reaches along the axes: a drum takes in the column that its radius nearly touches.
        int ReachOf(float reach) => style.IsSquare ? (int)MathF.Ceiling(reach) : (int)(reach + 0.45f);

        void Windows()
        {
            int top = eaves - style.WindowsBelowEaves;
            for (int y = top - style.WindowHeight; y < top; y++)
            {
                int reach = y < galleryBottom ? radius : ReachOf(galleryRadius);
                for (Facing side = Facing.North; side <= Facing.West; side++)
                {
                    if (side != Facing.South && style.HasWindowsInFrontOnly) continue;
                    foreach (Area column in Row(side, reach, inset: 1, spacing: 2, style.HasWindowsThrough))
                        Fill(column, y, y + 1, style.Windows);
                }
            }
        }

        // The columns of a row along a side, that many in from its corners: a round side has only its middle. Through,
        // each runs in to the middle of the tower.
        IEnumerable<Area> Row(Facing side, int reach, int inset, int spacing, bool isThrough = false)
        {
            int end = style.IsSquare ? radius - inset : 0;
            for (int along = -end; along <= end; along += spacing)
                yield return Area.Between(ColumnAt(isThrough ? 0 : reach, along), ColumnAt(reach, along));

            (int, int) ColumnAt(int outward, int along) =>
                (x + side.StepX * outward + side.StepZ * along, z + side.StepZ * outward + side.StepX * along);
        }

        int Spire(int reach)
        {
            Cone(x, z, reach, eaves, eaves + 2 * reach, style.Roof);
            return eaves + 2 * reach;
        }

        // The lowest step is one high, the others two.
        int Steps(int reach)
        {
            Ring(eaves, eaves + 1, reach, style.Eave ?? style.Roof);
            for (int step = 1; step <= reach; step++)
                Ring(eaves + 2 * step - 1, eaves + 2 * step + 1, reach - step, style.Roof);
            return eaves + 2 * reach + 1;
        }
    }

    private void Line((int X, int Z)[] course, Action<int, int, int> lay)
    {
        Require(course.Length > 1, "A line needs at least two points.");
        for (int leg = 1; leg < course.Length; leg++)
        {
            Area run = Area.Between(course[leg - 1], course[leg]);
            Require(run.Width == 1 || run.Depth == 1, $"The leg to {course[leg]} must run straight along x or z.");
            foreach ((int x, int z) in run.Columns) lay(x, z, DryGroundAt(x, z));
        }
    }
}
