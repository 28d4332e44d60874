namespace Brimlock.Content;

/// <summary>Paints a word as letters built of blocks, with depth below them and an outline around.</summary>
/// <param name="drawing">One character for each block; a dot is empty.</param>
/// <param name="colorOf">The colour of a block, by its character and its height from 0 to 1.</param>
internal sealed class BlockLetters(string drawing, Func<char, float, Color> colorOf)
{
    private const int BlockPixels = 5, DepthPixels = 4, OutlinePixels = 2;
    private const float Grain = 0.1f;

    private readonly PixelRows blocks = new(drawing);

    /// <summary>What grows on every block with nothing above it.</summary>
    public Color? Turf { get; init; }

    public Sprite Paint()
    {
        int width = blocks.Width * BlockPixels + 2 * OutlinePixels;
        int height = blocks.Height * BlockPixels + DepthPixels + 2 * OutlinePixels;
        return new Sprite(Texture.Paint(
            width, height, (x, y) => ColorAt(x - OutlinePixels, y - OutlinePixels - DepthPixels)));
    }

    private char BlockAt(int x, int y) => x < 0 || y < 0 ? PixelRows.Clear : blocks[x / BlockPixels, y / BlockPixels];

    private bool IsFace(int x, int y) => BlockAt(x, y) != PixelRows.Clear;

    /// <summary>How far below a face the pixel lies; more than the depth if it is no part of a letter.</summary>
    private int DepthAt(int x, int y)
    {
        int depth = 0;
        while (depth <= DepthPixels && !IsFace(x, y + depth)) depth++;
        return depth;
    }

    private Color ColorAt(int x, int y) => DepthAt(x, y) switch
    {
        0 => FaceColor(x, y),
        <= DepthPixels and int depth =>
            Palette.Shaded(BlockColor(x, y + depth), 0.42f + 0.04f * depth),
        _ => IsOutline(x, y) ? Palette.Ink : Color.Clear,
    };

    private Color BlockColor(int x, int y) => colorOf(BlockAt(x, y), y / BlockPixels / (blocks.Height - 1f));

    private Color FaceColor(int x, int y)
    {
        int turfPixels = Noise.At(x, 0, 1) < 0.5f ? 3 : 4;
        bool isTurf = Turf is not null && y + turfPixels >= blocks.Height * BlockPixels;
        Color color = isTurf ? Turf.GetValueOrDefault() : BlockColor(x, y);
        if (!IsFace(x, y + 1) || !IsFace(x - 1, y)) return Palette.Lit(color, 0.55f);
        if (!IsFace(x + 1, y) || !IsFace(x, y - 1)) return Palette.Shaded(color, 0.16f);
        float speckle = Noise.At(x, y, 2) + 2 * Noise.At(x / BlockPixels, y / BlockPixels, 3);
        return Palette.Lit(color, Grain * speckle);
    }

    private bool IsOutline(int x, int y)
    {
        for (int right = -OutlinePixels; right <= OutlinePixels; right++)
        {
            int reach = Math.Abs(right) == OutlinePixels ? OutlinePixels - 1 : OutlinePixels;
            if (Math.Min(DepthAt(x + right, y - reach), DepthAt(x + right, y + reach)) <= DepthPixels) return true;
        }
        return false;
    }
}
