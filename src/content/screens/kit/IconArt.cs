namespace Brimlock.Content;

/// <summary>Turns a flat drawing in letters into an icon: centred, bevelled and outlined like all the others.</summary>
public static class IconArt
{
    private const int Side = 16;

    /// <summary>An icon from a drawing of at most 14 by 14 letters; see <see cref="ColorOf"/>.</summary>
    public static Sprite Draw(string drawing) => Finish(new PixelRows(drawing));

    /// <summary>An icon from its left half, then turned clockwise.</summary>
    public static Sprite Mirrored(string leftHalf, int quarterTurns = 0)
    {
        PixelRows rows = new PixelRows(leftHalf).Mirrored();
        for (int turn = 0; turn < quarterTurns; turn++) rows = rows.TurnedClockwise();
        return Finish(rows);
    }

    /// <summary>An icon from its top left quarter.</summary>
    public static Sprite Fourfold(string quarter) => Finish(new PixelRows(quarter).Mirrored().Reflected());

    private static Sprite Finish(PixelRows rows)
    {
        int left = (Side - rows.Width) / 2, bottom = (Side - rows.Height) / 2;
        return new Sprite(Texture.Paint(Side, Side, (x, y) => Shade(rows, x - left, y - bottom)));
    }

    private static Color Shade(PixelRows rows, int x, int y)
    {
        if (!IsDrawn(0, 0))
        {
            bool touches = IsDrawn(-1, 0) || IsDrawn(1, 0) || IsDrawn(0, -1) || IsDrawn(0, 1);
            return touches ? Palette.Ink : Color.Clear;
        }

        Color color = ColorOf(rows[x, y]);
        if (!IsDrawn(0, 1)) return Palette.Lit(color, 0.45f);
        return IsDrawn(0, -1) ? color : Palette.Shaded(color, 0.2f);

        bool IsDrawn(int right, int up) => rows[x + right, y + up] != PixelRows.Clear;
    }

    private static Color ColorOf(char letter) => letter switch
    {
        'w' => Palette.White,
        'k' => Palette.Ink,
        's' => Palette.Silver,
        'd' => Palette.Grey,
        'y' => Palette.Gold,
        'l' => Palette.Lit(Palette.Gold, 0.6f),
        'o' => Palette.Orange,
        'O' => Palette.Shaded(Palette.Orange, 0.08f),
        'r' => Palette.Red,
        'R' => Palette.Shaded(Palette.Red, 0.3f),
        'g' => Palette.Green,
        'G' => Palette.Shaded(Palette.Green, 0.4f),
        'b' => Palette.Blue,
        'c' => Palette.Sky,
        'n' => Palette.Shaded(Palette.Wood, 0.3f),
        _ => throw new ArgumentException($"No colour goes by '{letter}'.", nameof(letter)),
    };
}
