namespace Brimlock.Content;

/// <summary>Draws with blocks: signs, clock faces, statues.</summary>
public static class PlotPictures
{
    /// <summary>
    /// Stands a picture on cell (x, y), as seen from the plot's front, and as thick as from one z to the other. Its
    /// rows run from the top down, parted by spaces; a digit picks an ink and a dot leaves its cell alone.
    /// </summary>
    public static Plot Picture(this Plot plot, int x, int y, int nearZ, int farZ, string rows, params Block[] inks) =>
        plot.Picture(x, y, nearZ, farZ, new PixelRows(rows),
            inks.Index().ToDictionary(ink => (char)('0' + ink.Index), ink => ink.Item));

    internal static Plot Picture(
        this Plot plot, int x, int y, int nearZ, int farZ, PixelRows rows, Dictionary<char, Block> legend)
    {
        foreach ((int across, int up) in new Area(0, 0, rows.Width, rows.Height).Columns)
        {
            if (legend.TryGetValue(rows[across, up], out Block block))
                plot.Fill(x + across, y + up, nearZ, x + across, y + up, farZ, block);
        }
        return plot;
    }
}
