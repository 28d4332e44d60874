/*
 * Builds the forest level as a fixed list of placements on a ground plan 84 by 92 columns in size,
 * where north is towards greater z. Describe runs the private methods in order, and what links
 * them is the block grid rather than any changing field: a later block replaces an earlier one.
 * Land therefore shapes cliffs, river and paths before anything stands on them, and Falls cuts
 * into one of those cliffs. Stockade reads its own wall back from the grid, and GiantOak comes
 * last, on ground that Camp has kept clear. The particle effects and the army are static templates
 * that the methods place at spots.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 4. A stockade stands round a giant oak, with its gate on the far side. The trail goes the long way: through
/// the loggers' clearing, over the creek below the falls and through the hollow where the spider bots nest. The short
/// way is straight ahead, across the minefield to a ladder.
/// </summary>
public sealed class ForestCamp() : Level(Woodland, 84, 92, seed: 44)
{
    /// <summary>
    /// Level at which feet stand in the tree house. Its planks lie one lower, at 5, so the stairs
    /// climb six blocks and the archers are placed at 6.
    /// </summary>
    private const int TreeHouse = 6;

    /// <summary>
    /// Static because it is an argument of the base constructor, which cannot read instance
    /// members. Settings not listed here keep their values from Landscape.Country and
    /// Climates.CountryDay.
    /// </summary>
    private static readonly Landscape Woodland = Landscape.Country with
    {
        Climate = Climates.CountryDay with
        {
            SunDirection = new Vector3(0.55f, 0.6f, -0.55f),
            SunColor = new Color(0.46f, 0.42f, 0.18f),
            AmbientColor = new Color(0.62f, 0.7f, 0.72f),
            ZenithColor = new Color(0.42f, 0.68f, 0.82f),
            HorizonColor = new Color(0.8f, 0.9f, 0.8f),
            FogStart = 18,
            FogEnd = 150,
        },
        Ground = Blocks.LushGrass,
        Patches = Blocks.Grass,
        Rock = Blocks.MossyCobble,
        Shore = Blocks.Gravel,
        Trees = [TreeKind.Pine],
        Houses = HouseStyle.Farmhouse,
        Plants = [Blocks.Tuft, Blocks.Tuft, Blocks.Reeds, Blocks.Cornflower],
        Growth = 0.08f,
    };

    /// <summary>
    /// Count is zero, so the motes come from Rate alone. Area spreads them over 9 by 9 columns, and
    /// Woods raises the spot by 3 to keep them off the ground.
    /// </summary>
    private static readonly ParticleEffect Fireflies = ParticleEffect.Glints with
    {
        Count = 0,
        Rate = 5,
        Life = (2, 4),
        Speed = (0.1f, 0.5f),
        Size = (0.1f, 0.2f),
        Drag = 0,
        Area = new Vector3(9, 2, 9),
        Color = Color.Hex(0xF4FF9A),
    };

    /// <summary>
    /// Area is long in z and thin in x because the lip of the fall runs along z, at the western
    /// face of the cliff.
    /// </summary>
    private static readonly ParticleEffect Spray = ParticleEffect.Splash with
    {
        Count = 0,
        Rate = 60,
        Life = (1, 1.2f),
        Speed = (0, 0.5f),
        Size = (0.15f, 0.4f),
        Area = new Vector3(0.1f, 0.3f, 2),
    };

    private static readonly Army Rangers = Army.Field;

    public override Spot Start => At(20, 5).LookingAt(At(30, 60));

    protected override void Describe()
    {
        Land();
        Woods();
        Falls();
        Minefield();
        LoggersClearing();
        SpiderHollow();
        Stockade();
        Camp();
        GiantOak(26, 58);
    }

    private void Land()
    {
        Cliff((48, 40, 6, 26), 6);
        // The first point, (74, 37), lies inside the four-column pool that Falls digs from (73,
        // 35), so river and pool must move together.
        River(5, 1, (74, 37), (60, 33), (40, 25), (20, 24), (-14, 28));
        Cliff((77, 30, 18, 15), 10);
        Path((20, 2), (22, 12), (36, 13), (54, 14), (64, 20), (66, 28));
        Path((66, 42), (68, 56), (64, 74), (50, 84), (28, 84), (26, 66));
        // Closes the gap between the two paths: one ends at z 28, the other starts at z 42, and
        // the deck covers z 29 to 41 with their shared x of 66 in the middle of its five columns.
        Bridge((64, 29, 5, 13));
        At(21, 8).With(Pickups.Weapon(WeaponID.AK47));
        At(22, 11).With(Pickups.Ammunition(WeaponID.AK47, 90));
    }

    private void Woods()
    {
        (int X, int Z)[] giants =
        [
            (10, 13), (1, 20), (31, 6), (34, 18), (44, 20), (45, 3), (74, 9), (76, 22), (52, 35), (58, 48), (77, 55),
            (57, 67), (75, 75), (58, 88), (48, 74), (40, 89), (16, 86), (2, 36), (2, 60), (66, 86),
        ];
        // These points all lie outside the stockade's square, x 8 to 44 and z 42 to 78. Stockade
        // is built later, so a tree on that line would be cut by the wall.
        foreach ((int x, int z) in giants) TallTree(x, z);
        Forest((0, 0, 14, 22), 2);
        Forest((38, 28, 22, 10), 2);
        Forest((0, 80, 20, 12), 2);
        Bush(15, 17);
        Bush(29, 10);
        Bush(48, 81);
        Boulder(38, 9);
        foreach ((int x, int z) in new[] { (17, 10), (26, 15), (43, 17), (62, 46), (72, 60), (61, 71), (44, 81) })
            At(x, z).With(Decor.Toadstools);
        foreach ((int x, int z) in new[] { (22, 14), (67, 56), (26, 68) }) Plume(At(x, z).Raised(3), Fireflies);
    }

    /// <summary>The fall is solid: a column of real water would flood the level up to its top.</summary>
    private void Falls()
    {
        const int Lip = 9;
        Basin((73, 35, 4, 4), depth: 1);
        // This Fill stops below its upper level, so water takes y 0 to 8 and the next line clears
        // y 9 above it. Both cut into the cliff that Land raised at x 77, and so have to run after
        // it.
        Fill((77, 35, 8, 4), 0, Lip, Blocks.Water.As(BlockShape.Cube));
        Fill((77, 35, 8, 4), Lip, Lip + 1, Blocks.Air);
        Plume(At(76, Lip, 37).Moved(0.3f, -0.5f), Spray);
        Vapour(At(76, 0, 37), size: 2);
    }

    private void Minefield()
    {
        Patch(9, Blocks.Dirt, (12, 34), (38, 35));
        // The strip covers x 8 to 41 and z 30 to 40. The signs stand just south of it at z 29, the
        // stockade's ladder just north at z 41, and the seven mines all lie within it. Keep new
        // mines inside these bounds.
        KeepClear((8, 30, 34, 11));
        foreach (int x in (int[])[15, 23, 32]) At(x, 29).Looking(Facing.South).With(Decor.MineWarning);
        foreach ((int x, int z) in new[] { (12, 33), (18, 32), (16, 38), (22, 36), (28, 32), (30, 38), (35, 34) })
            At(x, z).With(Props.Mine);
        At(10, 38).With(Pickups.Weapon(WeaponID.Crossbow));
    }

    private void LoggersClearing()
    {
        Patch(14, Blocks.Path, (56, 14), (62, 15));
        House((58, 1, 10, 7), Facing.North).Inside.With(Pickups.Health);
        At(49, 10).With(Decor.LogPile);
        At(56, 21).Looking(Facing.East).With(Decor.LogPile);
        At(69, 16).With(Decor.LogPile);
        foreach ((int x, int z) in new[] { (51, 18), (55, 8), (60, 25) }) Fill((x, z, 1, 1), 0, 1, Blocks.OakLog);
        At(65, 20).With(Props.Barrel);
        At(66, 26).With(Pickups.Ammunition(WeaponID.AK47, 60));

        // One facing serves the whole squad, and each entry adds a template with its x and z.
        // Modifiers such as Roaming apply to that entry alone.
        Squad(Facing.West, (Rangers.Rifleman.Roaming(), 57, 15), (Rangers.Archer, 63, 11), (Rangers.Archer, 63, 19));
    }

    private void SpiderHollow()
    {
        Patch(12, Blocks.Dirt, (68, 58), (66, 66));
        // The caps are five columns wide, so the first two span x 70 to 74 and x 59 to 63. The
        // trail passes between them at x 66 to 68.
        GiantToadstool(72, 48, 4);
        GiantToadstool(61, 58, 5);
        GiantToadstool(75, 66, 6);
        Ruin((74, 82, 8, 8), Blocks.MossyCobble).Inside.With(Pickups.Gold);
        Boulder(64, 52);
        At(66, 44).With(Pickups.Health);
        At(77, 80).With(Props.Mine);

        Squad(Facing.South, (Bots.Crawler, 69, 60), (Bots.Crawler, 65, 64), (Bots.Jumper, 67, 69));
        At(64, 75).Looking(Facing.South).With(Rangers.Archer);
        At(56, 80).With(Pickups.Ammunition(WeaponID.AK47, 90));
        At(53, 82).With(Pickups.Health);
    }

    /// <summary>
    /// Builds a one-column stem and a two-layer cap, centred on x and z. With height 4 the stem
    /// fills y 0 to 3, the wide cap y 4 and the smaller one y 5. The corners are cleared after the
    /// red layer is laid, and the white spots come last, on rim blocks that are not corners, so
    /// none of them floats.
    /// </summary>
    private void GiantToadstool(int x, int z, int height)
    {
        Plot(x, z, 5, 5).Layers(0, height - 1, Blocks.Plaster, inset: 2)
            .Layers(height, height, Blocks.RedCloth).Corners(height, height, Blocks.Air)
            .Layers(height + 1, height + 1, Blocks.RedCloth, inset: 1)
            .Set(1, height, 0, Blocks.Plaster).Set(0, height, 3, Blocks.Plaster).Set(4, height, 1, Blocks.Plaster)
            .Set(3, height + 1, 1, Blocks.Plaster).Set(3, height, 4, Blocks.Plaster);
    }

    /// <summary>
    /// The ring is an open line, not a loop: it starts at x 23 and ends at x 29 on the north side,
    /// and the gap between is the gate.
    /// </summary>
    private void Stockade()
    {
        (int X, int Z)[] ring = [(23, 78), (8, 78), (8, 42), (44, 42), (44, 78), (29, 78)];
        Wall(4, Blocks.OakLog, ring);
        foreach ((int x, int z) in new Area(8, 42, 37, 37).Columns)
        {
            // Asks the finished wall for its top course, y 3, so the gate gap gets no posts and
            // Wall has to run first. Every third column along a side passes: (8, 43) sums to 51
            // and becomes a post, one block taller than the wall.
            bool isPost = (x + z) % 3 == 0 && Grid[x, 3, z] == Blocks.OakLog;
            if (isPost) Fill((x, z, 1, 1), 0, 5, Blocks.PineLog);
        }
        // The x values leave the middle free for the ladder at x 26, which lines up with the oak
        // behind the wall.
        foreach (int x in (int[])[15, 21, 33, 39]) Banner(x, 5, 41, Facing.North, length: 3);
        Ladder(26, 41, Facing.North);
        // Seven columns centred on x 26 put the gateposts on the wall's two ends, x 23 and 29. The
        // beam at y 6 reaches one column past each, and the lanterns hang under it at y 5.
        Plot(26, 78, 7, 1).Corners(0, 6, Blocks.OakLog).Fill(-1, 6, 0, 7, 6, 0, Blocks.DarkPlanks)
            .Set(1, 5, 0, Blocks.Lantern).Set(5, 5, 0, Blocks.Lantern);
        Flag(44, 42, height: 5);
        Flag(8, 42, height: 5);

        Sandbags((35, 81), (35, 83));
        At(31, 81).With(Props.Barrel);
        Squad(Facing.East, (Rangers.Rifleman, 33, 82), (Rangers.Shotgunner, 30, 86), (Bots.Jumper, 40, 86));
    }

    private void Camp()
    {
        Patch(20, Blocks.Path, (26, 66), (26, 54));
        // Covers x 16 to 37 and z 46 to 75, which contains the tree house platform that GiantOak
        // builds at x 20 to 32 and z 52 to 64.
        KeepClear((16, 46, 22, 30));
        Tent(13, 70, Facing.East, Blocks.WhiteCloth).Inside.With(Pickups.Health);
        Tent(13, 50, Facing.East, Blocks.RedCloth).Inside.With(Pickups.Grenades);
        Tent(39, 70, Facing.West, Blocks.WhiteCloth).Inside.With(Pickups.Ammunition(WeaponID.AK47, 90));
        Campfire(20, 70);
        // The flames are separate from the campfire and share only its coordinates, so move both
        // together.
        Plume(At(20, 70), ParticleEffect.Fire);
        Heap(31, 72);
        Stall(12, 60, Facing.East, Blocks.RedAwning);
        Lamp(22, 75);
        Lamp(34, 64);
        Lamp(20, 47);
        At(40, 47).With(Decor.LogPile);
        Strew(Props.Barrel, (18, 61), (23, 48));

        Squad(Facing.North, (Rangers.Rifleman.Listening(15), 17, 59), (Rangers.Heavy.Listening(16), 25, 49),
            (Bots.Crawler.Listening(16), 33, 48));
    }

    /// <summary>
    /// Stacks platform, stairs, trunk, four limbs and crown around one centre column. The order
    /// matters, since the trunk has to pass through the platform's planks and the stairs need a gap
    /// in a railing that must already exist.
    /// </summary>
    private void GiantOak(int x, int z)
    {
        const int Crown = 21;
        Plot house = Plot(x, z, 13, 13, Facing.North);
        house.Layers(TreeHouse - 1, TreeHouse - 1, Blocks.Planks).Walls(TreeHouse, TreeHouse, Blocks.DarkPlanks.Fence);
        house.Corners(0, TreeHouse, Blocks.OakLog).Corners(TreeHouse + 1, TreeHouse + 1, Blocks.Lantern);
        // The platform reaches x + 6. Six rises going west from x + 12 end at x + 7, right beside
        // it.
        Stairs(x + 12, z - 1, Facing.West, TreeHouse, block: Blocks.Planks);
        // Removes the two railing blocks at the head of the stairs, which would otherwise block
        // the way in.
        Fill((x + 6, z - 1, 1, 2), TreeHouse, TreeHouse + 1, Blocks.Air);
        Drum(x, z, 2, 0, Crown, Blocks.OakLog);
        // Each pass draws the same limb in a plot turned by another quarter, so one set of local
        // coordinates serves four sides. Local z counts inwards from the platform's edge, and
        // negative values reach out beyond it.
        for (int side = 0; side < 4; side++)
        {
            Plot limb = house.Turned(side);
            // Limbs start at 13, 14, 15 and 16, which staggers their leaves instead of forming one
            // flat ring.
            int fork = 13 + side;
            limb.Fill(6, 0, 3, 6, 1, 3, Blocks.OakLog).Set(6, 0, 2, Blocks.OakLog);
            limb.Fill(6, fork, 1, 7, fork + 1, 4, Blocks.OakLog).Fill(6, fork + 1, -2, 7, fork + 3, 1, Blocks.OakLog);
            limb.Set(6, fork - 1, 1, Blocks.Lantern).Set(6, TreeHouse - 2, 2, Blocks.Lantern);
            Canopy(limb.AreaOf(1, -7, 11, 2), fork + 4, fork + 7, Blocks.OakLeaves);
            Canopy(limb.AreaOf(3, -5, 9, 2), fork + 7, fork + 9, Blocks.BirchLeaves);
        }
        // The crown starts where the trunk stops and narrows from 17 to 13 to 7 columns, each tier
        // beginning at the level where the one below ends.
        Canopy(Area.Around(x, z, 17, 17), Crown, Crown + 5, Blocks.OakLeaves);
        Canopy(Area.Around(x, z, 13, 13), Crown + 5, Crown + 8, Blocks.OakLeaves);
        Canopy(Area.Around(x, z, 7, 7), Crown + 8, Crown + 10, Blocks.BirchLeaves);

        // Local z 0 is the side the plot faces, here north, so both archers overlook the gate
        // while the gold lies at the opposite edge.
        house.Spot(4, TreeHouse, 1.3f).With(Rangers.Archer.Posted().Listening(18));
        house.Spot(9, TreeHouse, 1.3f).With(Rangers.Archer.Posted().Listening(18));
        house.Spot(6.5f, TreeHouse, 11).With(Pickups.Gold);
    }
}
