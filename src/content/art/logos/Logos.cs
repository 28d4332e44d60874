/*
 * Draws two logos from text, one character for each block, and paints each on first use, after
 * which the property's backing field keeps the sprite. BlockLetters adds the depth, outline and
 * shading, and asks ColorOfBlock for the base colour of a block, so both drawings share one set of
 * characters.
 */
namespace Brimlock.Content;

/// <summary>The logos of the game and of its studio.</summary>
public static class Logos
{
    /// <summary>The name in golden blocks under turf, with a gun sight for its O.</summary>
    public static Sprite Game => field ??= new BlockLetters("""
        #####..#####..##.##...##.##......#####....####.##..##
        ######.######.##.###.###.##.....#######..#####.##..##
        ##..##.##..##.##.#######.##....###wrw###.##....##.##.
        ##..##.##..##.##.#######.##....##wwrww##.##....####..
        #####..######.##.##.#.##.##....##rrwrr##.##....###...
        ##..##.#####..##.##...##.##....##wwrww##.##....####..
        ##..##.##.##..##.##...##.##....###wrw###.##....##.##.
        ######.##..##.##.##...##.#####..#######..#####.##..##
        #####..##..##.##.##...##.#####...#####....####.##..##
        """, ColorOfBlock)
    { Turf = Palette.Green }.Paint();

    /// <summary>A quill, standing in a block of moorland.</summary>
    public static Sprite Studio => field ??= new BlockLetters("""
        ............ppp
        .........pppppp
        .......ppppwpp.
        .......pppwp...
        .....ppppwpppp.
        .....pppwpppp..
        .....ppwp......
        .....pwpppp....
        .....w.pp......
        ....w..........
        ...yy..........
        ggggggggggg....
        gngnnggngng....
        nnnnnnnnnnn....
        .nnnnnnnnn.....
        """, ColorOfBlock).Paint();

    /// <summary>
    /// Height counts just for characters without a case, such as the # of the name. They run from
    /// orange at the bottom to full gold at 1 / 1.3, about 0.77 of the way up. Dots are empty and
    /// do not get here.
    /// </summary>
    private static Color ColorOfBlock(char block, float height) => block switch
    {
        'w' => Palette.White,
        'p' => Palette.Purple,
        'y' => Palette.Gold,
        'r' => Palette.Red,
        'g' => Palette.Green,
        'n' => Palette.Wood,
        _ => Color.Lerp(Palette.Orange, Palette.Gold, height * 1.3f),
    };
}
