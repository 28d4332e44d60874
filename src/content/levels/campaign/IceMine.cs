/*
 * Builds a mine on three levels: the rim at height 0, a ring at Bench, and the pit and caves at
 * Floor. Describe first has Land set the ground, cut the pit and hollow the caves; the regional
 * methods then cut linking passages and place buildings, loot and guards. Blocks set later replace
 * earlier ones, so carving precedes dressing, and several shapes are made by overwriting a larger
 * one. The helpers at the end add crystals, icicles, track and carts; Icicles reads the grid back,
 * so its cave must already exist.
 */
using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>
/// Level 14. At sunrise, a pit at the foot of a glacier, dug around a crystal as tall as a tower. The way leads down
/// its benches, and along the rails under the ice to the caves where the drill stands. A lift on the rim goes straight
/// to the bottom, and a gallery from the bench comes out above the first cave.
/// </summary>
public sealed class IceMine() : Level(Icefield, 88, 132, seed: 14)
{
    /// <summary>
    /// Bench and Floor are heights below the rim at 0, but GlacierFoot is a z coordinate. Stair
    /// heights are computed from the first two, so each flight here rises 4.
    /// </summary>
    private const int Bench = -4, Floor = -8, GlacierFoot = 78;

    private static readonly Army Garrison = Army.Snow.Toughened(health: 1.4f, damage: 1.25f);

    public override Spot Start => At(62, 6).LookingAt(new Vector3(44, 0, 48));

    private static Landscape Icefield => Landscape.Tundra with
    {
        Trail = TroddenSnow,
        Masonry = DarkPlanks,
        Climate = Climate.Snow with
        {
            SunDirection = new Vector3(0.62f, 0.5f, -0.6f),
            SunColor = new Color(0.48f, 0.32f, 0.12f),
            AmbientColor = new Color(0.52f, 0.6f, 0.84f),
            ZenithColor = new Color(0.27f, 0.45f, 0.85f),
            HorizonColor = new Color(1, 0.82f, 0.8f),
            CloudColor = new Color(1, 0.88f, 0.88f),
            CloudCover = 0.4f,
            FogStart = 50,
            FogEnd = 320,
        },
    };

    protected override void Describe()
    {
        Land();
        Camp();
        WestBench();
        PitFloor();
        Headframe();
        CrystalCave();
        DrillCave();
    }

    private void Land()
    {
        Upland((-12, -12, 112, GlacierFoot + 12), 0);
        Upland((-12, GlacierFoot, 112, 66), 9, GlacierIce, DeepSnow);
        for (int x = -10; x < 98; x += 4)
        {
            // One roll drives the whole strip, which keeps its parts in step. Noise of 0.5 gives
            // roll 3, so front is 79 + 3 % 3 = 79, the ledge gets 4, and the hanging post runs
            // from 6 to 9 at column x + 3.
            int roll = (int)(Noise.At(x, 0, 14) * 6), front = GlacierFoot + 1 + roll % 3;
            Upland((x, front, 4, 6), 1 + roll, GlacierIce);
            // Clearing the low three bits makes neighbouring strips share a sample: x = 2 and x =
            // 6 both read at 0, so the high ice steps every 8 columns, not every 4.
            Upland((x, front + 6, 4, 65), 7 + (int)(Noise.Smooth(x & ~7, 0, 20, 14) * 8), GlacierIce);
            Fill((x + roll % 4, GlacierFoot - 1, 1, 1), 5 + roll / 2, 9, DeepSnow.Post);
        }
        // The wide cut to Bench comes first; the narrower one to Floor then leaves a ring of it
        // standing as the bench.
        Quarry(44, 48, 27, Bench, Snow, Stone);
        Quarry(44, 50, 15, Floor, Gravel, Ore);
        // This trench covers z 60 to 76, ending exactly where the tunnel under the ice begins, at
        // GlacierFoot - 1.
        Terrace((40, 60, 8, GlacierFoot - 61), Floor, Gravel, Ore);
        // The four caves overlap one another in a chain and share one floor height, so they open
        // into each other without tunnels.
        Cavern(44, 98, 15, Floor, height: 13, Snow);
        Cavern(58, 100, 9, Floor, height: 11, Ice);
        Cavern(32, 112, 8, Floor, height: 8, Snow);
        Cavern(20, 117, 13, Floor, height: 12, Snow);
        Tunnel((41, GlacierFoot - 1, 6, 10), Floor, height: 5);
        Path((62, 6), (54, 13), (30, 14), (22, 24), (24, 27));
        Forest((2, 2, 14, 20), 3);
        Forest((74, 4, 12, 22), 3);
        Forest((2, 62, 12, 12), 2);
    }

    private void Camp()
    {
        At(61, 9).With(Pickups.Weapon(WeaponID.AUG));
        At(59, 11).With(Pickups.Ammunition(WeaponID.AUG, 90));
        HouseStyle hut = HouseStyle.Cabin with { Wall = RedMetal, Trim = DarkSteel };
        House((42, 2, 9, 7), Facing.North, hut).Inside.With(Pickups.Grenades);
        House((22, 2, 10, 7), Facing.North, hut with { Wall = BlueMetal }).Inside.With(Pickups.Health);
        Tent(80, 36, Facing.South, RedCloth).Inside.With(Pickups.Gold);
        Lorry(70, 16, Facing.South, YellowMetal);
        Fence((36, 18), (60, 18));
        Heap(42, 16, Ore);
        Heap(35, 10);
        Cluster(67, 24, 1);
        Cluster(53, 29, 1.4f);
        Cluster(64, 56, 1.2f);
        Lamps(null, (48, 16), (21, 24), (28, 23));
        Strew(Props.Barrel, (31, 18), (29, 10));
        Squad(Facing.East, (Garrison.Rifleman, 34, 14), (Garrison.Rifleman, 31, 12), (Garrison.Shotgunner, 28, 16),
            (Garrison.Rifleman.Roaming(), 24, 15));
    }

    private void WestBench()
    {
        // A notch in the rim for the stairs below, which climb 4 blocks from z 29 to z 26 across
        // the notch's full width. Move the two together.
        Terrace((23, 26, 4, 8), Bench, Snow, Stone);
        Stairs(26, 29, Facing.South, -Bench, width: 4);
        At(24, 32).With(Pickups.Health);
        Crane(12, 44, Facing.East, height: 12, reach: 12);
        Heap(21, 41, Ore);
        Cart(27, 37);
        Cart(40, 28);
        Heap(58, 34, Firewood);
        Boulder(25, 54, GlacierIce);
        Cluster(20, 49, 1);
        Strew(Props.Barrel, (20, 54), (27, 64));
        Squad(Facing.South, (Garrison.Rifleman, 23, 48), (Garrison.Archer, 22, 57), (Bots.Crawler, 25, 51),
            (Garrison.Shotgunner, 26, 60), (Garrison.Rifleman, 30, 65));
        Terrace((27, 44, 6, 4), Floor, Gravel, Ore);
        Stairs(30, 44, Facing.West, Bench - Floor, width: 4);
        At(25, 45).With(Pickups.Ammunition(WeaponID.AUG, 90));
    }

    private void PitFloor()
    {
        // Each drum overwrites the core of the last, leaving two ore steps with a crystal disc
        // flush in the upper one.
        Drum(44, 48, 6, Floor, Floor + 1, Ore);
        Drum(44, 48, 5, Floor, Floor + 2, Ore);
        Drum(44, 48, 3, Floor + 1, Floor + 2, Crystal);
        At(44, 48).With(Decor.Crystals(isViolet: false, scale: 8));
        Rails(42, 56, 42);
        Cart(43, 59);
        Cart(43, 72);
        Heap(37, 54, Ore);
        Heap(52, 55);
        Bridge((38, 68, 12, 4));
        Strew(Props.Barrel, (52, 43), (48, 58));
        At(35, 45).With(Pickups.Health);
        Drone((60, 34), (62, 58)).Noticing(20);
        Template lookout = Garrison.Rifleman.Listening(13);
        Squad(Facing.West, (lookout, 50, 41), (lookout, 54, 49), (Garrison.Heavy.Listening(13), 47, 56),
            (Bots.Crawler.Listening(13), 52, 52), (Garrison.Shotgunner.Listening(12), 46, 66));
        // The trench under the bridge is cut to Floor here, so the height is given to keep the
        // sniper up at bench level.
        At(44, Bench, 69).Looking(Facing.South).With(Garrison.Sniper.Listening(22));
        At(45, 74).With(Pickups.Ammunition(WeaponID.AUG, 90));
        At(46, 76).With(Pickups.Health);
        // The posts stand at x 40 and 47, just outside the tunnel mouth at 41 to 46. The beam
        // overhangs them by one block each side, and the picture hangs lanterns under it at local
        // x 1 and 6.
        Plot((40, GlacierFoot - 2, 8, 1)).Corners(0, 5, OakLog).Fill(-1, 6, 0, 8, 6, 0, Hazard)
            .Picture(1, 5, 0, 0, "0....0", Lantern);
    }

    /// <summary>The winding tower, with its lift and the gallery behind it.</summary>
    private void Headframe()
    {
        const int Deck = 12;
        Terrace((56, 44, 19, 5), Floor, Gravel, Ore);
        Lift(73, 46, top: 0);
        // With a base of 0 the plot's heights are level heights, so the legs can start at Floor,
        // in the slot cut above, and pass the rim to the deck.
        Plot frame = new(this, (70, 43, 7, 7), Facing.South, 0);
        frame.Corners(Floor, Deck, RedMetal).Walls(6, 6, RedMetal.Fence).Layers(Deck, Deck, DarkSteel);
        foreach (int z in (int[])[2, 4]) frame.Fill(3, Deck + 1, z, 3, Deck + 4, z, RedMetal);
        frame.Spot(3.5f, Deck + 5, 3.5f).With(Decor.WindingWheel);
        House((78, 52, 8, 10), Facing.West, HouseStyle.Cabin with { Wall = Brick }).Inside.With(Pickups.Gold);
        Path((62, 6), (64, 20), (70, 30), (72, 41));

        Terrace((57, 66, 4, GlacierFoot - 67), Bench, Snow, Stone);
        Tunnel((57, GlacierFoot - 1, 4, 17), Bench);
        Fill((55, 92, 8, 5), Bench - 1, Bench, Planks);
        Fill((55, 96, 8, 1), Bench, Bench + 1, Planks.Fence);
        foreach (int x in new[] { 55, 62 }) Fill((x, 96, 1, 1), Floor, Bench, OakLog);
        Stairs(60, 100, Facing.South, Bench - Floor);
        // Opens the rail where the stairs arrive at x 59 and 60. It must follow the fence, which
        // would otherwise close the gap again.
        Fill((59, 96, 2, 1), Bench, Bench + 1, Air);
        At(58, Bench, 94).With(Pickups.Weapon(WeaponID.IceBow));
        At(58, Bench, 84).With(Pickups.Gold);
    }

    private void CrystalCave()
    {
        Cart(43, 95);
        Lamps(null, (40, 90), (48, 94), (37, 105), (53, 106));
        Heap(50, 97, Firewood);
        IcePillar(36, 96);
        IcePillar(51, 103);
        Cluster(43, 107, 2.6f);
        Cluster(34, 92, 1.4f);
        Cluster(52, 90, 1);
        Cluster(63, 103, 1.6f);
        Cluster(33, 102, 1);
        Icicles((34, 90, 26, 18));
        Strew(Props.Barrel, (50, 100), (38, 103));
        At(59, 104).With(Pickups.Health);
        Squad(Facing.South, (Garrison.Rifleman, 47, 99), (Garrison.Rifleman, 40, 102), (Garrison.Archer, 48, 107),
            (Garrison.Shotgunner, 55, 101), (Bots.Crawler, 44, 101), (Bots.Crawler, 37, 99));
    }

    private void DrillCave()
    {
        At(35, 109).With(Pickups.Health);
        At(33, 111).With(Pickups.Ammunition(WeaponID.AUG, 90));
        Plot drill = Plot((15, 120, 9, 5)).Layers(0, 0, Rubber).Layers(1, 1, Hazard).Layers(2, 3, YellowMetal);
        drill.Fill(1, 4, 1, 3, 4, 3, LateWindow).Fill(1, 5, 1, 3, 5, 3, DarkSteel.Slab).Set(7, 4, 0, Floodlight);
        drill.Spot(9, 2.4f, 2.5f).Looking(Facing.East).With(Decor.DrillBit);
        Cluster(11, 113, 1.5f);
        Cluster(20, 107, 1);
        Cluster(27, 126, 1.3f);
        Heap(24, 113, Ore);
        Lamps(null, (26, 110), (13, 110));
        Icicles((12, 108, 16, 12));
        Strew(Props.Barrel, (18, 117), (16, 111));
        At(12, 117).With(Pickups.Gold);
        Squad(Facing.East, (Garrison.Heavy.Listening(14), 19, 115), (Garrison.Heavy.Listening(14), 15, 117),
            (Garrison.Rifleman.Listening(14), 18, 110), (Garrison.Shotgunner.Listening(14), 21, 118),
            (Bots.Crawler.Listening(14), 14, 113), (Bots.Jumper, 17, 113));
    }

    /// <summary>
    /// Parity of x + z picks the colour for both block and crystals: (67, 24) sums to 91 and is
    /// plain, (53, 29) sums to 82 and is violet. The yaw turns with x in quarter turns, so x = 67
    /// ends up at 270 degrees.
    /// </summary>
    private void Cluster(int x, int z, float scale)
    {
        bool isViolet = (x + z) % 2 == 0;
        Spot top = Plot(x, z, 1, 1).Set(0, 0, 0, isViolet ? Amethyst : Crystal).Spot(0.5f, 1, 0.5f);
        (top with { Yaw = 90 * x }).With(Decor.Crystals(isViolet, scale));
    }

    /// <summary>Where an icicle has met the floor: wide at both ends.</summary>
    private void IcePillar(int x, int z)
    {
        Cone(x, z, 2, Floor, Floor + 5, GlacierIce);
        // The shaft starts two layers inside the cone, so no gap shows where the cone narrows.
        Drum(x, z, 0.6f, Floor + 3, Floor + 7, GlacierIce);
        Drum(x, z, 2, Floor + 7, Floor + 14, GlacierIce);
    }

    private void Icicles(Area area)
    {
        foreach ((int x, int z) in area.Columns.Where(at => Noise.At(at.X, at.Z, 14) < 0.05f))
        {
            // Climbs from the floor to the first solid block, so the area must have a roof. A
            // column already solid at Floor, such as rock or a pillar, stops at once and fails the
            // height test below.
            int roof = Floor;
            while (!Grid[x, roof, z].IsSolid) roof++;
            // Length is 2 where x + z is even and 3 where it is odd. The lowest roof accepted is
            // Floor + 7, which still leaves four open blocks beneath the longest icicle.
            if (roof > Floor + 6) Fill((x, z, 1, 1), roof - 2 - (x + z) % 2, roof, DeepSnow.Post);
        }
    }

    /// <summary>A narrow track that runs north along the floor.</summary>
    private void Rails(int x, int z, int length)
    {
        // Sleepers replace every second row of the ground's top layer, and the rails lie on top at
        // columns x and x + 2, leaving x + 1 for the carts.
        for (int sleeper = 0; sleeper < length; sleeper += 2)
            Fill((x, z + sleeper, 3, 1), Floor - 1, Floor, DarkPlanks);
        foreach (int rail in new[] { x, x + 2 }) Fill((rail, z, 1, length), Floor, Floor + 1, Steel.Sheet);
    }

    private void Cart(int x, int z) =>
        Plot(x, z, 1, 2).Layers(0, 0, Crystal).Spot(0.5f, 1, 1).With(Decor.MineCart);
}
