namespace Brimlock.Content;

/// <summary>The pictures that only the result screen has.</summary>
public static class ResultArt
{
    private const int RaysSide = 192;
    private const int RayCount = 12;

    /// <summary>A sunburst that fades to nothing at its rim.</summary>
    public static readonly Sprite Rays = new(Texture.Paint(RaysSide, RaysSide, static (x, y) =>
    {
        Vector2 point = (new Vector2(x, y) + new Vector2(0.5f)) / (RaysSide / 2f) - Vector2.One;
        bool isInRay = MathF.Sin(RayCount * MathF.Atan2(point.Y, point.X)) > 0;
        return Palette.Gold with { A = isInRay ? 0.7f * Maths.Clamp01(1 - point.Length()) : 0 };
    }));
}
