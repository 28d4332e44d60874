/*
 * Draws the signs from rows of letters, where a dot is clear and another letter names a colour in
 * IconArt. A property paints its sprite when it is first read and hands out that same sprite from
 * then on. Symmetrical signs give only their left half or top left quarter, and the rest come
 * whole. IconArt centres the drawing on a square of 16 and puts an ink pixel wherever a clear one
 * touches a drawn one, so a finished drawing may be at most 14 letters wide and high. An unknown
 * letter throws when the sprite is first read, not at startup.
 */
namespace Brimlock.Content;

// White signs for buttons. They take a tint well.
public static partial class Icons
{
    /// <summary>
    /// The left half of an arrow that points up, 7 letters wide and 12 high, so 14 by 12 once
    /// mirrored. A change here changes all four arrows.
    /// </summary>
    private const string ArrowShape = """
        ......w
        .....ww
        ....www
        ...wwww
        ..wwwww
        .wwwwww
        ....www
        ....www
        ....www
        ....www
        ....www
        ....www
        """;

    public static Sprite ArrowUp => field ??= IconArt.Mirrored(ArrowShape);
    /// <summary>
    /// Quarter turns run clockwise from up: 1 is right, 2 down and 3 left. An odd number swaps the
    /// sides, from 14 by 12 to 12 by 14, so both must stay within 14.
    /// </summary>
    public static Sprite ArrowRight => field ??= IconArt.Mirrored(ArrowShape, quarterTurns: 1);
    public static Sprite ArrowDown => field ??= IconArt.Mirrored(ArrowShape, quarterTurns: 2);
    public static Sprite ArrowLeft => field ??= IconArt.Mirrored(ArrowShape, quarterTurns: 3);

    /// <summary>
    /// Drawn pointing up, because only left and right halves can be mirrored; the quarter turn then
    /// points it right.
    /// </summary>
    public static Sprite Play => field ??= IconArt.Mirrored("""
        .....w
        .....w
        ....ww
        ....ww
        ...www
        ...www
        ..wwww
        ..wwww
        .wwwww
        wwwwww
        wwwwww
        """, quarterTurns: 1);

    /// <summary>
    /// The two clear columns become a gap of four between the bars. The outlines take one on each
    /// side, which leaves two clear.
    /// </summary>
    public static Sprite Pause => field ??= IconArt.Fourfold("""
        wwww..
        wwww..
        wwww..
        wwww..
        wwww..
        wwww..
        """);

    /// <summary>
    /// The clear letters at the lower right are a quarter of the hole, which is 2, 4 and 6 pixels
    /// wide in rows 5 to 7 and narrows again below.
    /// </summary>
    public static Sprite Gear => field ??= IconArt.Fourfold("""
        .....ww
        ..w..ww
        .wwwwww
        ..wwwww
        ..wwww.
        wwwww..
        wwww...
        """);

    public static Sprite Close => field ??= IconArt.Fourfold("""
        .w....
        www...
        .www..
        ..www.
        ...www
        ....ww
        """);

    /// <summary>
    /// The last two columns and rows double into bars 4 pixels thick.
    /// </summary>
    public static Sprite Plus => field ??= IconArt.Fourfold("""
        ....ww
        ....ww
        ....ww
        ....ww
        wwwwww
        wwwwww
        """);

    /// <summary>
    /// The last letter of the last row becomes a dot of 2 by 2. The two clear letters between it
    /// and each line fill with ink, one from the outline of either.
    /// </summary>
    public static Sprite Crosshair => field ??= IconArt.Fourfold("""
        ......w
        ....www
        ..www.w
        ..w...w
        .ww....
        .w.....
        wwww..w
        """);

    /// <summary>
    /// The clear letters in the last three rows become a doorway 4 pixels wide, open at the bottom.
    /// </summary>
    public static Sprite Home => field ??= IconArt.Mirrored("""
        ......w
        .....ww
        ....www
        ...wwww
        ..wwwww
        .wwwwww
        wwwwwww
        ..wwwww
        ..wwwww
        ..www..
        ..www..
        ..www..
        """);

    public static Sprite Retry => field ??= IconArt.Draw("""
        ....wwww...w
        ..wwwwwww.ww
        .wwww..wwwww
        .ww.....wwww
        www....wwwww
        ww....wwwwww
        ww..........
        www.........
        .ww......ww.
        .wwww..wwww.
        ..wwwwwwww..
        ....wwww....
        """);

    public static Sprite Tick => field ??= IconArt.Draw("""
        ...........ww.
        ..........wwww
        .........wwww.
        .ww.....wwww..
        wwww...wwww...
        .wwww.wwww....
        ..wwwwwww.....
        ...wwwww......
        ....www.......
        """);

    /// <summary>
    /// The serif juts out only to the left, so this can't be mirrored. The two clear rows give the
    /// dot and the stem an outline each; with one row they would share a single line.
    /// </summary>
    public static Sprite Info => field ??= IconArt.Draw("""
        .wwww.
        .wwww.
        .wwww.
        ......
        ......
        wwwww.
        wwwww.
        .wwww.
        .wwww.
        .wwww.
        wwwwww
        wwwwww
        """);

    public static Sprite Question => field ??= IconArt.Draw("""
        ..wwwwww..
        .wwwwwwww.
        www....www
        www....www
        ......wwww
        ....wwwww.
        ...wwww...
        ...www....
        ..........
        ..........
        ...www....
        ...www....
        """);

    public static Sprite Sound => field ??= IconArt.Draw("""
        ......w....w..
        .....ww.....w.
        ....www..w...w
        wwwwwww...w..w
        wwwwwww...w..w
        wwwwwww...w..w
        wwwwwww...w..w
        ....www..w...w
        .....ww.....w.
        ......w....w..
        """);

    /// <summary>
    /// The letter k counts as drawn, so the stripes get an outline too. In the top row nothing lies
    /// above them, and the bevel makes them lighter than the ink around them.
    /// </summary>
    public static Sprite Video => field ??= IconArt.Draw("""
        wkkwwkkwwkkwwk
        kkwwkkwwkkwwkk
        wwwwwwwwwwwwww
        wwwwwrwwwwwwww
        wwwwwrrrwwwwww
        wwwwwrrrrrwwww
        wwwwwrrrrrwwww
        wwwwwrrrwwwwww
        wwwwwrwwwwwwww
        wwwwwwwwwwwwww
        wwwwwwwwwwwwww
        """);

    /// <summary>
    /// The grey diagonal and its mirror image meet in row 7 as the V of the flap.
    /// </summary>
    public static Sprite Mail => field ??= IconArt.Mirrored("""
        wwwwwww
        wdwwwww
        wwdwwww
        wwwdwww
        wwwwdww
        wwwwwdw
        wwwwwwd
        wwwwwww
        wwwwwww
        wwwwwww
        """);

    /// <summary>
    /// Only 8 by 5 pixels once mirrored. Centring rounds down, so 5 pixels stay clear below and 6
    /// above, outline included.
    /// </summary>
    public static Sprite Marker => field ??= IconArt.Mirrored("""
        rrrr
        rrrr
        .rrr
        ..rr
        ...r
        """);

    /// <summary>
    /// The last column doubles: the blue wheel is 2 pixels wide, and so is the grey line between
    /// the buttons.
    /// </summary>
    public static Sprite Mouse => field ??= IconArt.Mirrored("""
        ..wws
        .wwwd
        wwwwb
        wwwwb
        wwwwd
        ddddd
        wwwww
        wwwww
        wwwww
        wwwww
        swwww
        .swww
        ..sss
        """);

    /// <summary>
    /// Silver parts the fingers, since a clear letter there would turn into a line of ink, as it
    /// does beside the thumb.
    /// </summary>
    public static Sprite Hand => field ??= IconArt.Draw("""
        ...ww.......
        ...ww.......
        ...ww.......
        ...ww.......
        ...wwsww....
        ...wwswwswws
        ww.wwswwswww
        wwwwwwwwwwww
        .wwwwwwwwwww
        ..wwwwwwwwww
        ..wwwwwwwww.
        ...wwwwwww..
        ...bbbbbbb..
        """);

    /// <summary>
    /// The two clear rows keep the arrow off the ground and hold the outline of each. The bevel
    /// lightens the green row and darkens the brown one.
    /// </summary>
    public static Sprite Jump => field ??= IconArt.Mirrored("""
        .....w
        ....ww
        ...www
        ..wwww
        .wwwww
        ....ww
        ....ww
        ....ww
        ......
        ......
        gggggg
        nnnnnn
        """);

    public static Sprite Crouch => field ??= IconArt.Draw("""
        .....wwww...
        .....wwww...
        .....wwww...
        ...www......
        ..wwwwwwwww.
        ..wwwwwwwww.
        ..wwww......
        ..wwwwwww...
        ..wwwwwwww..
        ...www..ww..
        wwwwww..ww..
        wwwww...wwww
        """);

    public static Sprite Prone => field ??= IconArt.Draw("""
        ..........wwww
        ..........wwww
        ..........wwww
        ww..wwwwww....
        wwwwwwwwwww...
        wwwwwwwwwwwwww
        .........wwwww
        """);

    /// <summary>
    /// The exact mirror image of LeanRight, written out by hand: a change to one needs the same
    /// change in the other.
    /// </summary>
    public static Sprite LeanLeft => field ??= IconArt.Draw("""
        wwww........
        wwww........
        wwww........
        ...wwww.....
        ..wwwwww....
        .ww.wwwww...
        .....wwww...
        ......wwww..
        ......wwww..
        .....ww..ww.
        .....ww..ww.
        ....www..www
        """);

    public static Sprite LeanRight => field ??= IconArt.Draw("""
        ........wwww
        ........wwww
        ........wwww
        .....wwww...
        ....wwwwww..
        ...wwwww.ww.
        ...wwww.....
        ..wwww......
        ..wwww......
        .ww..ww.....
        .ww..ww.....
        www..www....
        """);

    public static Sprite Run => field ??= IconArt.Draw("""
        .......wwww..
        .......wwww..
        .......wwww..
        ..wwwwww.....
        .wwwwwwww..ww
        .ww.wwwwwwwww
        ....wwww.www.
        ....wwww.....
        ...wwwwwww...
        wwwwww.wwww..
        wwwww....ww..
        .........ww..
        .........www.
        """);

    /// <summary>
    /// The cartridge in the middle keeps its own colours. It stands clear of the ring, so that both
    /// get a full outline.
    /// </summary>
    public static Sprite Reload => field ??= IconArt.Draw("""
        ....wwwww...w.
        ..wwwwwwwwwww.
        .www......www.
        .ww...oo.wwww.
        ww....oo......
        ww....yy......
        ww....yy....ww
        ww....yy....ww
        ww....yy....ww
        .ww...yy...ww.
        .www......www.
        ..wwwwwwwwww..
        ....wwwwww....
        """);

    /// <summary>
    /// The lone white letter in the lens is a glint. It and the handle lie on one side only, so the
    /// drawing is given whole.
    /// </summary>
    public static Sprite Zoom => field ??= IconArt.Draw("""
        ...wwww......
        .wwwwwwww....
        .wwccccww....
        wwcwccccww...
        wwccccccww...
        wwccccccww...
        wwccccccww...
        .wwccccww....
        .wwwwwwwww...
        ...wwww.www..
        .........www.
        ..........www
        ...........ww
        """);

    /// <summary>
    /// The lower arrow is the upper one after half a turn, a symmetry that neither Mirrored nor
    /// Fourfold makes. The outer two columns are clear and only pad the rows to 14.
    /// </summary>
    public static Sprite Swap => field ??= IconArt.Draw("""
        .........w....
        .........ww...
        ..wwwwwwwwww..
        ..wwwwwwwwww..
        .........ww...
        .........w....
        ....w.........
        ...ww.........
        ..wwwwwwwwww..
        ..wwwwwwwwww..
        ...ww.........
        ....w.........
        """);
}
