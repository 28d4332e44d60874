namespace Brimlock.Content;

/// <summary>A side view of block country, wide and high enough to be cropped to any screen.</summary>
public static class LoadingLandscape
{
    // In canvas units.
    public const float Width = Columns * PixelSize;
    public const float Height = Rows * PixelSize;
    public const float Ground = GroundRows * PixelSize;

    public static readonly Color Zenith = Color.Hex(0x3D9BEA);

    private const float PixelSize = 4;
    private const int Columns = 640;
    private const int Rows = 180;
    private const int GroundRows = 48;
    private const int Block = 16;
    private const int SkyBands = 12;
    private const int CloudSpacing = 62;

    public static Sprite Paint() =>
        new(Texture.Paint(Columns, Rows, (x, y) => y < GroundRows ? Soil(x, y) : Far(x, y)));

    private static Color Soil(int x, int y)
    {
        float grain = Noise.At(x, y, 1);
        int depth = GroundRows - y;
        bool isGrass = depth < 5 + 3 * Noise.At(x, 0, 2);
        Color color = isGrass ? Palette.Green : Color.Hex(grain > 0.96f ? 0x8F8578 : 0x8A5A36);
        bool isSeam = x % Block == 0 || y % Block == 0;
        return Palette.Shaded(color, 0.14f * grain + 0.011f * depth + (isSeam ? 0.1f : 0));
    }

    private static Color Far(int x, int y)
    {
        float altitude = MathF.Round(Maths.InverseLerp(GroundRows, Rows, y) * SkyBands) / SkyBands;
        Color sky = Color.Lerp(Color.Hex(0xCDEFFF), Zenith, altitude);
        if (Hill(x, y, step: 8, tallest: 34, seed: 3) is { } near) return Color.Lerp(near, sky, 0.25f);
        if (Hill(x, y, step: 5, tallest: 70, seed: 4) is { } far) return Color.Lerp(far, sky, 0.68f);
        return Color.Lerp(sky, Color.White, Cloud(x, y));
    }

    /// <summary>How white a pixel is: each stretch of sky has one cloud, a slab with a smaller one on top.</summary>
    private static float Cloud(int x, int y)
    {
        int cloud = x / CloudSpacing, along = x % CloudSpacing;
        int above = y - 112 - (int)(46 * Noise.At(cloud, 0, 5)), length = 30 + (int)(22 * Noise.At(cloud, 1, 5));
        if (along > length || above < 0) return 0;
        if (above < 7) return above < 2 ? 0.65f : 0.95f;
        return above < 12 && along > length / 5 && along < length * 2 / 3 ? 0.95f : 0;
    }

    /// <summary>The colour of a stepped ridge at a pixel, or null above it.</summary>
    private static Color? Hill(int x, int y, int step, int tallest, int seed)
    {
        int top = GroundRows + (int)(tallest * Noise.Smooth(x / step, 0, 7, seed)) / step * step;
        if (y >= top) return null;
        return Palette.Shaded(Palette.Green, (top - y <= 2 ? 0 : 0.2f) + 0.1f * Noise.At(x / step, y / step, seed));
    }
}
