namespace Brimlock.Content;

/// <summary>The nine-slice pixel art of the kit, in any colour. Each drawing is the left half of its sprite.</summary>
public static class Skins
{
    /// <summary>Canvas units to one pixel of the art.</summary>
    public const float PixelSize = 3;

    private static readonly Dictionary<(string Drawing, Color Color), Sprite> Made = [];

    public static Sprite Raised(Color color) => Slice(color, top: 3, bottom: 5, """
        ..kk
        .kll
        klws
        klss
        kfff
        kfff
        kfff
        kddd
        .kdd
        ..kk
        """);

    /// <summary>A <see cref="Raised"/> face pushed down by one pixel.</summary>
    public static Sprite Pushed(Color color) => Slice(color, top: 4, bottom: 4, """
        ....
        ..kk
        .kdd
        kdff
        kfff
        kfff
        kfff
        kfff
        .kdd
        ..kk
        """);

    public static Sprite Panel(Color color) => Slice(color, top: 3, bottom: 4, """
        ..kk
        .kll
        klff
        ksff
        ksff
        kdff
        .kdd
        ..kk
        """);

    /// <summary>A hollow sunk into a panel.</summary>
    public static Sprite Well(Color color) => Slice(color, top: 2, bottom: 2, """
        .kk
        kdd
        kff
        kff
        .kk
        """);

    /// <summary>A flat plate with cut corners.</summary>
    public static Sprite Plate(Color color) => Slice(color, top: 2, bottom: 2, """
        ..f
        .ff
        fff
        .ff
        ..f
        """);

    /// <summary>What fills a bar.</summary>
    public static Sprite Filling(Color color) => Slice(color, top: 1, bottom: 1, """
        l
        s
        f
        d
        """);

    /// <summary>A wooden frame with riveted iron corners around a face.</summary>
    public static Sprite Window(Color color) => Slice(color, top: 9, bottom: 10, """
        .kkkkkkkkk
        kwwwwwwkUU
        kwiiiiikuu
        kwiwjiikuu
        kwijjiikvv
        kwiiikkkkk
        kjjjjkdddd
        kkkkkkdfff
        kvvvvkffff
        kUuuvkffff
        kUuuvkffff
        kkkkkkffff
        kwwwwkssss
        kwiiikkkkk
        kwiwjiikUU
        kwijjiikuu
        kwiiiiikuu
        kjjjjjjkvv
        kjjjjjjkvv
        .kkkkkkkkk
        """);

    /// <summary>A banner with folded, forked ends.</summary>
    public static Sprite Ribbon(Color color) => Slice(color, top: 3, bottom: 15, """
        ..........kkkkkkk
        .........klllllll
        .........klssssss
        .........klssssss
        .........klssssss
        kkkkkkkkkklssssss
        kfffffffeklssssss
        .kddddddeklssssss
        ..kdddddeklssssss
        ...kddddekfffffff
        ....kdddekfffffff
        .....kddekfffffff
        .....kddekfffffff
        ....kdddekfffffff
        ...kddddekfffffff
        ..kdddddekfffffff
        .kddddddekfffffff
        .kddddddekddddddd
        kdddddddeekkkkkkk
        kddddddddeeeek...
        kkkkkkkkkkkkkk...
        """);

    /// <summary>A bevelled disc, for touch buttons, the stick, the radar and countdowns. It is not sliced.</summary>
    public static Sprite Disc(Color color, int pixels = 32) => Made.GetOrMake(($"disc {pixels}", color), () =>
        new Sprite(Texture.Paint(pixels, pixels, (x, y) =>
        {
            Vector2 fromCenter = new Vector2(x, y) - new Vector2((pixels - 1) / 2f);
            char bevel = fromCenter.Y > fromCenter.X / 2 ? 'l' : 'd';
            float depth = pixels / 2f - fromCenter.Length();
            return ColorOf(depth switch { < 0 => PixelRows.Clear, < 1.1f => 'k', < 2.5f => bevel, _ => 'f' }, color);
        })));

    private static Sprite Slice(Color color, int top, int bottom, string leftHalf) =>
        Made.GetOrMake((leftHalf, color), () =>
        {
            PixelRows rows = new PixelRows(leftHalf).Mirrored();
            int side = rows.Width / 2 - 1;
            Texture texture = Texture.Paint(rows.Width, rows.Height, (x, y) => ColorOf(rows[x, y], color));
            return new Sprite(texture) { Border = new Vector4(side, bottom, side, top) };
        });

    private static Color ColorOf(char letter, Color face) => letter switch
    {
        'k' => Palette.Ink,
        'w' => Palette.White,
        'l' => Palette.Lit(face, 0.5f),
        's' => Palette.Lit(face, 0.16f),
        'f' => face,
        'd' => Palette.Shaded(face, 0.32f),
        'e' => Palette.Shaded(face, 0.58f),
        'i' => Palette.Silver,
        'j' => Palette.Grey,
        'U' => Palette.Lit(Palette.Wood, 0.35f),
        'u' => Palette.Wood,
        'v' => Palette.Shaded(Palette.Wood, 0.3f),
        _ => Color.Clear,
    };
}
