namespace Brimlock.Content;

// Round and arched shapes, from which landmarks are made.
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
}
