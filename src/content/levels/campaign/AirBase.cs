/*
 * Builds the ground, scenery, pickups and garrison of a desert air base, 136 cells by 84, which
 * the player crosses from east to west. Describe lays the paving first, then calls one method for
 * each place in the order of the way, and adds the drones last. Later blocks replace earlier ones,
 * so the order of calls matters, above all inside Hangar, Transport and ControlTower, which fill
 * solid shapes and then carve them. At and Squad take cells of the map, while Fill, Set and Spot
 * on a Plot count from that plot's own corner and turn with its facing.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 11. The way runs west from the checkpoint along the flight line: past the fighters, through the hangars or
/// the hold of the transport, to the fuel dump and the control tower. The runway is the quick way, but drones watch
/// it; the service road behind the hangars is the covered one.
/// </summary>
public sealed class AirBase() : Level(ClearEvening, 136, 84, seed: 115)
{
    /// <summary>
    /// The with expressions copy the shared desert and its evening climate. A setting that is not
    /// listed here still follows those two, and a change here leaves them as they are.
    /// </summary>
    private static readonly Landscape ClearEvening = Landscape.Desert with
    {
        Climate = Climates.DesertEvening with
        {
            SunDirection = new Vector3(0.55f, 0.45f, -0.7f),
            SunColor = new Color(0.46f, 0.34f, 0.18f),
            AmbientColor = new Color(0.62f, 0.64f, 0.78f),
            ZenithColor = new Color(0.1f, 0.36f, 0.62f),
            HorizonColor = new Color(0.98f, 0.8f, 0.74f),
            CloudColor = new Color(1, 0.84f, 0.8f),
            CloudCover = 0.45f,
        },
        Rock = Blocks.Sandstone,
        Road = Blocks.Asphalt,
        Kerb = Blocks.Concrete,
        Masonry = Blocks.Concrete,
        Trees = [TreeKind.Cactus],
        SkylineScale = 0.35f,
    };

    private static readonly HouseStyle Quarters = HouseStyle.Bunker with { Wall = Blocks.Ochre };
    /// <summary>
    /// The values lie between those of the canyon, level 8, with 1.1 and 1.05, and those of the
    /// citadel, level 18, with 1.55 and 1.35. The crawler in the hangar comes from Bots and does
    /// not get them.
    /// </summary>
    private static readonly Army Garrison = Army.Desert.Toughened(1.2f, 1.1f);
    /// <summary>
    /// Fits the rifle that lies at the checkpoint, so a change of that weapon has to be made here
    /// too.
    /// </summary>
    private static readonly Template Ammunition = Pickups.Ammunition(WeaponID.SwatRifle, 108);

    public override Spot Start => At(124, 36).Looking(Facing.West);

    /// <summary>
    /// The soldiers and the one crawler add up to 24, as 3 + 4 + 5 + 3 + 3 + 6 from Checkpoint to
    /// ControlTower, which is LevelTable's number for level 11. The four drones are outside that
    /// sum. Whoever adds or removes a man has to change the table's row as well.
    /// </summary>
    protected override void Describe()
    {
        Runway();
        Checkpoint();
        FlightLine();
        Hangars();
        Transport();
        FuelDump();
        ControlTower();
        Drones();
    }

    /// <summary>
    /// The first two drones have points over the runway, whose middle row is z = 10. The third has
    /// its points over the apron, the fourth by the fuel dump.
    /// </summary>
    private void Drones()
    {
        Drone((84, 10), (60, 10), (74, 22)).Noticing(26);
        Drone((44, 10), (16, 12), (32, 24)).Noticing(26);
        Drone((48, 48), (74, 47), (40, 36)).Noticing(24);
        Drone((34, 72), (12, 56)).Noticing(24);
    }

    private void Runway()
    {
        Area runway = (2, 4, 122, 13);
        Pave(runway, Blocks.Asphalt);
        Markings((14, 4, 98, 13));
        // Bars seven cells long lie on every other row at both ends, two columns in from the edge:
        // the asphalt spans x 2 to 123, the bars 4 to 10 and 115 to 121.
        for (int z = runway.Z + 1; z < runway.MaxZ; z += 2)
        {
            foreach (int x in (int[])[4, 115]) Pave((x, z, 7, 1), Blocks.RoadLine);
        }
        // The lanterns stand at z = 3, one row outside the asphalt, which begins at 4. Steps of 18
        // give seven of them, from x = 8 to 116.
        for (int x = 8; x < runway.MaxX; x += 18)
            Fill((x, 3, 1, 1), 0, 1, Blocks.RedLight.As(BlockShape.Lantern));
        Pave((8, 19, 103, 33), Blocks.Concrete);
        // Two taxiways cross rows 17 and 18, the strip between the runway, which ends at 16, and
        // the apron, which starts at 19.
        foreach (int x in (int[])[20, 94]) Pave((x, 17, 9, 2), Blocks.Asphalt);
        Street(6, (135, 36), (30, 36));
        Markings((32, 34, 102, 5));
        // The service road leaves the street east of the perimeter wall and turns west at z = 77,
        // beyond the wall's last bar at 70, so it leads round the checkpoint.
        Street(4, (118, 38), (118, 77), (36, 77), (36, 52));
        Pave((30, 47, 76, 1), Blocks.Gilt);
        // These spurs point at the hangar doors, so 60 and 88 have to stay the same as in the
        // calls to Hangar.
        foreach (int x in (int[])[60, 88]) Pave((x, 47, 1, 5), Blocks.Gilt);
        At(6, 10).With(Pickups.Gold);
    }

    private void Checkpoint()
    {
        At(121, 36).With(Pickups.Weapon(WeaponID.SwatRifle));
        At(117, 35).With(Ammunition);
        Gate(135, 36, Facing.West, depth: 1, isShut: true);
        // The wall stops at z = 31 and goes on from 41, with a striped post at 32 and at 40. That
        // leaves z 33 to 39 open, seven cells about the street's middle at 36.
        Wall(1, Blocks.Concrete, (112, 20), (112, 31));
        Wall(2, Blocks.Bars, (112, 41), (112, 70));
        foreach (int z in (int[])[32, 40]) Plot(112, z, 1, 1).Layers(0, 1, Blocks.Hazard).Set(0, 2, 0, Blocks.RedLight);
        House((125, 44, 7, 7), Facing.South, Quarters).Inside.With(Pickups.Health);
        Lorry(128, 27, Facing.West);
        Watchtower(127, 62, Facing.South, frame: Blocks.Steel).Top.With(Pickups.Weapon(WeaponID.ArmySniper));
        Forest((124, 2, 12, 18), 2);
        Sandbags((107, 38), (107, 41));
        At(106, 34).With(Props.Barrel);

        Squad(Facing.East, (Garrison.Rifleman, 104, 39), (Garrison.Rifleman, 104, 35), (Garrison.Shotgunner, 100, 38));
    }

    private void FlightLine()
    {
        Fighter(103, 26, Facing.North, Coats.Crimson);
        Fighter(84, 26, Facing.North, Coats.Navy);
        Heap(93, 42, Blocks.GreenMetal);
        Heap(86, 38);
        Lamp(100, 50, Blocks.Floodlight);
        At(92, 29).With(Props.CrateOf(Pickups.Grenades));
        At(78, 40).With(Props.Barrel);
        At(97, 36).With(Ammunition);
        At(88, 46).With(Pickups.Health);

        Squad(Facing.East, (Garrison.Rifleman, 79, 37), (Garrison.Rifleman, 77, 43), (Garrison.Shotgunner, 74, 29),
            (Garrison.Heavy, 73, 34));
    }

    /// <summary>The blocks inside the model are what stops shots and turns the enemies' paths aside.</summary>
    private void Fighter(int x, int z, Facing nose, Coat livery) =>
        Plot(x, z, 1, 8, nose).Layers(1, 1, Blocks.Steel).Spot(0.5f, 0, 4)
            .With(new Template("Fighter", root => DesertModels.Fighter(livery).AddTo(root).WithShadow(3)));

    private void Hangars()
    {
        Hangar(88, Blocks.GreenMetal);
        Hangar(60, Blocks.Cladding);
        Fighter(90, 60, Facing.South, Coats.Orange);
        At(82, 64).With(Pickups.Health);
        At(83, 58).With(Props.Barrel);
        Squad(Facing.South, (Garrison.Shotgunner.Listening(14), 82, 60), (Garrison.Rifleman.Listening(14), 85, 68));

        Container(55, 64, Facing.South, Blocks.RedMetal, isOpen: true).Inside.With(Pickups.Gold);
        Heap(66, 59);
        Heap(65, 67, Blocks.GreenMetal);
        At(61, 62).With(Props.Barrel);
        At(61, 69).With(Ammunition);
        At(72, 50).With(Pickups.Health);
        Squad(Facing.South, (Garrison.Rifleman.Listening(15), 60, 59), (Garrison.Heavy.Listening(15), 63, 64),
            (Bots.Crawler, 59, 66));
        At(74, 77).With(Pickups.Grenades);
        At(100, 77).With(Pickups.Health);
    }

    /// <summary>A barrel vault, open to the apron, with a door to the service road.</summary>
    private void Hangar(int x, Block skin)
    {
        // One height for each column from the side to the middle. The 23 columns fold onto the
        // indices 0 to 11, so twelve entries just suffice; two more columns would read past the
        // end.
        ReadOnlySpan<int> vault = [2, 4, 6, 7, 8, 9, 9, 10, 10, 10, 10, 10];
        Plot hangar = Plot(x, 62, 23, 20).Layers(-1, -1, Blocks.Paving).Fill(1, -1, 0, 21, -1, 0, Blocks.Hazard);
        for (int across = 0; across < hangar.Width; across++)
        {
            int fromSide = Math.Min(across, hangar.Right - across);
            // A column's skin begins at the height its outer neighbour reached, so the steps of
            // the vault join without a hole: column 3 runs from 6 to 7. Column 0 has no neighbour
            // and goes down to the ground.
            int top = vault[fromSide], underside = fromSide == 0 ? 0 : Math.Min(top, vault[fromSide - 1]);
            hangar.Fill(across, underside, 0, across, top, hangar.Back, skin);
            // The front rim comes down to height 7 where the vault is higher, which leaves an
            // opening of seven blocks. At the middle column the underside is 10, and the rim fills
            // 7 to 10.
            hangar.Fill(across, Math.Min(underside, 7), 0, across, top, 0, Blocks.WhiteMetal);
            hangar.Fill(across, 0, hangar.Back, across, top, hangar.Back, skin);
        }
        // The door has to be cut after the loop, which fills the back wall from the ground up.
        // Columns 10 to 12 are the middle of the 23.
        hangar.Fill(10, 0, hangar.Back, 12, 2, hangar.Back, Blocks.Air).Fill(9, 8, 0, 13, 9, 0, Blocks.RedMetal);
        foreach (int side in (int[])[2, 20]) hangar.Set(side, 4, 10, Blocks.Floodlight);
    }

    /// <summary>A freighter with its ramp down. Its hold can be walked through, from the tail to a side door.</summary>
    private void Transport()
    {
        Block skin = Blocks.Canvas;
        // The nose points west, so depth 0 is the nose and 25 the tail. Column 3 is the centre
        // line, and parts outside the columns 0 to 6 mirror about it: the wings run from -11 to
        // 17, fourteen to each side.
        Plot plane = Plot(52, 24, 7, 26, Facing.West);
        plane.Fill(1, 0, 2, 5, 0, 19, Blocks.DarkSteel).Fill(0, 1, 3, 6, 4, 19, skin).Fill(1, 5, 4, 5, 5, 22, skin);
        plane.Fill(1, 1, 0, 5, 2, 2, skin).Fill(1, 3, 1, 5, 3, 2, skin).Fill(2, 3, 0, 4, 3, 0, skin.Slab);
        plane.Fill(2, 1, -1, 4, 1, -1, skin.TopSlab).Fill(2, 2, -1, 4, 2, -1, Blocks.DarkSteel);
        plane.Fill(0, 4, 3, 0, 4, 19, skin.Stairs(Facing.East)).Fill(6, 4, 3, 6, 4, 19, skin.Stairs(Facing.West));
        plane.Fill(1, 4, 2, 5, 4, 3, Blocks.BlueGlass).Fill(1, 4, 20, 5, 4, 22, skin).Fill(2, 5, 23, 4, 5, 25, skin);
        // Hollows out the body, which was filled solid above. The narrower cut goes one block
        // deeper, to 19, and so breaks through the tail to the ramp at 20 and 21.
        plane.Fill(2, 1, 5, 4, 3, 19, Blocks.Air).Fill(1, 1, 5, 5, 3, 18, Blocks.Air);
        // Opens both flanks at depths 5 and 6; the white stripe below starts at 7 and leaves the
        // doorways free.
        plane.Fill(0, 1, 5, 6, 3, 6, Blocks.Air);
        plane.Fill(2, 0, 20, 4, 0, 21, Blocks.Hazard.Slab).Set(3, 4, 12, Blocks.Lamp);
        plane.Fill(-11, 5, 9, 17, 5, 11, skin.TopSlab).Fill(-6, 5, 9, 12, 5, 13, skin);
        plane.Fill(-3, 6, 23, 9, 6, 25, skin.Slab);
        // Each row of the fin starts one block further back, from six blocks long at height 6 to
        // two at height 10.
        for (int rise = 0; rise < 5; rise++)
            plane.Fill(3, 6 + rise, 20 + rise, 3, 6 + rise, 25, rise == 3 ? Blocks.RedMetal : skin);
        foreach (int engine in (int[])[-7, -3, 9, 13])
        {
            // The propeller sits at 7.9, just before the engine's first block at 8, so that it is
            // not buried in the steel.
            plane.Fill(engine, 4, 8, engine, 4, 11, Blocks.Steel).Spot(engine + 0.5f, 4.5f, 7.9f)
                .With(Decor.Propeller);
        }

        foreach (int side in (int[])[0, 6])
        {
            plane.Fill(side, 1, 7, side, 1, 19, Blocks.WhiteMetal).Fill(side, 2, 16, side, 2, 17, Blocks.RedMetal);
            plane.Fill(side, 0, 11, side, 0, 13, Blocks.Rubber);
            for (int z = 9; z < 19; z += 3) plane.Set(side, 3, z, Blocks.BlueGlass);
        }
        plane.Spot(3.5f, 1, 9).With(Pickups.Weapon(WeaponID.GrenadeLauncher));
        plane.Spot(3.5f, 1, 15).Looking(Facing.East).With(Garrison.Shotgunner.Listening(14));
        Heap(60, 42);
        At(54, 39).With(Props.Barrel);
        At(68, 36).With(Pickups.Health);

        Squad(Facing.East, (Garrison.Rifleman, 52, 37), (Garrison.Rifleman, 50, 43));
    }

    private void FuelDump()
    {
        Pave((4, 58, 28, 22), Blocks.Gravel);
        Silo(9, 74, 3, 6, Blocks.WhiteMetal, Blocks.RedMetal);
        Silo(18, 75, 3, 6, Blocks.WhiteMetal, Blocks.RedMetal);
        // The base, laid second, replaces the lowest three blocks of the narrower shaft. The cap
        // is at height 9, so the dish at 10 stands on it.
        Plot(42, 64, 5, 5).Layers(0, 8, Blocks.Concrete, inset: 1).Layers(0, 2, Blocks.Ochre)
            .Layers(9, 9, Blocks.Hazard).Spot(2.5f, 10, 2.5f).With(Decor.RadarDish);
        Lorry(28, 72, Facing.South, Blocks.YellowMetal);
        Pipeline((9, 70), (9, 61), (4, 61));
        Sandbags((22, 60), (27, 60));
        foreach ((int x, int z) in ((int, int)[])[(16, 66), (19, 65), (22, 66)]) At(x, z).With(Props.Barrel);
        At(20, 52).With(Pickups.Health);
        At(34, 56).With(Ammunition);

        Squad(Facing.East, (Garrison.Rifleman, 24, 63), (Garrison.Rifleman, 18, 68), (Garrison.Shotgunner, 14, 64));
    }

    private void ControlTower()
    {
        const int Floors = 4, Gallery = Floors * Storey;
        HouseStyle shaft = HouseStyle.Bunker with { Wall = Blocks.WhiteMetal, Trim = Blocks.RedMetal };
        Structure tower = Tower(17, 38, Facing.East, Floors, shaft);
        // The cab is one block wider than the tower on every side, and its heights count from the
        // gallery: 0 is that level and -1 the band beneath it.
        var cab = new Plot(this, tower.Area.Grown(1), Facing.East, Gallery);
        cab.Walls(-1, 0, Blocks.RedMetal).Walls(1, 3, Blocks.Window).Corners(1, 3, Blocks.DarkSteel);
        cab.Layers(4, 4, Blocks.WhiteMetal, inset: -1).Layers(5, 5, Blocks.RedMetal, inset: 2);
        // Opens the front for the sniper behind it, and has to follow Walls, which puts the glass
        // there.
        cab.Fill(3, 1, 0, 8, 3, 0, Blocks.Air).Set(6, 4, 6, Blocks.Floodlight);
        cab.Fill(2, 6, 2, 2, 11, 2, Blocks.Steel.Post).Set(2, 12, 2, Blocks.RedLight);
        cab.Spot(7, 6, 7).With(Decor.RadarDish);
        Patch(9, Blocks.Grass, (6, 24), (6, 36));
        Tree(5, 26, TreeKind.Palm);
        Tree(5, 36, TreeKind.Palm);
        House((3, 44, 8, 8), Facing.East, Quarters).Inside.With(Ammunition);
        Nest(28, 42, Facing.East).With(Garrison.Heavy, Garrison.Rifleman);
        Container(44, 54, Facing.East, Blocks.BlueMetal);
        Sandbags((40, 41), (40, 44));
        Heap(33, 31);
        Lamp(30, 50, Blocks.Floodlight);
        Flag(24, 30, Blocks.RedAwning);
        At(27, 33).With(Props.Barrel);
        At(38, 36).With(Pickups.Health);

        At(26, 35).Looking(Facing.East).With(Garrison.Rifleman);
        tower.Inside.With(Garrison.Shotgunner.Listening(9));
        tower.Top.With(Garrison.Heavy.Listening(8));
        cab.Spot(6, 0, 1.6f).With(Garrison.Sniper.Listening(34));
        cab.Spot(6, 0, 8).With(Pickups.Gold);
    }
}
