/*
 * Paints the textures of built things such as walls, metal plates, crates and windows. A pattern
 * starts from a plain fill, a blank tile or another pattern (Vent from Plate, Crate from Boards,
 * Meander from Render) and paints over it in a chain of calls. Order matters: Box replaces colour,
 * while Shade scales whatever is already there, so shades add up. The base colour doubles as the
 * tile's seed, and rolls come from one running count, so an extra Roll changes every roll after
 * it.
 */
namespace Brimlock.Content;

internal static partial class Tiles
{
    /// <summary>Courses of bricks in varied tones, every other course shifted by half a brick.</summary>
    public static Tile Masonry(int rgb, int mortar, int width, int height, float variety = 0.05f)
    {
        Tile tile = Plain(mortar);
        for (int y = 0; y < Size; y += height)
        {
            // Odd courses move by half a width: with bricks 8 by 4, the course at y = 4 starts at
            // x = 4, and its second brick, at 12, wraps round to columns 0 to 2.
            int shift = height < Size ? y / height % 2 * width / 2 : 0;
            for (int x = shift; x < Size + shift; x += width)
            {
                // Bricks are one pixel smaller than their cell, which leaves the mortar showing to
                // the right and below. The roll gives -1, 0 or 1, so a brick is darker, unchanged
                // or lighter by the variety.
                tile.Box(x, y, width - 1, height - 1, rgb)
                    .Shade(x, y, width - 1, height - 1, (tile.Roll(3) - 1) * variety)
                    .Bevel(x, y, width - 1, height - 1, 0.07f);
            }
        }
        return tile.Grain(0.022f, 2);
    }

    public static Tile Boards(int rgb)
    {
        Tile tile = Plain(rgb).Grain(0.04f, 8).Grain(0.015f);
        for (int y = 0; y < Size; y += 4)
        {
            // Spreads the butt joints: 2, 11, 20 and 29, which wrap to columns 2, 11, 4 and 13, so
            // no two rows of boards share one.
            int joint = y * 9 / 4 + 2;
            tile.Shade(0, y, Size, 3, (tile.Roll(3) - 1) * 0.04f).Shade(0, y, Size, 1, 0.06f)
                .Shade(0, y + 3, Size, 1, -0.25f).Shade(joint, y, 1, 3, -0.18f);
        }
        return tile;
    }

    public static Tile Shingles(int rgb)
    {
        Tile tile = Plain(rgb);
        for (int y = 0; y < Size; y += 4)
        {
            // The start alternates between 0 and 2 (y = 4 gives 2, y = 8 gives 4 % 4 = 0). In
            // shifted rows the last shingle, at 14, wraps to columns 0 and 1.
            for (int x = y / 2 % 4; x < Size; x += 4)
            {
                tile.Shade(x, y, 4, 4, (tile.Roll(3) - 1) * 0.05f).Shade(x, y, 4, 1, -0.22f)
                    .Shade(x + 3, y + 1, 1, 3, -0.14f).Shade(x, y + 3, 3, 1, 0.12f);
            }
        }
        return tile;
    }

    /// <summary>
    /// The dark bands are 8 rows apart, half a tile, so their spacing stays even across stacked
    /// blocks.
    /// </summary>
    public static Tile Straw(int rgb) =>
        Plain(rgb).Grain(0.08f, 1, 4).Shade(0, 3, Size, 1, -0.2f).Shade(0, 11, Size, 1, -0.2f);

    public static Tile Render(int rgb) => Plain(rgb).Grain(0.015f, 4, 2).Grain(0.012f);

    public static Tile Plate(int rgb)
    {
        Tile tile = Plain(rgb).Grain(0.02f, 8).Bevel(0, 0, Size, Size, 0.2f);
        for (int rivet = 0; rivet < 4; rivet++)
        {
            // Rivets stand at columns 2 and 13 and rows 2 and 12. The step down is 10, not 11,
            // because the shadow takes one more row; both edges then keep two free rows.
            int x = 2 + rivet % 2 * 11, y = 2 + rivet / 2 * 10;
            tile.Shade(x, y, 1, 1, 0.3f).Shade(x, y + 1, 1, 1, -0.3f);
        }
        return tile;
    }

    public static Tile Tread(int rgb)
    {
        Tile tile = Plain(rgb).Grain(0.02f).Bevel(0, 0, Size, Size, 0.14f);
        for (int stud = 0; stud < 9; stud++)
            tile.Bevel(2 + stud % 3 * 4, 2 + stud / 3 * 4, 3 - stud % 2, 2 + stud % 2, 0.2f);
        return tile;
    }

    public static Tile Vent(int rgb)
    {
        Tile tile = Plate(rgb);
        // Slots fill columns 3 to 12, between the rivet columns 2 and 13 of the plate.
        for (int y = 4; y < 12; y += 2) tile.Shade(3, y, 10, 1, -0.55f);
        return tile;
    }

    /// <summary>
    /// Bands are 4 pixels wide and repeat every 8, so they join at the tile's edges. A slant of 0
    /// gives upright stripes, and 1 moves them a pixel left per row. It must not be negative, as %
    /// would then give negative remainders, which all count as the first colour.
    /// </summary>
    public static Tile Stripes(int first, int second, int slant)
    {
        Tile tile = Plain(first);
        return tile.Each(0, 0, Size, Size, (x, y) => tile.Box(x, y, 1, 1, (x + y * slant) % 8 < 4 ? first : second))
            .Grain(0.02f);
    }

    public static Tile Cloth(int rgb) => Plain(rgb).Grain(0.03f, 2).Grain(0.02f, 1, 2);

    public static Tile Crate(int rgb, int frame)
    {
        Tile tile = Boards(rgb);
        // The shadow lies left of where the next step paints, so the brace does not cover it.
        for (int step = 1; step < Size - 2; step++) tile.Box(step, step, 2, 1, frame).Shade(step, step + 1, -0.3f);
        // A negative bevel darkens the upper left, which makes the panel look sunken. The frames
        // follow to cover the ends of the brace.
        return tile.Bevel(2, 2, 12, 12, -0.25f).Frame(0, frame).Frame(1, frame).Bevel(0, 0, Size, Size, 0.18f)
            .Grain(0.025f);
    }

    public static Tile Meander(int rgb, int groove) => Render(rgb).Bevel(0, 0, Size, Size, 0.15f).Draw(3, 3,
        "0000000000 .........0 0000000..0 0.....0..0 0..0..0..0 0..0000..0 0........0 0........0 0000000000", groove);

    public static Tile Shelf()
    {
        int[] spines = [0xb8403a, 0x3c6fb4, 0x4f9a48, 0xdcb040, 0xe6dcc4];
        Tile tile = Plain(0x3a281a);
        for (int book = 0; book < 14; book++)
        {
            // A gap of 1 lowers the top and shortens the book equally, so books still end at row 7
            // or 14, right above the board at row 8 or the frame at row 15.
            int gap = tile.Roll(2), x = 1 + book % 7 * 2, y = 2 + book / 7 * 7 + gap;
            tile.Box(x, y, 2, 6 - gap, spines[tile.Roll(spines.Length)]).Shade(x + 1, y, 1, 6 - gap, -0.2f);
        }
        return tile.Frame(0, 0xa87c48).Box(0, 8, Size, 1, 0xa87c48);
    }

    /// <summary>A window with glazing bars; the glass is blue and half clear, with a few glints.</summary>
    public static Tile Window(int frame) => Plain(0x78c0f0).Fade(0.55f)
        .Draw(2, 2, "..0 .0. 0..", 0xdff4ff).Draw(11, 11, "..0 .0. 0..", 0xbfe4f6)
        .Frame(0, frame).Box(0, 8, Size, 1, frame).Box(8, 0, 1, Size, frame);

    public static Tile Glazing(int glass, int frame) =>
        Plain(glass).Shade(0, 0, Size, 5, 0.08f).Shade(0, 11, Size, 5, -0.1f).Frame(0, frame).Box(8, 0, 1, Size, frame);

    public static Tile Bars(int rgb)
    {
        // Starts blank rather than from Plain, so that the pixels between the bars keep an alpha
        // of 0.
        var tile = new Tile(rgb);
        for (int x = 1; x < Size; x += 4) tile.Box(x, 0, 2, Size, rgb).Shade(x + 1, 0, 1, Size, -0.3f);
        return tile.Box(0, 2, Size, 1, rgb).Box(0, 13, Size, 1, rgb);
    }

    public static Tile Rungs(int rgb)
    {
        // Only the rails are darkened, as the rungs come later and so stand out in front. Blank
        // pixels stay clear, because Shade keeps alpha.
        Tile tile = new Tile(rgb).Box(2, 0, 2, Size, rgb).Box(12, 0, 2, Size, rgb).Shade(0, 0, Size, Size, -0.2f);
        for (int y = 1; y < Size; y += 4) tile.Box(1, y, 14, 2, rgb).Shade(1, y + 1, 14, 1, -0.25f);
        return tile.Grain(0.04f);
    }

    /// <summary>A lamp's housing, drawn so that the middle alone also reads as a small lantern.</summary>
    public static Tile Lamp(int glow, int housing) =>
        Plain(glow).Box(6, 5, 4, 6, 0xfffbe8).Frame(0, housing).Frame(3, housing);

    /// <summary>A storey of a far tower at night, with some of its rooms lit.</summary>
    public static Tile NightFacade()
    {
        Tile tile = Plain(0x232a44);
        for (int room = 0; room < 16; room++)
            tile.Box(room % 4 * 4 + 1, room / 4 * 4 + 1, 2, 2, tile.Roll(5) < 2 ? 0xffd98a : 0x323d60);
        return tile;
    }
}
