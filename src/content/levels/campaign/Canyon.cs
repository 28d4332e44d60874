/*
 * Builds a level of rock tables over a deadly gorge, joined by five rope bridges and two ferries.
 * Describe has Gorge sink the whole map to Floor and raise the mesas from it, then Crossings joins
 * them, and the other methods furnish the stops along the path. Rim is the shared height of the
 * walkable mesas, the bridges and the ferries with their landings, so these have to move together
 * or the way breaks.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 8. Tables of rock over a gorge that is death to fall into. Rope bridges zigzag east by the toll post, the
/// mine and the lookout to a stone arch and the cliff dwelling behind it. One ferry goes out to a pillar with a
/// sniper's rifle; another cuts from the mine to the last camp.
/// </summary>
public sealed class Canyon() : Level(RedEvening, 132, 84, seed: 82)
{
    /// <summary>
    /// Someone who drops from the rim at 6 reaches the deadly line at 2 after four blocks, far
    /// above the bed at -10. The bridges, also at 6, stay clear of it.
    /// </summary>
    private const int Floor = -10, Rim = 6, FallLine = 2;

    private static readonly Landscape RedEvening = Landscape.Desert with
    {
        Climate = Climates.DesertEvening with
        {
            SunDirection = new Vector3(-0.76f, 0.46f, -0.46f),
            SunColor = new Color(0.54f, 0.38f, 0.16f),
            ZenithColor = new Color(0.22f, 0.38f, 0.74f),
            HorizonColor = new Color(1, 0.76f, 0.62f),
            CloudCover = 0.4f,
        },
        Ground = Blocks.RedSand,
        Patches = Blocks.RedSand,
        Trail = Blocks.DuneSand,
        Trees = [TreeKind.Cactus],
        Growth = 0.025f,
        SkylineScale = 0.7f,
    };

    private static readonly HouseStyle Dwelling = HouseStyle.Adobe with
    {
        Wall = Blocks.Ochre,
        Trim = Blocks.Adobe,
        Glass = Blocks.LitWindow,
    };

    private static readonly HouseStyle Shack = HouseStyle.Farmhouse with { Roof = Blocks.Rust, Plinth = Blocks.Planks };
    private static readonly Army Garrison = Army.Desert.Toughened(1.1f, 1.05f);
    private static readonly Template Ammunition = Pickups.Ammunition(WeaponID.M15, 72);

    /// <summary>
    /// Looks toward the stone arch, which stands at x = 101 over the last bridge.
    /// </summary>
    public override Spot Start => At(6, 37).LookingAt(At(101, 26));

    /// <summary>
    /// The garrison adds up to 19, LevelTable's number for level 8: 3 at the toll post, 4 at the
    /// mine, 4 at the lookout, 3 in the last camp and 5 at the cliff dwelling.
    /// </summary>
    protected override void Describe()
    {
        Gorge();
        Crossings();
        Trailhead();
        TollPost();
        Mine();
        Lookout();
        LastCamp();
        StoneArch();
        CliffDwelling();
    }

    private void Gorge()
    {
        Terrace(Whole, Floor, Blocks.RedSand, Blocks.RedRock);
        Mesa(20, Rim, (-2, 26), (9, 28), (8, 34));
        Mesa(24, Rim, (45, 26), (46, 30));
        Mesa(22, Rim, (40, 69), (52, 68));
        Mesa(20, Rim, (84, 66), (85, 68));
        Mesa(22, Rim, (84, 26), (85, 28));
        Mesa(28, Rim, (120, 20), (120, 38));
        // The pillar of the first ferry, whose far landing is centred on (24, 50), close to this
        // middle.
        Mesa(8, Rim, (22, 52));
        Mesa(7, 13, (28, 6));
        Mesa(6, 16, (66, 8));
        Mesa(9, 11, (112, 70));
        Mesa(8, 15, (9, 72));
        Ridge(18, 30, (137, 2), (137, 60));
        Ridge(14, 16, (-7, 10), (-7, 44));
        (int X, int Z)[] river = [(26, 0), (27, 40), (42, 50), (66, 46), (98, 48), (104, 83)];
        // The grass is 12 wide and the water 7 along the same points, which leaves a green bank on
        // both sides. In the other order the grass would cover the stream.
        Patch(12, Blocks.Grass, river);
        Stream(7, Floor, river);
        Stream(6, Floor, (66, 46), (64, 20), (76, 4), (100, 6), (101, 46));
        foreach (int y in (int[])[2, 12, 26]) Stratum(y, y + 1, Blocks.PaleRock);
        foreach (int y in (int[])[-5, 17]) Stratum(y, y + 4, Blocks.RustRock);
        foreach ((int x, int z) in ((int, int)[])[(34, 52), (60, 40), (74, 52)]) Tree(x, z, TreeKind.Palm);
        DeadlyDrop(Whole, Floor, FallLine);
    }

    private void Crossings()
    {
        // The legs of this path are the middle lines of the bridges: the first bridge covers z 26
        // to 30 about 28, the second x 43 to 47 about 45. Whoever moves a bridge has to move the
        // path.
        Path((14, 36), (14, 28), (45, 28), (45, 68), (84, 68), (84, 28), (116, 28));
        RopeBridge((17, 26, 19, 5), Rim);
        RopeBridge((43, 39, 5, 22), Rim);
        RopeBridge((60, 66, 18, 5), Rim);
        RopeBridge((82, 36, 5, 23), Rim);
        RopeBridge((92, 26, 18, 5), Rim);

        FerryLine(37, 37, columns: 13);
        At(21, 53).With(Pickups.Weapon(WeaponID.Sniper));
        At(20, 51).With(Pickups.Gold);
        FerryLine(78, 33, columns: 25);
    }

    /// <summary>The ferry slides right over each landing, so that a player only has to wait on the stripes.</summary>
    private void FerryLine(int x, int z, int columns)
    {
        // The ferry travels on a diagonal, so the far landing lies as many cells west as north.
        // From (37, 37) with 13 columns it is (24, 50).
        foreach (Area stop in (Area[])[new(x, z, 1, 1), new(x - columns, z + columns, 1, 1)])
        {
            Fill(stop.Grown(1), Rim - 3, Rim - 1, Blocks.OakLog);
            Fill(stop.Grown(2), Rim - 1, Rim, Blocks.DarkPlanks);
            // Replaces the middle of the planks with stripes, three cells square inside five, and
            // so has to come after them.
            Fill(stop.Grown(1), Rim - 1, Rim, Blocks.Hazard);
        }
        Ferry(x, Rim, z, columns, speed: 4);
    }

    private void Trailhead()
    {
        Terrace((0, 33, 10, 8), Rim + 3, Blocks.RedSand, Blocks.RedRock);
        // Three steps, for a terrace that is three blocks above the rim.
        Stairs(12, 34, Facing.West, 3, width: 5, Blocks.Planks);
        Wall(2, Blocks.Planks.Fence, (15, 32), (15, 39));
        At(9, 37).With(Pickups.Weapon(WeaponID.M15));
        At(14, 30).With(Ammunition);
        Tree(12, 21, TreeKind.Cactus);
        Boulder(4, 22, Blocks.PaleRock);
        At(7, 25).Looking(Facing.East).With(Decor.Camel);
    }

    private void TollPost()
    {
        House((44, 17, 8, 6), Facing.North, Shack).Inside.With(Pickups.Health);
        Sandbags((41, 31), (41, 33));
        Heap(39, 23);
        Flag(54, 33);
        Tree(54, 24, TreeKind.Cactus);
        At(46, 31).With(Props.Barrel);
        At(50, 36).With(Props.CrateOf(Pickups.Grenades));
        At(45, 36).With(Ammunition);

        // The squads face the side from which the path arrives: west here, at the lookout and at
        // the cliff dwelling, south at the mine and north in the last camp.
        Squad(Facing.West, (Garrison.Rifleman, 44, 32), (Garrison.Rifleman, 46, 26),
            (Garrison.Shotgunner.Listening(22), 51, 29));
    }

    private void Mine()
    {
        Ridge(10, 19, (32, 80), (54, 82));
        // Heights in the adit count from Rim. Solid rock comes first, then a timber front, then
        // air that leaves the outer timbers as posts and a lintel. The crystal and the gilt sit at
        // depth 4, in the back wall of a hollow that ends at 3.
        var adit = new Plot(this, (42, 75, 6, 6), Facing.South, Rim);
        adit.Layers(0, 4, Blocks.RedRock).Fill(0, 0, 0, 5, 3, 0, Blocks.OakLog);
        adit.Fill(1, 0, 0, 4, 2, 3, Blocks.Air).Set(2, 1, 4, Blocks.Crystal).Set(4, 0, 4, Blocks.Gilt);
        adit.Spot(3, 0, 3).With(Pickups.Gold);
        Railway((43, 69, 4, 5));
        Crane(34, 68, Facing.South, height: 11, reach: 9);
        Heap(39, 63, Blocks.Gilt);
        Heap(50, 64);
        Lamp(49, 73);
        Strew(Props.Barrel, (48, 70), (39, 69));
        At(57, 68).With(Pickups.Health);
        At(55, 71).With(Ammunition);

        Squad(Facing.South, (Garrison.Rifleman, 41, 67), (Garrison.Rifleman, 50, 68), (Garrison.Archer, 37, 70));
        adit.Spot(3, 0, 1.5f).With(Garrison.Heavy);
    }

    private void Lookout()
    {
        Watchtower(89, 64, Facing.South, height: 4, roof: Blocks.RedAwning).With(Garrison.Sniper.Listening(24));
        Heap(80, 63);
        Tree(80, 74, TreeKind.Cactus);
        At(84, 72).With(Props.Barrel);
        At(84, 61).With(Pickups.Health);
        Squad(Facing.West, (Garrison.Rifleman, 84, 70), (Garrison.Shotgunner, 85, 74));
        // This cell is on the fourth rope bridge, which spans z 36 to 58, so the man bars the
        // crossing.
        OnTop(84, 50).Looking(Facing.North).With(Garrison.Rifleman.Listening(14));
    }

    private void LastCamp()
    {
        Tent(84, 20, Facing.North, Blocks.RedCloth).Inside.With(Pickups.Health);
        Campfire(78, 26);
        Plume(At(78, 26), ParticleEffect.Fire);
        Tree(92, 23, TreeKind.Cactus);
        Heap(79, 22, Blocks.Hay);
        Sandbags((87, 33), (90, 33));
        At(82, 29).With(Props.Barrel);
        At(90, 28).With(Ammunition);
        Squad(Facing.North, (Garrison.Rifleman, 81, 27), (Garrison.Rifleman, 88, 30), (Garrison.Archer, 85, 25));
    }

    /// <summary>Half an ellipse over the last bridge: thick at its feet and slender at its crown.</summary>
    private void StoneArch()
    {
        const int Middle = 28, OuterReach = 26, InnerReach = 17, OuterRise = 44, InnerRise = 38;
        for (int z = Middle - OuterReach; z < Middle + OuterReach; z += 2)
        {
            // Slices are two cells deep, and z + 1 is the middle of one. At the crown, z = 26, the
            // curves give 33 and 27, so the rock is six blocks thick. From 17 cells off the middle
            // the inner curve is down at Floor, and the slice becomes a foot: wider, and sunk a
            // block into the bed.
            int top = HeightAt(z, OuterReach, OuterRise), underside = HeightAt(z, InnerReach, InnerRise);
            bool isFoot = underside == Floor;
            Fill(Area.Around(101, z + 1, isFoot ? 7 : 5, 2), isFoot ? Floor - 1 : underside, top, Blocks.RedRock);
        }

        // The exponent 2.6, where a true ellipse has 2, makes the shoulders fuller. Max stops the
        // root at zero beyond the reach, where Pow would otherwise return NaN. The cast drops the
        // fraction, so 43.99 counts as 43.
        static int HeightAt(int z, float reach, int rise) =>
            Floor + (int)(rise * MathF.Pow(Math.Max(0, 1 - MathF.Pow(Math.Abs(z + 1 - Middle) / reach, 2.6f)), 0.5f));
    }

    private void CliffDwelling()
    {
        // The four steps from x = 117 climb from the rim to this ledge, whose edge is at 121, so
        // the 4 here and the 4 in Stairs belong together.
        const int Ledge = Rim + 4;
        Terrace((121, 14, 11, 30), Ledge, Blocks.SandBrick, Blocks.Terracotta);
        Stairs(117, 30, Facing.East, 4, width: 5);
        Building((125, 15, 7, 8), floors: 2, Dwelling);
        Building((126, 24, 6, 9), floors: 3, Dwelling with { Wall = Blocks.Adobe, Trim = Blocks.Terracotta });
        Building((125, 34, 7, 9), floors: 2, Dwelling);
        House((112, 38, 8, 7), Facing.South, Dwelling with { Glass = Blocks.Air }).Inside.With(Pickups.Health);
        House((113, 11, 7, 7), Facing.North, Dwelling with { Glass = Blocks.Air }).With(Garrison.Archer.Posted());
        Brazier(121, 25);
        Brazier(121, 31);
        Heap(113, 23);
        Well(112, 33);
        At(116, 25).With(Props.Barrel);
        At(123, 41).With(Pickups.Gold);
        At(111, 28).With(Ammunition);

        Squad(Facing.West, (Garrison.Rifleman, 116, 23), (Garrison.Shotgunner, 116, 33), (Garrison.Heavy, 123, 28),
            (Garrison.Sniper.Listening(26), 121, 35));
    }
}
