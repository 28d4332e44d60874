/*
 * Paints the HUD's sprites in code, each on first use, after which the property returns the stored
 * one. The crosshair, hit marker and blip are typed as a quarter and completed by Quartered, while
 * the dial and the shield glow are computed for each pixel by Around.
 */
namespace Brimlock.Content;

/// <summary>The pictures that only the HUD uses.</summary>
public static class HudArt
{
    /// <summary>
    /// The radius is 26, and the dial's switch tests the depth in from the rim: a pixel 11.5 from
    /// the centre has depth 14.5 and falls on the range ring. The first matching case wins, so the
    /// ring is drawn across the wedge.
    /// </summary>
    private const int DialPixels = 52;

    /// <summary>
    /// The strokes at the right and bottom edges become four arms once mirrored, and the corner
    /// where they would meet becomes the centre dot.
    /// </summary>
    public static Sprite Crosshair => field ??= Quartered(Palette.White, """
        .........k
        ........kw
        ........kw
        ........kw
        ........kw
        .........k
        ..........
        ..........
        .kkkk....k
        kwwwwk..kw
        """);

    public static Sprite HitMarker => field ??= Quartered(Palette.Red, """
        .kk.........
        kwwk........
        kwwwk.......
        .kwwwk......
        ..kwwwk.....
        ...kwwk.....
        ....kk......
        ............
        ............
        ............
        ............
        ............
        """);

    public static Sprite Blip => field ??= Quartered(Palette.Lit(Palette.Red, 0.1f), """
        .kkk
        kwww
        kwww
        kwww
        """);

    /// <summary>
    /// Mirrored from left to right but not reflected, since the arrow needs a front and a back.
    /// </summary>
    public static Sprite RadarPlayer => field ??= IconArt.Mirrored("""
        .....w
        .....w
        ....ww
        ....ww
        ...www
        ...www
        ..wwww
        ..wwww
        .wwwww
        .wwww.
        www...
        """);

    /// <summary>A dark disc with a bevelled rim, a range ring and the wedge that the player sees.</summary>
    public static Sprite RadarDial => field ??= Around(DialPixels, static at => (DialPixels / 2f - at.Length()) switch
    {
        < 0 => Color.Clear,
        < 1.1f => Palette.Ink,
        < 2.6f => at.Y > at.X / 2 ? Palette.Silver : Palette.Grey,
        < 3.5f => Palette.Ink,
        > 14 and < 15 => Palette.Slate with { A = 0.85f },
        _ when at.Y > MathF.Abs(at.X) => Palette.Slate with { A = 0.8f },
        _ => Palette.Shaded(Palette.Navy, 0.4f) with { A = 0.72f },
    });

    /// <summary>A pale blue edge for the whole screen.</summary>
    public static Sprite ShieldGlow => field ??= Around(32, static at =>
        Palette.Sky with { A = 0.6f * Maths.InverseLerp(4, 16, MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y))) })
        with
    { Border = new Vector4(15) };

    /// <summary>Paints a square by each pixel's offset from its centre.</summary>
    private static Sprite Around(int side, Func<Vector2, Color> colorAt) =>
        new(Texture.Paint(side, side, (x, y) => colorAt(new Vector2(x, y) - new Vector2((side - 1) / 2f))));

    private static Sprite Quartered(Color face, string topLeft)
    {
        // Both steps are needed to make the full picture, so a change to one typed pixel shows in
        // all four quarters.
        PixelRows rows = new PixelRows(topLeft).Mirrored().Reflected();
        return new Sprite(Texture.Paint(rows.Width, rows.Height, (x, y) => rows[x, y] switch
        {
            'w' => face,
            'k' => Palette.Ink with { A = 0.75f },
            _ => Color.Clear,
        }));
    }
}
