using System.Buffers;
using System.Runtime.Intrinsics;

namespace Brimlock.Desktop;

/// <summary>A glyph's coverage, top row first, and where its top left corner lies from the pen (y upward).</summary>
public sealed record GlyphBitmap(byte[] Coverage, int Width, int Height, int Left, int Top)
{
    private const int FullStrength = 256;
    private const int StrengthShift = 8;

    /// <summary>
    /// The same shape grown by a round pen, which is how outlines and bold are made: each pixel takes the strongest of
    /// its neighbours within the pen, each weakened by how far past the pen's rim it lies.
    /// </summary>
    public GlyphBitmap Fattened(float radius)
    {
        if (radius <= 0 || Coverage.Length == 0) return this;
        int margin = Maths.CeilToInt(radius);
        int width = Width + 2 * margin, height = Height + 2 * margin;
        var grown = new GlyphBitmap(new byte[width * height], width, height, Left - margin, Top + margin);
        StampRim(grown, radius, margin);
        StampInside(grown, radius, margin);
        return grown;
    }

    private static int StrengthAt(float radius, int x, int y) =>
        (int)(MathF.Min(1, radius + 1 - MathF.Sqrt(x * x + y * y)) * FullStrength);

    /// <summary>The pen's soft rim, a ring one pixel wide, stamped one weakened copy at a time.</summary>
    private void StampRim(GlyphBitmap target, float radius, int margin)
    {
        for (int y = -margin; y <= margin; y++)
        {
            for (int x = -margin; x <= margin; x++)
            {
                int strength = StrengthAt(radius, x, y);
                if (strength is > 0 and < FullStrength) StampWeakened(target, margin + x, margin + y, strength);
            }
        }
    }

    /// <summary>
    /// The pen's inside, at full strength. Each of its rows is a run of pixels, so the shape is first widened by
    /// runs of growing length, and each row of the pen then takes its widened copy at its height. That costs a pass
    /// for each row and each half-width, where stamping every pixel of the pen would cost the pen's area.
    /// </summary>
    private void StampInside(GlyphBitmap target, float radius, int margin)
    {
        int rowLength = Width + 2 * margin, size = rowLength * Height;
        byte[] widened = ArrayPool<byte>.Shared.Rent(size), next = ArrayPool<byte>.Shared.Rent(size);
        Array.Clear(widened, 0, size);
        for (int y = 0; y < Height; y++)
        {
            Coverage.AsSpan(y * Width, Width).CopyTo(widened.AsSpan(y * rowLength + margin));
        }

        for (int halfWidth = 0; halfWidth <= margin; halfWidth++)
        {
            if (halfWidth > 0)
            {
                WidenByOne(widened.AsSpan(0, size), next.AsSpan(0, size));
                (widened, next) = (next, widened);
            }

            for (int y = -margin; y <= margin; y++)
            {
                if (HalfWidthOfRow(radius, margin, y) == halfWidth) StampRows(widened, rowLength, target, margin + y);
            }
        }

        ArrayPool<byte>.Shared.Return(widened);
        ArrayPool<byte>.Shared.Return(next);
    }

    /// <summary>How far the pen's full strength reaches to each side in one of its rows; -1 if nowhere.</summary>
    private static int HalfWidthOfRow(float radius, int margin, int y)
    {
        int halfWidth = -1;
        while (halfWidth < margin && StrengthAt(radius, halfWidth + 1, y) >= FullStrength) halfWidth++;
        return halfWidth;
    }

    /// <summary>Each pixel becomes the strongest of itself and its left and right neighbours.</summary>
    private static void WidenByOne(ReadOnlySpan<byte> from, Span<byte> to)
    {
        int last = from.Length - 1;
        to[0] = Math.Max(from[0], from[Math.Min(1, last)]);
        to[last] = Math.Max(from[last], from[Math.Max(0, last - 1)]);
        int x = 1;
        for (; x + Vector128<byte>.Count <= last; x += Vector128<byte>.Count)
        {
            Vector128<byte> middle = Vector128.Create(from[x..]);
            Vector128<byte> sides = Vector128.Max(Vector128.Create(from[(x - 1)..]), Vector128.Create(from[(x + 1)..]));
            Vector128.Max(middle, sides).CopyTo(to[x..]);
        }

        for (; x < last; x++) to[x] = Math.Max(from[x], Math.Max(from[x - 1], from[x + 1]));
    }

    /// <summary>Lays the widened shape, whose rows are the target's width, onto the target from a row down.</summary>
    private void StampRows(byte[] widened, int rowLength, GlyphBitmap target, int top)
    {
        for (int y = 0; y < Height; y++)
        {
            ReadOnlySpan<byte> from = widened.AsSpan(y * rowLength, rowLength);
            Span<byte> to = target.Coverage.AsSpan((top + y) * target.Width, rowLength);
            int x = 0;
            for (; x + Vector128<byte>.Count <= from.Length; x += Vector128<byte>.Count)
            {
                Vector128.Max(Vector128.Create(from[x..]), Vector128.Create<byte>(to[x..])).CopyTo(to[x..]);
            }

            for (; x < from.Length; x++) to[x] = Math.Max(to[x], from[x]);
        }
    }

    private void StampWeakened(GlyphBitmap target, int left, int top, int strength)
    {
        Vector128<ushort> factor = Vector128.Create((ushort)strength);
        for (int y = 0; y < Height; y++)
        {
            ReadOnlySpan<byte> from = Coverage.AsSpan(y * Width, Width);
            Span<byte> to = target.Coverage.AsSpan((top + y) * target.Width + left, Width);
            int x = 0;
            for (; x + Vector128<byte>.Count <= from.Length; x += Vector128<byte>.Count)
            {
                (Vector128<ushort> low, Vector128<ushort> high) = Vector128.Widen(Vector128.Create(from[x..]));
                Vector128<byte> weakened = Vector128.Narrow(
                    Vector128.ShiftRightLogical(low * factor, StrengthShift),
                    Vector128.ShiftRightLogical(high * factor, StrengthShift));
                Vector128.Max(weakened, Vector128.Create<byte>(to[x..])).CopyTo(to[x..]);
            }

            for (; x < from.Length; x++) to[x] = (byte)Math.Max(to[x], from[x] * strength >> StrengthShift);
        }
    }
}
