using System.Runtime.Intrinsics;

namespace Brimlock.Desktop;

/// <summary>A glyph's coverage, top row first, and where its top left corner lies from the pen (y upward).</summary>
public sealed record GlyphBitmap(byte[] Coverage, int Width, int Height, int Left, int Top)
{
    private const int FullStrength = 256;

    /// <summary>The same shape grown by a round pen, which is how outlines and bold are made.</summary>
    public GlyphBitmap Fattened(float radius)
    {
        if (radius <= 0 || Coverage.Length == 0) return this;
        int margin = Maths.CeilToInt(radius);
        int width = Width + 2 * margin, height = Height + 2 * margin;
        var grown = new GlyphBitmap(new byte[width * height], width, height, Left - margin, Top + margin);
        for (int y = -margin; y <= margin; y++)
        {
            for (int x = -margin; x <= margin; x++)
            {
                float strength = MathF.Min(1, radius + 1 - MathF.Sqrt(x * x + y * y));
                if (strength > 0) StampOnto(grown, margin + x, margin + y, (int)(strength * FullStrength));
            }
        }

        return grown;
    }

    private void StampOnto(GlyphBitmap target, int left, int top, int strength)
    {
        for (int y = 0; y < Height; y++)
        {
            ReadOnlySpan<byte> from = Coverage.AsSpan(y * Width, Width);
            Span<byte> to = target.Coverage.AsSpan((top + y) * target.Width + left, Width);
            int x = strength == FullStrength ? StampWholeVectors(from, to) : 0;
            for (; x < from.Length; x++) to[x] = (byte)Math.Max(to[x], from[x] * strength / FullStrength);
        }
    }

    /// <summary>The fast way for the inside of the pen, which is most of it. Returns how far it got.</summary>
    private static int StampWholeVectors(ReadOnlySpan<byte> from, Span<byte> to)
    {
        int x = 0;
        for (; x + Vector128<byte>.Count <= from.Length; x += Vector128<byte>.Count)
        {
            Vector128.Max(Vector128.Create(from[x..]), Vector128.Create<byte>(to[x..])).CopyTo(to[x..]);
        }

        return x;
    }
}
