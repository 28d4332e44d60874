/*
 * Builds the harbour level, with land at low z and open water to the north, where z grows.
 * Describe lays the sea and the quay first, because the town, the pier ends and the mole are
 * fitted to their edges, and a later block replaces an earlier one. Three shared heights, Quay,
 * Town and Deck, set how far the connecting flights climb. The freighter is drawn in a plot of its
 * own, which Freighter creates and passes to Hull and Wheelhouse; the shore side of its gangway is
 * in world coordinates, so both have to agree.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 3. Steps lead down from the upper town to the fish market, along the quay to a moored freighter, through the
/// container yard and out along the mole to the lighthouse. Snipers watch the quay: a swimmer gets past them, and finds
/// ladders up the ship's far side and the mole. A handhold on the freighter's cargo hatch leads up onto it.
/// </summary>
public sealed class Harbour() : Level(Coast, 100, 84, seed: 37)
{
    /// <summary>
    /// Levels at which feet stand, counted from the water at 0, where the buoys and dinghies are
    /// placed. The differences give the flights: four rises from quay to town, three from quay to
    /// deck.
    /// </summary>
    private const int Quay = 1, Town = 5, Deck = 4;

    private static readonly Landscape Coast = Landscape.Country with
    {
        Climate = Climates.CountryDay with
        {
            SunDirection = new Vector3(-0.4f, 0.75f, -0.55f),
            AmbientColor = new Color(0.64f, 0.7f, 0.82f),
            ZenithColor = new Color(0.1f, 0.52f, 0.96f),
            HorizonColor = new Color(0.78f, 0.95f, 1),
            CloudCover = 0.45f,
        },
        Masonry = Blocks.SandBrick,
    };

    private static readonly HouseStyle Whitewashed = HouseStyle.Cottage with { Trim = Blocks.BlueMetal };

    private static readonly HouseStyle Ochre =
        HouseStyle.Townhouse with { Wall = Blocks.Sandstone, Roof = Blocks.RedRoof };

    private static readonly HouseStyle Warehouse =
        HouseStyle.Tenement with { Glass = Blocks.Window, Roof = Blocks.Concrete };

    private static readonly Army Marines = Army.Field;

    /// <summary>
    /// Looks from the upper town over the market towards the freighter, which lies at x 28 to 65
    /// and z 54 to 64.
    /// </summary>
    public override Spot Start => At(13, 14).LookingAt(At(56, 62));

    protected override void Describe()
    {
        Waterfront();
        UpperTown();
        FishMarket();
        Marina();
        Freighter();
        ContainerYard();
        Mole();
        Lighthouse(86, 72);
    }

    private void Waterfront()
    {
        Sea(Facing.North, reach: 50);
        Sea(Facing.East, reach: 4);
        // The quay's last row is z 42. The bollards stand on it, and the ladders at z 43 lean
        // against its face from the water.
        Terrace((0, 0, 100, 43), Quay, Blocks.SandBrick, Blocks.StoneBrick);
        Wall(1, Blocks.StoneBrick, (99, 0), (99, 42));
        Cliff((-12, -12, 10, 36), Town + 3);
        Cliff((-12, -12, 46, 10), Town + 3);
        Pave((0, 36, 100, 4), Blocks.Cobble);
        Pave((0, 42, 100, 1), Blocks.StoneBrick);
        foreach (int x in (int[])[4, 20, 34, 41, 62, 74]) Fill((x, 42, 1, 1), Quay, Quay + 1, Blocks.DarkSteel.Post);
        foreach (int x in (int[])[17, 38, 68]) Ladder(x, 43, Facing.South);
        foreach (int x in (int[])[12, 30, 54, 82]) Lamp(x, 41);
        At(44, 16, 50).With(Decor.Gulls);
    }

    private void UpperTown()
    {
        Terrace((0, 0, 26, 19), Town, Blocks.Grass);
        Pave((11, 0, 8, 19), Blocks.Paving);
        Pave((0, 14, 26, 5), Blocks.Paving);
        // The two fences stop at x 12 and 21. The eight columns between them are the head of the
        // stairs below.
        Wall(1, Blocks.Plaster.Fence, (0, 18), (12, 18));
        Wall(1, Blocks.Plaster.Fence, (21, 18), (25, 18), (25, 0));
        // The flight goes south, so its width counts from x 20 down to 13. Four rises from z 22
        // end at z 19, against the terrace's edge at z 18.
        Stairs(20, 22, Facing.South, Town - Quay, width: 8, Blocks.Paving);
        Building((1, 1, 9, 7), 2, Whitewashed);
        Tree(22, 6, TreeKind.Cherry);
        FlowerBed((20, 13, 4, 1));
        Lamp(5, 17);
        At(15, 16).With(Pickups.Weapon(WeaponID.M15));
        At(18, 24).With(Pickups.Ammunition(WeaponID.M15, 72));
        At(23, 16).With(Pickups.Weapon(WeaponID.HuntingRifle));
    }

    private void FishMarket()
    {
        House((1, 22, 8, 11), Facing.East, Whitewashed, floors: 2).Inside.With(Pickups.Health);
        Building((28, 4, 10, 9), 2, Ochre);
        House((39, 10, 11, 9), Facing.North, Whitewashed, floors: 2).Top.With(Pickups.Gold);
        Building((51, 12, 8, 10), 3, HouseStyle.Townhouse);
        Pave((28, 15, 9, 6), Blocks.Grass);
        Pave((26, 0, 34, 3), Blocks.Grass);
        Pave((39, 0, 21, 9), Blocks.Grass);
        Tree(46, 4, TreeKind.Oak);
        Tree(56, 6, TreeKind.Cherry);
        Well(32, 18);
        FlowerBed((40, 20, 2, 1));
        FlowerBed((47, 20, 2, 1));
        Stall(53, 27, Facing.North, Blocks.BlueAwning);
        Heap(50, 34);
        Stall(30, 27, Facing.North, Blocks.BlueAwning);
        Stall(38, 27, Facing.North, Blocks.RedAwning).Inside.With(Pickups.Ammunition(WeaponID.M15, 48));
        Bunting((27, 30), (27, 41));
        Bunting((42, 30), (42, 41));
        Heap(22, 33);
        At(28, 38).With(Props.Crate);
        At(36, 35).With(Props.Barrel);
        At(14, 34).Looking(Facing.East).With(Decor.FruitCart);

        // Two of the three hold their places on the quay while the middle one roams.
        Squad(Facing.West, (Marines.Rifleman, 34, 36), (Marines.Rifleman.Roaming(), 38, 33),
            (Marines.Shotgunner, 40, 38));
    }

    private void Marina()
    {
        Pier((10, 43, 3, 18), Facing.South).Posts[1].With(Pickups.Grenades);
        Boat(17, 55, Facing.North, Blocks.RedAwning).Top.With(Pickups.Gold);
        Boat(24, 74, Facing.East);
        Boat(4, 52, Facing.North, Blocks.BlueAwning);
        At(25, 0, 46).Looking(Facing.East).With(Decor.Dinghy);
        At(72, 0, 47).Looking(Facing.West).With(Decor.Dinghy);
        // The height is given as 0 so that the buoys float at the waterline.
        foreach ((int x, int z) in new[] { (23, 62), (48, 76), (74, 62) }) At(x, 0, z).With(Decor.Buoy);
    }

    /// <summary>It lies with its bow to the east; the plot's z runs from bow to stern.</summary>
    private void Freighter()
    {
        // In this plot a point (x, z) lies at world x 65 - z and world z 54 + x. The gangway gap
        // at local (0, 18) is therefore at (47, 54).
        var ship = new Plot(this, (28, 54, 38, 11), Facing.East, 0);
        // Hull goes first: it lays the deck that the cargo stands on and the railings that are
        // opened further down.
        Hull(ship);
        Wheelhouse(ship);
        ship.Fill(5, Deck, 7, 5, Deck + 12, 7, Blocks.YellowMetal.Post);
        // The two masts stand at local z 7 and 32, so the line of flags is 25 long. Moving a mast
        // means changing that length.
        ship.Spot(5.5f, Deck + 12.5f, 7.5f).LookingAt(ship.Spot(5.5f, 0, 33)).With(Decor.Bunting(25));
        // This mast starts seven blocks above the deck, at the level of the wheelhouse's top slab,
        // so Wheelhouse has to be built before it.
        ship.Fill(5, Deck + 7, 32, 5, Deck + 12, 32, Blocks.YellowMetal.Post);
        // The hatch covers world x 50 to 54, three blocks high. The handhold at x 49 is fitted to
        // its stern side and has to move with it.
        ship.Fill(5, Deck, 11, 8, Deck + 2, 15, Blocks.GreenMetal).Fill(5, Deck, 20, 6, Deck + 1, 21, Blocks.Crate);

        Pier((44, 42, 6, 12), Facing.South);
        // Three rises over z 51 to 53 lead from the pier up to the railing at z 54.
        new Plot(this, (46, 51, 2, 3), Facing.South, Quay).Flight(0, 0, 0, Facing.North, Deck - Quay, Blocks.Planks);
        // Opens the railing in two places: two blocks at the head of the gangway, world x 46 and
        // 47, and one on the far side at x 48, above the swimmers' ladder.
        ship.Fill(0, Deck, 18, 0, Deck, 19, Blocks.Air).Set(ship.Right, Deck, 17, Blocks.Air);
        Ladder(48, 65, Facing.South);

        // The cargo hatch is a lookout over the deck and the container yard, for one who climbs it.
        Handhold(49, 60, Facing.East);

        At(46, 45).With(Pickups.Health);
        ship.Spot(5.5f, Deck, 4).With(Pickups.Ammunition(WeaponID.M15, 72));
        ship.Spot(3.5f, Deck, 12).With(Props.Barrel);
        ship.Spot(2, Deck, 14).Looking(Facing.South).With(Marines.Rifleman.Listening(15));
        ship.Spot(3.5f, Deck, 9).Looking(Facing.West).With(Marines.Shotgunner.Listening(13));
    }

    /// <summary>
    /// Draws the hull as six nested boxes. Each is one column narrower on both sides than the last
    /// and reaches further forward, so together they form a pointed bow.
    /// </summary>
    private static void Hull(Plot ship)
    {
        for (int taper = 0; taper <= 5; taper++)
        {
            // Integer division gives bow values of 8, 7, 5, 4, 2 and 0 for tapers 0 to 5. At taper
            // 5 left and right meet at column 5, which makes the stem one block wide.
            int bow = 8 - taper * 8 / 5, left = taper, right = ship.Right - taper;
            // The three bands start at bow + 2, bow + 1 and bow from the keel upwards, so the stem
            // leans forward over the water.
            ship.Fill(left, -2, bow + 2, right, 0, ship.Back - 1, Blocks.RedMetal);
            ship.Fill(left, 1, bow + 1, right, Deck - 2, ship.Back, Blocks.BlueMetal);
            ship.Fill(left, Deck - 1, bow, right, Deck - 1, ship.Back, Blocks.Plaster);
        }
        // Planks cover the inside of the top band, one column in from the edge, and leave a
        // plaster rim. The deck is at Deck - 1 so that feet stand at Deck.
        ship.Fill(1, Deck - 1, 8, ship.Right - 1, Deck - 1, ship.Back - 1, Blocks.Planks);
        // The railings start at local z 9, where the hull has its full width; further forward they
        // would stand beyond the narrowing bow.
        foreach (int side in (int[])[0, ship.Right])
            ship.Fill(side, Deck, 9, side, Deck, ship.Back, Blocks.Plaster.Fence);
    }

    /// <summary>
    /// Stacks a lower block, a smaller bridge and the funnel, each resting on the one before. The
    /// glass is filled in after the plaster because it replaces part of it.
    /// </summary>
    private static void Wheelhouse(Plot ship)
    {
        const int Roof = Deck + 4;
        ship.Fill(1, Deck, 28, 9, Roof - 1, 36, Blocks.Plaster);
        // Reaches the side walls at x 1 and 9 but not the front at z 28, so the lower windows are
        // on the sides only. The bridge's band starts at its front wall and so has panes there
        // too.
        ship.Fill(1, Deck + 2, 29, 9, Deck + 2, 35, Blocks.BlueGlass);
        ship.Fill(3, Roof, 31, 7, Roof + 2, 36, Blocks.Plaster);
        ship.Fill(3, Roof + 1, 31, 7, Roof + 1, 33, Blocks.BlueGlass);
        ship.Fill(2, Roof + 3, 30, 8, Roof + 3, 36, Blocks.Plaster.Slab);
        ship.Fill(4, Roof + 3, 33, 6, Roof + 6, 35, Blocks.RedMetal);
        ship.Fill(4, Roof + 7, 33, 6, Roof + 7, 35, Blocks.DarkSteel);
        // Four rises from local z 24 end at z 27, right before the wheelhouse front, and lead to
        // the roof where the sniper stands.
        ship.Flight(8, Deck, 24, Facing.North, Roof - Deck, Blocks.TreadPlate);
        // One block above the funnel's dark cap, which is at Roof + 7, and centred over its three
        // by three columns.
        Plume(ship.Spot(5.5f, Roof + 8, 34.5f), ParticleEffect.Smoke.Scaled(2) with { Rate = 4 });
        ship.Spot(1.7f, Roof, 28.7f).Looking(Facing.South).With(Marines.Sniper.Listening(21));
        ship.Spot(2, Roof, 35).With(Pickups.Ammunition(WeaponID.HuntingRifle, 10));
    }

    private void ContainerYard()
    {
        Pave((60, 0, 40, 36), Blocks.Asphalt);
        // The hazard stripes replace the outer column and row of the asphalt, so they follow it.
        Pave((60, 0, 1, 36), Blocks.Hazard);
        Pave((60, 35, 40, 1), Blocks.Hazard);
        Markings((62, 21, 36, 1));
        Structure store = House((82, 4, 16, 12), Facing.North, Warehouse, floors: 2);
        store.Inside.With(Pickups.Health);
        // The way up to the warehouse roof, where the sniper is posted. The wall it leans on
        // starts at x 82.
        Ladder(81, 8, Facing.East);
        Container(66, 28, Facing.West, Blocks.RedMetal, isOpen: true).Inside.With(Pickups.Ammunition(WeaponID.M15, 48));
        Container(66, 15, Facing.North, Blocks.GreenMetal);
        Container(66, 15, Facing.North, Blocks.YellowMetal);
        Container(78, 26, Facing.North, Blocks.BlueMetal).Top.With(Pickups.Grenades);
        // Gives access to the top of the blue container, where the grenades lie.
        Ladder(75, 26, Facing.East);
        Container(95, 28, Facing.North, Blocks.YellowMetal);
        Container(95, 28, Facing.North, Blocks.RedMetal);
        Crane(78, 39, Facing.South, height: 19, reach: 13);
        Lorry(72, 7, Facing.West, Blocks.BlueMetal);
        Heap(71, 35);
        Heap(90, 30);
        Lamp(61, 24, Blocks.Floodlight);
        At(62, 33).With(Pickups.Health);
        Strew(Props.Barrel, (84, 33), (87, 24));

        Squad(Facing.West, (Marines.Rifleman, 83, 35), (Marines.Rifleman.Roaming(), 86, 26));
        At(72, 20).Looking(Facing.North).With(Marines.Shotgunner);
        // Two storeys above the quay is the warehouse roof. The height is given because the floors
        // below share the column.
        At(84, Quay + 2 * Storey, 14).Moved(0, 0.2f).Looking(Facing.North).With(Marines.Sniper.Listening(28));
    }

    private void Mole()
    {
        // A causeway at x 86 to 93 runs out from the quay's edge at z 43 and overlaps the wider
        // platform of the next line at z 64, so the way is unbroken.
        Terrace((86, 43, 8, 22), Quay, Blocks.Cobble, Blocks.StoneBrick);
        Terrace((78, 64, 17, 16), Quay, Blocks.Paving, Blocks.StoneBrick);
        Wall(1, Blocks.StoneBrick, (93, 43), (93, 63));
        // The two ladders lean against the western faces, one against the platform at x 78 and the
        // other against the causeway at x 86, so a swimmer can land on either.
        Ladder(77, 70, Facing.East);
        Ladder(85, 54, Facing.East);
        Heap(88, 51);
        Sandbags((89, 62), (92, 62));
        At(90, 44).With(Pickups.Health);
        At(91, 47).With(Pickups.Ammunition(WeaponID.M15, 48));
        At(83, 66).With(Props.Barrel);

        Squad(Facing.South, (Marines.Heavy, 87, 66), (Marines.Rifleman, 91, 65), (Marines.Rifleman, 92, 75));
    }

    /// <summary>
    /// Builds the tower around one centre column, from the shaft up to the cupola. Describe passes
    /// the middle of the platform that Mole lays, so that has to exist first.
    /// </summary>
    private void Lighthouse(int x, int z)
    {
        // Six bands of four blocks on top of the quay put the gallery at 1 + 24 = 25.
        const int Band = 4, Gallery = Quay + 6 * Band;
        // Each drum runs from its band's base to the gallery, and the next replaces the part above
        // it. What remains is a stripe of four blocks per pass, plaster for even bands and red for
        // odd ones.
        for (int band = 0; band < 6; band++)
            Drum(x, z, 3, Quay + band * Band, Gallery, band % 2 == 0 ? Blocks.Plaster : Blocks.RedMetal);
        // The gallery floor is the single layer below Gallery. Its radius of 4.4 leaves a walkway
        // around the lamp room, which has a radius of 1.5.
        Drum(x, z, 4.4f, Gallery - 1, Gallery, Blocks.DarkSteel);
        Drum(x, z, 1.5f, Gallery, Gallery + 1, Blocks.Plaster);
        Drum(x, z, 1.5f, Gallery + 1, Gallery + 4, Blocks.Lamp);
        Cupola(x, Gallery + 4, z, 2, Blocks.RedMetal);
        Fill((x, z - 3, 1, 1), Quay, Quay + DoorHeight, Blocks.DarkPlanks);
        // Four columns west of the centre is just clear of the shaft's radius of 3 and comes up at
        // the gallery's rim.
        Ladder(x - 4, z, Facing.East);
        // The rifle and the gold lie three columns south and north of the centre, between the lamp
        // room and the rim, so both are within reach on the walkway.
        At(x, Gallery, z - 3).With(Pickups.Weapon(WeaponID.Sniper));
        At(x, Gallery, z + 3).With(Pickups.Gold);
        At(x, Gallery + 5, z).Moved(-6, -6).With(Decor.Gulls);
    }
}
