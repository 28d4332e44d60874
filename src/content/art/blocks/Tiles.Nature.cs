/*
 * Paints the textures of natural things such as soil, stone, wood and plants, and holds the two
 * members that the built patterns share, Size and Plain. Ground and rock start from a plain fill,
 * plants with gaps from a blank tile whose untouched pixels stay clear. Grain, flecks and drawn
 * marks then go on in order, each over the last. Tile wraps coordinates, so marks may run past an
 * edge and still join up with the neighbouring block.
 */
namespace Brimlock.Content;

/// <summary>The patterns from which the block textures are painted.</summary>
internal static partial class Tiles
{
    private const int Size = Tile.Size;

    /// <summary>
    /// The colour is also the seed, so tiles of the same colour begin with the same run of rolls.
    /// </summary>
    public static Tile Plain(int rgb) => new Tile(rgb).Fill(rgb);

    /// <summary>
    /// Coarse grain first, fine grain second. Each Grain call takes a roll to choose its noise
    /// layer, so the two do not copy each other.
    /// </summary>
    public static Tile Turf(int rgb, int blade) => Plain(rgb).Grain(0.035f, 2, 2).Grain(0.035f).Flecks(9, blade, 1, 2);

    public static Tile Soil(int rgb, int pebble) =>
        Plain(rgb).Grain(0.06f, 2, 2).Grain(0.04f).Flecks(6, pebble, 2, 1, 0.2f);

    public static Tile Powder(int rgb, int glint) =>
        Plain(rgb).Grain(0.014f, 4).Grain(0.012f).Flecks(7, glint, 2, 1, 0.05f);

    /// <summary>The side of a block whose cover of grass or snow hangs raggedly over the edge.</summary>
    public static Tile Overhang(Tile side, Tile cover)
    {
        // Changes and returns the side tile, and takes its rolls from it; the cover is only read.
        for (int x = 0; x < Size; x++)
        {
            // Gives 3 or 4 rows, and 2 more at columns 1, 6 and 11. At x = 6 with a roll of 1 the
            // depth is 6: rows 0 to 5 are cover, row 5 is slightly darkened, and row 6 of the side
            // gets the deeper shadow.
            int depth = 3 + side.Roll(2) + (x % 5 == 1 ? 2 : 0);
            side.Each(x, 0, 1, depth, (column, row) => side[column, row] = cover[column, row])
                .Shade(x, depth - 1, 1, 1, -0.12f).Shade(x, depth, 1, 1, -0.3f);
        }
        return side;
    }

    public static Tile Rock(int rgb)
    {
        Tile tile = Plain(rgb).Grain(0.05f, 4, 2).Grain(0.025f);
        for (int crack = 0; crack < 6; crack++)
        {
            // Integer division spreads the cracks over rows 0, 2, 5, 8, 10 and 13. The light line
            // one pixel down and right makes the crack look cut in.
            int x = tile.Roll(Size), y = crack * 8 / 3, length = 3 + tile.Roll(4);
            tile.Shade(x, y, length, 1, -0.17f).Shade(x + 1, y + 1, length, 1, 0.1f);
        }
        return tile;
    }

    public static Tile Strata(int rgb) =>
        Plain(rgb).Grain(0.04f, 8, 2).Grain(0.02f).Shade(0, 4, Size, 1, -0.1f).Shade(0, 5, Size, 1, 0.06f)
            .Shade(0, 11, Size, 2, -0.08f);

    /// <summary>Rounded stones with dark joints: each pixel belongs to the nearest of a few centres.</summary>
    public static Tile Cobbles(int rgb, int across = 3, float joint = 0.27f)
    {
        Tile tile = Plain(rgb).Grain(0.025f);
        float pitch = (float)Size / across;
        // The centres are put into an array at once, because a lazy query would roll new positions
        // at every lookup. Each row of stones starts 0.4 of a pitch further right than the one
        // above, and the rolls add up to 0.4 more each way.
        Vector2[] centers = [.. Enumerable.Range(0, across * across).Select(stone => pitch * new Vector2(
            stone % across + stone / across * 0.4f + tile.Roll(5) / 10f, stone / across + tile.Roll(5) / 10f))];

        return tile.Each(0, 0, Size, Size, (x, y) =>
        {
            int stone = StoneAt(x, y);
            // Looking only right and down keeps joints one pixel wide; checking all four sides
            // would darken both stones.
            bool isJoint = stone != StoneAt(x + 1, y) || stone != StoneAt(x, y + 1);
            // The stone's number picks its own tone, within 0.1 either way, and pixels under
            // another stone get a lit upper edge.
            float tone = (Noise.At(stone, 0, rgb) - 0.5f) * 0.2f + (stone != StoneAt(x, y - 1) ? 0.12f : 0);
            tile.Shade(x, y, isJoint ? -joint : tone);
        });

        int StoneAt(int x, int y) => Enumerable.Range(0, centers.Length).MinBy(stone =>
            new Vector2(Wrapped(x - centers[stone].X), Wrapped(y - centers[stone].Y)).LengthSquared());

        // Takes the shorter way round the tile: a distance of 14 becomes 14 - 16 = -2. Stones
        // therefore continue over the edges.
        static float Wrapped(float distance) => distance - Size * MathF.Round(distance / Size);
    }

    /// <summary>
    /// Clumps one pixel wide are staggered downwards by Grain, 5 rows per column, so the furrows do
    /// not end in one line.
    /// </summary>
    public static Tile Bark(int rgb) => Plain(rgb).Grain(0.12f, 1, 8).Grain(0.05f, 1, 2);

    public static Tile Rings(int wood, int bark) =>
        Plain(wood).Frame(0, bark).Bevel(3, 3, 10, 10, -0.14f).Bevel(6, 6, 4, 4, -0.14f).Grain(0.03f);

    /// <summary>Four stacked logs, seen from their ends.</summary>
    public static Tile LogEnds(int wood, int bark)
    {
        const string Log = "..1111.. .100001. 10022001 10200201 10200201 10022001 .100001. ..1111..";
        Tile tile = Plain(0x34261a);
        // The logs fill the four quarters; dots in the picture leave the dark ground between them.
        for (int log = 0; log < 4; log++) tile.Draw(log % 2 * 8, log / 2 * 8, Log, wood, bark, 0xb08448);
        return tile.Grain(0.03f);
    }

    public static Tile Foliage(int rgb, int light, int dark)
    {
        Tile tile = Plain(rgb).Grain(0.07f, 2, 2).Flecks(12, dark, 2, 1, 0);
        for (int leaf = 0; leaf < 16; leaf++)
            tile.Draw(leaf % 4 * 4 + tile.Roll(3), leaf / 4 * 4 + tile.Roll(3), "00. .01 .2.", light, rgb, dark);
        return tile;
    }

    public static Tile Ripples(int rgb, int crest) =>
        Plain(rgb).Grain(0.03f, 8, 2).Flecks(5, crest, 4, 1, 0.06f);

    public static Tile Ribbed(int rgb, int pitch, float depth)
    {
        Tile tile = Plain(rgb).Grain(0.02f, 1, 4);
        // At x = 0 the dark column is -1, which wraps to 15. The pitch must be above 0 or the loop
        // would not end, and should divide 16 for even ribs.
        for (int x = 0; x < Size; x += pitch) tile.Shade(x, 0, 1, Size, depth / 2).Shade(x - 1, 0, 1, Size, -depth);
        return tile;
    }

    /// <summary>Upright blades on a clear ground, with ears on top if a colour is given for them.</summary>
    public static Tile Blades(int rgb, int height, int? ear = null)
    {
        var tile = new Tile(rgb);
        for (int x = 1; x < Size - 1; x += 2)
        {
            // Blades shorten and lean outwards from column 7. With a height of 14, x = 3 and a
            // roll of 1, the length is 14 - 1 - 2 = 11: the stem fills rows 7 to 15 and the tip
            // rows 5 and 6 of column 2. Heights from 8 to 16 keep stem and tip from wrapping; ears
            // need at least 11.
            int length = height - tile.Roll(4) - Math.Abs(x - 7) / 2, top = Size - length, lean = Math.Sign(x - 7);
            tile.Box(x, top + 2, 1, length - 2, rgb).Box(x + lean, top, 1, 2, ear ?? rgb);
            if (ear is { } grain) tile.Box(x, top + 1, 1, 4, grain);
        }
        return tile.Grain(0.08f, 1, 4).Shade(0, Size - 2, Size, 2, -0.12f);
    }

    /// <summary>
    /// The pictures are 11 and 7 rows tall, so starting at rows 5 and 9 brings both stems down to
    /// row 15.
    /// </summary>
    public static Tile Flower(int petal, int heart) => new Tile(petal)
        .Draw(3, 5, ".000. 00100 01110 00100 .000. ..2.. ..2.2 2.22. .22.. ..2.. ..2..", petal, heart, 0x3f8f32)
        .Draw(10, 9, ".0. 010 .0. .2. .22 .2. .2.", petal, heart, 0x3f8f32).Grain(0.04f);

    public static Tile Twigs(int rgb) => new Tile(rgb).Draw(3, 7,
        "0...0....0 .0..0...0. .0...0.00. ..0..0.0.. 0.00.00..0 .0.000.00. ..0.000... ...00..... ....0.....", rgb)
        .Grain(0.1f);
}
