/*
 * Works out each pixel from its place on the face and the patch's own values. A print's ink
 * replaces the coat, with neither pattern nor bevel; elsewhere the two multiply the coat's
 * brightness.
 */
namespace Brimlock.Engine;

/// <summary>The pixels of one face. Faces that look alike share a patch of the skin.</summary>
internal readonly record struct FacePatch(int Width, int Height, Coat Coat, Stencil? Print)
{
    public Color32 ColorAt(int x, int y)
    {
        if (Print?.InkAt(x, y, Width, Height) is { } ink) return ink.Shade(1 + 0.02f * Speckle(x, y)).Color;
        return Coat.Shade(Pattern(x, y) * Bevel(x, y)).Color;
    }

    private float Pattern(int x, int y)
    {
        (int along, int across) = Width >= Height ? (x, y) : (y, x);
        float grain = 1 + 0.04f * Speckle(x, y);
        // Wood streaks run six pixels and shift by three from row to row. Vents are two pixels
        // long on odd rows, and never on the rim. Mottling rounds to -1, 0 or 1, giving 0.8, 1 or
        // 1.2.
        return grain * Coat.Finish switch
        {
            Finish.Wood => 1 + 0.12f * Speckle((along + across * 3) / 6, across),
            Finish.Ribbed => along % 2 == 1 ? 0.72f : 1.06f,
            Finish.Vented => along % 3 != 0 && across % 2 == 1 && !IsRim(x, y) ? 0.42f : 1,
            Finish.Mottled => 1 + 0.2f * MathF.Round(Speckle((x + y / 2) / 3, y / 2)),
            _ => 1,
        };
    }

    private float Bevel(int x, int y)
    {
        // A face this thin would be all edge. Further down, the top and bottom rows come before
        // the sides and so claim the corners.
        if (Width < 3 || Height < 3) return 1;
        if (Coat.Finish == Finish.Glow) return IsRim(x, y) ? 0.92f : 1.2f;
        if (y == Height - 1) return 1.14f;
        if (y == 0) return 0.84f;
        return IsRim(x, y) ? 0.94f : 1;
    }

    private bool IsRim(int x, int y) => x == 0 || y == 0 || x == Width - 1 || y == Height - 1;

    /// <summary>From -1 to 1, and different for each coat.</summary>
    private float Speckle(int x, int y) => 2 * Noise.At(x, y, Coat.Rgb + Width) - 1;
}
