/*
 * Builds the level around three parallel tracks, whose rows are the constants below. Describe lays
 * ground and rails first, then works from the station in the east to the yard and viaduct in the
 * west, and later methods build on what earlier ones have left. The footbridge, for one, reads the
 * height of the station's terrace, so Station must run before it. Trains, gates, shed and wall are
 * placed by offsets from the track constants; much of the other scenery has literal coordinates
 * and would not follow if a track were moved.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 5. From the platform of a country station the tracks lead west, past a goods train and the coal stage and
/// through the engine shed, where a launcher lies, to the walled yard under the viaduct, where a tank patrols. The
/// footbridge and the wagons' roofs are the high way, and a ladder leads over the yard's wall.
/// </summary>
public sealed class RailDepot() : Level(Cutting, 128, 68, seed: 52)
{
    /// <summary>
    /// Each is the first z row of a track 4 cells deep, so adding 2 gives its midline, where wagons
    /// and gates are centred.
    /// </summary>
    private const int MainLine = 20, GoodsLine = 30, ShedLine = 48;

    private static readonly Landscape Cutting = Landscape.Country with
    {
        Climate = Climates.CountryDay with
        {
            SunDirection = new Vector3(0.62f, 0.5f, -0.5f),
            SunColor = new Color(0.56f, 0.4f, 0.2f),
            AmbientColor = new Color(0.62f, 0.63f, 0.76f),
            ZenithColor = new Color(0.34f, 0.48f, 0.82f),
            HorizonColor = new Color(0.94f, 0.86f, 0.82f),
            CloudColor = new Color(1, 0.93f, 0.88f),
            CloudCover = 0.95f,
        },
        Masonry = Blocks.Brick,
        Trail = Blocks.Gravel,
        Trees = [TreeKind.Birch, TreeKind.Birch, TreeKind.Pine],
    };

    private static readonly HouseStyle Works = HouseStyle.Townhouse with { Trim = Blocks.DarkBrick };
    private static readonly Army Guards = Army.Field;

    public override Spot Start => At(123, 16).LookingAt(At(80, 21));

    protected override void Describe()
    {
        Tracks();
        Station();
        ClockTower(80, 12);
        Footbridge(94);
        GoodsTrain();
        CoalStage();
        EngineShed();
        YardWall();
        LoadingYard();
        Viaduct();
    }

    private void Tracks()
    {
        Patch(30, Blocks.Gravel, (10, 32), (100, 30));
        Patch(14, Blocks.Gravel, (52, 46), (104, 46));
        // Later paving replaces earlier paving, so these go from the largest area to the smallest.
        // The concrete is one cell smaller on each side than the hazard blocks before it, which
        // leaves them as a border.
        Pave((8, 4, 38, 60), Blocks.Paving);
        Pave((14, 26, 28, 32), Blocks.Asphalt);
        Pave((22, 34, 12, 14), Blocks.Hazard);
        Pave((23, 35, 10, 12), Blocks.Concrete);
        Markings((17, 28, 1, 28));
        Markings((38, 28, 1, 28));
        Railway((0, MainLine, 128, 4));
        Railway((50, GoodsLine, 78, 4));
        Railway((42, ShedLine, 68, 4));
        foreach (int line in (int[])[MainLine, GoodsLine]) Gate(127, line + 2, Facing.West, isShut: true);
        Gate(0, MainLine + 2, Facing.East, isShut: true);
        Forest((104, 40, 24, 28), 5);
        Forest((48, 0, 32, 8), 3);
    }

    private void Station()
    {
        // The terrace ends at z = 18, one row short of the main line at 20, and raises the
        // station's ground to 1. The footbridge's first posts and its eastern stairs count on that
        // height.
        Terrace((86, 0, 42, 19), 1, Blocks.Paving);
        Pave((86, 18, 42, 1), Blocks.Plaster);
        FlowerBed((114, 10, 3, 1));
        FlowerBed((105, 10, 3, 1));
        Pave((86, 0, 15, 9), Blocks.Grass);
        Tree(91, 4, TreeKind.Cherry);
        House((103, 1, 16, 8), Facing.North, HouseStyle.Townhouse, floors: 2).Inside.With(Pickups.Health);
        // The height is given as 0, the level of the track. The half-cell shift takes the engine
        // from the middle of row 22 to the line between rows 21 and 22, the middle of the track.
        At(107, 0, MainLine + 2).Moved(0, -0.5f).Looking(Facing.East).With(Decor.Locomotive);
        Vapour(At(111, 6, MainLine + 2).Moved(0.4f, -0.5f).Raised(0.6f), size: 2);
        Lamp(113, 13);
        At(120, 16).With(Pickups.Weapon(WeaponID.M4));
        At(117, 16).With(Pickups.Ammunition(WeaponID.M4, 90));
        Heap(105, 14);
        At(90, 16).With(Props.Barrel);

        Squad(Facing.East, (Guards.Rifleman, 91, 14), (Guards.Rifleman, 88, 17), (Guards.Shotgunner, 90, 26));
    }

    private void ClockTower(int x, int z)
    {
        const int Dial = 17;
        Plot tower = Plot(x, z, 7, 7).Layers(0, Dial + 3, Blocks.Brick).Corners(0, Dial + 3, Blocks.Plaster);
        // The ledge at Dial - 4 is laid one cell wider than the tower, as slabs, and the next line
        // fills its middle with full blocks. In the other order the slabs would replace them.
        tower.Layers(0, 1, Blocks.StoneBrick).Layers(Dial - 4, Dial - 4, Blocks.Plaster.TopSlab, inset: -1);
        tower.Layers(Dial - 4, Dial - 4, Blocks.Plaster).Layers(Dial + 3, Dial + 3, Blocks.Plaster, inset: -1);
        // The counter serves two ends: it picks one of the four walls for a window and a dial, and
        // one of the four tiers of the roof. With insets 0 to 3 the tiers are 7, 5, 3 and 1 cells
        // wide and two high, from layer 21 to 28, so the gilt post starts at 29.
        for (int side = 0; side < 4; side++)
        {
            tower.Layers(Dial + 4 + 2 * side, Dial + 5 + 2 * side, Blocks.Turquoise, inset: side);
            // The dial sits a hundredth of a cell before the wall, so that the two surfaces don't
            // coincide and flicker.
            tower.Turned(side).Fill(3, 7, 0, 3, 10, 0, Blocks.BlueGlass).Spot(3.5f, Dial, -0.01f).With(Decor.ClockFace);
        }
        tower.Fill(3, Dial + 12, 3, 3, Dial + 13, 3, Blocks.Gilt.Post);
    }

    private void Footbridge(int x)
    {
        const int Height = 7, First = 10, Last = 38;
        var span = Area.Between((x, First), (x + 3, Last));
        // Here the upper height is not included: the deck is the single layer 6, and its top is
        // the walking height of 7.
        Fill(span, Height - 1, Height, Blocks.GreenMetal);
        foreach (int side in (int[])[span.X, span.MaxX])
        {
            Fill(span with { X = side, Width = 1 }, Height, Height + 1, Blocks.GreenMetal.Fence);
            // The posts at 19 and 27 keep clear of the tracks, which take rows 20 to 23 and 30 to
            // 33. Each starts from the ground at its own cell, so those at z = 10 stand on the
            // terrace instead of running down through it.
            foreach (int z in (int[])[First, 19, 27, Last])
                Fill((side, z, 1, 1), GroundAt(side, z), Height - 1, Blocks.GreenMetal.Post);
        }
        // One step fewer than the height, because this flight starts on the terrace: 1 + 6 = 7. It
        // runs from x = 103 to 98 and meets the deck's edge at 97.
        Stairs(x + 9, First, Facing.West, Height - 1, block: Blocks.Brick);
        // Cuts two cells out of the railing where the stairs arrive. It has to follow the loop
        // that sets the railing, or the way up would be fenced off.
        Fill((span.MaxX, First, 1, 2), Height, Height + 1, Blocks.Air);
        // This flight starts on plain ground and needs all 7 steps, z = 45 to 39, to reach the end
        // of the deck at 38, where no railing crosses.
        Stairs(x + 2, Last + Height, Facing.South, Height, block: Blocks.Brick);
        At(x + 1, Height, 28).Moved(0.5f, 0).With(Pickups.Weapon(WeaponID.Sniper));
    }

    private void GoodsTrain()
    {
        Wagon(84, GoodsLine + 2, Facing.West, Blocks.RedPlanks).Inside.With(Pickups.Ammunition(WeaponID.M4, 60));
        Wagon(73, GoodsLine + 2, Facing.West, Blocks.BlueMetal);
        Wagon(62, GoodsLine + 2, Facing.West, Blocks.Planks).Inside.With(Pickups.Health);
        Wagon(70, MainLine + 2, Facing.West, Blocks.YellowMetal);
        // Stands at the east end of the first wagon and gives access to the roofs; the gold lies
        // on the last of the three.
        Ladder(89, GoodsLine + 1, Facing.West);
        OnTop(62, GoodsLine + 2).With(Pickups.Gold);
        Heap(79, 26);
        Strew(Props.Barrel, (64, 26), (61, 18));

        Squad(Facing.East, (Guards.Rifleman, 66, 27), (Guards.Rifleman.Roaming(), 65, 16), (Guards.Heavy, 60, 26));
        Watchtower(58, 11, Facing.East, frame: Blocks.DarkPlanks, roof: Blocks.SlateRoof)
            .With(Guards.Sniper.Listening(28));
    }

    private void CoalStage()
    {
        // Four legs carry a deck at layer 7, and the drum starts on it at 8. The space between the
        // legs stays open, so the grenades at height 0 can be reached.
        Plot tank = Plot(84, 41, 5, 5).Corners(0, 6, Blocks.DarkPlanks).Layers(7, 7, Blocks.DarkPlanks);
        Drum(84, 41, 3, 8, 13, Blocks.RedPlanks);
        Drum(84, 41, 3, 10, 11, Blocks.DarkSteel);
        Cupola(84, 13, 41, 3, Blocks.SlateRoof);
        tank.Spot(2.5f, 0, 2.5f).With(Pickups.Grenades);
        // Each layer is inset one more, which makes a stepped heap of 8 by 5, 6 by 3 and 4 by 1
        // cells. The depth of 5 allows no fourth step.
        Plot((68, 38, 8, 5)).Layers(0, 0, Blocks.DarkStone).Layers(1, 1, Blocks.DarkStone, inset: 1)
            .Layers(2, 2, Blocks.DarkStone, inset: 2);
        At(86, 57).Looking(Facing.East).With(Decor.LogPile);
        At(93, 58).Looking(Facing.East).With(Decor.LogPile);
        At(69, 10).Looking(Facing.East).With(Decor.LogPile);
        Wagon(102, ShedLine + 2, Facing.West, Blocks.GreenMetal).Inside.With(Pickups.Gold);
    }

    private void EngineShed()
    {
        // The shed is 12 deep from z = 44, so the track at 48 to 51 runs through its middle with 4
        // cells free on either side.
        Structure shed = Hall((54, 44, 24, 12), Facing.East, Works, height: 7);
        shed.Inside.With(Pickups.Weapon(WeaponID.GrenadeLauncher));
        Silo(66, 61, 2, 22, Blocks.Brick, Blocks.DarkBrick);
        // OnTop needs the chimney to be standing already, so the smoke comes after the silo.
        Plume(OnTop(66, 61), ParticleEffect.Smoke.Scaled(2.5f) with { Rate = 3 });
        At(57, 46).With(Pickups.Health);
        At(57, 53).With(Pickups.Ammunition(WeaponID.M4, 90));
        At(72, 46).With(Props.Crate);
        Heap(68, 53);
        Heap(62, 46);

        Squad(Facing.East, (Guards.Shotgunner.Listening(14), 70, 52), (Guards.Rifleman.Listening(14), 61, 50),
            (Bots.Crawler, 52, 41));
    }

    private void YardWall()
    {
        // The two stretches end at z = 46 and 53 and leave 47 to 52 open for the track from the
        // shed, with a spare cell on each side. The main line passes the wall at a shut gate
        // instead.
        Wall(4, (47, 0), (47, ShedLine - 2));
        Wall(4, (47, ShedLine + 5), (47, 67));
        Gate(47, MainLine + 2, Facing.East, isShut: true);
        // The piers are one block higher than the wall and reach one cell further east. Those at
        // 46 and 53 flank the opening, so they are tied to the wall's ends.
        foreach (int z in (int[])[6, 13, 29, 41, ShedLine - 2, ShedLine + 5, 60])
            Fill((47, z, 2, 1), 0, 5, Blocks.DarkBrick);
        Ladder(48, 37, Facing.West);
    }

    private void LoadingYard()
    {
        Container(45, 36, Facing.North, Blocks.RedMetal, isOpen: true).Inside.With(Pickups.Health);
        Container(27, 40, Facing.North, Blocks.BlueMetal);
        Container(27, 40, Facing.North, Blocks.YellowMetal);
        Container(42, 62, Facing.West, Blocks.GreenMetal);
        Building((24, 60, 12, 7), 2, Works);
        Wagon(24, MainLine + 2, Facing.West, Blocks.RedPlanks);
        Heap(31, 37);
        Heap(10, 41);
        Heap(16, 11);
        Lamp(43, 25, Blocks.Floodlight);
        Lamp(12, 57, Blocks.Floodlight);
        Crane(30, 10, Facing.North, height: 16, reach: 11);
        Lorry(40, 10, Facing.North);
        Sandbags((44, 52), (44, 55));
        At(50, 50).With(Pickups.Ammunition(WeaponID.GrenadeLauncher, 6));
        At(43, 16).With(Pickups.Ammunition(WeaponID.M4, 90));
        At(10, 27).With(Pickups.Health);
        Strew(Props.Barrel, (32, 41), (31, 46), (22, 14));

        Squad(Facing.East, (Guards.Rifleman, 23, 16), (Guards.Shotgunner, 24, 9), (Guards.Heavy, 11, 34),
            (Guards.Rifleman, 11, 47), (Guards.Rifleman, 19, 61));
        // Three sides of a rectangle on the asphalt, around the hazard-edged pad at x = 22 to 33
        // and z = 34 to 47. New obstacles in the yard should stay off these lines.
        Tank((17, 52), (17, 30), (37, 30), (37, 53)).Noticing(36);
    }

    private void Viaduct()
    {
        const int Height = 16, Span = 11;
        // The plot faces east, so its width of 88 runs along z, from -10 to 77. It passes both
        // edges of the level, and the viaduct has no visible end inside it.
        Plot viaduct = new(this, (3, -10, 4, 88), Facing.East, 0);
        // Width 88 at a span of 11 gives 8 piers. Each is 2 cells wide, then 4 from layer 11 and 6
        // at layer 13, so the openings narrow from 9 to 7 to 5 cells and look like arches. The
        // deck above starts at layer 14.
        for (int pier = 0; pier < viaduct.Width; pier += Span)
        {
            viaduct.Fill(pier + 3, 0, 0, pier + 4, Height - 3, 3, Blocks.Brick);
            viaduct.Fill(pier + 2, Height - 5, 0, pier + 5, Height - 3, 3, Blocks.Brick);
            viaduct.Fill(pier + 1, Height - 3, 0, pier + 6, Height - 3, 3, Blocks.Brick);
        }
        viaduct.Layers(Height - 2, Height - 1, Blocks.Brick).Layers(Height, Height, Blocks.Plaster);
        At(4, Height + 1, 46).Moved(0.5f, 0).With(Decor.Locomotive);
        Vapour(At(4, Height + 8, 50).Moved(0.5f, 0.4f), size: 3);
        Block[] paints = [Blocks.RedPlanks, Blocks.YellowMetal, Blocks.BlueMetal];
        for (int wagon = 0; wagon < paints.Length; wagon++)
        {
            // Wagons are 9 long and 10 apart, at z = 30, 20 and 10, with a cell between them. The
            // number of paints sets the number of wagons; a fourth would stand at z = 0. Heights
            // count from the top of the viaduct's deck.
            var body = new Plot(this, (3, 30 - 10 * wagon, 4, 9), Facing.South, Height + 1);
            body.Corners(0, 0, Blocks.Rubber).Layers(1, 3, paints[wagon]).Layers(4, 4, Blocks.Cladding.Slab);
        }
    }
}
