namespace Brimlock.Content;

/// <summary>A 16×16 block texture being painted. Row 0 is the top, and painting wraps so that tiles join up.</summary>
public sealed class Tile(int seed)
{
    public const int Size = BlockSet.TileSize;

    private readonly Color32[] pixels = new Color32[Size * Size];
    private int rolls;

    public Color32[] Pixels => pixels;

    public Color32 this[int x, int y]
    {
        get => pixels[(y & (Size - 1)) * Size + (x & (Size - 1))];
        set => pixels[(y & (Size - 1)) * Size + (x & (Size - 1))] = value;
    }

    /// <summary>The tile's next random number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Roll(int count) => (int)(Noise.At(rolls++, 977, seed) * count);

    public Tile Fill(int rgb) => Box(0, 0, Size, Size, rgb);

    public Tile Box(int x, int y, int width, int height, int rgb) =>
        Each(x, y, width, height, (column, row) => this[column, row] = Color.Hex(rgb));

    public Tile Fade(float opacity) =>
        Each(0, 0, Size, Size, (x, y) => this[x, y] = this[x, y] with { A = (byte)(byte.MaxValue * opacity) });

    /// <summary>Lightens (above 0) or darkens a box. Lights lean to yellow and darks to blue.</summary>
    public Tile Shade(int x, int y, int width, int height, float amount) =>
        Each(x, y, width, height, (column, row) => Shade(column, row, amount));

    public void Shade(int x, int y, float amount)
    {
        Color32 old = this[x, y];
        this[x, y] = new Color32(Scale(old.R, 1.1f), Scale(old.G, 1), Scale(old.B, 0.8f), old.A);

        byte Scale(byte channel, float share) => (byte)Math.Clamp(channel * (1 + amount * share), 0, 255);
    }

    /// <summary>Lights the upper and left rim of a box and darkens the other two.</summary>
    public Tile Bevel(int x, int y, int width, int height, float amount) =>
        Shade(x, y, width, 1, amount).Shade(x, y + 1, 1, height - 1, amount / 2)
            .Shade(x + 1, y + height - 1, width - 1, 1, -amount)
            .Shade(x + width - 1, y + 1, 1, height - 2, -amount / 2);

    public Tile Frame(int inset, int rgb)
    {
        int side = Size - 2 * inset, far = Size - 1 - inset;
        return Box(inset, inset, side, 1, rgb).Box(inset, far, side, 1, rgb)
            .Box(inset, inset, 1, side, rgb).Box(far, inset, 1, side, rgb);
    }

    /// <summary>Roughens the tile with a few flat tones, in clumps of the given size.</summary>
    public Tile Grain(float amount, int clumpWidth = 1, int clumpHeight = 1)
    {
        int layer = seed + Roll(1000);
        return Each(0, 0, Size, Size, (x, y) =>
        {
            // Staggered, so that the clumps do not line up in a grid.
            int column = ((x + (clumpWidth > 1 ? y / clumpHeight * 5 : 0)) & (Size - 1)) / clumpWidth;
            int row = ((y + (clumpWidth > 1 ? 0 : x * 5)) & (Size - 1)) / clumpHeight;
            Shade(x, y, ((int)(Noise.At(column, row, layer) * 3) - 1) * amount);
        });
    }

    /// <summary>Scatters small marks, each with a shadow under it.</summary>
    public Tile Flecks(int count, int rgb, int width = 1, int height = 1, float shadow = 0.12f)
    {
        for (int fleck = 0; fleck < count; fleck++)
        {
            int x = Roll(Size), y = Roll(Size);
            Box(x, y, width, height, rgb).Shade(x, y + height, width, 1, -shadow);
        }
        return this;
    }

    /// <summary>Draws rows of digits, each an index into <paramref name="inks"/>; other signs draw nothing.</summary>
    public Tile Draw(int x, int y, string picture, params int[] inks)
    {
        var rows = new PixelRows(picture);
        return Each(0, 0, rows.Width, rows.Height, (column, row) =>
        {
            char ink = rows[column, rows.Height - 1 - row];
            if (char.IsDigit(ink)) this[x + column, y + row] = Color.Hex(inks[ink - '0']);
        });
    }

    public Tile Each(int x, int y, int width, int height, Action<int, int> paint)
    {
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++) paint(column, row);
        }
        return this;
    }
}
