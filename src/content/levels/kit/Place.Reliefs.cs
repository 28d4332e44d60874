namespace Brimlock.Content;

public abstract partial class Place
{
    /// <summary>
    /// Stands a drawing on level ground, centred on a column and facing south. Each letter of the legend is a block;
    /// any other leaves what is there.
    /// </summary>
    public void Relief(int x, int z, int thickness, Dictionary<char, Block> legend, string drawing)
    {
        var rows = new PixelRows(drawing);
        foreach ((int across, int up) in new Area(0, 0, rows.Width, rows.Height).Columns)
        {
            if (legend.TryGetValue(rows[across, up], out Block block))
                Fill((x - rows.Width / 2 + across, z, 1, thickness), up, up + 1, block);
        }
    }
}
