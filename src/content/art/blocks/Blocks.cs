/*
 * Builds the game's block types while the class is being initialised, and collects them with their
 * pictures in Set. Apart from Air and Lantern, each block goes through a helper at the end of the
 * class, which adds the pixels of its tiles to Set, puts the returned tile numbers into a
 * BlockType and registers that. The Block that comes back is what the fields hold, in some cases
 * recut with As. Static fields are initialised from top to bottom, so the order of the
 * declarations matters: Set has to come before the blocks, and a block before another that is
 * derived from it.
 */
using static Brimlock.Content.Tiles;

namespace Brimlock.Content;

/// <summary>Every kind of block. Any of them can be cut to a shape: <c>Blocks.Planks.Slab</c>.</summary>
public static class Blocks
{
    /// <summary>
    /// Short names for the surface tags that the helpers pass on. They tell what a block counts as,
    /// not what it looks like: leaves, hay and rubber are tagged as Earth too.
    /// </summary>
    private const string Earth = Tags.Dirt, Mineral = Tags.Stone, Wood = Tags.Wood;
    private const string Metal = Tags.Metal, Glazed = Tags.Glass;

    /// <summary>
    /// Must stay above the blocks. Their initialisers call helpers that use Set, and further down
    /// it would still be null when the first of them ran, so the whole class would fail to
    /// initialise.
    /// </summary>
    public static readonly BlockSet Set = new();
    /// <summary>
    /// The default value, made without a tile or an entry in Set.
    /// </summary>
    public static readonly Block Air = default;

    // Ground
    public static readonly Block Dirt = Cube(Earth, DirtTile());
    public static readonly Block Grass = Covered(Turf(0x6eb044, 0x86c454));
    public static readonly Block LushGrass = Covered(Turf(0x62a640, 0x7aba4e));
    /// <summary>
    /// Rock replaces the usual dirt below the cover, yet the block is still tagged as Earth,
    /// because Covered gives that tag whatever the body is.
    /// </summary>
    public static readonly Block Snow = Covered(SnowTile(), Rock(0x8d9198));
    /// <summary>
    /// Snow on all six faces, where Snow has it only on top and hanging over the sides.
    /// </summary>
    public static readonly Block DeepSnow = Cube(Earth, SnowTile());
    public static readonly Block TroddenSnow = Cube(Earth, Soil(0xc6cedc, 0xe4eaf4));
    public static readonly Block Path = Cube(Earth, Soil(0xc09c62, 0xd6ba86));
    public static readonly Block Farmland = Cube(Earth, Boards(0x6a4628).Grain(0.07f));
    public static readonly Block Gravel = Cube(Earth, Cobbles(0x9c968c, 5, 0.16f));
    public static readonly Block Sand = Cube(Earth, Powder(0xe8d398, 0xf4e4b4));
    public static readonly Block DuneSand = Cube(Earth, Powder(0xe2c586, 0xeed8a0));
    public static readonly Block Stone = Cube(Mineral, Rock(0x94969a));
    public static readonly Block DarkStone = Cube(Mineral, Rock(0x5c606c));
    public static readonly Block Ore = Cube(Mineral, Rock(0x6c7080).Flecks(3, 0x70e4ff, 2, 2, 0.25f));
    public static readonly Block Sandstone = Cube(Mineral, Strata(0xdcb87c));
    public static readonly Block RedRock = Cube(Mineral, Strata(0xc0703f));
    public static readonly Block PaleRock = Cube(Mineral, Strata(0xeccfa4));
    public static readonly Block RustRock = Cube(Mineral, Strata(0x9c4a34));
    public static readonly Block RedSand = Cube(Earth, Powder(0xdc9c62, 0xeab47a));
    /// <summary>
    /// Passes 0 for both light and reach, so it is marked as glowing but gives its surroundings no
    /// light.
    /// </summary>
    public static readonly Block Foam = Lit(Mineral, Ribbed(0x84c4f0, 4, 0.1f).Flecks(14, 0xf0f8ff, 1, 5), 0, 0);
    public static readonly Block Ice = Cube(Glazed, Ripples(0x9ccdf0, 0xd8f0ff));
    public static readonly Block GlacierIce = Cube(Glazed, Cobbles(0x86c8f0, 2, joint: -0.16f));
    public static readonly Block Water = Cube(Tags.Water, Ripples(0x2f8fdc, 0x74c2f2)).As(BlockShape.Water);
    public static readonly Block Oil = Cube(Earth, Ripples(0x221f2a, 0x4a4262));
    /// <summary>
    /// The last two values are the colour of the light it casts and how far that reaches, here 7.
    /// They are separate from the colours of the picture.
    /// </summary>
    public static readonly Block Lava = Lit(Mineral, Cobbles(0xff8a20, 3, 0.4f), 0xffa060, 7);

    // Trees
    public static readonly Block OakLog = Cube(Wood, Bark(0x74522f), Rings(0xc09a5e, 0x74522f));
    /// <summary>
    /// The rim colour of the rings, 0xe8e4d8, repeats the colour of the bark so that the cut ends
    /// match the sides. The two should be changed together, as with the other logs that have rings.
    /// </summary>
    public static readonly Block BirchLog =
        Cube(Wood, Render(0xe8e4d8).Flecks(7, 0x45403c, 3), Rings(0xdcc690, 0xe8e4d8));
    public static readonly Block PineLog = Cube(Wood, Bark(0x553a26), Rings(0xa87c48, 0x553a26));
    /// <summary>
    /// No ends are given, so the bark picture also covers top and bottom.
    /// </summary>
    public static readonly Block PalmLog = Cube(Wood, Masonry(0xa27a48, 0x74522f, 16, 4));
    public static readonly Block OakLeaves = Cube(Earth, OakTile());
    public static readonly Block AppleLeaves = Cube(Earth, OakTile().Flecks(3, 0xe23c30, 2, 2, 0.3f));
    public static readonly Block BirchLeaves = Cube(Earth, Foliage(0x86b83c, 0xa8d250, 0x5e9434));
    public static readonly Block Blossom = Cube(Earth, Foliage(0xf0a4c2, 0xffd2e2, 0xd47ca6));
    public static readonly Block PineNeedles = Cube(Earth, PineTile());
    /// <summary>
    /// Snow hangs over needles instead of dirt, and the underside shows plain needles.
    /// </summary>
    public static readonly Block SnowyNeedles = Covered(SnowTile(), PineTile());
    public static readonly Block PalmLeaves = Cube(Earth, Foliage(0x4fa63a, 0x7cc648, 0x348030));
    public static readonly Block Cactus = Cube(Earth, Ribbed(0x4e9a44, 4, 0.25f).Flecks(8, 0xf0ecc0));

    // Plants
    public static readonly Block Tuft = Plant(Blades(0x5ca23a, 10));
    public static readonly Block DryTuft = Plant(Blades(0xb8a458, 9));
    public static readonly Block Reeds = Plant(Blades(0x5ea440, 16, 0x7a5230));
    public static readonly Block Wheat = Plant(Blades(0xc4ae44, 15, 0xf0cc58));
    public static readonly Block Poppy = Plant(Flower(0xe8402f, 0x4a2420));
    public static readonly Block Daisy = Plant(Flower(0xfafaf4, 0xf6c62c));
    public static readonly Block Buttercup = Plant(Flower(0xffd830, 0xe89020));
    public static readonly Block Cornflower = Plant(Flower(0x5484f0, 0xe8f0ff));
    public static readonly Block DeadBush = Plant(Twigs(0x8a6238));

    // Masonry
    public static readonly Block Cobble = Cube(Mineral, Cobbles(0x9c9a96));
    public static readonly Block MossyCobble = Cube(Mineral, Cobbles(0x92968c).Flecks(9, 0x628f44, 3, 2, 0.1f));
    public static readonly Block StoneBrick = Cube(Mineral, Masonry(0xa4a6aa, 0x72747c, 16, 8));
    public static readonly Block DarkBrick = Cube(Mineral, Masonry(0x5e6474, 0x3e4250, 8, 4));
    public static readonly Block Brick = Cube(Mineral, Masonry(0xb65a40, 0xcab8a2, 8, 4, 0.08f));
    public static readonly Block SandBrick = Cube(Mineral, Masonry(0xe0c48a, 0xb4925c, 16, 8));
    public static readonly Block Carved = Cube(Mineral, Meander(0xdcbc80, 0xa07844));
    public static readonly Block Paving = Cube(Mineral, Masonry(0xbcb6aa, 0x948e84, 8, 8));
    public static readonly Block Plaster = Cube(Mineral, Render(0xf2e8d0));
    public static readonly Block Adobe = Cube(Mineral, Render(0xf4e4c8).Flecks(3, 0xe6cca4, 4, 2, 0.05f));
    public static readonly Block Ochre = Cube(Mineral, Render(0xe8b468).Flecks(3, 0xd89c50, 4, 2, 0.05f));
    public static readonly Block Terracotta = Cube(Mineral, Render(0xd8825c).Flecks(3, 0xc46c4a, 4, 2, 0.05f));
    public static readonly Block Glaze = Cube(Mineral, Shingles(0x2cb4c8));
    public static readonly Block Lapis = Cube(Mineral, Meander(0x2c58b0, 0xf0d070));
    public static readonly Block Turquoise = Cube(Mineral, Masonry(0x34aaa8, 0xe8dcc0, 8, 8));
    public static readonly Block Concrete = Cube(Mineral, Render(0xb2b4b6).Bevel(0, 0, 16, 16, 0.06f));
    public static readonly Block Asphalt = Cube(Mineral, Plain(0x52555e).Grain(0.05f).Flecks(6, 0x666a72));
    public static readonly Block RoadLine = Cube(Mineral, Render(0xe6dfc0).Grain(0.03f));
    public static readonly Block Sandbag = Cube(Earth, Masonry(0xc2ae7c, 0x86744c, 8, 4).Grain(0.03f));

    // Timber, roofs and cloth
    public static readonly Block Planks = Cube(Wood, Boards(0xc49a5c));
    public static readonly Block DarkPlanks = Cube(Wood, Boards(0x7e5836));
    public static readonly Block RedPlanks = Cube(Wood, Ribbed(0xb4423a, 4, 0.2f).Grain(0.03f, 1, 8));
    /// <summary>
    /// Tiles.Crate is the method that draws the picture, while the bare name is also that of this
    /// field. Vent, Bars, Window and Lamp are written out in the same way.
    /// </summary>
    public static readonly Block Crate = Cube(Wood, Tiles.Crate(0xd0a462, 0x966a3a));
    public static readonly Block Bookshelf = Cube(Wood, Shelf(), Boards(0xa87c48));
    public static readonly Block Hay = Cube(Earth, Straw(0xe0bc50));
    /// <summary>
    /// The ends serve for top and bottom alike, so the snow lies on the underside as well.
    /// </summary>
    public static readonly Block Firewood = Cube(Wood, LogEnds(0xd2a666, 0x74522f), SnowTile());
    public static readonly Block RedRoof = Cube(Mineral, Shingles(0xd05c3a));
    public static readonly Block SlateRoof = Cube(Mineral, Shingles(0x56749c));
    public static readonly Block Thatch = Cube(Wood, Straw(0xcca454));
    public static readonly Block RedAwning = Cube(Wood, Stripes(0xdc4438, 0xf6f0e2, 0));
    public static readonly Block BlueAwning = Cube(Wood, Stripes(0x3a7cd0, 0xf6f0e2, 0));
    public static readonly Block Canvas = Cube(Wood, Cloth(0x7a8a50));
    public static readonly Block RedCloth = Cube(Wood, Cloth(0xc43834));
    public static readonly Block WhiteCloth = Cube(Wood, Cloth(0xf0ece0));
    public static readonly Block Ladder = Cube(Wood, Rungs(0xb88c50)).As(BlockShape.Ladder);

    // Metal and glass
    public static readonly Block Steel = Cube(Metal, Plate(0xa2acb8));
    public static readonly Block DarkSteel = Cube(Metal, Plate(0x4c5462));
    public static readonly Block Rust = Cube(Metal, Plate(0xa2623c).Flecks(8, 0x7e482c, 2, 2, 0));
    public static readonly Block TreadPlate = Cube(Metal, Tread(0x8a929c));
    public static readonly Block Cladding = Cube(Metal, Ribbed(0x94a6b4, 4, 0.2f));
    public static readonly Block RedMetal = Cube(Metal, Ribbed(0xc4483a, 4, 0.22f));
    public static readonly Block BlueMetal = Cube(Metal, Ribbed(0x3874bc, 4, 0.22f));
    public static readonly Block GreenMetal = Cube(Metal, Ribbed(0x4a9258, 4, 0.22f));
    public static readonly Block YellowMetal = Cube(Metal, Ribbed(0xe4ac30, 4, 0.22f));
    public static readonly Block WhiteMetal = Cube(Metal, Plate(0xe6eaee));
    public static readonly Block Gilt = Cube(Metal, Plate(0xffbc34));
    public static readonly Block Rubber = Cube(Earth, Rings(0x8a9098, 0x2a2a30).Frame(1, 0x2a2a30).Frame(2, 0x34343c));
    public static readonly Block Belt = Cube(Metal, Plate(0x4c5462), Ribbed(0x34363e, 4, 0.5f));
    public static readonly Block Hazard = Cube(Metal, Stripes(0xf2c22c, 0x303038, 1));
    public static readonly Block Vent = Cube(Metal, Tiles.Vent(0x8c96a4));
    /// <summary>
    /// Cut to the shape of a pane but made by Cube, so unlike the blocks from Pane it is not marked
    /// translucent and counts as metal.
    /// </summary>
    public static readonly Block Bars = Cube(Metal, Tiles.Bars(0x767e8c)).As(BlockShape.Pane);
    public static readonly Block Window = Pane(Tiles.Window(0xf4f0e6));
    public static readonly Block DarkWindow = Pane(Tiles.Window(0x4a3828));
    /// <summary>
    /// A full cube that is not marked translucent, in contrast to Window.
    /// </summary>
    public static readonly Block BlueGlass = Cube(Glazed, Glazing(0x5c94c4, 0x36445c));

    // Lights
    public static readonly Block Lamp = Lit(Glazed, Tiles.Lamp(0xffd272, 0x54402c), 0xffe6b4, 10);
    /// <summary>
    /// Shares the picture, light and reach of Lamp and differs only in shape. It has to follow
    /// Lamp, which would otherwise still hold the default value, the same as Air.
    /// </summary>
    public static readonly Block Lantern = Lamp.As(BlockShape.Lantern);
    public static readonly Block Floodlight = Lit(Glazed, Tiles.Lamp(0xd8ecff, 0x4c5462), 0xeaf4ff, 12);
    public static readonly Block LitWindow = Lit(Glazed, Glazing(0xffd47c, 0x4a3828), 0xffdfa8, 4);
    public static readonly Block RedLight = Lit(Glazed, Tiles.Lamp(0xff5040, 0x5c2428), 0xff8070, 6);
    public static readonly Block Crystal = Lit(Glazed, Cobbles(0x70e4ff, 2, 0.2f), 0xa8f0ff, 8);
    public static readonly Block Amethyst = Lit(Glazed, Cobbles(0xc884ff, 2, 0.2f), 0xe0b0ff, 8);
    public static readonly Block Embers = Lit(Earth, Cobbles(0xffa030, 4, 0.6f), 0xffc488, 8);
    public static readonly Block FarWindows = Lit(Glazed, NightFacade(), 0, 0);
    /// <summary>
    /// The text is eight rows of twelve. Drawn from 2, 3 it spans 2 to 13 across and 3 to 10 down,
    /// which keeps it clear of the frame at the edge.
    /// </summary>
    public static readonly Block Readout = Lit(Glazed, Plain(0x10382c).Frame(0, 0x4c5462).Draw(2, 3,
        "0000.00..... ............ 00.00000.00. ............ .......0.... ..0...0.0..0 00.0.0...00. ....0.......",
        0x62f59a), 0, 0);

    // These glow but light nothing, which costs no triangles.
    public static readonly Block NeonYellow = Neon(0xffe27a);
    public static readonly Block NeonPink = Neon(0xff5ab4);
    public static readonly Block NeonBlue = Neon(0x4fe0ff);
    public static readonly Block NeonRed = Neon(0xff4632);
    /// <summary>
    /// The same picture as LitWindow, with a reach of 0 in place of 4.
    /// </summary>
    public static readonly Block LateWindow = Lit(Glazed, Glazing(0xffd47c, 0x4a3828), 0, 0);

    /// <summary>
    /// The colour goes into the picture only. Light and reach are 0, so a sign in a new colour
    /// needs nothing but its number.
    /// </summary>
    private static Block Neon(int rgb) => Lit(Glazed, Plain(rgb).Grain(0.02f).Bevel(0, 0, 16, 16, 0.1f), 0, 0);

    /// <summary>
    /// A method and not a field, because the blocks above use it during initialisation, when a
    /// static field declared down here would still be null. The same holds for the three tile
    /// methods below.
    /// </summary>
    private static Tile DirtTile() => Soil(0x8e6540, 0xa88660);

    /// <summary>
    /// Shared by Snow, DeepSnow, SnowyNeedles and Firewood, so a change of colour here reaches them
    /// together.
    /// </summary>
    private static Tile SnowTile() => Powder(0xeef4fc, 0xffffff);

    private static Tile OakTile() => Foliage(0x45962f, 0x66b63e, 0x2e7230);

    private static Tile PineTile() => Foliage(0x2f7246, 0x458c52, 0x20543c);

    /// <summary>
    /// Registers a block with one picture on its four sides and, if given, another on top and
    /// bottom.
    /// </summary>
    private static Block Cube(string surface, Tile side, Tile? ends = null)
    {
        // Without ends the side's number is used again and only one tile is added. Bookshelf adds
        // two, one of shelves and one of boards, while Planks adds one for all its faces.
        int sideTile = Set.AddTile(side.Pixels), endTile = ends is null ? sideTile : Set.AddTile(ends.Pixels);
        return Set.Add(new BlockType(surface, endTile, sideTile, endTile));
    }

    /// <summary>
    /// Registers a block with a cover on top, the cover hanging over the body on the sides, and the
    /// bare body below.
    /// </summary>
    private static Block Covered(Tile cover, Tile? body = null)
    {
        // Without a body it is dirt, as for Grass and LushGrass.
        body ??= DirtTile();
        int bottom = Set.AddTile(body.Pixels);
        // The tile numbers go in as top, side and bottom. Mixing them up would compile without
        // complaint, since all three are plain numbers.
        return Set.Add(
            new BlockType(Earth, Set.AddTile(cover.Pixels), Set.AddTile(Overhang(body, cover).Pixels), bottom));
    }

    /// <summary>
    /// Made as an ordinary cube with one picture and then recut, so the tag for plants is Earth.
    /// </summary>
    private static Block Plant(Tile picture) => Cube(Earth, picture).As(BlockShape.Plant);

    private static Block Pane(Tile picture)
    {
        int tile = Set.AddTile(picture.Pixels);
        // IsTranslucent is set before the type reaches Set.Add, and As then turns the registered
        // block into a pane.
        return Set.Add(new BlockType(Glazed, tile, tile, tile) { IsTranslucent = true }).As(BlockShape.Pane);
    }

    /// <summary>
    /// Registers a glowing block with one picture on all faces. Glows is set even when light and
    /// reach are 0, so appearing lit and lighting the surroundings are separate choices.
    /// </summary>
    private static Block Lit(string surface, Tile picture, int light, int reach)
    {
        int tile = Set.AddTile(picture.Pixels);
        // The light is a packed number like the tile colours: 0xffe6b4, for Lamp, is 255 red, 230
        // green and 180 blue.
        return Set.Add(
            new BlockType(surface, tile, tile, tile) { Glows = true, Light = Color.Hex(light), Reach = reach });
    }
}
