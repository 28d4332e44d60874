/*
 * Builds a harvest farm on two sides of a stream, with raiders posted along the track to the barn.
 * Land comes first: the buildings, trees and props of the later methods stand on its ground, and
 * its paths and bridges fix where they can go. Most of the work is in Barn, which fills a solid
 * block, has BarnRoof cap it, then hollows it out and furnishes it, in that order. Balloon is
 * built the same way from stacked discs and a small plot, and can be climbed by its ladder.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 2. A track runs from a knoll through the apple orchard, over the mill stream and round the wheat to the
/// farmyard and its great red barn. The pasture to the north is the quiet way to the barn's side; the balloon that is
/// moored in it can be climbed.
/// </summary>
public sealed class Farm() : Level(Harvest, 96, 80, seed: 23)
{
    /// <summary>
    /// The roof's first layer. The walls end one below it, and the barn's ceiling and beams are
    /// measured from it too.
    /// </summary>
    private const int Eaves = 7;
    private const float AppleHeight = 2.7f;

    private static readonly Landscape Harvest = Landscape.Country with
    {
        Climate = Climates.CountryDay with
        {
            SunDirection = new Vector3(-0.35f, 0.52f, -0.75f),
            SunColor = new Color(0.54f, 0.42f, 0.16f),
            AmbientColor = new Color(0.66f, 0.66f, 0.72f),
            ZenithColor = new Color(0.3f, 0.58f, 0.92f),
            HorizonColor = new Color(1, 0.93f, 0.76f),
            CloudCover = 0.35f,
        },
        Trees = [TreeKind.Oak, TreeKind.Birch],
    };

    private static readonly Army Raiders = Army.Field;

    public override Spot Start => At(7, 7).LookingAt(At(50, 52));

    protected override void Describe()
    {
        Land();
        AppleOrchard();
        WaterMill();
        Fields();
        Farmyard();
        Barn();
        Silos();
        Pasture();
        Balloon(30, 56);
    }

    private void Land()
    {
        Hill(2, 2, radius: 16, height: 2);
        // The first and last points lie beyond the map's edges, so the stream enters and leaves
        // without a visible end.
        River(5, 2, (52, -14), (49, 8), (48, 26), (45, 44), (47, 66), (42, 94));
        Pond(12, 68, radius: 6, depth: 2);
        Path((3, 3), (18, 18), (30, 29), (42, 29));
        Path((55, 29), (66, 29), (70, 36), (70, 55));
        Path((26, 27), (24, 42), (36, 49), (40, 60));
        Path((53, 61), (58, 61));
        // The bridges fit the paths' loose ends: this one covers x = 42 to 54, between the path
        // that stops at 42 and the one that starts at 55. The other does the same at 40 and 53.
        Bridge((42, 27, 13, 5));
        Bridge((41, 59, 12, 4));
        Forest((2, 44, 10, 16), 2);
        Meadow((4, 4, 20, 20), 0.22f, Blocks.Buttercup, Blocks.Daisy, Blocks.Tuft);
        Meadow((42, 34, 10, 24), 0.2f, Blocks.Reeds);
    }

    private void AppleOrchard()
    {
        At(9, 9).With(Pickups.Weapon(WeaponID.TommyGun));
        At(12, 12).With(Pickups.Ammunition(WeaponID.TommyGun, 100));
        (int X, int Z)[] trees =
            [(22, 11), (30, 11), (38, 11), (30, 19), (38, 19), (9, 24), (16, 27), (9, 33), (17, 36)];
        foreach ((int x, int z) in trees) AppleTree(x, z);
        Fence((19, 4), (19, 13));
        Fence((3, 19), (13, 19));
        At(22, 17).Looking(Facing.East).With(Decor.FruitCart);
        At(20, 24).With(Props.Crate);
        At(12, 38).With(Props.CrateOf(Pickups.Grenades));

        // The raiders are loading the harvest, and stand among their fuel.
        Stall(34, 36, Facing.South, Blocks.RedAwning).Inside.With(Pickups.Health);
        Heap(28, 24);
        Strew(Props.Barrel, (33, 31), (36, 30), (38, 26));
        At(32, 32).LookingAt(Start).With(Raiders.Rifleman);
        At(37, 27).LookingAt(Start).With(Raiders.Rifleman);
        At(40, 15).Looking(Facing.West).With(Raiders.Rifleman.Roaming());
    }

    private void AppleTree(int x, int z)
    {
        Tree(x, z, TreeKind.Apple);
        // The height is taken from the ground, so that the tree just planted in the same column
        // has no say in it.
        Spot under = At(x, GroundAt(x, z), z);
        // The offsets put three apples about 2.1 to 2.2 cells from the trunk, on different sides.
        // Each is then lifted by AppleHeight to hang at the crown and not lie on the grass.
        foreach ((float east, float north) in new[] { (-2.1f, -0.6f), (0.7f, -2.1f), (-0.9f, 1.9f) })
            under.Moved(east, north).With(Props.Apple, apple => apple.Transform.Position += Vector3.Up * AppleHeight);
    }

    private void WaterMill()
    {
        House((53, 8, 8, 11), Facing.East, HouseStyle.Cottage, floors: 2).Top.With(Pickups.Weapon(WeaponID.Shotgun));
        // The mill race lies against the mill, whose wall starts at x = 53, and the wheel is set
        // in the middle of its 3 by 9 cells.
        Basin((50, 9, 3, 9), depth: 2);
        At(51, 1, 13).Moved(0.4f, 0).Raised(0.6f).Looking(Facing.West).With(Decor.WaterWheel);
        At(57, 29).With(Pickups.Ammunition(WeaponID.TommyGun, 100));
    }

    private void Fields()
    {
        Field((72, 6, 20, 17));
        Field((54, 35, 11, 9));
        Fence((71, 24), (80, 24));
        Hedge((56, 33), (64, 33));
        At(69, 10).Looking(Facing.West).With(Decor.Sunflowers);
        At(69, 15).Looking(Facing.West).With(Decor.Sunflowers);
        At(82, 34).Looking(Facing.South).With(Decor.Sunflowers);
        At(80, 14).Looking(Facing.West).With(Decor.Scarecrow);
        At(59, 39).Looking(Facing.South).With(Decor.Scarecrow);
        At(90, 4).With(Pickups.Gold);
        Pave((76, 27, 11, 5), Blocks.Farmland);
        // Whole-number division makes three columns of two: melon 5 goes to 78 + 2 * 3 = 84 and 28
        // + 1 * 2 = 30. All six stay within the farmland paved above.
        for (int melon = 0; melon < 6; melon++) At(78 + melon / 2 * 3, 28 + melon % 2 * 2).With(Props.Melon);
        At(67, 22).Looking(Facing.West).With(Decor.Tractor);
        Heap(62, 25, Blocks.Hay);
        Heap(74, 33, Blocks.Hay);
        At(70, 26).With(Props.Barrel);

        Squad(Facing.West, (Raiders.Rifleman, 71, 22), (Raiders.Rifleman.Roaming(), 73, 28),
            (Raiders.Shotgunner.Listening(22), 77, 17));
    }

    private void Farmyard()
    {
        Patch(15, Blocks.Path, (64, 51), (76, 49));
        House((84, 38, 9, 12), Facing.West, HouseStyle.Farmhouse, floors: 2).Inside.With(Pickups.Health);
        Well(78, 42);
        Heap(66, 46, Blocks.Hay);
        Tree(91, 32, TreeKind.Cherry);
        At(70, 38).With(Pickups.Ammunition(WeaponID.TommyGun, 100));
        At(81, 48).Looking(Facing.South).With(Decor.Hen);
        At(80, 50).Looking(Facing.West).With(Decor.Hen);
        At(62, 52).Looking(Facing.South).With(Decor.FruitCart);
        Strew(Props.Barrel, (65, 54), (76, 53));

        Squad(Facing.South, (Raiders.Rifleman.Listening(15), 66, 52), (Raiders.Rifleman.Listening(15), 75, 51));
    }

    private void Barn()
    {
        const int Loft = 4;
        // The plot is 18 wide and 20 deep, so its columns run from 0 to 17 and its rows from 0 to
        // 19. The planks at layer -1 replace the ground itself, which keeps the floor level with
        // the yard.
        Plot barn = Plot((61, 57, 18, 20)).Layers(-1, -1, Blocks.Planks);
        barn.Layers(0, Eaves - 1, Blocks.RedPlanks).Layers(0, 0, Blocks.Cobble).Corners(0, Eaves - 1, Blocks.Plaster);
        BarnRoof(barn);
        // The walls and roof are solid until here. The planks form a lining one cell thick and the
        // air then clears columns 2 to 15 up to layer 8, leaving layer 9 as a ceiling. Anything
        // placed inside must come later, or it would be wiped out.
        barn.Layers(0, Eaves + 2, Blocks.Planks, inset: 1).Layers(0, Eaves + 1, Blocks.Air, inset: 2);
        // A plaster panel goes in first, and the opening cut from it leaves a frame. The cut is 2
        // deep, through both the wall and the lining; one cell would leave planks behind the door.
        // The side door two lines below works alike.
        barn.Fill(5, 0, 0, 12, 5, 0, Blocks.Plaster).Fill(6, 0, 0, 11, 4, 1, Blocks.Air);
        barn.Fill(7, 10, 0, 10, 13, 0, Blocks.Plaster).Fill(8, 11, 0, 9, 12, 0, Blocks.Hay);
        barn.Fill(0, 0, 3, 0, 3, 6, Blocks.Plaster).Fill(0, 0, 4, 1, 2, 5, Blocks.Air);
        // A window at the back for the loft. Its sill is one block above the loft's floor, and
        // again it passes through lining and wall.
        barn.Fill(7, Loft + 1, 18, 10, Loft + 3, barn.Back, Blocks.Air);
        barn.Set(4, 4, -1, Blocks.Lantern).Set(13, 4, -1, Blocks.Lantern);

        barn.Fill(2, Loft - 1, 13, 15, Loft - 1, 17, Blocks.DarkPlanks);
        // The flight rises 4 levels over rows 9 to 12 and so meets the loft, whose boards begin at
        // row 13 and are walked on at level 4.
        barn.Flight(14, 0, 9, Facing.North, Loft, Blocks.DarkPlanks);
        barn.Fill(2, Loft, 16, 5, Loft + 1, 17, Blocks.Hay).Fill(2, 0, 9, 4, 1, 11, Blocks.Hay);
        barn.Fill(13, 0, 3, 15, 0, 5, Blocks.Hay).Fill(14, 1, 3, 15, 1, 4, Blocks.Hay);
        // These beams lie right under the ceiling. The one at row 13 rests on the oak posts below,
        // which stop at Eaves, a layer beneath it.
        foreach (int z in (int[])[4, 13]) barn.Fill(2, Eaves + 1, z, 15, Eaves + 1, z, Blocks.DarkPlanks);
        foreach (int x in (int[])[5, 12])
        {
            barn.Fill(x, 0, 13, x, Eaves, 13, Blocks.OakLog).Fill(x, 0, 7, x, 2, 7, Blocks.DarkPlanks.Post);
            // The lamp replaces a board of the loft, so it has to come after the floor.
            barn.Set(x, 6, 12, Blocks.Lantern).Set(x, Loft - 1, 15, Blocks.Lamp).Set(x, 3, 7, Blocks.Lantern);
        }

        barn.Spot(11, 0, 15).With(Props.Barrel);
        barn.Spot(3, Loft, 14.5f).With(Pickups.Gold);
        barn.Spot(3.5f, 0, 3).With(Pickups.Health);
        barn.Spot(9, 0, 14).With(Raiders.Heavy.Listening(14));
        barn.Spot(8, Loft, 13.6f).With(Raiders.Rifleman.Posted().Listening(16));
        barn.Spot(4, 0, 16).With(Raiders.Shotgunner.Listening(14));
    }

    /// <summary>Steep below and shallow above, with a white edge.</summary>
    private static void BarnRoof(Plot barn)
    {
        // How far in from the wall each tier begins, with a last entry to say where the final one
        // ends. Repeated values make the roof rise straight up, and bigger jumps make it shallow.
        // It starts at -1 for the overhanging eaves and ends at 8, which meets its mirror image at
        // column 9.
        ReadOnlySpan<int> insets = [-1, 0, 0, 0, 1, 2, 3, 5, 7, 8];
        // Each tier reads the next entry too, so 10 insets make 9 tiers, on layers 7 to 15.
        for (int tier = 0; tier + 1 < insets.Length; tier++)
        {
            int y = Eaves + tier, outer = insets[tier], inner = insets[tier + 1];
            // Fills the whole tier, gable to gable, so the roof is a solid mass that Barn hollows
            // from below.
            barn.Fill(outer + 1, y, 0, barn.Right - outer - 1, y, barn.Back, Blocks.RedPlanks);
            foreach (Plot side in (Plot[])[barn, barn.Turned(2)])
            {
                // The plaster runs one cell past both gables and the slate then covers all but
                // those cells, which leaves the white edge. Each strip reaches the inset where the
                // next tier starts, so no hole opens between tiers.
                side.Fill(outer, y, -1, inner, y, barn.Depth, Blocks.Plaster);
                side.Fill(outer, y, 0, inner, y, barn.Back, Blocks.SlateRoof);
            }
        }
    }

    private void Silos()
    {
        foreach ((int x, int z, int height) in new[] { (85, 61, 17), (86, 71, 13) })
        {
            // The silo and its dome share the same height and radius, so the dome closes the top.
            Silo(x, z, 3, height, Blocks.Cladding, Blocks.RedMetal);
            Cupola(x, height, z, 3, Blocks.RedMetal);
        }
    }

    private void Pasture()
    {
        Fence((20, 62, 18, 15), Facing.South);
        At(24, 67).Looking(Facing.East).With(Decor.Cow);
        At(31, 72).Looking(Facing.South).With(Decor.Cow);
        At(34, 66).Looking(Facing.West).With(Decor.Cow);
        At(18, 47).Looking(Facing.East).With(Decor.Sheep);
        At(20, 51).Looking(Facing.South).With(Decor.Sheep);
        At(33, 43).Looking(Facing.West).With(Decor.Sheep);
        Heap(23, 73, Blocks.Hay);
        At(4, 76).With(Pickups.Health);
        Tree(54, 72, TreeKind.Oak);
        Tree(39, 43, TreeKind.Birch);
        Meadow((14, 42, 28, 18), 0.15f, Blocks.Poppy, Blocks.Cornflower, Blocks.Tuft);
    }

    private void Balloon(int x, int z)
    {
        const int Basket = 12, Mouth = 18;
        // One radius for each layer from the mouth up, so the envelope takes levels 18 to 30.
        ReadOnlySpan<float> radii = [1, 2, 3, 4, 5, 6, 6, 6, 6, 6, 5, 4, 2];
        Block[] bands = [Blocks.RedCloth, Blocks.WhiteCloth, Blocks.YellowMetal, Blocks.WhiteCloth];
        Block webbing = Blocks.Thatch.As(BlockShape.Sash).Turned((int)Facing.South);
        Plot basket = Plot(x, z, 5, 5);
        // Dividing the layer by 2 gives each colour two layers before the next, and the remainder
        // starts the four bands again: layers 8 and 9 are red once more.
        for (int layer = 0; layer < radii.Length; layer++)
            Drum(x, z, radii[layer], Mouth + layer, Mouth + layer + 1, bands[layer / 2 % bands.Length]);
        basket.Layers(Basket - 1, Basket - 1, Blocks.Thatch).Walls(Basket, Basket, Blocks.Thatch);
        // The ropes stand at the basket's corners, and the envelope is too narrow to cover those
        // in its lowest two layers. They run on to Mouth + 1 so that they touch the third, whose
        // radius is 3.
        basket.Corners(Basket + 1, Mouth + 1, Blocks.DarkPlanks.Post).Set(2, Mouth - 1, 2, Blocks.Lantern);
        // Opens the basket's rim in the middle of its front and hangs webbing under it from the
        // floor to the ground. The ladder stands one cell before this webbing, at z - 3, and leads
        // up to the gap.
        basket.Set(2, Basket, 0, Blocks.Air).Fill(2, 0, 0, 2, Basket - 2, 0, webbing);
        Ladder(x, z - 3, Facing.North);
        basket.Spot(2.5f, Basket, 2.5f).With(Pickups.Weapon(WeaponID.HuntingRifle));
    }
}
