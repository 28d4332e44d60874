namespace Brimlock.Engine;

/// <summary>Prepares the smaller copies of a texture that keep it from shimmering in the distance.</summary>
public static class Mipmaps
{
    /// <summary>The side of an atlas tile, in pixels.</summary>
    public const int TileSize = 16;

    /// <summary>Averages each two by two pixels, by their alpha, so that holes don't darken their edges.</summary>
    public static Color32[] Halve(ReadOnlySpan<Color32> pixels, int width)
    {
        var half = new Color32[pixels.Length / 4];
        for (int i = 0; i < half.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, width / 2);
            int first = (y * width + x) * 2;
            Vector4 sum = Weigh(pixels[first]) + Weigh(pixels[first + 1])
                + Weigh(pixels[first + width]) + Weigh(pixels[first + width + 1]);
            Vector4 mean = Vector4.Round(sum / sum.W);
            half[i] = new Color32((byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)(sum.W / 4));
        }
        return half;
    }

    /// <summary>The tiles of an atlas in one column, counted along its rows from the bottom left.</summary>
    public static Color32[] StackTiles(Texture atlas)
    {
        int columns = atlas.Width / TileSize, lines = columns * (atlas.Height / TileSize) * TileSize;
        var stack = new Color32[lines * TileSize];
        for (int line = 0; line < lines; line++)
        {
            (int row, int column) = Math.DivRem(line / TileSize, columns);
            int start = (row * TileSize + line % TileSize) * atlas.Width + column * TileSize;
            atlas.Pixels.AsSpan(start, TileSize).CopyTo(stack.AsSpan(line * TileSize));
        }
        return stack;
    }

    /// <summary>Where in that column the tile lies whose lowest corner has these texture coordinates.</summary>
    public static int TileAt(Texture atlas, Vector2 corner) =>
        Maths.RoundToInt(corner.Y * atlas.Height / TileSize) * (atlas.Width / TileSize)
        + Maths.RoundToInt(corner.X * atlas.Width / TileSize);

    // The small extra weight keeps a colour where all four pixels are clear.
    private static Vector4 Weigh(Color32 pixel) => new Vector4(pixel.R, pixel.G, pixel.B, 1) * (pixel.A + 0.01f);
}
