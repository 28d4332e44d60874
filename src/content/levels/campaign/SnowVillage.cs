/*
 * Builds a level of 96 by 88 cells from terrain, houses, finds and guards. Describe runs Land
 * first, since that raises the shelves at heights 0, 3 and 6 on which the later methods build, and
 * then works area by area before starting the snow. The area methods hand repeated or intricate
 * pieces to the small builders at the end. Areas are given as x, z, width and depth; north means
 * higher z and east higher x. Some calls take absolute heights and others count from the ground,
 * so a shelf's rise appears in some sums and not in others.
 */
using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>
/// Level 13. A village on three shelves of a mountain, in falling snow. The way winds through the woodyard, over the
/// frozen lake and up to the great fir, and back along the top to the church, whose clock shines down on all of it.
/// A ladder behind the pinewood leads to a hunter's stand above the churchyard.
/// </summary>
public sealed class SnowVillage() : Level(Valley, 96, 88, seed: 13)
{
    /// <summary>
    /// Heights of the two upper shelves above the lake. Flights, fir and church furnishings are
    /// reckoned from these, so the parts move together when one changes.
    /// </summary>
    private const int SquareRise = 3, ChurchRise = 6;

    /// <summary>
    /// Soldiers must be drawn from Garrison to carry the raised health and damage; the crawlers
    /// come from Bots and so don't.
    /// </summary>
    private static readonly Army Garrison = Army.Snow.Toughened(health: 1.35f, damage: 1.25f);
    private static readonly HouseStyle RedCabin = HouseStyle.Cabin with { Wall = RedPlanks, Trim = DarkPlanks };
    private static readonly HouseStyle Inn = HouseStyle.Cabin with { Wall = Plaster, Trim = DarkPlanks };

    public override Spot Start => At(9, 8).LookingAt(new Vector3(50, 0, 52));

    /// <summary>
    /// Static because it is an argument to the base constructor, which runs before the instance may
    /// be used. Whatever the two with-expressions leave out keeps the value of Tundra and
    /// WinterNight.
    /// </summary>
    private static Landscape Valley => Landscape.Tundra with
    {
        Trail = TroddenSnow,
        Kerb = TroddenSnow,
        Climate = Climates.WinterNight with
        {
            SunDirection = new Vector3(-0.4f, 0.62f, -0.65f),
            AmbientColor = new Color(0.5f, 0.56f, 0.76f),
            ZenithColor = new Color(0.06f, 0.11f, 0.32f),
            HorizonColor = new Color(0.3f, 0.4f, 0.66f),
            CloudColor = new Color(0.36f, 0.44f, 0.68f),
            FogEnd = 240,
        },
    };

    protected override void Describe()
    {
        Land();
        Woodyard();
        FrozenLake();
        Boathouse();
        Square();
        Churchyard();
        Pinewood();
        LetItSnow();
    }

    private void Land()
    {
        // The four uplands meet without overlapping: x splits at 54, and z splits at 42 in the
        // east and 52 in the west. Together they run 12 cells past the map on each side, so the
        // shelves don't end at its edge.
        Upland((-12, -12, 120, 54), 0);
        Upland((-12, 42, 66, 10), 0);
        Upland((54, 42, 54, 58), SquareRise, StoneBrick);
        Upland((-12, 52, 66, 48), ChurchRise, StoneBrick);
        Patch(26, Ice, (55, 20), (61, 17));
        KeepClear((41, 3, 34, 31));
        Path((9, 8), (22, 22), (30, 25), (41, 22));
        Path((73, 22), (83, 27), (83, 37));
        Path((22, 22), (17, 34), (10, 44), (10, 50));
        Street(4, (84, 44), (84, 52), (76, 58));
        // The gap between this street, ending at x = 58, and the next, starting at 51, is where
        // Square sets the flight up to the church shelf.
        Street(4, (70, 62), (58, 62));
        Street(4, (51, 62), (24, 62));
        Forest((30, 1, 14, 9), 2);
        Forest((74, 1, 20, 8), 2);
    }

    private void Woodyard()
    {
        At(11, 10).With(Pickups.Weapon(WeaponID.M4));
        At(13, 12).With(Pickups.Ammunition(WeaponID.M4, 90));
        Home((3, 19, 8, 8), Facing.East, RedCabin).Inside.With(Pickups.Gold);
        Home((24, 5, 9, 7), Facing.North, HouseStyle.Cabin).Inside.With(Pickups.Grenades);
        Snowman(19, 13, Facing.West);
        Lamps(null, (11, 16), (27, 20), (38, 26));
        Fence((2, 14), (7, 14));

        // An open saw shed.
        Plot shed = Plot((26, 34, 10, 5)).Corners(0, 2, OakLog).Gable(3, DeepSnow, DarkPlanks, Planks);
        // Fill takes two inclusive corners here: a bench six cells long, x 2 to 7, with a
        // three-cell log lying on it.
        shed.Fill(2, 0, 2, 7, 0, 2, DarkPlanks).Fill(3, 1, 2, 5, 1, 2, PineLog).Set(4, 2, 0, Lantern);
        LogPile(22, 27);
        LogPile(34, 17);
        Campfire(32, 28);
        // Comes after Campfire, so that the top of this column is the fire and not the bare
        // ground.
        Plume(OnTop(32, 28), ParticleEffect.Fire.Scaled(1.5f));
        Strew(Props.Barrel, (35, 29), (37, 20));
        Strew(Props.Crate, (22, 31), (33, 14));
        Squad(Facing.West, (Garrison.Rifleman, 30, 27), (Garrison.Rifleman, 34, 27),
            (Garrison.Shotgunner, 29, 31), (Garrison.Archer, 38, 22));
    }

    private void FrozenLake()
    {
        At(42, 22).With(Pickups.Health);
        Home((42, 41, 9, 7), Facing.South, Inn).Inside.With(Pickups.Gold);
        Path((38, 26), (46, 38));
        FishingHut(52, 27, BlueMetal);
        FishingHut(57, 12, RedPlanks);
        FishingHut(66, 21, YellowMetal);
        Boulder(49, 18, GlacierIce);
        Boulder(58, 21, GlacierIce);
        Boulder(66, 10, GlacierIce);
        At(72, 24).With(Pickups.Health);
        Strew(Props.Barrel, (61, 24), (62, 14));
        At(57, 8).With(Pickups.Gold);
        Squad(Facing.West, (Garrison.Rifleman.Roaming(), 60, 18), (Garrison.Rifleman, 62, 26),
            (Garrison.Rifleman, 63, 16), (Bots.Crawler, 63, 20), (Bots.Crawler, 66, 15));
        Watchtower(62, 36, Facing.West, height: 4).With(Garrison.Sniper.Listening(26));
    }

    private void Boathouse()
    {
        At(73, 21).With(Pickups.Ammunition(WeaponID.M4, 90));
        Home((84, 13, 9, 8), Facing.West, HouseStyle.Cabin).Inside.With(Pickups.Health);
        Home((88, 27, 7, 9), Facing.West, RedCabin).Inside.With(Pickups.Weapon(WeaponID.HeavyShotgun));
        // The flight climbs one layer per row from its foot: rows 39, 40 and 41 reach height 3
        // just before the square begins at z = 42. Width 5 covers x 81 to 85, centred between the
        // lamps at 79 and 87.
        Stairs(81, 39, Facing.North, SquareRise, width: 5);
        Lamps(null, (79, 39), (87, 39), (78, 20));
        Sandbags((78, 31), (81, 31));
        LogPile(74, 31);
        Tree(72, 39);
        At(85, 33).With(Props.Barrel);
        Squad(Facing.South, (Garrison.Heavy, 83, 34), (Garrison.Rifleman, 79, 33), (Garrison.Shotgunner, 85, 25));
        At(83, 44).With(Pickups.Health);
    }

    private void Square()
    {
        Pave((64, 52, 24, 22), Cobble);
        GreatFir(76, 64);
        Home((66, 77, 14, 9), Facing.South, Inn, floors: 2).Top.With(Pickups.Gold);
        Home((88, 58, 8, 11), Facing.West, RedCabin, floors: 2).Inside.With(Pickups.Health);
        Stall(67, 54, Facing.East, RedAwning);
        Stall(85, 74, Facing.South, BlueAwning);
        Snowman(75, 46, Facing.South);
        // Guards the rim of the square, which begins at z = 42, and stops at x = 79 to leave the
        // stairhead open.
        Fence((55, 42), (79, 42));
        Heap(79, 53);
        Heap(66, 68, Hay);
        Lamps(null, (87, 52), (64, 58), (64, 73));
        Strew(Props.Barrel, (84, 64), (70, 60));
        At(71, 52).With(Props.CrateOf(Pickups.Grenades));
        At(81, 49).With(Pickups.Ammunition(WeaponID.M4, 90));
        Squad(Facing.South, (Garrison.Rifleman, 83, 62), (Garrison.Archer, 84, 68), (Garrison.Rifleman, 69, 62),
            (Garrison.Shotgunner.Roaming(), 72, 71), (Garrison.Heavy, 78, 73), (Garrison.Rifleman, 65, 64));
        // Climbs west over x = 56, 55 and 54, and so meets the church shelf at x = 53. Only the
        // difference of the two rises is needed, as the foot already stands on the square.
        Stairs(56, 60, Facing.West, ChurchRise - SquareRise, width: 4);
        At(59, 62).With(Pickups.Health);
    }

    private void Churchyard()
    {
        Structure nave = Hall((26, 69, 11, 17), Facing.South, Inn with { Trim = StoneBrick }, height: 7);
        // The tower's plot starts at x = 37, right beside the nave, which ends at 36.
        Steeple(Plot((37, 68, 7, 7)));
        // Three rows of pews, at z = 73, 76 and 79. The pairs cover x 27 to 28 and 34 to 35, which
        // leaves the aisle between them for the carpet.
        for (int z = 73; z <= 79; z += 3)
        {
            foreach (int x in (int[])[27, 34])
                Fill((x, z, 2, 1), ChurchRise, ChurchRise + 1, Planks.Stairs(Facing.South));
        }

        // Replaces the top layer of the ground, from height 5 to 6, so the carpet lies flush. Its
        // 14 rows end at z = 82, right before the altar's plot at 83.
        Fill((30, 69, 3, 14), ChurchRise - 1, ChurchRise, RedCloth);
        // This constructor is given its base height outright. In a picture the digits pick from
        // the blocks that follow and a dot leaves the cell alone; the five by five window fits at
        // 1 to 5 within a wall seven wide and six high.
        new Plot(this, (28, 83, 7, 3), Facing.South, ChurchRise).Fill(0, 0, 2, 6, 5, 2, Plaster)
            .Picture(2, 0, 0, 0, "1.1 000", Gilt, Lantern)
            .Picture(1, 1, 2, 2, "..0.. .010. 01210 .010. ..0..", NeonBlue, NeonRed, NeonYellow);
        At(31, 81).With(Pickups.Gold);
        nave.With(Garrison.Heavy.Listening(12));

        // Even positions, 30 and 40, get a slab on the stone; 25, 35 and 45 get a post.
        foreach (int x in new[] { 25, 30, 35, 40, 45 })
            Plot(x, 56, 1, 1).Set(0, 0, 0, MossyCobble).Set(0, 1, 0, x % 2 == 0 ? Cobble.Slab : Cobble.Post);
        // Runs along the front row of the church shelf but starts at x = 14, leaving the head of
        // the ladder at x = 10 free.
        Fence((14, 52), (53, 52));
        Tree(18, 55);
        Tree(58, 76);
        Tree(49, 76);
        Snowman(47, 68, Facing.South);
        Tree(18, 78);
        Lamps(null, (51, 66), (51, 58), (24, 66), (37, 58));
        Heap(46, 65);
        Strew(Props.Barrel, (36, 65), (27, 59));
        At(50, 61).With(Pickups.Ammunition(WeaponID.M4, 90));
        Squad(Facing.East, (Garrison.Rifleman, 37, 63), (Garrison.Rifleman, 33, 59), (Garrison.Shotgunner, 32, 66),
            (Garrison.Archer, 26, 61), (Bots.Crawler, 29, 63), (Garrison.Rifleman, 24, 63));
    }

    private void Pinewood()
    {
        Forest((1, 30, 22, 20), 5);
        // Stands on the last low row before the six-layer rise at z = 52, where the path from Land
        // leads.
        Ladder(10, 51, Facing.North);
        Lamps(null, (12, 49), (19, 33));
        LogPile(33, 46);
        At(36, 47).With(Props.CrateOf(Pickups.Gold));
        At(9, 47).With(Pickups.Health);
        Watchtower(9, 66, Facing.East).Top.With(Pickups.Weapon(WeaponID.ArmySniper));
    }

    /// <summary>
    /// Houses go through here to get smoke as well. OnTop is asked for each column once the house
    /// stands, and the plume goes to the highest, the first one found if several tie. The area
    /// needs at least one column, or MaxBy would return null.
    /// </summary>
    private Structure Home(Area area, Facing door, HouseStyle style, int floors = 1)
    {
        Structure home = House(area, door, style, floors);
        Vapour(area.Columns.Select(column => OnTop(column.X, column.Z)).MaxBy(top => top.Position.Y)!);
        return home;
    }

    /// <summary>
    /// Six logs' cells below and four above, set back by one row so that the pile is stepped.
    /// </summary>
    private void LogPile(int x, int z) => Plot(x, z, 2, 3).Layers(0, 0, Firewood).Fill(0, 1, 1, 1, 1, 2, Firewood);

    /// <summary>
    /// The hut is a solid block, with door and windows set into its faces. The roof reaches one
    /// cell beyond the walls, and the lantern at z = -1 hangs beneath that overhang.
    /// </summary>
    private void FishingHut(int x, int z, Block paint) =>
        Plot(x, z, 3, 3, Facing.West).Layers(0, 2, paint).Fill(1, 0, 0, 1, 1, 0, DarkPlanks).Set(0, 1, 1, LitWindow)
            .Set(2, 1, 1, LitWindow).Layers(3, 3, DeepSnow.Slab, inset: -1).Set(2, 2, -1, Lantern);

    private void Snowman(int x, int z, Facing front) =>
        Plot(x, z, 1, 1, front).Set(0, 0, 0, DeepSnow).Spot(0.5f, 1, 0.5f).With(Decor.Snowman);

    /// <summary>Tiers of boughs with coloured lights on their tips, under a star.</summary>
    private void GreatFir(int x, int z)
    {
        const int Tiers = 5, TierHeight = 3;
        Block[] baubles = [RedLight, Blocks.Lamp, Crystal];
        // Drum takes absolute heights with the upper one exclusive: the trunk fills 3 to 6, and
        // the first boughs begin at 7.
        Drum(x, z, 1, SquareRise, SquareRise + 4, PineLog);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Tiers shrink as they rise, from radius 5 at height 7 to radius 1 at height 19. The
            // narrower core would reach radius -1 on the last tier, hence the clamp to 0 below.
            int y = SquareRise + 4 + tier * TierHeight, radius = Tiers - tier;
            Drum(x, z, radius, y, y + 1, SnowyNeedles);
            Drum(x, z, Math.Max(0, radius - 2), y + 1, y + TierHeight, PineNeedles);
            // A tier carries radius + 3 lights, so 8 at the bottom and 4 at the top. Adding the
            // tier to the angle, in radians, turns each ring so the lights don't stand in columns.
            // They replace bough blocks on the rim and must follow the drums.
            for (int bauble = 0; bauble < radius + 3; bauble++)
            {
                (float sine, float cosine) = MathF.SinCos(tier + MathF.Tau * bauble / (radius + 3));
                Grid[x + Maths.RoundToInt(sine * radius), y, z + Maths.RoundToInt(cosine * radius)] =
                    baubles[(bauble + tier) % baubles.Length];
            }
        }
        // A plot counts from the ground, so SquareRise is left out: 19 above the square is height
        // 22, right over the last tier. Starting at x = -1 centres the three-wide star.
        Plot(x, z, 1, 1).Picture(-1, 4 + Tiers * TierHeight, 0, 0, ".0. 000 .0.", NeonYellow);
    }

    private static void Steeple(Plot tower)
    {
        const int Belfry = 8, Dial = 13, Eaves = 20;
        // Later layers overwrite earlier ones: cobble replaces the lowest plaster, and the corner
        // stones then replace both.
        tower.Layers(0, Eaves - 1, Plaster).Layers(0, 1, Cobble).Corners(0, Eaves - 1, StoneBrick);
        tower.Layers(Belfry - 1, Belfry - 1, StoneBrick).Layers(Dial - 1, Dial - 1, StoneBrick.TopSlab, inset: -1);
        // Turned brings each face to the front in turn, so one set of coordinates serves four
        // sides. This relies on the plot being square; 3.5 is the middle of its seven cells.
        for (int side = 0; side < 4; side++)
        {
            tower.Turned(side).Fill(3, 3, 0, 3, 5, 0, LitWindow).Picture(2, Belfry + 1, 0, 0, "0.0 0.0", LitWindow);
            tower.Turned(side).Spot(3.5f, Dial + 3.5f, -0.1f).With(Decor.TowerClock);
        }
        // Insets of 0 to 3 give roof widths of 7, 5, 3 and 1, two layers apiece from 20 to 27. The
        // post then starts at 28.
        for (int tier = 0; tier < 4; tier++)
            tower.Layers(Eaves + 2 * tier, Eaves + 2 * tier + 1, tier % 2 == 0 ? RedRoof : SlateRoof, inset: tier);
        // The snow overhangs by one cell and replaces the lowest roof layer, so it has to come
        // after the loop.
        tower.Layers(Eaves, Eaves, DeepSnow.Slab, inset: -1).Fill(3, Eaves + 8, 3, 3, Eaves + 9, 3, YellowMetal.Post);
    }
}
