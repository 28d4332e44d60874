/*
 * Builds the works as a winding route: the street leads to the foundry's east door, its other door
 * opens on the siding, and the assembly hall is entered there and left by the west door towards
 * the colossus. Describe lays the ground, then fills yards and halls with their contents, and only
 * then raises the sheds around them and cuts the doors. The catwalk comes after that because it
 * breaks through walls the sheds have just put up. Paving, doors and contents share literal
 * coordinates, so a door can't be moved alone.
 */
using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>
/// Level 16. Under a green twilight, the works where the spider bots are made, and a colossus with them. The way to
/// it snakes from the goods yard through the foundry, across the siding and down the assembly line. A catwalk runs
/// over the siding from one shed to the other.
/// </summary>
public sealed class RobotFactory() : Level(Works, 112, 84, seed: 16)
{
    /// <summary>
    /// Eaves is the layer of the sheds' flat ceiling. The walls end just below it, and the ladles'
    /// rods reach up to it.
    /// </summary>
    private const int Eaves = 10, CatwalkHeight = 5;

    private static readonly Army Garrison = Army.Snow.Toughened(health: 1.5f, damage: 1.3f);
    private static readonly Area FoundryShed = (44, 4, 36, 26), AssemblyShed = (44, 54, 36, 26);

    public override Spot Start => At(107, 42).Looking(Facing.West);

    /// <summary>
    /// The block names without a prefix here and below come from the static import at the top.
    /// </summary>
    private static Landscape Works => Landscape.City with
    {
        Ground = Snow,
        Patches = TroddenSnow,
        Masonry = Concrete,
        Horizon = Horizon.Mountains,
        Climate = Climate.Dusk with
        {
            SunDirection = new Vector3(0.7f, 0.55f, -0.42f),
            SunColor = new Color(0.3f, 0.24f, 0.1f),
            AmbientColor = new Color(0.6f, 0.68f, 0.74f),
            ZenithColor = new Color(0.03f, 0.17f, 0.27f),
            HorizonColor = new Color(0.62f, 0.72f, 0.54f),
            CloudColor = new Color(0.4f, 0.48f, 0.46f),
            CloudCover = 0.5f,
            IsNight = true,
            FogStart = 55,
            FogEnd = 280,
        },
    };

    protected override void Describe()
    {
        Grounds();
        GoodsYard();
        Foundry();
        Siding();
        AssemblyLine();
        ColossusBay();
        Sheds();
        Catwalk();
    }

    private void Grounds()
    {
        Pave((8, 22, 36, 50), Concrete);
        Pave(FoundryShed, Paving);
        Pave((53, 15, 27, 4), TreadPlate);
        Pave(AssemblyShed, WhiteMetal);
        // The green lanes mark the way through the assembly hall: from the door at x = 71 to 75
        // north to z = 65, then west along z = 65 to 68 to the door at x = 44.
        foreach (Area lane in (Area[])[(44, 65, 32, 4), (72, 54, 3, 12)]) Pave(lane, GreenMetal);
        Street(6, (111, 42), (90, 42), (90, 17), (83, 17));
        Markings((94, 39, 18, 6));
        Railway((26, 40, 58, 4));
        // Both lines run along the ends of the sheds. The bars close the siding between the halls,
        // and the brick closes the 4 rows between each shed and the level's edge, so the player
        // has to take the doors.
        foreach (int x in (int[])[44, 79])
        {
            Wall(3, Bars, (x, 30), (x, 53));
            Wall(4, Brick, (x, 0), (x, 3));
            Wall(4, Brick, (x, 80), (x, 83));
        }
    }

    private void GoodsYard()
    {
        At(104, 42).With(Pickups.Weapon(WeaponID.PlasmaGun));
        At(101, 42).With(Pickups.Ammunition(WeaponID.PlasmaGun, 90));
        House((97, 49, 8, 7), Facing.South, HouseStyle.Bunker with { Wall = Brick }).Top.With(Pickups.Grenades);
        Container(100, 32, Facing.West, BlueMetal);
        Container(100, 27, Facing.West, RedMetal, isOpen: true).Inside.With(Pickups.Gold);
        Container(101, 12, Facing.North, GreenMetal);
        Container(101, 12, Facing.North, YellowMetal);
        Lorry(86, 58, Facing.South, RedMetal);
        Silo(88, 73, 4, 13);
        Silo(100, 70, 4, 13, WhiteMetal, RedMetal);
        Pipeline((94, 72), (94, 63), (81, 63));
        Heap(85, 31);
        Heap(93, 22);
        Lamps(Floodlight, (95, 47), (84, 24), (95, 13));
        Strew(Props.Barrel, (87, 21), (94, 17));
        Squad(Facing.North, (Garrison.Rifleman, 89, 23), (Garrison.Rifleman, 92, 18), (Garrison.Rifleman, 86, 18),
            (Garrison.Shotgunner, 96, 20), (Bots.Crawler, 90, 15));
        Strew(Bots.WalkingMine, (96, 61), (104, 62));
        At(96, 65).With(Pickups.Gold);
        At(82, 17).With(Pickups.Health);
    }

    private void Foundry()
    {
        Chasm((62, 8, 11, 4), depth: 3);
        Chasm((62, 22, 11, 4), depth: 3);
        Chasm((47, 8, 5, 9), depth: 3);
        // Each ladle hangs over one of the three pits. The pits are dug first, because a ladle's
        // lava reaches down to their floor at -3.
        foreach ((int x, int z) in ((int, int)[])[(65, 9), (70, 24), (49, 11)]) Ladle(x, z);
        // The fences stand on the rows next to the pits, z = 12 and 21, on the side where the
        // walkway passes.
        foreach (int z in (int[])[12, 21]) Wall(1, YellowMetal.Fence, (62, z), (72, z));
        Heap(69, 15, Rust);
        Heap(62, 18, Steel);
        Heap(52, 22, Rust);
        Strew(Props.Barrel, (60, 15), (53, 19));
        Squad(Facing.East, (Garrison.Heavy.Listening(15), 58, 17), (Garrison.Rifleman.Listening(15), 61, 14),
            (Garrison.Rifleman.Listening(15), 54, 14), (Garrison.Shotgunner.Listening(15), 54, 24),
            (Bots.Crawler, 54, 17), (Garrison.Rifleman.Listening(15), 49, 21));
        At(57, 20).With(Pickups.Health);
        At(75, 26).With(Pickups.Ammunition(WeaponID.PlasmaGun, 90));
        At(49, 27).With(Pickups.Health);
    }

    private void Siding()
    {
        Wagon(68, 42, Facing.West, BlueMetal).Inside.With(Pickups.Health);
        Container(66, 33, Facing.West, GreenMetal);
        // The two asphalt strips lead to the doors of the siding and are as wide as they are: x =
        // 47 to 51 for the foundry, 71 to 75 for the assembly hall.
        Pave((47, 30, 5, 8), Asphalt);
        Pave((71, 46, 5, 8), Asphalt);
        Heap(53, 36);
        Heap(63, 49);
        Lamps(Floodlight, (47, 47), (76, 36));
        Strew(Props.Barrel, (62, 45), (71, 48));
        Template picket = Garrison.Rifleman.Listening(14);
        Squad(Facing.West, (picket, 61, 47), (picket, 54, 48), (Garrison.Shotgunner.Listening(12), 68, 47),
            (Bots.Crawler.Listening(12), 61, 42));
        At(73, 52).With(Pickups.Health);
    }

    private void AssemblyLine()
    {
        Conveyor(62, 62, 9);
        Conveyor(62, 72, 13);
        Conveyor(47, 74, 7);
        Conveyor(47, 59, 7);
        Plot((78, 62, 1, 10), Facing.West).Layers(0, 0, Steel).Layers(1, 2, Readout).Layers(3, 3, Vent);
        HealingPad(76, 76);
        Heap(60, 67);
        Heap(66, 56, Steel);
        Heap(47, 77);
        Strew(Props.Barrel, (55, 64), (53, 70));
        At(76, 58).With(Pickups.Ammunition(WeaponID.PlasmaGun, 90));
        At(66, 67).Looking(Facing.East).With(Bots.Jumper.Listening(9));
        Squad(Facing.East, (Garrison.Rifleman.Listening(15), 62, 69), (Garrison.Heavy.Listening(15), 53, 67),
            (Garrison.Rifleman.Listening(15), 54, 71), (Bots.Crawler.Listening(13), 64, 76),
            (Bots.Crawler.Listening(13), 52, 64), (Garrison.Rifleman.Listening(15), 50, 69));
        At(46, 66).With(Pickups.Health);
    }

    private void ColossusBay()
    {
        const int Ankle = 3;
        Street(4, (43, 67), (32, 67), (32, 24));
        Markings((30, 46, 4, 20));
        Pave((14, 32, 14, 21), Hazard);
        Pave((15, 33, 12, 19), TreadPlate);
        // The feet are three layers high, 0 to 2, so the legs start at Ankle = 3. Their centres at
        // z = 38 and 46 lie evenly about the figure at 42; moving one part means moving all three.
        foreach (int z in (int[])[38, 46])
            Plot(21, z, 5, 7, Facing.East).Layers(0, 1, DarkSteel).Fill(0, 2, 2, 4, 2, 6, RedMetal);
        At(20, Ankle, 42).Looking(Facing.East).With(Decor.Colossus);
        Mast(14, 29, 30, YellowMetal);
        Mast(14, 55, 30, YellowMetal);
        // Two walkways behind the colossus, at heights 13 and 22. They fill z = 31 to 53, between
        // the masts at 29 and 55.
        foreach (int y in (int[])[13, 22]) Fill((13, 31, 3, 23), y, y + 1, YellowMetal.Slab);
        Crane(30, 14, Facing.North, height: 22, reach: 12);
        Container(30, 72, Facing.West, RedMetal);
        Container(12, 66, Facing.North, BlueMetal, isOpen: true).Inside.With(Pickups.Gold);
        Lorry(23, 67, Facing.North, YellowMetal);
        Heap(37, 60);
        Heap(27, 56, Steel);
        Heap(35, 47, RedMetal);
        Heap(30, 31, Steel);
        Lamps(Floodlight, (40, 72), (29, 51), (29, 35));
        Strew(Props.Barrel, (25, 50), (34, 33), (20, 56));
        Drone((12, 20), (30, 22)).Noticing(24);
        Drone((8, 58), (20, 59)).Noticing(24);
        At(39, 66).With(Pickups.Ammunition(WeaponID.PlasmaGun, 90));
        At(37, 55).With(Pickups.Health);
        Squad(Facing.North, (Garrison.Rifleman, 31, 50), (Garrison.Rifleman, 21, 54), (Garrison.Heavy, 27, 45),
            (Bots.Crawler, 24, 51), (Garrison.Shotgunner, 33, 35), (Garrison.Heavy, 27, 33), (Bots.Crawler, 21, 42));
        Watchtower(37, 26, Facing.North, frame: DarkSteel).With(Garrison.Sniper.Listening(24));
    }

    /// <summary>Last, because whatever is placed on open ground clears the air above it.</summary>
    private void Sheds()
    {
        foreach (int x in (int[])[50, 62, 74]) Chimney(x, 1);
        Shed(FoundryShed, Brick);
        // A doorway is cut from a finished wall, so each follows the shed it belongs to, and its
        // one-cell side must lie in that shed's outer row.
        Doorway((79, 13, 1, 8));
        Doorway((47, 29, 5, 1));
        Shed(AssemblyShed, BlueMetal);
        Doorway((71, 54, 5, 1));
        Doorway((44, 63, 1, 8));
        // A sign on the outside of the hall's east wall, x = 80 against the wall's 79. The picture
        // has 7 rows of 11 characters: a 0 takes the first colour, a 1 the second, and a dot
        // leaves the steel. The board is 11 wide and 9 high, so starting at layer 3 leaves a row
        // free above and below.
        new Plot(this, (80, 61, 1, 11), Facing.East, 0).Layers(2, 10, DarkSteel).Picture(0, 3, 0, 0,
            ".0.......0. ..0.000.0.. 00.01010.00 ..0000000.. 00.00000.00 ..0.....0.. .0.......0.", NeonYellow, NeonRed);
    }

    private void Catwalk()
    {
        // Clears the way at head height first: the catwalk crosses the foundry's wall at z = 29
        // and the hall's at z = 54, which would otherwise block it. The platform and its rails
        // come afterwards, or this would remove the rails.
        Fill((56, 12, 4, 60), CatwalkHeight, CatwalkHeight + DoorHeight, Air);
        Platform((56, 12, 4, 60), CatwalkHeight, hasRails: true);
        // Five steps for a height of 5: z = 7 to 11 here and 76 to 72 at the other end, each up to
        // the catwalk's first row.
        Stairs(57, 7, Facing.North, CatwalkHeight, block: TreadPlate);
        Stairs(58, 76, Facing.South, CatwalkHeight, block: TreadPlate);
        At(58, CatwalkHeight, 42).With(Pickups.Weapon(WeaponID.FusionGun));
    }

    /// <summary>Walls with a band of windows, under a saw-tooth roof that is glazed towards the east.</summary>
    private void Shed(Area area, Block wall)
    {
        const int Bay = 9;
        var shed = new Plot(this, area, Facing.South, 0);
        // Later calls replace earlier ones, so the concrete foot and the windows are set into
        // walls that are already whole.
        shed.Walls(0, Eaves - 1, wall).Walls(0, 0, Concrete).Walls(6, 7, LateWindow).Layers(Eaves, Eaves, Cladding);
        // The width should be a multiple of 9, or the last bay would run past the end wall. Both
        // sheds are 36 wide, which gives four bays.
        for (int x = 0; x < shed.Width; x += Bay)
        {
            // One tooth of the roof: the layers start at x + 2, x + 4 and x + 6, and all end at x
            // + 8. The west side therefore climbs in steps while the east side is upright, and
            // snow lies on the top layer only.
            for (int step = 1; step <= 3; step++)
                shed.Fill(x + 2 * step, Eaves + step, 0, x + Bay - 1, Eaves + step, shed.Back, step == 3 ? Snow : wall);
            // Glazes the upright side in the two lower layers. It leaves out the first and last
            // row, so the gable ends stay solid.
            shed.Fill(x + Bay - 1, Eaves + 1, 1, x + Bay - 1, Eaves + 2, shed.Back - 1, LateWindow);
            shed.Fill(x, Eaves - 1, 0, x, Eaves - 1, shed.Back, RedMetal);
            foreach (int z in (int[])[0, shed.Back]) shed.Fill(x, 0, z, x, Eaves - 1, z, DarkSteel);
            // Row 13 is the middle of a shed 26 deep. The block needs its full name, because the
            // plain name Lamp means the level's own method here.
            shed.Fill(x + 7, 6, 13, x + 7, Eaves - 1, 13, DarkSteel.Post).Set(x + 7, 5, 13, Blocks.Lamp);
            shed.Picture(x + 3, 2, 0, 0, "000", Vent).Picture(x + 3, 2, shed.Back, shed.Back, "000", Vent);
        }
    }

    private void Doorway(Area gap)
    {
        const int Height = 4;
        // The frame is one cell longer than the gap at either end, along whichever side is the
        // long one. For the foundry's east door, z = 13 to 20, it takes 12 to 21.
        Area frame = gap.Width > 1 ? (gap.X - 1, gap.Z, gap.Width + 2, 1) : (gap.X, gap.Z - 1, 1, gap.Depth + 2);
        Fill(frame, 0, Height + 1, Hazard);
        // Emptying the gap after filling the frame leaves only the posts and the lintel at layer
        // 4. The light takes the place of the wall block above that.
        Fill(gap, 0, Height, Air);
        Grid[gap.MiddleX, Height + 1, gap.MiddleZ] = Floodlight;
    }

    private void Chimney(int x, int z) => Vapour(Silo(x, z, 2, 28, Brick, Plaster), 4);

    /// <summary>A pot that hangs from the roof and pours into a pit.</summary>
    private void Ladle(int x, int z)
    {
        Drum(x, z, 1, 4, 7, DarkSteel);
        Fill((x, z, 1, 1), 7, Eaves, DarkSteel.Post);
        // The heights follow on from each other: lava from the pit's floor at -3 up to 4, the pot
        // from 4 to 7, the rod from 7 to the eaves. The upper bound is left out each time, so
        // nothing overlaps.
        Fill((x, z, 1, 1), -3, 4, Lava);
        Plume(At(x + 1, -2, z), ParticleEffect.Sparks.Scaled(1.5f) with { Count = 0, Rate = 25 });
    }

    /// <summary>A belt that runs east, with unfinished spider bots on it and a welder at each.</summary>
    private void Conveyor(int x, int z, int length)
    {
        Plot((x, z, length, 2)).Layers(0, 0, Belt).Fill(0, 0, 0, 0, 2, 1, YellowMetal).Fill(0, 1, 0, 0, 1, 1, Readout);
        // Stations stand at 3, 7, 11 and so on, short of the belt's end: a length of 7 gets one, 9
        // gets two and 13 gets three. A belt of 3 or less gets none.
        for (int along = 3; along < length; along += 4)
        {
            Fill((x + along, z + 2, 1, 1), 0, 1, Hazard);
            // The welder stands on the block just placed, hence height 1, and faces south to the
            // belt. The shell is shifted 0.3 north, towards the middle of the two rows.
            At(x + along, 1, z + 2).Looking(Facing.South).With(Decor.Welder);
            At(x + along, 1, z).Moved(0, 0.3f).With(Decor.SpiderShell);
        }
    }
}
