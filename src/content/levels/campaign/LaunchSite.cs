/*
 * Lays out a launch site whose raised pad is the goal of several routes. Describe runs Land first,
 * for sea, hill, pad and roads, and then one method per place, each putting its blocks down before
 * the items and guards that use them. PadHeight and PadArea tie the terrace in Land to the stairs,
 * trim and rocket in Pad and to the lift in Gantry. Plots on the pad count heights from its
 * surface, while drums, lifts and spots with a height count from level 0, which is why PadHeight
 * is added to some numbers and not to others.
 */
using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>
/// Level 17. A cape in a freezing sea, on the clear morning of a launch. Behind the checkpoint the roads fork, and
/// mission control, the hangar, the fuel farm and the pad can be taken in any order. A hole in the fence leads over
/// the radar hill to the back of mission control; a lift climbs the gantry.
/// </summary>
public sealed class LaunchSite() : Level(Cape, 112, 108, seed: 17)
{
    private const int PadHeight = 3;

    private static readonly Army Garrison = Army.Snow.Toughened(health: 1.5f, damage: 1.3f);
    /// <summary>
    /// Covers x 26 to 57 and z 66 to 91. The stairs in Pad and the tower in Gantry use literal
    /// coordinates that fit these edges, so a change here must be carried over to them.
    /// </summary>
    private static readonly Area PadArea = (26, 66, 32, 26);
    private static readonly HouseStyle Station = HouseStyle.Bunker with { Wall = WhiteMetal, Trim = BlueMetal };

    public override Spot Start => At(93, 5).LookingAt(new Vector3(62, 0, 78));

    private static Landscape Cape => Landscape.Tundra with
    {
        Trail = TroddenSnow,
        Road = Asphalt,
        Kerb = Concrete,
        Masonry = Concrete,
        Climate = Climate.Snow with
        {
            SunDirection = new Vector3(0.5f, 0.62f, -0.6f),
            SunColor = new Color(0.33f, 0.27f, 0.13f),
            AmbientColor = new Color(0.57f, 0.63f, 0.79f),
            ZenithColor = new Color(0.1f, 0.32f, 0.8f),
            HorizonColor = new Color(0.72f, 0.9f, 1),
            CloudCover = 0.25f,
            FogStart = 70,
            FogEnd = 380,
        },
    };

    protected override void Describe()
    {
        Land();
        Checkpoint();
        RadarHill();
        MissionControl();
        Hangar();
        FuelFarm();
        Pad();
        Gantry();
    }

    private void Land()
    {
        Sea(Facing.West, reach: 12);
        Sea(Facing.North, reach: 8);
        Hill(62, 10, radius: 13, height: 3);
        Terrace(PadArea, PadHeight, Concrete, DarkBrick);
        // The main road turns at (92, 46) and (40, 46), and the two narrower streets below branch
        // off at those corners, towards the pad's side stairs and mission control.
        Street(8, (92, 0), (92, 46), (40, 46), (40, 57));
        Street(6, (92, 46), (92, 79), (64, 79));
        Street(4, (40, 46), (40, 30));
        Markings((88, 0, 8, 76));
        // Starts at x 44 and ends at 87, leaving out the corner squares, where the 8-wide roads
        // cover x 36 to 43 and 88 to 95.
        Markings((44, 42, 44, 8));
        Path((86, 10), (74, 10), (66, 12));
        Forest((100, 2, 11, 20), 3);
        Forest((74, 1, 10, 6), 1);
        Forest((100, 40, 11, 18), 2);
        Forest((16, 2, 10, 16), 2);
        (int, int)[] floes = [(3, 30), (-6, 48), (2, 70), (-4, 92), (22, 108), (50, 106), (78, 110)];
        foreach ((int x, int z) in floes)
        {
            // The snow disc reaches one block below level 0 and one above, and the ice cone starts
            // on its top. The cone's upper height varies from 4 to 7 with x + z: (-6, 48) sums to
            // 42 and gives 6. A floe with a negative sum would get a negative remainder and a
            // lower peak.
            Drum(x, z, 3, -1, 1, DeepSnow);
            Cone(x + 1, z, 2, 1, 4 + (x + z) % 4, GlacierIce);
        }
    }

    private void Checkpoint()
    {
        At(92, 8).With(Pickups.Weapon(WeaponID.SCAR));
        At(91, 11).With(Pickups.Ammunition(WeaponID.SCAR, 100));
        Wall(3, Bars, (111, 27), (97, 27));
        // The fence stops at z 13 and resumes at z 8 on the next line. That gap is the hole the
        // path from Land runs through at z 10.
        Wall(3, Bars, (86, 27), (74, 27), (74, 13));
        Wall(3, Bars, (74, 8), (74, 0));
        // The gate spans the opening between the fence ends, with posts at x 86 and 97. The
        // picture starts at local x 2, which puts the two red lights above x 88 and 95, the outer
        // columns of the road.
        Plot((86, 27, 12, 1)).Corners(0, 5, DarkSteel).Layers(5, 5, Hazard)
            .Picture(2, 6, 0, 0, "0......0", RedLight.Slab);
        House((99, 18, 7, 7), Facing.West, Station).Inside.With(Pickups.Health);
        Sandbags((87, 24), (89, 24));
        Sandbags((94, 30), (97, 30));
        Heap(90, 18, Concrete);
        Lamps(Floodlight, (97, 13), (86, 40), (76, 40), (52, 52), (98, 50));
        At(83, 19).With(Decor.Car(Coats.Orange));
        At(79, 19).With(Decor.Car(Coats.Azure));
        Pave((77, 15, 10, 9), Asphalt);
        Strew(Props.Barrel, (91, 30), (87, 32));
        Squad(Facing.South, (Garrison.Rifleman, 88, 29), (Garrison.Rifleman, 95, 32), (Garrison.Rifleman, 92, 33),
            (Garrison.Shotgunner, 85, 31));
        Watchtower(102, 32, Facing.West, frame: BlueMetal).With(Garrison.Rifleman.Posted());
        At(92, 39).With(Pickups.Health);
    }

    private void RadarHill()
    {
        Plot(61, 8, 3, 3).Layers(0, 4, WhiteMetal).Layers(4, 4, RedMetal);
        // The dish goes on whatever tops the column, so the tower has to be built first.
        OnTop(61, 8).With(Decor.RadarDish, dish => dish.Scaled(1.4f));
        At(63, 13).With(Pickups.Weapon(WeaponID.Barrett50));
        At(76, 8).Looking(Facing.East).With(Decor.MineWarning);
        Strew(Props.Mine, (71, 9), (70, 13));
    }

    private void MissionControl()
    {
        Pave((28, 21, 24, 11), Paving);
        Structure control = House((31, 9, 18, 12), Facing.North, Station, floors: 2, backDoor: true);
        OnTop(34, 15).With(Decor.RadarDish);
        Plot((33, 14, 1, 3), Facing.East).Layers(0, 0, Steel).Layers(1, 1, Readout);
        Mast(25, 22, 20);
        Lorry(54, 28, Facing.North, WhiteMetal);
        Nest(34, 30, Facing.North).With(Garrison.Rifleman, Garrison.Rifleman);
        Heap(46, 33);
        Flag(45, 23);
        Strew(Props.Barrel, (37, 26), (49, 26));
        Squad(Facing.North, (Garrison.Rifleman, 47, 28), (Garrison.Heavy, 40, 25), (Garrison.Archer, 43, 23));
        control.Inside.With(Garrison.Shotgunner.Listening(10));
        control.Top.With(Pickups.Gold);
        At(36, 17).With(Pickups.Health);
        At(40, 35).With(Pickups.Ammunition(WeaponID.SCAR, 100));
        At(42, 37).With(Pickups.Health);
    }

    private void Hangar()
    {
        // The apron lies directly before the hangar's front at z 54 and is two blocks wider on
        // either side.
        Pave((62, 51, 22, 3), Concrete);
        Structure hangar = Hall((64, 54, 18, 16), Facing.South, Station with { Roof = Cladding }, height: 8);
        Plot((66, 57, 3, 3)).Layers(0, 0, Hazard).Spot(1.5f, 1, 1.5f)
            .With(Decor.MoonRocket, mockUp => mockUp.Scaled(0.12f));
        Plot((65, 62, 1, 6), Facing.East).Layers(0, 0, Steel).Layers(1, 2, Readout);
        Heap(78, 60);
        Heap(70, 39);
        Tank((46, 46), (72, 46)).Noticing(32);
        Container(22, 52, Facing.North, RedMetal);
        Container(27, 54, Facing.North, BlueMetal, isOpen: true).Inside.With(Pickups.Gold);
        Lorry(55, 58, Facing.East, RedMetal);
        Container(58, 38, Facing.West, YellowMetal);
        Strew(Props.Barrel, (68, 52), (79, 57));
        Squad(Facing.East, (Garrison.Rifleman, 66, 52), (Garrison.Rifleman, 66, 40), (Garrison.Heavy, 73, 57),
            (Bots.Crawler, 71, 61), (Bots.Crawler, 75, 62));
        hangar.Posts[1].With(Pickups.Health);
        At(79, 65).With(Pickups.Grenades);
    }

    private void FuelFarm()
    {
        FuelSphere(104, 66);
        FuelSphere(104, 80);
        FuelSphere(92, 91);
        Silo(79, 91, 3, 9, RedMetal, WhiteMetal);
        Pipeline((98, 62), (98, 85), (60, 85));
        Lorry(85, 69, Facing.South, YellowMetal);
        Heap(95, 63, Concrete);
        Heap(84, 82);
        Strew(Props.Barrel, (96, 74), (97, 76), (93, 82), (89, 83), (88, 74));
        Squad(Facing.South, (Garrison.Rifleman, 94, 75), (Garrison.Rifleman, 90, 77), (Garrison.Shotgunner, 99, 73),
            (Garrison.Archer, 91, 84), (Garrison.Heavy, 95, 81), (Bots.Crawler, 87, 80));
        At(92, 56).With(Pickups.Ammunition(WeaponID.SCAR, 100));
        At(78, 79).With(Pickups.Health);
        HealingPad(104, 73);
    }

    private void Pad()
    {
        // Stairs rise one block per block of run, towards the facing given. A height of 3 from z
        // 63 therefore meets the pad's edge at z 66, and the flight from x 60 meets it at x 57.
        Stairs(36, 63, Facing.North, PadHeight, width: 8, TreadPlate);
        Stairs(60, 76, Facing.West, PadHeight, width: 6, TreadPlate);
        // A base of 0 makes this a level height: layer 2 is the pad's top layer, so the stripe
        // runs round the rim without raising it.
        new Plot(this, PadArea, Facing.South, 0).Walls(PadHeight - 1, PadHeight - 1, Hazard);
        Pave((31, 73, 17, 17), Hazard);
        // Inset by one on each side, this leaves the hazard paving showing as a frame one block
        // wide. Swapping the two calls would hide the steel.
        Pave((32, 74, 15, 15), DarkSteel);
        // Four footings centred 4 blocks from the rocket's axis at (39, 81). Each is four layers
        // high on a pad at 3, so their tops are at 7, the PadHeight + 4 at which the rocket is
        // placed.
        foreach ((int x, int z) in ((int, int)[])[(35, 81), (43, 81), (39, 77), (39, 85)])
            Plot(x, z, 3, 3).Layers(0, 2, Concrete).Layers(3, 3, Hazard);
        At(39, PadHeight + 4, 81).With(Decor.MoonRocket);
        Vapour(At(39, 81), 2.5f);
        Mast(28, 89, 24, Steel);
        Mast(28, 68, 24, Steel);
        Sandbags((46, 67), (50, 67));
        Sandbags((56, 70), (56, 73));
        Heap(45, 71);
        Heap(34, 70);
        Strew(Props.Barrel, (49, 72), (32, 75), (53, 76));
        Drone((22, 72), (22, 88)).Noticing(26);
        Strew(Pickups.Health, (44, 61), (40, 59));
        At(64, 79).With(Pickups.Ammunition(WeaponID.SCAR, 100));
        Squad(Facing.South, (Garrison.Heavy, 40, 72), (Garrison.Rifleman, 48, 69), (Garrison.Rifleman, 33, 73),
            (Garrison.Shotgunner, 29, 79), (Garrison.Sniper.Listening(24), 31, 67));
        Squad(Facing.East, (Garrison.Rifleman, 54, 72), (Garrison.Heavy, 51, 76), (Garrison.Rifleman, 55, 88),
            (Bots.Crawler, 45, 87), (Bots.Crawler, 34, 86));
    }

    private void Gantry()
    {
        // Both count from the pad's surface, not from level 0. The deck at layer 11 has its upper
        // face at 12, so the lift, stopping at 3 + 12 = 15, arrives level with it.
        const int Top = 31, Lookout = 12;
        Lift(54, 82, top: PadHeight + Lookout, speed: 3);
        Plot tower = Plot((47, 79, 6, 6)).Corners(0, Top, RedMetal);
        // Decks come at 5, 11, 17, 23 and 29, each with a fence ring two layers below it. The arms
        // on the next line use 17 and 29, so they meet decks; changing the step would leave them
        // hanging between floors.
        for (int y = 5; y < Top; y += 6) tower.Layers(y, y, RedMetal).Walls(y - 2, y - 2, Steel.Fence);
        foreach (int y in (int[])[17, 29]) tower.Fill(-5, y, 2, -1, y, 3, YellowMetal);
        tower.Set(0, Top + 1, 0, RedLight).Set(5, Top + 1, 0, RedLight);
        At(49, PadHeight + Lookout, 81).With(Pickups.Gold);
        At(50, PadHeight + Lookout, 83).With(Pickups.Weapon(WeaponID.RailGun));
    }

    /// <summary>
    /// Legs count from the ground and the globe from level 0, so this fits only where the ground is
    /// at 0. The legs' top layer, 6, lies inside the globe, which is drawn later and hides it: 3² +
    /// 3² + 2² = 22, less than 5² = 25.
    /// </summary>
    private void FuelSphere(int x, int z)
    {
        Plot(x, z, 7, 7).Corners(0, 6, DarkSteel);
        Globe(x, 8, z, 5, WhiteMetal);
        // Replaces the globe's widest layer with a red belt.
        Drum(x, z, 5, 8, 9, RedMetal);
    }
}
