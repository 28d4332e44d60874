namespace Brimlock.Engine;

/// <summary>A small picture as rows of letters parted by spaces or lines, top row first. A dot is clear.</summary>
public sealed class PixelRows(string[] rows)
{
    public const char Clear = '.';

    public PixelRows(string lines) : this(lines.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
    {
    }

    public int Width => rows[0].Length;
    public int Height => rows.Length;

    /// <summary>The letter at a place counted from the bottom left; clear outside the picture.</summary>
    public char this[int x, int y] => x >= 0 && x < Width && y >= 0 && y < Height ? rows[Height - 1 - y][x] : Clear;

    /// <summary>With its mirror image added on the right.</summary>
    public PixelRows Mirrored() => new([.. rows.Select(row => row + string.Concat(row.Reverse()))]);

    /// <summary>With its mirror image added below.</summary>
    public PixelRows Reflected() => new([.. rows, .. Enumerable.Reverse(rows)]);

    public PixelRows TurnedClockwise() =>
        new([.. Enumerable.Range(0, Width).Select(x => string.Concat(Enumerable.Reverse(rows).Select(row => row[x])))]);
}
