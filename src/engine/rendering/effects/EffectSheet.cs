namespace Brimlock.Engine;

/// <summary>
/// Every <see cref="EffectShape"/> in white on one texture, so that all effects can share a draw call.
/// </summary>
public static class EffectSheet
{
    private const int Columns = 4, Cell = 32, Size = Columns * Cell;

    /// <summary>
    /// Shapes are 16 pixels wide like the blocks; the empty border keeps small mipmaps from bleeding.
    /// </summary>
    private const int Shape = 16, Border = (Cell - Shape) / 2;

    public static Texture Texture { get; } = Texture.Paint(Size, Size, ColorAt);

    public static Rect UvOf(EffectShape shape)
    {
        // A plain square samples one point, so that it stays solid at any distance.
        float side = shape == EffectShape.Square ? 0 : Shape, inset = (Cell - side) / 2;
        (int row, int column) = Math.DivRem((int)shape, Columns);
        return new Rect((column * Cell + inset) / Size, (row * Cell + inset) / Size, side / Size, side / Size);
    }

    private static Color ColorAt(int x, int y)
    {
        Vector2 point = (new Vector2(x % Cell, y % Cell) + new Vector2(0.5f - Border)) * 2 / Shape - Vector2.One;
        bool inside = MathF.Abs(point.X) < 1 && MathF.Abs(point.Y) < 1;
        var shape = (EffectShape)(y / Cell * Columns + x / Cell);
        (float grey, float alpha) = inside ? Sample(shape, point, grain: Noise.At(x, y, 1)) : (1, 0);
        return new Color(grey, grey, grey, alpha);
    }

    private static (float Grey, float Alpha) Sample(EffectShape shape, Vector2 point, float grain)
    {
        float radius = point.Length(), angle = MathF.Atan2(point.Y, point.X);
        float lumps = 0.1f * MathF.Sin(angle * 5 + 1) + 0.05f * MathF.Sin(angle * 3);
        float rays = MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y));
        return shape switch
        {
            EffectShape.Square => (1, 1),
            EffectShape.Puff => (point.Y - point.X * 0.4f + grain * 0.3f < -0.2f ? 0.84f : 1, Cover(0.85f + lumps)),
            EffectShape.Glow => (1, MathF.Pow(MathF.Max(0, 1 - radius), 1.5f) * 1.5f),
            EffectShape.Star => (1, (1.32f - rays) * 3),
            EffectShape.Ring => (1, Cover(1) - Cover(0.76f)),
            EffectShape.Shadow => (1, (1.02f - radius) * 4),
            EffectShape.BulletHole =>
                radius < 0.42f ? (0.08f, 1) : (0.4f + grain * 0.3f, Cover(0.75f + lumps * 2) * 0.7f),
            EffectShape.Crack =>
                (1, Cover(0.2f) + (MathF.Abs(MathF.Sin(angle * 3.5f)) * radius < 0.22f ? Cover(1) : 0)),
            EffectShape.Blot => (0.8f + grain * 0.2f, (0.95f + lumps - radius - grain * 0.3f) * 3),
            _ => (1, 0),
        };

        float Cover(float edge) => radius < edge ? 1 : 0;
    }
}
