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
        new Plot(this, (x - rows.Width / 2, z, rows.Width, thickness), Facing.South, 0)
            .Picture(0, 0, 0, thickness - 1, rows, legend);
    }
}
