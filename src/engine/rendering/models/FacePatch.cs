namespace Brimlock.Engine;

/// <summary>The pixels of one face. Faces that look alike share a patch of the skin.</summary>
internal readonly record struct FacePatch(int Width, int Height, Coat Coat, Stencil? Print)
{
    public Color32 ColorAt(int x, int y)
    {
        if (Print?.InkAt(x, y, Width, Height) is { } ink) return ink.Shade(1 + 0.02f * Noise(x, y)).Color;
        return Coat.Shade(Pattern(x, y) * Bevel(x, y)).Color;
    }

    private float Pattern(int x, int y)
    {
        var (along, across) = Width >= Height ? (x, y) : (y, x);
        var grain = 1 + 0.04f * Noise(x, y);
        return grain * Coat.Finish switch
        {
            Finish.Wood => 1 + 0.12f * Noise((along + across * 3) / 6, across),
            Finish.Ribbed => along % 2 == 1 ? 0.72f : 1.06f,
            Finish.Vented => along % 3 != 0 && across % 2 == 1 && !IsRim(x, y) ? 0.42f : 1,
            Finish.Mottled => 1 + 0.2f * MathF.Round(Noise((x + y / 2) / 3, y / 2)),
            _ => 1,
        };
    }

    private float Bevel(int x, int y)
    {
        if (Width < 3 || Height < 3) return 1;
        if (Coat.Finish == Finish.Glow) return IsRim(x, y) ? 0.92f : 1.2f;
        if (y == Height - 1) return 1.14f;
        if (y == 0) return 0.84f;
        return IsRim(x, y) ? 0.94f : 1;
    }

    private bool IsRim(int x, int y) => x == 0 || y == 0 || x == Width - 1 || y == Height - 1;

    /// <summary>A value in -1..1 that is the same in every run.</summary>
    private float Noise(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + Coat.Rgb * 1274126177 + Width * 97);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFF) / 127.5f - 1;
    }
}
