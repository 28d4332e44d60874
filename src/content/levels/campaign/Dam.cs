/*
 * Builds a desert valley closed by a dam, with fighting at ground level, on a deck at 6 and on a
 * crest at 20. Valley shapes the land and water first, since the wall, stairs, lifts and buildings
 * are fitted to its terraces and basins. The methods after it share the constants for the axis,
 * the dam's face and the two levels, so moving one of these shifts many parts together. Openings
 * in the crest's parapet are plain numbers in CrestRoad, however, and have to match the stairs and
 * lifts of WaysUp and the towers of DamWall.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 12. A climb: up the river past the works yard, over the bridge to the switchyard, onto the powerhouse deck
/// and by the long stairs to the crest. Three lifts up the face of the dam come out among the crest's defenders.
/// A helicopter circles the lake.
/// </summary>
public sealed class Dam() : Level(Sunset, 97, 112, seed: 126)
{
    /// <summary>
    /// Axis is the middle of the 97 columns, 0 to 96, and the dam is laid out evenly about it. Deck
    /// and Crest are the first free levels above their surfaces. The dam fills rows 80 to 88, and
    /// the lake begins at Face + CrestWidth = 89.
    /// </summary>
    private const int Axis = 48, Deck = 6, Crest = 20, Face = 80, CrestWidth = 9;

    private static readonly Landscape Sunset = Landscape.Desert with
    {
        Climate = Climates.DesertEvening with
        {
            SunDirection = new Vector3(-0.42f, 0.42f, -0.8f),
            SunColor = new Color(0.52f, 0.35f, 0.1f),
            AmbientColor = new Color(0.62f, 0.6f, 0.72f),
            ZenithColor = new Color(0.26f, 0.32f, 0.62f),
            HorizonColor = new Color(1, 0.58f, 0.34f),
            CloudColor = new Color(1, 0.66f, 0.54f),
            CloudCover = 0.6f,
        },
        Road = Blocks.Asphalt,
        Kerb = Blocks.Concrete,
        Masonry = Blocks.Concrete,
        Trees = [TreeKind.Cactus],
        SkylineScale = 0.6f,
    };

    private static readonly ParticleEffect Spray = ParticleEffect.Smoke.Scaled(2) with
    {
        Area = new Vector3(2, 0, 0.5f),
        Color = new Color(1, 1, 1, 0.6f),
        OtherColor = new Color(0.8f, 0.92f, 1, 0.5f),
    };

    /// <summary>
    /// Life and gravity are matched to the drop. At gravity 10, a fall of 1.7 to 1.9 seconds covers
    /// about 14 to 18 blocks, and the plumes start at Crest - 4 = 16 above the basin. Change the
    /// height of the dam and the water would vanish in mid-air or run on too long.
    /// </summary>
    private static readonly ParticleEffect Torrent = ParticleEffect.Chips with
    {
        Count = 0,
        Rate = 30,
        Life = (1.7f, 1.9f),
        Speed = (0, 0.3f),
        Size = (0.25f, 0.5f),
        Area = new Vector3(1.8f, 0, 0.1f),
        Gravity = 10,
        Bright = true,
        Color = Color.White,
        OtherColor = Color.Hex(0x9CD4F8),
    };

    private static readonly HouseStyle Works =
        HouseStyle.Factory with { Wall = Blocks.Brick, Trim = Blocks.Concrete, Glass = Blocks.LitWindow };

    private static readonly Army Garrison = Army.Desert.Toughened(1.35f, 1.3f);
    private static readonly Template Ammunition = Pickups.Ammunition(WeaponID.AUG, 90);

    public override Spot Start => At(40, 9).LookingAt(At(Axis - 2, Face));

    protected override void Describe()
    {
        Valley();
        DamWall();
        Spillway();
        WorksYard();
        Switchyard();
        Powerhouse();
        WaysUp();
        CrestRoad();
        Reservoir();
        Helicopter(Helipad(83, 54), (74, 92), (22, 92), (Axis, 72)).Noticing(36);
    }

    private void Valley()
    {
        // The ridges' lines run outside the map, at x = -6 and 102, so that only their inner
        // slopes rise within it. The terraces below come later and level the ground they need out
        // of those slopes.
        Ridge(22, 20, (-6, 30), (-6, 70));
        Ridge(22, 22, (102, 20), (102, 70));
        Ridge(24, 32, (-6, 76), (-6, 118), (102, 118), (102, 76));
        Patch(24, Blocks.Grass, (56, 0), (Axis + 2, 24), (Axis, 50));
        River(11, 2, (58, -14), (55, 8), (Axis + 1, 28), (Axis, 62));
        // This basin takes columns 39 to 57, exactly the gap between the two deck terraces that
        // follow, and runs up to the foot of the dam. The river ends in it.
        Basin((Axis - 9, 60, 19, Face - 60), depth: 2);
        Terrace((0, 66, 39, Face - 66), Deck, Blocks.Paving, Blocks.Brick);
        Terrace((58, 66, 39, Face - 66), Deck, Blocks.Paving, Blocks.Brick);
        Terrace((0, Face, 97, CrestWidth), Crest, Blocks.Asphalt, Blocks.Plaster);
        // The lake's surface is given explicitly because it lies far above the valley floor: one
        // level under the road, with its bed at Crest - 5.
        Basin((0, Face + CrestWidth, 97, 20), depth: 4, surface: Crest - 1);
        Street(4, (35, 0), (33, 22), (32, 44), (72, 44), (72, 58));
        Bridge((39, 41, 19, 6), Blocks.Concrete);
        Stratum(8, 10, Blocks.PaleRock);
        foreach ((int x, int z) in ((int, int)[])[(48, 6), (62, 20), (60, 33), (68, 6), (59, 54)])
            Tree(x, z, TreeKind.Palm);
        Meadow((40, 0, 28, 40), 0.06f, Blocks.Reeds, Blocks.Tuft, Blocks.Buttercup);
    }

    private void DamWall()
    {
        Fill((0, Face, 97, 1), Crest - 3, Crest - 2, Blocks.Turquoise);
        foreach (int x in (int[])[22, 36, 59, 73])
        {
            // Each step stands a row further out and 4 lower, so the buttress tapers: its tops are
            // at 19, 15 and 11. It starts at Deck because it rests on the terrace.
            for (int step = 0; step < 3; step++)
                Fill((x, Face - 1 - step, 2, 1), Deck, Crest - 1 - 4 * step, Blocks.Concrete);
        }

        foreach (int x in (int[])[Axis - 10, Axis + 10]) GateTower(x);
    }

    private void GateTower(int x)
    {
        // Facing west, the plot is 9 wide and 5 deep, and centred on row 80 + 9 / 2 = 84 it covers
        // the whole crest from 80 to 88. There is no way round it.
        var tower = new Plot(this, Area.Around(x, Face + CrestWidth / 2, 5, CrestWidth), Facing.West, Crest);
        tower.Layers(0, 8, Blocks.Plaster).Layers(5, 5, Blocks.Turquoise).Walls(7, 7, Blocks.LitWindow);
        tower.Corners(0, 8, Blocks.Concrete).Layers(9, 9, Blocks.RedRoof, inset: -1);
        tower.Layers(10, 10, Blocks.RedRoof, inset: 1).Set(4, 4, 2, Blocks.Lamp);
        // The arch is cut last because the layers above fill the tower solid, which would block
        // the road. Starting at column 2 and 5 wide, it leaves piers of 2 on either side, with the
        // lamp over its middle.
        Archway(tower, 2, 5, 4, Blocks.Plaster);
    }

    private void Spillway()
    {
        foreach (int x in (int[])[Axis - 5, Axis, Axis + 5])
        {
            Fill((x - 1, Face - 1, 3, 1), Crest - 4, Crest - 2, Blocks.DarkSteel);
            Fill((x - 1, Face - 1, 3, 1), Crest - 2, Crest - 1, Blocks.Hazard);
            // The foam steepens as it comes forward: step * step * 2 takes off 0, 2 and 8, for
            // tops at 16, 14 and 8. It starts at -2, the bed of the basin, so no gap shows under
            // water.
            for (int step = 0; step < 3; step++)
                Fill((x - 1, Face - 1 - step, 3, 1), -2, Crest - 4 - step * step * 2, Blocks.Foam);
            // The falling water starts one row in front of the last foam step, at Face - 3, so
            // that it isn't hidden inside the blocks. The spray rises a row further out, at water
            // level.
            Plume(At(x, Crest - 4, Face - 4), Torrent);
            Plume(At(x, 0, Face - 5), Spray);
        }
    }

    private void WorksYard()
    {
        At(40, 12).With(Pickups.Weapon(WeaponID.AUG));
        At(37, 17).With(Ammunition);
        House((20, 12, 8, 8), Facing.East, Works).Inside.With(Pickups.Health);
        Pave((10, 26, 20, 26), Blocks.Gravel);
        Container(24, 28, Facing.East, Blocks.BlueMetal, isOpen: true).Inside.With(Pickups.Grenades);
        Container(13, 36, Facing.South, Blocks.RedMetal);
        Crane(14, 48, Facing.East);
        Lorry(26, 54, Facing.South, Blocks.YellowMetal);
        Heap(29, 23);
        Sandbags((30, 33), (33, 33));
        Boulder(12, 14);
        Tree(14, 6, TreeKind.Cactus);
        Strew(Props.Barrel, (35, 35), (23, 42));
        At(36, 44).With(Ammunition);

        Squad(Facing.South, (Garrison.Rifleman, 31, 35), (Garrison.Rifleman, 36, 37), (Garrison.Shotgunner, 26, 36),
            (Garrison.Rifleman.Listening(14), 21, 44), (Garrison.Heavy.Listening(14), 28, 46));
    }

    private void Switchyard()
    {
        Pave((66, 24, 22, 17), Blocks.Gravel);
        foreach (int x in (int[])[70, 77, 84])
        {
            Plot transformer = Plot(x, 30, 3, 4).Layers(0, 0, Blocks.Hazard).Layers(1, 2, Blocks.Vent);
            transformer.Corners(3, 4, Blocks.Turquoise.Post);
        }
        Mast(80, 16, 18, Blocks.Steel);
        // The cross-arm reaches 5 cells to each side of the mast at x = 80.
        Fill((75, 16, 11, 1), 15, 16, Blocks.Steel.Fence);
        Nest(66, 49, Facing.West).With(Garrison.Rifleman);
        Heap(62, 39);
        At(70, 41).With(Props.Barrel);
        At(80, 26).With(Pickups.Gold);
        At(74, 35).With(Pickups.Weapon(WeaponID.HeavyShotgun));
        At(60, 44).With(Pickups.Health);

        Squad(Facing.West, (Garrison.Rifleman, 69, 43), (Garrison.Shotgunner, 73, 38), (Garrison.Archer, 77, 45),
            (Bots.Crawler, 80, 38));
    }

    private void Powerhouse()
    {
        Stairs(70, 60, Facing.North, Deck, width: 4);
        Stairs(32, 60, Facing.North, Deck, width: 3);
        // The windows replace blocks in the terrace's front wall, while the pilasters stand a row
        // before it. The positions skip the columns where the two flights of stairs arrive.
        foreach (int x in (int[])[10, 15, 20, 25, 60, 65, 77, 82, 87])
        {
            Fill((x, 66, 2, 1), 2, Deck - 1, Blocks.LitWindow);
            Fill((x + 3, 65, 1, 1), 0, Deck, Blocks.Plaster);
        }
        foreach (int x in (int[])[12, 25, 63, 83])
        {
            Drum(x, 70, 2, Deck, Deck + 1, Blocks.DarkSteel);
            Drum(x, 70, 1, Deck + 1, Deck + 3, Blocks.GreenMetal);
            Drum(x, 70, 0, Deck + 3, Deck + 4, Blocks.Floodlight);
        }
        // Joins the two halves of the deck over the basin, filling columns 39 to 57 between them.
        Platform((39, 66, 19, 4), Deck, hasRails: true);
        At(72, 57).With(Ammunition);
        Strew(Props.Barrel, (75, 71), (19, 72));
        At(Axis, Deck, 67).With(Pickups.Health);
        At(34, 72).With(Ammunition);

        Squad(Facing.South, (Garrison.Rifleman.Listening(15), 72, 72), (Garrison.Heavy.Listening(15), 77, 73),
            (Garrison.Rifleman.Posted().Listening(16), 67, 66));
        Squad(Facing.East, (Garrison.Shotgunner.Listening(15), 30, 72), (Garrison.Rifleman.Listening(15), 18, 70));
        At(21, 67).Looking(Facing.South).With(Garrison.Archer.Listening(15));
    }

    private void WaysUp()
    {
        // The flight climbs 14 levels in as many cells, from x = 20 west to x = 7. The concrete
        // block beside it, columns 0 to 6, is the landing that leads onto the crest.
        const int Rise = Crest - Deck;
        Stairs(20, Face - 3, Facing.West, Rise, width: 3, Blocks.TreadPlate);
        Fill((0, Face - 3, 7, 3), Deck, Crest, Blocks.Concrete);
        foreach (int x in (int[])[29, 67, 88])
        {
            Lift(x, Face - 2, Crest, speed: 3);
            Fill((x - 1, Face, 3, 1), Deck, Crest, Blocks.Hazard);
        }
    }

    private void CrestRoad()
    {
        Markings((0, Face, 97, CrestWidth));
        // The gaps in this parapet are the ways onto the road: 0 to 7 for the stair landing, then
        // 28 to 30, 66 to 68 and 87 to 89 for the lifts. The towers themselves fill 36 to 40 and
        // 56 to 60. Move a lift or tower and these pairs must follow, or the wall will bar the
        // way.
        foreach ((int from, int to) in ((int, int)[])[(8, 27), (31, 35), (41, 55), (61, 65), (69, 86), (90, 96)])
            Wall(1, Blocks.Paving, (from, Face), (to, Face));
        foreach (int x in (int[])[12, 26, 70, 84]) Lamp(x, Face + CrestWidth - 1, Blocks.Floodlight);
        Sandbags((22, 82), (22, 84));
        Heap(14, 86);
        Heap(46, 86, Blocks.GreenMetal);
        Sandbags((76, 84), (76, 87));
        At(5, 84).With(Pickups.Health);
        At(8, 84).With(Ammunition);
        Strew(Props.Barrel, (27, 85), (52, 85), (80, 82));
        // The height is given because this spot is inside a gate tower: it belongs in the archway,
        // not on the roof above.
        At(38, Crest, 84).With(Pickups.Health);
        At(58, Crest, 84).With(Ammunition);

        Squad(Facing.West, (Garrison.Rifleman.Listening(14), 25, 83), (Garrison.Shotgunner.Listening(14), 29, 86),
            (Garrison.Rifleman.Listening(14), 33, 83));
        At(51, 81).Looking(Facing.South).With(Garrison.Sniper.Listening(24));
        Squad(Facing.West, (Garrison.Rifleman.Listening(14), 53, 87), (Garrison.Shotgunner.Listening(14), 50, 84),
            (Garrison.Rifleman.Listening(14), 79, 86), (Garrison.Heavy.Listening(14), 78, 83),
            (Garrison.Heavy.Listening(14), 83, 84), (Garrison.Archer.Listening(16), 86, 86));
    }

    private void Reservoir()
    {
        // A swimmer can haul out onto this step, though not onto the road above it.
        Fill((0, Face + CrestWidth, 97, 1), Crest - 5, Crest - 1, Blocks.Concrete);
        Pier((Axis - 1, Face + CrestWidth, 3, 8), Facing.South);
        // The pier ends at row 96 and this drum, of radius 3 about row 100, begins at 97, so one
        // can walk straight across. It stands on the lake's bed.
        Drum(Axis, 100, 3, Crest - 5, Crest, Blocks.Concrete);
        new Plot(this, Area.Around(Axis, 100, 5, 5), Facing.South, Crest).Corners(0, 3, Blocks.Plaster);
        // The posts fill 4 layers from Crest, so the dome starts at Crest + 4, right on top of
        // them.
        Cupola(Axis, Crest + 4, 100, 3, Blocks.Glaze);
        At(Axis, Crest, 100).With(Pickups.Gold);
        Boat(72, 98, Facing.West);
    }
}
