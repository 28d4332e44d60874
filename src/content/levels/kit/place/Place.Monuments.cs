namespace Brimlock.Content;

// Landmarks, and the round and arched shapes that they are made from.
public abstract partial class Place
{
    /// <summary>Fills a circle around a column from one height up to another.</summary>
    public void Drum(int x, int z, float radius, int bottom, int top, Block block)
    {
        int side = 2 * (int)(radius + 1) + 1;
        foreach ((int east, int north) in Area.Around(x, z, side, side).Columns)
        {
            bool isInside = new Vector2(east - x, north - z).Length() <= radius + 0.45f;
            if (isInside) Fill(new Area(east, north, 1, 1), bottom, top, block);
        }
    }

    /// <summary>A solid dome with a gilt spike, standing at a height.</summary>
    public void Cupola(int x, int y, int z, int radius, Block block)
    {
        for (int layer = 0; layer <= radius; layer++)
        {
            float reach = MathF.Sqrt((radius + 0.3f) * (radius + 0.3f) - layer * layer) - 0.3f;
            Drum(x, z, reach, y + layer, y + layer + 1, block);
        }
        int crown = y + radius + 1;
        Fill(new Area(x, z, 1, 1), crown, crown + 1 + radius / 2, Blocks.Gilt.Post);
    }

    /// <summary>Cuts a round-headed opening through the depth of a plot, from one of its columns rightwards.</summary>
    public static void Archway(Plot plot, int x, int width, int height, Block stone)
    {
        int right = x + width - 1, head = height - 1;
        plot.Fill(x, 0, 0, right, head, plot.Back, Blocks.Air);
        plot.Fill(x, head, 0, x, head, plot.Back, stone.TopSlab);
        plot.Fill(right, head, 0, right, head, plot.Back, stone.TopSlab);
    }

    /// <summary>A needle of stone with a gilt tip, on a base of 3 by 3.</summary>
    public void Obelisk(int x, int z, int height) =>
        Plot(x, z, 3, 3).Layers(0, 0, Blocks.RedRock).Layers(1, 1, Blocks.SandBrick)
            .Layers(2, height - 3, Blocks.Carved, inset: 1).Set(1, height - 2, 1, Blocks.Gilt)
            .Set(1, height - 1, 1, Blocks.Gilt.Post);

    /// <summary>A drum that narrows to a point: a spire, a nose cone.</summary>
    public void Cone(int x, int z, float radius, int bottom, int top, Block block)
    {
        for (int y = bottom; y < top; y++) Drum(x, z, radius * (top - 1 - y) / (top - 1 - bottom), y, y + 1, block);
    }

    public void Globe(int x, int y, int z, int radius, Block block)
    {
        for (int up = -radius; up <= radius; up++)
            Drum(x, z, MathF.Sqrt(radius * (radius + 0.9f) - up * up) - 0.45f, y + up, y + up + 1, block);
    }

    /// <summary>A stepped pyramid with a stair up its front. Each tier is 2 high and 2 further in.</summary>
    public Structure Pyramid(Area area, Facing front, int tiers, Block? block = null)
    {
        Block stone = block ?? Landscape.Masonry;
        Plot plot = Plot(area, front);
        Require(Math.Min(area.Width, area.Depth) >= 4 * tiers + 2, $"The pyramid at {area} has too many tiers.");
        for (int tier = 0; tier < tiers; tier++) plot.Layers(2 * tier, 2 * tier + 1, stone, inset: 2 * tier);
        plot.Flight(plot.Width / 2 - 2, 0, -2, Facing.North, 2 * tiers, Landscape.Road, width: 4);
        Spot top = plot.Spot(plot.Width / 2f, 2 * tiers, plot.Depth / 2f), foot = plot.Approach(plot.Width / 2f, -3.5f);
        return new Structure(area, foot, top, top, [top, foot]);
    }

    /// <summary>A square column with a base and a head.</summary>
    public void Pillar(int x, int z, int height, Block? block = null, Block? trim = null) =>
        Plot(x, z, 1, 1).Layers(0, height - 1, trim ?? Landscape.Road)
            .Layers(1, height - 2, block ?? Landscape.Masonry);

    /// <summary>
    /// Stands a drawing on level ground, centred on a column and facing south. Each letter of the legend is a block;
    /// any other leaves what is there.
    /// </summary>
    public void Relief(int x, int z, int thickness, Dictionary<char, Block> legend, string drawing)
    {
        var rows = new PixelRows(drawing);
        new Plot(this, (x - rows.Width / 2, z, rows.Width, thickness), Facing.South, 0)
            .Picture(0, 0, 0, thickness - 1, rows, legend);
    }
}
