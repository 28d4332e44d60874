/*
 * Holds the coloured icons, in the same letters as the white signs and painted the same way, on
 * first read. Stars and medals share one shape each and differ only by swapped letters, so a
 * change to a shape reaches every variant. An icon with a glint, a hand or a shadow on one side
 * only has to be drawn whole, as mirroring would double it.
 */
namespace Brimlock.Content;

/// <summary>The pixel icons of every screen. They are 16 pixels square and crispest at 32, 48 and 64 units.</summary>
public static partial class Icons
{
    private const string StarShape = """
        ......y
        ......y
        .....yy
        .....yy
        yyyyyyy
        yyyyyyy
        .yyyyyy
        ..yyyyy
        ...yyyy
        ..yyyyy
        ..yyyyy
        .yyyyy.
        .yyy...
        """;

    /// <summary>
    /// The left half of a disc on a ribbon. The letter o draws a ring on the disc, and the variants
    /// recolour y and o but leave the red ribbon alone.
    /// </summary>
    private const string MedalShape = """
        .rrr...
        .rrrr..
        ..rrrr.
        ...rrrr
        ....rrr
        ....yyy
        ...yyyy
        ..yyyoo
        ..yyoyy
        ..yyoyy
        ..yyyoo
        ...yyyy
        ....yyy
        """;

    public static Sprite Star => field ??= IconArt.Mirrored(StarShape);
    public static Sprite GreyStar => field ??= IconArt.Mirrored(StarShape.Replace('y', 'd'));
    public static Sprite GoldMedal => field ??= IconArt.Mirrored(MedalShape);
    /// <summary>
    /// The order of these two swaps doesn't matter, as neither brings in a letter that the other
    /// looks for.
    /// </summary>
    public static Sprite SilverMedal => field ??= IconArt.Mirrored(MedalShape.Replace('y', 's').Replace('o', 'd'));
    /// <summary>
    /// Here the order matters: o must become n before y becomes o. The other way round, the disc
    /// would turn to o and then to n with the ring, and the ring would vanish.
    /// </summary>
    public static Sprite BronzeMedal => field ??= IconArt.Mirrored(MedalShape.Replace('o', 'n').Replace('y', 'o'));

    /// <summary>
    /// Fills the whole 14 by 14, which leaves just the one pixel on each side that the outline
    /// needs. The three faces differ by letter: l on top, y on the left and O on the right.
    /// </summary>
    public static Sprite Cube => field ??= IconArt.Draw("""
        ......ll......
        ....llllll....
        ..llllllllll..
        llllllllllllll
        yyllllllllllOO
        yyyyllllllOOOO
        yyyyyyllOOOOOO
        yyyyyyyOOOOOOO
        yyyyyyyOOOOOOO
        yyyyyyyOOOOOOO
        yyyyyyyOOOOOOO
        ..yyyyyOOOOO..
        ....yyyOOO....
        ......yO......
        """);

    /// <summary>
    /// The white glint sits on the left lobe only.
    /// </summary>
    public static Sprite Heart => field ??= IconArt.Draw("""
        ..rrr....rrr..
        .rrrrr..rrrrr.
        rrwwrrrrrrrrrr
        rrwrrrrrrrrrrr
        rrrrrrrrrrrrrr
        rrrrrrrrrrrrrr
        .rrrrrrrrrrrr.
        ..rrrrrrrrrr..
        ...rrrrrrrr...
        ....rrrrrr....
        .....rrrr.....
        ......rr......
        """);

    /// <summary>
    /// The k letters double into a keyhole 4 pixels wide, then 2. The last row is orange, and the
    /// bevel darkens it further.
    /// </summary>
    public static Sprite Lock => field ??= IconArt.Mirrored("""
        ....sss
        ...ssss
        ...ss..
        ...ss..
        ...ss..
        .yyyyyy
        .yyyyyy
        .yyyykk
        .yyyykk
        .yyyyyk
        .yyyyyk
        .yyyyyy
        .oooooo
        """);

    public static Sprite Trophy => field ??= IconArt.Mirrored("""
        ...yyyy
        oooyyyy
        o..yyyy
        o..yyyy
        oo.yyyy
        .ooyyyy
        ....yyy
        .....yy
        ......o
        ......o
        ....yyy
        ...nnnn
        ...nnnn
        """);

    /// <summary>
    /// The last column doubles into a ribbon 2 pixels wide. The row of R, with o on the ribbon, is
    /// the shadow that the lid casts on the box.
    /// </summary>
    public static Sprite Gift => field ??= IconArt.Mirrored("""
        ..yyy..
        ..y.yy.
        ...yyyy
        rrrrrry
        rrrrrry
        rrrrrry
        .RRRRRo
        .rrrrry
        .rrrrry
        .rrrrry
        .rrrrry
        .rrrrry
        .rrrrry
        """);

    /// <summary>
    /// The black hand points up and the shorter red one right, so the clock shows three.
    /// </summary>
    public static Sprite Clock => field ??= IconArt.Draw("""
        ....bbbbbb....
        ..bbbbbbbbbb..
        .bbbwwwwwwbbb.
        .bbwwwkwwwwbb.
        bbwwwwkwwwwwbb
        bbwwwwkwwwwwbb
        bbwwwwkwwwwwbb
        bbwwwwkrrrwwbb
        bbwwwwwwwwwwbb
        bbwwwwwwwwwwbb
        .bbwwwwwwwwbb.
        .bbbwwwwwwbbb.
        ..bbbbbbbbbb..
        ....bbbbbb....
        """);

    /// <summary>
    /// The k in row 8 becomes a nose 2 pixels wide, and the silver letters in the last rows part
    /// the teeth.
    /// </summary>
    public static Sprite Skull => field ??= IconArt.Mirrored("""
        ...wwww
        ..wwwww
        .wwwwww
        .wwwwww
        .wwkkkw
        .wwkkkw
        .wwkkww
        .wwwwwk
        ..wwwww
        ...wwww
        ...wsws
        ...wsws
        """);

    /// <summary>
    /// Three letters a row make a cartridge 6 pixels wide. The narrower n row is the groove above
    /// its rim.
    /// </summary>
    public static Sprite Bullet => field ??= IconArt.Mirrored("""
        ..o
        .oo
        .oo
        ooo
        ooo
        nnn
        yyy
        yyy
        yyy
        yyy
        yyy
        yyy
        .nn
        yyy
        """);

    /// <summary>
    /// Three cartridges of 4 and two gaps of 1 make exactly 14. Each gap fills with ink, one line
    /// that both neighbours share. The l column is a glint left of the middle.
    /// </summary>
    public static Sprite Ammo => field ??= IconArt.Draw("""
        .oo...oo...oo.
        .oo...oo...oo.
        oooo.oooo.oooo
        oooo.oooo.oooo
        nnnn.nnnn.nnnn
        ylyy.ylyy.ylyy
        ylyy.ylyy.ylyy
        ylyy.ylyy.ylyy
        ylyy.ylyy.ylyy
        ylyy.ylyy.ylyy
        yyyy.yyyy.yyyy
        OOOO.OOOO.OOOO
        """);

    public static Sprite Grenade => field ??= IconArt.Draw("""
        .yy.sssss...
        y..yssssss..
        y..yddd..ss.
        .yygggggg.ss
        ..ggGggGgg.s
        .gggGggGgggs
        .GGGGGGGGGGs
        .gggGggGggg.
        .gggGggGggg.
        .GGGGGGGGGG.
        .gggGggGggg.
        ..ggGggGgg..
        ...gggggg...
        """);

    /// <summary>
    /// The white letters double into a cross 6 pixels wide and high.
    /// </summary>
    public static Sprite Shield => field ??= IconArt.Mirrored("""
        .....ss
        .ssssss
        .ssbbbb
        .sbbbbw
        .sbbbbw
        .sbbwww
        .sbbwww
        .sbbbbw
        .ssbbbw
        ..ssbbb
        ...ssbb
        ....sss
        ......s
        """);

    /// <summary>
    /// The short white bars on the left stand one clear column off the boot, which fills with ink
    /// between them.
    /// </summary>
    public static Sprite Boot => field ??= IconArt.Draw("""
        ...wwwwww.....
        ww.wwwwww.....
        ...oooooo.....
        ...ooooyy.....
        ww.oooooo.....
        ...ooooyy.....
        ...ooooooo....
        ww.ooooooooo..
        ...ooooooooooo
        ...ooooooooooo
        ...nnnnnnnnnnn
        ...nnn..nnnnnn
        """);

    public static Sprite Bolt => field ??= IconArt.Draw("""
        ....yyyyy.
        ...yyyyy..
        ...yyyy...
        ..yyyy....
        ..yyy.....
        .yyyyyyyyy
        yyyyyyyyy.
        .....yyy..
        ....yyy...
        ...yyy....
        ...yy.....
        ..yy......
        ..y.......
        """);

    public static Sprite Gun => field ??= IconArt.Draw("""
        .s..........s.
        ssssssssssssss
        sdsdssssssssss
        ssssssssssssss
        .dddddddddddd.
        .nnnnd.d......
        .nnnn..d......
        nnnnnddd......
        nnnn..........
        nnnn..........
        """);
}
