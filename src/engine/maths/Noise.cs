namespace Brimlock.Engine;

/// <summary>Random numbers that depend on a place alone, so that art and levels look the same in every run.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1, unrelated from one point to the next.</summary>
    public static float At(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>From 0 up to 1, rolling smoothly in humps of about the given size.</summary>
    public static float Smooth(float x, float y, float size, int seed)
    {
        int column = (int)MathF.Floor(x / size), row = (int)MathF.Floor(y / size);
        float across = Ease.Smooth.At(x / size - column);
        return float.Lerp(Row(row), Row(row + 1), Ease.Smooth.At(y / size - row));

        float Row(int line) => float.Lerp(At(column, line, seed), At(column + 1, line, seed), across);
    }
}
