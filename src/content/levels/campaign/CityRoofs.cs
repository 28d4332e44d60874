/*
 * Builds a snowbound night city whose roofs stand at three levels, and sets out its weapons,
 * supplies and guards. Describe runs from the streets to the footbridges, and its order matters
 * because later blocks replace earlier ones: Hotel and Footbridges cut through parapets that must
 * already stand. A roof's method starts with Tenement, whose top is the ground that the props
 * after it rest on. Heights come in two kinds: Fill, Drum and Cone take world levels and leave out
 * the upper one, while calls on a Plot count from its own base and include both ends.
 */
using static Brimlock.Content.Blocks;

namespace Brimlock.Content;

/// <summary>
/// Level 15. Seven roofs, joined by footbridges, ring a fairground and its great wheel: the laundry, the garden, the
/// noodle bar, the pool, the water towers and last the helipad. A hovering deck crosses to the hotel, from where a
/// ladder comes up behind the helipad. Ladders bring back whoever falls to the street.
/// </summary>
public sealed class CityRoofs() : Level(Downtown, 100, 88, seed: 15)
{
    /// <summary>
    /// These are the first free levels above a roof, so its surface block lies one lower: a Low
    /// roof has its surface at 8 and its parapet at 9 and 10. Neighbouring heights differ by 4,
    /// which is the climb of each flight in Footbridges.
    /// </summary>
    private const int Low = 9, Middle = 13, High = 17;

    /// <summary>
    /// Soldiers taken from here share the extra health and damage. The crawlers come from Bots
    /// instead, so these factors don't reach them.
    /// </summary>
    private static readonly Army Garrison = Army.Snow.Toughened(health: 1.45f, damage: 1.3f);

    public override Spot Start => At(14, 11).LookingAt(new Vector3(50, 0, 32));

    /// <summary>
    /// Each "with" makes a changed copy, so the shared City landscape and WinterNight climate stay
    /// as they are, and whatever isn't named here keeps its value from them.
    /// </summary>
    private static Landscape Downtown => Landscape.City with
    {
        Masonry = Concrete,
        Climate = Climates.WinterNight with
        {
            SunDirection = new Vector3(-0.5f, 0.66f, -0.5f),
            SunColor = new Color(0.2f, 0.2f, 0.16f),
            AmbientColor = new Color(0.58f, 0.53f, 0.74f),
            ZenithColor = new Color(0.07f, 0.04f, 0.22f),
            HorizonColor = new Color(0.5f, 0.22f, 0.52f),
            CloudColor = new Color(0.42f, 0.24f, 0.5f),
            FogEnd = 380,
        },
    };

    protected override void Describe()
    {
        Streets();
        FirstRoof();
        Laundry();
        Garden();
        NoodleBar();
        Pool();
        WaterTowers();
        Helipad();
        Hotel();
        Footbridges();
    }

    private void Streets()
    {
        Upland(Whole.Grown(-1), 0);
        foreach (int line in (int[])[30, 62]) Road((line + 1, 0, 6, Whole.Depth));
        foreach (int line in (int[])[26, 54]) Road((0, line + 1, Whole.Width, 6));
        Pave((39, 35, 22, 18), Cobble);
        At(50, 44).With(Decor.FerrisWheel);
        CloseSky((34, 41, 33, 7));
        Stall(49, 37, Facing.South, RedAwning).Inside.With(Pickups.Gold);
        Stall(50, 51, Facing.North, BlueAwning).Inside.With(Pickups.Health);
        Lamps(null, (39, 35), (60, 35), (39, 52), (60, 52));
        At(32, 19).With(Decor.Car(Coats.Gold));
        At(67, 44).With(Decor.Car(Coats.Crimson));
        At(56, 28).Looking(Facing.East).With(Decor.Car(Coats.Teal));
        At(79, 59).Looking(Facing.West).With(Decor.Car(Coats.Gold));

        void Road(Area area)
        {
            Pave(area, Asphalt);
            Markings(area);
        }
    }

    private void FirstRoof()
    {
        Tenement((6, 6, 24, 20), Middle, Brick, Gravel);
        StairHead(10, 21, Facing.East, Brick);
        Pave((13, 14, 16, 3), Planks);
        Drift(25, 22);
        Drift(9, 9);
        Cooler(25, 9);
        // The post fills layers 0 and 1, so the dish goes at height 2, and 0.5 centres it on the
        // single cell.
        Plot(22, 8, 1, 1).Layers(0, 1, DarkSteel.Post).Spot(0.5f, 2, 0.5f)
            .With(Decor.RadarDish, dish => dish.Scaled(0.4f));
        Skylight(18, 21);
        At(17, 13).With(Pickups.Weapon(WeaponID.SwatRifle));
        At(20, 14).With(Pickups.Ammunition(WeaponID.SwatRifle, 108));
        // The lot ends at x = 29, so this is the pavement cell against its wall, and the ladder
        // faces that wall. If a lot moves, its ladder has to move with it.
        Ladder(30, 22, Facing.West);
    }

    private void Laundry()
    {
        Tenement((38, 6, 24, 20), Middle, Ochre, Brick);
        Pave((39, 14, 22, 3), Planks);
        Drift(42, 9);
        Drift(58, 9);
        Lamps(null, (50, 12), (42, 22));
        WashingLine(47, 8, WhiteCloth, RedCloth);
        WashingLine(52, 18, BlueAwning, WhiteCloth);
        StairHead(57, 22, Facing.West, Ochre);
        Cooler(45, 19);
        Cooler(53, 11);
        Strew(Props.Barrel, (55, 14), (49, 21));
        Squad(Facing.West, (Garrison.Rifleman, 51, 15), (Garrison.Rifleman, 57, 12), (Garrison.Rifleman, 48, 23),
            (Garrison.Shotgunner, 56, 17));
        At(59, 15).With(Pickups.Health);
        Ladder(50, 26, Facing.South);
    }

    private void Garden()
    {
        Tenement((70, 6, 24, 20), Low, Plaster, Grass);
        Pave((74, 14, 9, 3), Planks);
        Pave((80, 14, 4, 11), Planks);
        Tree(79, 8, TreeKind.Cherry);
        Tree(90, 22, TreeKind.Cherry);
        // The roof is built by overwriting. Eaves reach one cell beyond the 7 by 5 plan, an upper
        // storey inset by 1 replaces their middle, and the top slab gets a solid ridge where it is
        // inset by 2. The picture hangs lanterns at columns 1 and 5, just under the eaves.
        Plot(88, 10, 7, 5, Facing.North).Corners(0, 2, RedPlanks.Post).Layers(3, 3, Glaze.Slab, inset: -1)
            .Layers(3, 4, RedPlanks, inset: 1).Layers(5, 5, Glaze.Slab).Layers(5, 5, Glaze, inset: 2)
            .Picture(1, 2, 0, 0, "0...0", RedLight.As(BlockShape.Lantern));
        Bush(77, 20);
        Bush(84, 12);
        Lamps(null, (79, 13), (85, 22));
        // Flowers come after the planks, trees and pavilion, because the test below looks at what
        // is already there. Only columns with bare grass on top and air above it take one, so
        // paths and trunks stay clear.
        foreach ((int x, int z) in new Area(72, 8, 20, 16).Columns.Where(at => Noise.At(at.X, at.Z, 15) < 0.12f))
        {
            if (Grid[x, Low - 1, z] == Grass && Grid[x, Low, z].IsAir) Grid[x, Low, z] = x % 2 == 0 ? Poppy : Daisy;
        }
        At(88, 9).With(Pickups.Gold);
        At(87, 17).With(Props.Barrel);
        Squad(Facing.West, (Garrison.Archer, 89, 15), (Garrison.Archer, 87, 20), (Garrison.Rifleman, 86, 15),
            (Bots.Crawler, 82, 10), (Garrison.Rifleman, 80, 22));
        At(82, 23).With(Pickups.Health);
        Ladder(69, 22, Facing.East);
    }

    private void NoodleBar()
    {
        Tenement((70, 34, 24, 20), Low, DarkBrick, Planks);
        Stall(90, 41, Facing.West, RedAwning).Inside.With(Pickups.Gold);
        Billboard(Plot(92, 48, 9, 1, Facing.West),
            "..2.2.2.. .2.2.2... ..2.2.2.. 111111111 .0000000. ..00000.. ...111...");
        foreach ((int x, int z) in ((int, int)[])[(75, 39), (85, 46), (76, 47)])
        {
            // A table with a post through it carries the awning at layer 3. The lantern at layer 2
            // hangs beneath a corner of the awning, and the two slabs beside the table are seats.
            Plot(x, z, 3, 3).Set(1, 0, 1, DarkPlanks).Fill(1, 1, 1, 1, 2, 1, Steel.Post).Layers(3, 3, RedAwning.Slab)
                .Set(0, 2, 0, Lantern).Set(0, 0, 1, Planks.Slab).Set(2, 0, 1, Planks.Slab);
        }
        Strew(Props.Barrel, (79, 45), (88, 49));
        Bunting((72, 42), (86, 42));
        At(82, 36).With(Pickups.Ammunition(WeaponID.SwatRifle, 108));
        Squad(Facing.South, (Garrison.Heavy, 81, 47), (Garrison.Shotgunner, 74, 44), (Garrison.Rifleman, 87, 50),
            (Garrison.Rifleman, 74, 51));
        At(72, 36).With(Pickups.Health);
        Ladder(69, 38, Facing.East);
    }

    private void Pool()
    {
        Tenement((70, 62, 24, 20), Middle, BlueMetal, Paving);
        // The paving is one cell larger than the pool on each side, so a turquoise rim is left
        // once the water replaces its middle. The floor goes in at 11 and the water at 12, which
        // makes the pool one block deep and level with the roof.
        Pave((81, 70, 11, 9), Turquoise);
        Fill((82, 71, 9, 7), Middle - 2, Middle - 1, Turquoise);
        Fill((82, 71, 9, 7), Middle - 1, Middle, Water);
        Billboard(Plot(86, 80, 9, 1), "......2.. 111111211 .1000001. ..10001.. ...111... ....1.... ..11111..");
        foreach (int x in (int[])[86, 88, 90])
            Plot(x, 66, 1, 2).Set(0, 0, 0, WhiteCloth.Stairs(Facing.South)).Set(0, 0, 1, BlueAwning.Slab);
        StairHead(74, 78, Facing.South, BlueMetal);
        Cooler(76, 67);
        Lamps(Floodlight, (92, 69), (79, 79));
        At(79, 73).With(Props.Barrel);
        At(92, 75).With(Pickups.Grenades);
        At(82, 64).With(Pickups.Health);
        Squad(Facing.South, (Garrison.Rifleman, 80, 75), (Garrison.Heavy, 85, 79), (Garrison.Shotgunner, 74, 73),
            (Garrison.Rifleman, 92, 72), (Bots.Crawler, 78, 71));
        Ladder(74, 61, Facing.North);
    }

    private void WaterTowers()
    {
        Tenement((38, 62, 24, 20), Middle, Brick, Gravel);
        Pave((43, 70, 18, 3), Planks);
        Drift(58, 78);
        WaterTower(54, 77);
        WaterTower(46, 66);
        Cooler(54, 67);
        Skylight(46, 78);
        Lamps(Floodlight, (59, 65), (50, 73));
        At(47, 76).With(Props.Barrel);
        At(59, 71).With(Pickups.Ammunition(WeaponID.SwatRifle, 108));
        Squad(Facing.East, (Garrison.Rifleman, 48, 71), (Garrison.Heavy, 45, 74), (Bots.Crawler, 50, 77),
            (Garrison.Archer, 41, 77));
        Strew(Pickups.Health, (44, 71), (40, 64));
        Ladder(57, 61, Facing.North);
    }

    private void Helipad()
    {
        Tenement((6, 62, 24, 20), High, WhiteMetal, Asphalt);
        // The larger disc has to come first: the green one, a cell smaller in radius, then leaves
        // a hazard ring. Both replace the roof's surface block, so the pad is flush and nothing
        // trips a walker.
        Drum(17, 72, 6, High - 1, High, Hazard);
        Drum(17, 72, 5, High - 1, High, GreenMetal);
        // Two bars and a crosspiece fill a 5 by 5 square centred on (17, 72), the same centre as
        // the discs.
        foreach (Area stroke in (Area[])[(15, 70, 5, 1), (15, 74, 5, 1), (17, 70, 1, 5)])
            Fill(stroke, High - 1, High, NeonYellow);
        At(27, 72).With(Pickups.Health);
        Mast(9, 78, 16);
        // The point (66, 72) is listed on both sides of (82, 58), so the leg to the pool's side of
        // town is a detour out and back.
        Helicopter(At(19, 72), (34, 72), (66, 72), (82, 58), (66, 72)).Noticing(34);
        Cooler(24, 77);
        Cooler(24, 66);
        Heap(11, 65);
        Lamps(Floodlight, (27, 79), (8, 72));
        Strew(Props.Barrel, (13, 78), (15, 65));
        Template boss = Garrison.Heavy.Listening(16);
        Squad(Facing.East, (boss, 14, 72), (Garrison.Rifleman, 15, 77), (Garrison.Rifleman, 14, 67),
            (Garrison.Shotgunner, 11, 75), (Garrison.Rifleman, 10, 69));
        At(27, 64).Looking(Facing.East).With(Garrison.Sniper.Listening(24));
    }

    private void Hotel()
    {
        const int Top = 33;
        Tenement((6, 34, 24, 20), Middle, Terracotta, Paving);
        // The tower's layers count from the hotel roof, hence the subtraction: 33 - 13 - 1 = 19 is
        // the last layer, giving 20 in all, and the neon slab sits on layer 20.
        Plot tower = Plot((6, 36, 12, 16), Facing.East).Layers(0, Top - Middle - 1, Terracotta);
        Windows(tower, Top - Middle);
        // The sign board stands one cell in front of the wall, at depth -1, and must precede the
        // pictures drawn on it. It covers columns 4 to 12 and layers 3 to 18. The pictures, 7
        // wide, use columns 5 to 11 and layers 4 to 9 and 11 to 17, which leaves a border and a
        // dark row between them.
        tower.Layers(Top - Middle, Top - Middle, NeonBlue.Slab, inset: -1).Fill(4, 3, -1, 12, 18, -1, DarkSteel);
        tower.Picture(5, 11, -1, -1, ".00000. ...0... 0000000 ...0... ..0.0.. .0...0. 0.....0", NeonPink)
            .Picture(5, 4, -1, -1, "...0... ...0... 0..0..0 0..0..0 0..0..0 0000000", NeonPink);
        At(25, 41).With(Pickups.Weapon(WeaponID.ArmySniper));
        At(25, 45).With(Pickups.Gold);
        HealingPad(21, 44);
        Ladder(30, 48, Facing.West);

        Ferry(42, Middle, 27, columns: 11, speed: 3);
        // The ferry needs a way through at both ends: this opens the laundry's parapet at z = 25,
        // and the next line the hotel's at x = 29. Both roofs have to be built before this runs.
        Fill((41, 25, 3, 1), Middle, Middle + 2, Air);
        Fill((29, 37, 1, 3), Middle, Middle + 2, Air);
        // This bridge stops at z = 61, against the helipad's wall and 4 levels below its roof. The
        // ladder climbs the rest and the last Fill opens the parapet above it. The ladder must
        // follow the bridge, which clears the two levels over its deck.
        Footbridge((19, 53, 5, 9), Middle);
        // The block needs its class name here, since plain Ladder means the method inherited from
        // Level.
        Fill((21, 61, 1, 1), Middle, High, Blocks.Ladder);
        Fill((21, 62, 1, 1), High, High + 2, Air);
    }

    private void Footbridges()
    {
        Footbridge((29, 13, 10, 5), Middle);
        Footbridge((61, 13, 10, 5), Middle);
        // A bridge keeps one level throughout and lies at that of its higher roof, so the lower
        // roof needs a flight up to it. The flight is 3 wide to match the walkway between the
        // rails of a bridge 5 wide.
        Stairs(74, 14, Facing.West, Middle - Low, width: 3);
        Footbridge((80, 25, 5, 10), Low);
        Footbridge((80, 53, 5, 10), Middle);
        Stairs(81, 49, Facing.North, Middle - Low, width: 3);
        Footbridge((61, 69, 10, 5), Middle);
        Footbridge((29, 69, 10, 5), High);
        Stairs(42, 70, Facing.West, High - Middle, width: 3);
    }

    /// <summary>A house whose roof becomes the ground, behind a parapet too high to step over by mistake.</summary>
    private void Tenement(Area lot, int height, Block wall, Block roof)
    {
        Terrace(lot, height, roof, wall);
        var house = new Plot(this, lot, Facing.South, 0);
        // These rings overwrite the edge of the terrace. The concrete one replaces the rim of the
        // roof surface at height - 1; above it, a full block and a snow slab make a parapet one
        // and a half blocks high.
        house.Walls(0, 0, DarkBrick).Walls(height - 1, height - 1, Concrete).Walls(height, height, wall)
            .Walls(height + 1, height + 1, DeepSnow.Slab);
        Windows(house, height - 1);
    }

    /// <summary>
    /// Works on any plot by turning it to each of its four sides. Panes are 2 by 2 and start at
    /// column 1, so corners stay solid: on a side of 24 cells the last pane covers columns 21 and
    /// 22. The height passed in must be clear of the panes, which end at least one layer below it.
    /// </summary>
    private static void Windows(Plot house, int height)
    {
        for (int side = 0; side < 4; side++)
        {
            Plot wall = house.Turned(side);
            for (int y = 1; y + 2 < height; y += Storey)
            {
                for (int x = 1; x < wall.Right; x += 4)
                {
                    bool isLit = Noise.At(house.Area.X + x, house.Area.Z + y, side) < 0.55f;
                    wall.Fill(x, y, 0, x + 1, y + 1, 0, isLit ? LateWindow : BlueGlass);
                }
            }
        }
    }

    /// <summary>Cuts through the parapets at its ends.</summary>
    private void Footbridge(Area area, int height)
    {
        var bridge = new Plot(this, area, area.Lengthwise, height);
        // Layers 0 and 1 are just the parapet and its snow cap, and layer -1 is flush with the
        // roofs. The area must therefore overlap a roof's edge by one cell to open it: 10 cells
        // from x = 29 reach 38, the last column of one lot and the first of the next.
        bridge.Layers(0, 1, Air).Layers(-1, -1, TreadPlate);
        foreach (int side in (int[])[0, bridge.Right])
        {
            bridge.Fill(side, -1, 0, side, -1, bridge.Back, NeonBlue);
            bridge.Fill(side, 0, 0, side, 0, bridge.Back, RedMetal.Fence);
        }
        bridge.Corners(0, 0, DarkSteel).Corners(1, 2, DarkSteel.Post).Corners(3, 3, Lantern);
    }

    private void Drift(int x, int z) => Patch(5, DeepSnow, (x, z));

    /// <summary>
    /// A solid block of wall, not a room: the door is two metal blocks set in its front, so nobody
    /// can come out of it.
    /// </summary>
    private void StairHead(int x, int z, Facing door, Block wall) =>
        Plot(x, z, 5, 4, door).Layers(0, 2, wall).Fill(2, 0, 0, 2, 1, 0, GreenMetal).Layers(3, 3, DeepSnow.Slab)
            .Set(1, 2, -1, Lantern);

    private void Cooler(int x, int z)
    {
        Plot(x, z, 2, 3).Layers(0, 0, Steel).Layers(1, 1, Vent);
        Vapour(OnTop(x, z), 0.6f);
    }

    private void Skylight(int x, int z) => Plot(x, z, 5, 2).Layers(0, 0, LitWindow.Slab);

    /// <summary>
    /// Digits in a picture pick from the blocks passed after it, and dots leave a cell alone. The
    /// two rows of four hang at layers 2 and 3, between the end posts and under the line at layer
    /// 4.
    /// </summary>
    private void WashingLine(int x, int z, Block first, Block second) =>
        Plot((x, z, 1, 6), Facing.West).Corners(0, 3, Steel.Post).Layers(4, 4, Steel.Sheet)
            .Picture(1, 2, 0, 0, "00.1 00.1", first.As(BlockShape.Pane), second.As(BlockShape.Pane));

    private void WaterTower(int x, int z)
    {
        Plot legs = Plot(x, z, 3, 3).Corners(0, 2, DarkSteel.Post);
        // Drum and Cone want world levels, so the plot's Level is added to each. The tank starts
        // above the 3 layers of legs, and the steel band has the tank's own radius, so it must
        // come later to replace one ring of planks.
        Drum(x, z, 2, legs.Level + 3, legs.Level + 7, Planks);
        Drum(x, z, 2, legs.Level + 4, legs.Level + 5, DarkSteel);
        Cone(x, z, 3, legs.Level + 7, legs.Level + 10, DeepSnow);
    }

    /// <summary>
    /// The board fills layers 3 to 9, so a picture needs 7 rows, and 9 columns on a plot 9 wide.
    /// Digits 0, 1 and 2 stand for pink, blue and yellow.
    /// </summary>
    private static void Billboard(Plot plot, string picture) =>
        plot.Corners(0, 2, DarkSteel.Post).Layers(3, 9, DarkSteel)
            .Picture(0, 3, 0, 0, picture, NeonPink, NeonBlue, NeonYellow);
}
