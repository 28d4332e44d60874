/*
 * Builds a fortress level as one climb north along the column Axis, over three heights: 0 for the
 * field and the lower ward, then UpperWard, then Summit. Describe has Land shape the ground first,
 * since the buildings stand on it, and then works north to the spire. Postern comes after
 * CurtainWall because it cuts its door through the finished wall. The plan is largely symmetrical,
 * so most places come in pairs, and moving one of a pair means moving the other.
 */
using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>
/// Level 18. A black fortress under a red sky, with a burning core on its spire. One straight way climbs to it: over
/// the siege field and the moat of lava, through the lower ward and the upper, to the warlord before his throne. In
/// the west a hovering deck, a postern and a lift get round the gate and the great stairs.
/// </summary>
public sealed class Citadel() : Level(Wastes, 89, 132, seed: 18)
{
    /// <summary>
    /// Axis is the middle of 89 columns. Single cells mirror when their x values add up to 88, as
    /// 39 and 49 do. Where x is the lowest column of something wider the sum is smaller: 87 for the
    /// two-wide gaps in the parapet, 86 for the three-wide banners.
    /// </summary>
    private const int Axis = 44, WallHeight = 6, UpperWard = 5, Summit = 10;

    private static readonly Army Garrison = Army.Snow.Toughened(health: 1.55f, damage: 1.35f);

    private static readonly HouseStyle Barracks =
        new(DarkBrick, StoneBrick, DarkStone, DarkPlanks, DeepSnow, LateWindow);

    /// <summary>A round tower with a lit gallery and a spire.</summary>
    private static readonly TurretStyle Turrets = TurretStyle.Castle with
    {
        Gallery = StoneBrick,
        GalleryHeight = 4,
        Overhang = 1,
        Roof = RedRoof,
        IsSpire = true,
        Tip = null,
        Windows = LateWindow,
        WindowsBelowEaves = 1,
        HasWindowsThrough = true,
    };

    /// <summary>
    /// Made from the plain Army.Snow.Heavy and not from Garrison, so the garrison's 1.55 and 1.35
    /// do not multiply into these values.
    /// </summary>
    private static readonly Template Warlord = Army.Snow.Heavy.Toughened(health: 5, damage: 1.5f).Listening(16)
        .Variant("BlockNPC-Warlord", root => root.Scaled(1.8f));

    public override Spot Start => At(Axis, 5);

    private static Landscape Wastes => Landscape.Tundra with
    {
        Trail = TroddenSnow,
        Kerb = StoneBrick,
        Masonry = DarkBrick,
        Climate = Climates.WinterNight with
        {
            SunDirection = new Vector3(-0.45f, 0.6f, -0.62f),
            SunColor = new Color(0.3f, 0.24f, 0.16f),
            AmbientColor = new Color(0.62f, 0.56f, 0.7f),
            ZenithColor = new Color(0.1f, 0.03f, 0.16f),
            HorizonColor = new Color(0.72f, 0.22f, 0.2f),
            CloudColor = new Color(0.4f, 0.14f, 0.2f),
            CloudCover = 0.55f,
            FogStart = 70,
            FogEnd = 380,
        },
    };

    protected override void Describe()
    {
        Land();
        SiegeField();
        Moat();
        CurtainWall();
        LowerWard();
        Postern();
        UpperWardCourt();
        Throne();
        Spire();
        LetItSnow(flakesPerSecond: 160);
    }

    private void Land()
    {
        Upland((-12, -12, 113, 94), 0);
        // The heights add up: this raises the ground by 5, and the next line raises part of it by
        // another 5 to reach Summit, so the two belong in this order. Both run 12 cells past the
        // north edge of the map.
        Upland((-12, 82, 113, 62), UpperWard, DarkBrick);
        Upland((24, 106, 41, 38), Summit - UpperWard, DarkBrick);
        Chasm((0, 36, Whole.Width, 8), depth: 3);
        Street(5, (Axis, 0), (Axis, 32));
        Street(5, (Axis, 52), (Axis, 76));
        Street(3, (20, 65), (68, 65));
        Pave((26, 85, 37, 16), Cobble);
        Pave((25, 107, 39, 25), StoneBrick);
        // The carpet goes over the paving laid just before it. It ends at z = 121, in front of the
        // throne, whose plot begins at 122.
        Pave((Axis - 1, 82, 3, 40), RedCloth);
        Forest((1, 1, 18, 14), 3);
        Forest((70, 1, 18, 14), 3);
        Forest((1, 104, 20, 26), 2);
        Forest((68, 104, 20, 26), 2);
    }

    private void SiegeField()
    {
        At(Axis, 8).With(Pickups.Weapon(WeaponID.LaserCannon));
        At(Axis, 11).With(Pickups.Ammunition(WeaponID.LaserCannon, 240));
        Tent(32, 7, Facing.East).Inside.With(Pickups.Grenades);
        Tent(56, 7, Facing.West).Inside.With(Pickups.Health);
        Sandbags((33, 17), (36, 17));
        Sandbags((52, 17), (55, 17));
        foreach ((int x, int z) in ((int, int)[])[(38, 21), (58, 22), (20, 20), (10, 29), (78, 18)]) Crater(x, z);
        Lorry(28, 30, Facing.East, Rust);
        At(64, 31).With(Army.Snow.Veteran.Listening(14).Patrolling(At(64, 31), At(64, 20)));
        Strew(Bots.WalkingMine, (14, 24), (82, 28));
        Boulder(27, 14);
        Boulder(62, 14);
        Nest(36, 29, Facing.South).With(Garrison.Rifleman, Garrison.Rifleman);
        Nest(53, 29, Facing.South).With(Garrison.Rifleman, Garrison.Archer);
        Strew(Props.Barrel, (40, 31), (49, 31));
        Squad(Facing.South, (Garrison.Shotgunner, Axis, 31));
        foreach (int x in (int[])[39, 49]) Brazier(x, 33);
        Ruin((70, 25, 9, 8), DarkBrick).Inside.With(Pickups.Gold);
        At(67, 25).Looking(Facing.West).With(Decor.MineWarning);
        Strew(Props.Mine, (68, 28), (74, 34));
    }

    private void Moat()
    {
        // The moat covers z 36 to 43, and the bridge 34 to 45, so it rests on two rows of either
        // bank.
        Bridge((Axis - 3, 34, 7, 12), StoneBrick);
        At(Axis, 35).With(Pickups.Health);
        ParticleEffect cinders = ParticleEffect.Fire with { Rate = 14, Area = new Vector3(5, 0, 3), Life = (1, 2.2f) };
        // The cinders rise from y = -3, the depth that Land gives the chasm.
        for (int x = 10; x < Whole.Width; x += 12) Plume(At(x, -3, 40), cinders);
    }

    private void CurtainWall()
    {
        Rampart((0, 47, 38, 4), Facing.South, WallHeight, stairs: false);
        Rampart((51, 47, 38, 4), Facing.South, WallHeight, stairs: false);
        Plot gatehouse = Plot((38, 46, 13, 5)).Layers(0, 7, StoneBrick);
        Archway(gatehouse, 4, 5, 6, StoneBrick);
        // The pattern has one character for each of the 13 columns, and a dot leaves its cell
        // alone. Blocks.Lamp is written in full because Lamp by itself would mean the method of
        // that name.
        gatehouse.Picture(0, 8, 0, 0, "000.0...0.000", StoneBrick.Slab).Fill(4, 4, 0, 8, 5, 0, Bars)
            .Set(3, 3, -1, Lantern).Set(9, 3, -1, Lantern).Set(6, 6, 2, Blocks.Lamp);
        foreach (int x in (int[])[35, 53]) Turret(x, 47, 2, 13, Turrets, foot: -1);
        foreach (int x in (int[])[5, 83]) Turret(x, 47, 2, 11, Turrets, foot: -1);
        // A banner hangs one row in front of its wall, here z = 46 before 47, with its top one
        // block under the wall's edge. It is four high, so a top of 5 puts its foot at 2.
        foreach (int x in (int[])[12, 24, 62, 74]) Banner(x, WallHeight - 1, 46);
        for (int x = 11; x < Whole.Width; x += 11)
        {
            // The step of 11 also lands on 44, where a post would stand in the middle of the road
            // behind the gate.
            if (x != Axis) Plot((x, 51, 1, 1)).Layers(0, 2, StoneBrick).Set(0, 3, 0, Lantern);
        }
        foreach (int x in (int[])[27, 60])
        {
            // The ramparts were built without stairs of their own. Six steps going south from z =
            // 56 end at 51, right against the wall's inner row at 50.
            Stairs(x + 1, 56, Facing.South, WallHeight);
            // Cuts two cells out of the parapet's outer row, so the rifleman one row behind can
            // shoot south over the field.
            Fill((x, 47, 2, 1), WallHeight, WallHeight + 2, Air);
            At(x, WallHeight, 48).Looking(Facing.South).With(Garrison.Rifleman.Posted().Listening(20));
        }
    }

    private void LowerWard()
    {
        House((10, 71, 16, 9), Facing.South, Barracks).Inside.With(Pickups.Health);
        House((63, 71, 16, 9), Facing.South, Barracks).Inside.With(Pickups.Ammunition(WeaponID.LaserCannon, 240));
        Lorry(76, 56, Facing.West, DarkSteel);
        Heap(37, 58);
        Heap(52, 58);
        Heap(33, 71);
        Heap(56, 71);
        HealingPad(49, 53);
        Lamps(null, (38, 76), (50, 76));
        Tank((11, 64), (77, 64)).Noticing(26).Toughened(1.25f);
        Strew(Props.Barrel, (41, 70), (47, 71), (28, 70), (60, 70));
        At(Axis, 52).With(Pickups.Health);
        Squad(Facing.South, (Garrison.Heavy, Axis, 70), (Garrison.Rifleman, 38, 69), (Garrison.Rifleman, 51, 69),
            (Bots.Crawler, 42, 73), (Bots.Crawler, 46, 74), (Bots.Jumper, Axis, 68));
        Squad(Facing.East, (Garrison.Shotgunner, 21, 69), (Garrison.Rifleman, 26, 69), (Garrison.Archer, 20, 59));
        Squad(Facing.West, (Garrison.Shotgunner, 67, 69), (Garrison.Rifleman, 62, 69), (Bots.Crawler, 68, 59));
        // Five steps from z = 77 end at 81, and the upper ward begins at 82. The flight from 101
        // to the summit's edge at 106 follows the same rule, so a change of height moves the foot
        // of the stairs.
        Stairs(Axis - 4, 77, Facing.North, UpperWard, width: 9, StoneBrick);
        foreach (int x in (int[])[30, 36, 50, 56]) Banner(x, UpperWard - 1, 81);
        At(Axis, 75).With(Pickups.Health);
    }

    private void Postern()
    {
        Path((38, 11), (25, 22), (22, 32));
        Ferry(22, 0, 37, columns: 5);
        // The door goes through all four rows of the rampart, z 47 to 50, and stands by the
        // ferry's far end, five cells west and five north of (22, 37).
        Fill((16, 47, 2, 4), 0, DoorHeight, Air);
        Grid[18, 2, 46] = Lantern;
        At(12, 55).With(Pickups.Weapon(WeaponID.GrenadeLauncher));
        Lamp(9, 56);
        // Rises to the upper ward just south of its edge at z = 82, and so spares the player the
        // great stairs.
        Lift(5, 80, top: UpperWard);
        At(5, 86).With(Pickups.Gold);
    }

    private void UpperWardCourt()
    {
        foreach (int x in (int[])[18, 70]) Turret(x, 85, 2, UpperWard + 14, Turrets, foot: UpperWard - 1);
        foreach (int x in (int[])[38, 50]) Brazier(x, 83);
        foreach ((int x, int z) in ((int, int)[])[(29, 89), (59, 89), (29, 97), (59, 97)])
        {
            Plot(x, z, 3, 3).Layers(0, 0, DarkSteel).Layers(1, 4, RedLight, inset: 1).Corners(1, 4, DarkSteel.Post)
                .Layers(5, 5, DarkSteel.Slab);
        }

        Sandbags((36, 92), (40, 92));
        Sandbags((48, 92), (52, 92));
        Strew(Props.Barrel, (35, 96), (53, 96));
        At(Axis, 84).With(Pickups.Ammunition(WeaponID.LaserCannon, 240));
        Strew(Pickups.Health, (24, 92), (64, 92));
        Squad(Facing.South, (Garrison.Rifleman, 38, 95), (Garrison.Rifleman, 50, 95), (Garrison.Heavy, Axis, 97),
            (Garrison.Shotgunner, 33, 98), (Garrison.Shotgunner, 55, 98), (Bots.Crawler, 41, 99),
            (Garrison.Archer, 47, 99));
        Stairs(Axis - 3, 101, Facing.North, Summit - UpperWard, width: 7, StoneBrick);
        foreach (int x in (int[])[28, 34, 52, 58]) Banner(x, Summit - 1, 105);
        HealingPad(38, 103);
        // The middle of the court is listed twice, on the way out and on the way back, so the
        // round from 78 to 12 crosses it both times.
        Helicopter(Helipad(78, 98), (78, 98), (Axis, 96), (12, 98), (Axis, 96)).Noticing(34);
        House((4, 94, 10, 8), Facing.East, Barracks).Inside.With(Pickups.Weapon(WeaponID.RailGun));
        At(Axis, 99).With(Pickups.Health);
    }

    private void Throne()
    {
        foreach (int x in (int[])[39, 49]) Brazier(x, 107);
        foreach (int x in (int[])[33, 55])
        {
            foreach (int z in (int[])[111, 117]) Plot(x, z, 2, 2).Layers(0, 5, DarkBrick).Layers(6, 6, Embers.Slab);
        }
        // The seat is built up on a gilt base: a gilt back three high at depth 2, then red cloth
        // over its middle, which rises two blocks above it.
        Plot(Axis, 123, 5, 3).Layers(0, 0, Gilt).Fill(0, 1, 2, 4, 3, 2, Gilt).Fill(1, 1, 2, 3, 5, 2, RedCloth)
            .Picture(0, 1, 0, 1, "0...0", Gilt);
        Strew(Props.Barrel, (37, 119), (51, 119));
        Strew(Pickups.Gold, (39, 123), (49, 123));
        Strew(Pickups.Health, (29, 114), (59, 114), (Axis, 107));
        Squad(Facing.South, (Warlord, Axis, 120), (Garrison.Rifleman.Listening(14), 37, 116),
            (Garrison.Rifleman.Listening(14), 51, 116), (Garrison.Shotgunner.Listening(14), 35, 121),
            (Garrison.Shotgunner.Listening(14), 53, 121), (Bots.Crawler.Listening(12), 40, 118),
            (Bots.Crawler.Listening(12), 48, 118));
        // These two stand at the front of the summit, one row behind its edge at z = 106, and look
        // down on the court.
        foreach (int x in (int[])[26, 62]) At(x, 107).Looking(Facing.South).With(Garrison.Sniper.Listening(24));
    }

    private void Spire()
    {
        const int Back = 131;
        // The plot is 31 columns wide from x = 29, so its column 15 lies on Axis. The pictures and
        // fills below are centred on that column.
        Plot keep = Plot((29, 125, 31, 12)).Layers(0, 11, DarkBrick).Layers(11, 11, StoneBrick);
        // Five equal rows of 27 characters, starting at column 2 and ending at 28, put lights in
        // three columns on either side and leave the middle dark.
        keep.Picture(2, 4, 0, 0, string.Join(' ', Enumerable.Repeat("0..0..0.............0..0..0", 5)), NeonRed);
        keep.Fill(9, 12, 0, 21, 20, 11, DarkBrick).Fill(8, 21, -1, 22, 21, 11, StoneBrick);
        // Nine columns from 11 to 19, in rows parted by spaces. The digit picks the block from
        // those listed after the text, 0 for yellow and 1 for red, and a dot keeps the brick.
        keep.Picture(11, 12, 0, 0,
            "..00000.. .0000000. 000000000 011000110 011000110 0000.0000 .0000000. .0.0.0.0.", NeonYellow, NeonRed);
        foreach (int x in (int[])[9, 21]) keep.Fill(x, 22, 0, x, 25, 0, DarkSteel);
        // The cone begins at Summit + 22, right on top of the tower, whose highest layer is 21
        // above the summit. Back is the middle of the keep's depth, 125 + 6.
        Cone(Axis, Back, 4, Summit + 22, Ceiling, DarkSteel);
        foreach (int x in (int[])[26, 62]) Turret(x, 126, 2, Summit + 17, Turrets, foot: Summit - 1);
        At(Axis, Ceiling + 7, Back).With(Decor.Core, core => core.Scaled(1.5f));
        Drone((14, 114), (20, 122)).Noticing(22);
    }

    /// <summary>
    /// The embers go in after the dark patch, which would cover them, and the fire and thin smoke
    /// rise from the same cell.
    /// </summary>
    private void Crater(int x, int z)
    {
        Patch(5, DarkStone, (x, z));
        Pave((x, z, 1, 1), Embers);
        Plume(At(x, z), ParticleEffect.Fire.And(ParticleEffect.Smoke with { Rate = 3 }));
    }

    /// <summary>Hangs three wide against a wall that stands north of it.</summary>
    private void Banner(int x, int top, int z) =>
        new Plot(this, (x, z, 3, 1), Facing.South, top - 3)
            .Picture(0, 0, 0, 0, "000 010 000 0.0", RedCloth.As(BlockShape.Pane), Gilt.As(BlockShape.Pane));
}
