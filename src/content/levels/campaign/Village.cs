/*
 * Lays out a country village around one street at x = 36, followed from the gate in the south to
 * the mill in the north. Describe shapes land, water and roads first, and the later methods set
 * houses, finds and guards upon them from south to north. The bridges are tied to the roads and
 * the river by their coordinates alone, so moving one of these means moving the others. Soldiers
 * come from the plain field army.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 1. A street leads from the gate past a roadblock and over a brook to the market, and on to the mill that is
/// seen all the way. The back gardens to the west flank the roadblock; the toll house's roof overlooks the market.
/// </summary>
public sealed class Village() : Level(Landscape.Country, 72, 104, seed: 11)
{
    private static readonly Army Garrison = Army.Field;

    public override Spot Start => At(36, 9);

    protected override void Describe()
    {
        Land();
        LowerStreet();
        BackGardens();
        TollHouse();
        Market();
        MillHill();
    }

    private void Land()
    {
        Hill(37, 97, radius: 18, height: 3);
        Hill(68, 6, radius: 13, height: 3);
        // The river's ends lie 14 cells outside the map's width of 72, so it doesn't stop within
        // view of the border.
        River(6, 2, (-14, 46), (14, 50), (36, 51), (56, 52), (86, 47));
        Street(4, (36, 0), (36, 78));
        // The garden path breaks off at z = 42 and resumes at 57; the second bridge covers exactly
        // the rows between, 43 to 56.
        Path((33, 19), (20, 20), (13, 28), (14, 42));
        Path((14, 57), (16, 66), (26, 68));
        Path((36, 79), (36, 90));
        Path((46, 72), (56, 78), (58, 84));
        // Covers x 33 to 38, one cell more on either side than the four-wide street at x 34 to 37.
        Bridge((33, 45, 6, 13));
        Bridge((12, 43, 4, 14));
        Forest((50, 2, 20, 16), 4);
        Forest((2, 78, 16, 24), 5, TreeKind.Pine);
        Forest((58, 92, 12, 10), 2, TreeKind.Pine);
        Meadow(Whole, 0.05f);
        // Adds a denser patch of chosen flowers around the start, over the thin growth of the
        // whole map.
        Meadow((24, 5, 24, 10), 0.25f, Blocks.Poppy, Blocks.Daisy, Blocks.Tuft);
    }

    private void LowerStreet()
    {
        Gate(36, 1, Facing.North, isShut: true);
        At(36, 12).With(Pickups.Weapon(WeaponID.MP5));
        At(36, 15).With(Pickups.Ammunition(WeaponID.MP5, 60));
        Lamp(32, 14);
        Lamp(40, 26);
        Tree(28, 12, TreeKind.Cherry);
        Tree(45, 11, TreeKind.Birch);

        House((42, 16, 8, 8), Facing.West, HouseStyle.Farmhouse).Inside.With(Pickups.Health);
        // Kept in a variable because the gold is placed on its top in a separate step.
        Structure cottage = House((22, 24, 9, 10), Facing.East, HouseStyle.Cottage, floors: 2, backDoor: true);
        cottage.Top.With(Pickups.Gold);

        // The first fight teaches the barrels: both guards stand beside them.
        Sandbags((32, 38), (35, 38));
        Strew(Props.Barrel, (37, 38), (39, 39));
        // The guards face south, the way the player comes, from behind the sandbags at z = 38.
        Squad(Facing.South, (Garrison.Rifleman, 34, 40), (Garrison.Rifleman, 38, 41));
        Heap(39, 29);
        At(33, 27).With(Props.Crate);
        FlowerBed((40, 16, 1, 2));
        FlowerBed((32, 24, 1, 2));
        Bunting((32, 22), (40, 24));
        At(47, 28).Looking(Facing.West).With(Decor.Sunflowers);
        At(51, 27).Looking(Facing.South).With(Decor.Hen);
        At(53, 25).Looking(Facing.West).With(Decor.Hen);
        At(54, 20).With(Decor.LogPile);
    }

    private void BackGardens()
    {
        Field((3, 10, 12, 9));
        Fence((2, 8, 15, 13), Facing.East);
        Tree(7, 28, TreeKind.Apple);
        Tree(6, 37, TreeKind.Apple);
        Hedge((20, 37), (28, 37));
        Heap(18, 40, Blocks.Hay);
        Strew(Props.Melon, (10, 32), (9, 34));
        At(9, 14).Looking(Facing.East).With(Decor.Scarecrow);
        At(25, 41).With(Props.CrateOf(Pickups.Grenades));
    }

    private void TollHouse()
    {
        Structure toll = House((43, 33, 9, 11), Facing.West, HouseStyle.Keep);
        toll.Top.With(Pickups.Weapon(WeaponID.HuntingRifle));
        toll.Inside.With(Pickups.Ammunition(WeaponID.MP5, 60));
        Flag(55, 42);
        Tree(61, 30, TreeKind.Oak);
        // The height is explicit because this spot lies on the river: between the points (56, 52)
        // and (86, 47) its course passes z = 50.3 at x = 66.
        At(66, 0, 50).Looking(Facing.East).With(Decor.Dinghy);
        At(57, 34).Looking(Facing.South).With(Decor.Cow);
        Pier((60, 44, 3, 6), Facing.South).Top.With(Pickups.Gold);
    }

    private void Market()
    {
        // Laid after the street, this replaces its surface from z = 61 to 75; the street comes out
        // again for its last rows up to 78.
        Pave((25, 61, 23, 15), Blocks.Paving);
        Well(31, 68);
        Stall(44, 64, Facing.West, Blocks.RedAwning);
        Stall(27, 74, Facing.South, Blocks.BlueAwning);
        House((50, 60, 9, 11), Facing.West, HouseStyle.Townhouse, floors: 2).Inside.With(Pickups.Health);
        House((4, 62, 9, 9), Facing.East, HouseStyle.Farmhouse).Inside.With(Pickups.Gold);
        Tree(21, 61, TreeKind.Cherry);
        Lamp(32, 60);
        Lamp(40, 76);
        Bunting((25, 62), (47, 68));
        At(46, 75).Looking(Facing.West).With(Decor.FruitCart);
        Heap(39, 61, Blocks.Hay);
        At(42, 70).With(Props.Barrel);
        At(27, 64).With(Props.Crate);
        // Lies between the end of the bridge at z = 57 and the market's paving at 61, ahead of the
        // guards.
        At(36, 59).With(Pickups.Health);

        Squad(Facing.South, (Garrison.Rifleman.Roaming(), 36, 71), (Garrison.Rifleman, 44, 71),
            (Garrison.Shotgunner, 26, 70));
    }

    private void MillHill()
    {
        // Stands one row from the centre of the hill raised in Land, so the two have to be moved
        // together.
        Windmill(37, 98, Facing.South);
        Heap(31, 82, Blocks.Hay);
        At(24, 86).Looking(Facing.East).With(Decor.Sheep);
        At(27, 91).Looking(Facing.South).With(Decor.Sheep);
        At(47, 85).Looking(Facing.West).With(Decor.Sheep);
        At(36, 79).With(Pickups.Ammunition(WeaponID.MP5, 60));
        At(43, 94).With(Props.Barrel);
        Squad(Facing.South, (Garrison.Heavy.Listening(14), 34, 92), (Garrison.Rifleman.Listening(14), 41, 93));
        Watchtower(57, 86, Facing.West).With(Garrison.Rifleman.Posted());
    }
}
