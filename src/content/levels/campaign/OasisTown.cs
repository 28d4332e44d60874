/*
 * Builds a desert town and a palace around a lake. Describe starts with Land, which fixes water,
 * roads and the raised court, and then works round the ring, with RoofWay after Bazaar because its
 * bridges rest on those houses. The palace is carved: solid masses go down first, then bands,
 * hollows and doorways overwrite them, so the order of calls decides what is left. Court and
 * PalaceAxis tie together the terrace, the dome and the towers, while the plots and the forecourt
 * reach the same centre line through literal coordinates.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 7. A ring around a lake, with the palace in view across the water. The road goes west through the caravan
/// camp, the town gate and the bazaar to the fountain square; the bazaar's roofs join up into a high way. The date
/// gardens to the east are the back way, and a swimmer passes the island's gold.
/// </summary>
public sealed class OasisTown() : Level(GoldenHour, 100, 100, seed: 71)
{
    /// <summary>
    /// Court is the height of the palace terrace and PalaceAxis the x of its centre line. The hall,
    /// portal, front stairs and avenue are all centred on 62 by their own numbers, so changing the
    /// axis alone would shift the dome and towers off them.
    /// </summary>
    private const int Court = 2, PalaceAxis = 62;

    private static readonly Landscape GoldenHour = Landscape.Desert with
    {
        Climate = Climates.DesertEvening with
        {
            SunDirection = new Vector3(0.5f, 0.58f, -0.62f),
            SunColor = new Color(0.46f, 0.38f, 0.18f),
            ZenithColor = new Color(0.18f, 0.44f, 0.86f),
            HorizonColor = new Color(1, 0.86f, 0.68f),
            CloudColor = new Color(1, 0.93f, 0.84f),
            CloudCover = 0.3f,
        },
        Trail = Blocks.RedSand,
        SkylineScale = 0.4f,
    };

    private static readonly HouseStyle Yellow = HouseStyle.Adobe with { Wall = Blocks.Ochre, Trim = Blocks.Adobe };
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay below Yellow, which it
    /// copies.
    /// </summary>
    private static readonly HouseStyle Red = Yellow with { Wall = Blocks.Terracotta, Plinth = Blocks.SandBrick };
    private static readonly Army Garrison = Army.Desert.Toughened(1.05f, 1.05f);
    private static readonly Template Ammunition = Pickups.Ammunition(WeaponID.AK47, 60);

    public override Spot Start => At(61, 13);

    protected override void Describe()
    {
        Land();
        Shore();
        CaravanCamp();
        TownGate();
        Bazaar();
        RoofWay();
        FountainSquare();
        Palace();
        Forecourt();
        DateGardens();
    }

    private void Land()
    {
        Hill(60, 3, radius: 19, height: 1);
        Hill(94, 4, radius: 18, height: 4);
        // Laid wider than the river, 36 against 24, and before it, so that grass is left as banks
        // on both sides of the water.
        Patch(36, Blocks.Grass, (56, 40), (66, 41), (80, 44));
        River(24, 3, (55, 39), (66, 41));
        Terrace((42, 62, 41, 38), Court, Blocks.SandBrick, Blocks.Terracotta);
        Path((61, 4), (61, 17), (56, 18), (40, 17), (24, 18), (20, 24));
        Path((62, 18), (78, 22), (88, 32), (89, 67));
        Street(6, (20, 26), (20, 70));
        Street(4, (30, 74), (37, 74));
        Meadow((40, 20, 56, 42), 0.05f, Blocks.Tuft, Blocks.Reeds, Blocks.Poppy);
    }

    private void Shore()
    {
        At(61, 16).With(Pickups.Weapon(WeaponID.AK47));
        At(57, 18).With(Ammunition);
        foreach ((int x, int z) in ((int, int)[])[(50, 23), (72, 25), (41, 31), (39, 47), (47, 56), (77, 57)])
            Tree(x, z, TreeKind.Palm);
        At(67, 22).Looking(Facing.West).With(Decor.Camel);
        Boat(49, 37, Facing.West, Blocks.RedAwning);

        // The island rises from the river's depth of 3 up to level 0. The pavilion's plot gets the
        // same 0 as its base, so its posts start on the island: posts to layer 2, a roof at 3, the
        // cupola from 4.
        Drum(70, 41, 3, -3, 0, Blocks.SandBrick);
        Area pavilion = Area.Around(70, 41, 5, 5);
        new Plot(this, pavilion, Facing.South, 0).Corners(0, 2, Blocks.Adobe.Post).Layers(3, 3, Blocks.Lapis);
        Cupola(70, 4, 41, 2, Blocks.Gilt);
        // The height is given because the pavilion's roof covers this column too.
        At(70, 0, 41).With(Pickups.Gold);
        At(70, 0, 43).With(Pickups.Grenades);
    }

    private void CaravanCamp()
    {
        Tent(34, 8, Facing.North, Blocks.RedCloth).Inside.With(Pickups.Health);
        Tent(22, 7, Facing.North, Blocks.WhiteCloth).Inside.With(Pickups.Gold);
        Campfire(28, 14);
        Plume(At(28, 14), ParticleEffect.Fire);
        Fence((3, 6, 10, 12), Facing.East);
        At(6, 10).Looking(Facing.East).With(Decor.Camel);
        At(8, 14).Looking(Facing.South).With(Decor.Camel);
        Heap(43, 13);
        Heap(36, 21, Blocks.Hay);
        Tree(44, 7, TreeKind.Cactus);
        At(31, 20).With(Props.Barrel);
        At(40, 11).With(Props.Crate);

        Squad(Facing.East, (Garrison.Rifleman, 32, 18), (Garrison.Rifleman, 28, 21), (Garrison.Shotgunner, 25, 14));
    }

    private void TownGate()
    {
        // The two ramparts leave x 16 to 23 open for the gate. The towers at x 15 and 24 narrow
        // that to 17 to 22, the full width of the street.
        Rampart((0, 28, 16, 4), Facing.South).With(Garrison.Archer.Posted().Listening(16));
        Rampart((24, 28, 12, 4), Facing.South, stairs: false);
        Gate(20, 30, Facing.South, depth: 4);
        foreach (int x in (int[])[15, 24, 35])
        {
            Drum(x, 27, 1, 0, 8, Blocks.Terracotta);
            Drum(x, 27, 1, 8, 9, Blocks.Lapis);
            Cupola(x, 9, 27, 1, Blocks.Glaze);
        }
        At(20, 25).With(Ammunition);
    }

    private void Bazaar()
    {
        House((6, 37, 9, 8), Facing.East, Yellow).Inside.With(Pickups.Health);
        House((6, 49, 9, 8), Facing.East).Inside.With(Pickups.Weapon(WeaponID.Shotgun));
        House((6, 61, 9, 7), Facing.East, Red).Top.With(Pickups.Weapon(WeaponID.HuntingRifle));
        House((26, 35, 8, 10), Facing.West, Red, floors: 2).Top.With(Pickups.Gold);
        House((26, 50, 8, 8), Facing.West, Yellow, backDoor: true).Inside.With(Ammunition);
        Stall(26, 63, Facing.West, Blocks.BlueAwning);
        // Both cloths hang within the z range shared by the first west house and the two-storey
        // one opposite. They span x 15 to 25, the whole street, and their posts stand on the west
        // roof's edge at x 14, height 4.
        foreach ((int z, Block cloth) in ((int, Block)[])[(37, Blocks.RedAwning), (43, Blocks.BlueAwning)])
        {
            Fill((15, z, 11, 2), 5, 6, cloth.Slab);
            Fill((14, z, 1, 2), 4, 6, Blocks.DarkPlanks.Post);
        }
        Heap(17, 46);
        Heap(23, 59, Blocks.Hay);
        Strew(Props.Melon, (23, 42), (23, 43));
        At(16, 39).With(Props.CrateOf(Pickups.Grenades));
        At(22, 51).With(Props.Barrel);

        Squad(Facing.South, (Garrison.Rifleman.Listening(15), 20, 50), (Garrison.Rifleman, 23, 54),
            (Garrison.Shotgunner, 18, 57));
    }

    private void RoofWay()
    {
        // A storey is 4 high, so slabs at 4 lie level on the roofs. Each plank run overlaps a
        // block of wall or roof at both ends: this one covers z 32 to 37, from behind the rampart
        // onto the house that starts at 37.
        Fill((7, 32, 2, 6), 4, 5, Blocks.Planks.Slab);
        Fill((7, 44, 2, 6), 4, 5, Blocks.Planks.Slab);
        Fill((7, 56, 2, 6), 4, 5, Blocks.Planks.Slab);
        Fill((14, 54, 13, 3), 4, 5, Blocks.SandBrick.Slab);
        Fill((15, 54, 1, 3), 0, 4, Blocks.Terracotta);
        Fill((16, 54, 1, 3), 3, 4, Blocks.Terracotta.TopSlab);
        // One column only, at z 56, so the ground under this end of the bridge stays open at z 54
        // and 55.
        Fill((25, 56, 1, 1), 0, 4, Blocks.Terracotta);
        // Placed after the bridge, so the top of the column at mid-street is the bridge itself.
        OnTop(20, 55).Looking(Facing.South).With(Garrison.Archer.Posted().Listening(18));
    }

    private void FountainSquare()
    {
        Pave((6, 70, 28, 19), Blocks.Paving);
        Drum(20, 80, 3, 0, 1, Blocks.Turquoise);
        // Water replaces the core of the stone disc and leaves its rim as the basin; the radius of
        // 0 on the next line gives a single column, whose top at 3 is where the plume starts.
        Drum(20, 80, 2, 0, 1, Blocks.Water);
        Drum(20, 80, 0, 0, 3, Blocks.Carved);
        Plume(At(20, 3, 80), ParticleEffect.Splash.Scaled(1.8f) with { Count = 0, Rate = 50 });
        Building((3, 90, 11, 8), floors: 2, Yellow);
        // Two storeys of 4 put the roof at 8, and the three storeys below put the next one at 12.
        // The cupola heights are literals, so they must follow the floor counts.
        Cupola(8, 8, 94, 3, Blocks.Adobe);
        Building((16, 91, 9, 8), floors: 3);
        Cupola(20, 12, 95, 3, Blocks.Glaze);
        House((27, 90, 9, 8), Facing.South, Red).Inside.With(Pickups.Health);
        Stall(5, 80, Facing.East, Blocks.RedAwning);
        Stall(34, 83, Facing.West, Blocks.RedAwning);
        Tree(9, 73, TreeKind.Palm);
        Tree(33, 68, TreeKind.Palm);
        Heap(27, 76);
        At(20, 66).With(Pickups.Health);
        Strew(Props.Barrel, (13, 82), (27, 83));
        At(35, 74).With(Ammunition);

        Squad(Facing.South, (Garrison.Rifleman, 14, 84), (Garrison.Rifleman, 26, 85), (Garrison.Archer, 10, 86),
            (Garrison.Heavy, 20, 86));
    }

    private void Palace()
    {
        // The block is filled solid, then emptied one block in from each side, which leaves thin
        // walls and layers 6 and 7 as the roof. Layer -1 is the floor, sunk into the court. Local
        // x 14 is the middle of the 29 columns, so features come in pairs that add up to 28.
        Plot hall = Plot((48, 84, 29, 14)).Layers(0, 7, Blocks.Adobe).Walls(0, 0, Blocks.Turquoise);
        hall.Walls(6, 6, Blocks.Lapis).Layers(0, 5, Blocks.Air, inset: 1).Layers(-1, -1, Blocks.Turquoise, inset: 1);
        hall.Walls(8, 8, Blocks.SandBrick.Slab).Fill(13, -1, 0, 15, -1, 12, Blocks.RedCloth);
        hall.Fill(12, 0, 13, 16, 4, 13, Blocks.Lapis).Fill(13, 0, 12, 15, 1, 12, Blocks.Gilt);
        hall.Set(14, 2, 12, Blocks.Gilt).Set(14, 0, 11, Blocks.RedCloth.Slab);
        foreach (int x in (int[])[6, 10, 18, 22])
            hall.Fill(x, 0, 6, x, 5, 6, Blocks.Ochre).Set(x, 3, 6, Blocks.Lamp).Set(x, 0, 6, Blocks.Lapis);
        foreach (int x in (int[])[2, 20])
            hall.Fill(x, -1, 8, x + 6, -1, 11, Blocks.Lapis).Fill(x, 0, 12, x + 6, 0, 12, Blocks.RedAwning.Slab);
        foreach (int x in (int[])[4, 10, 18, 24]) hall.Set(x, 3, hall.Back, Blocks.Lamp);
        // The second row of this plot falls on the hall's front wall at z 84 and rebuilds it, so
        // decoration for that wall has to come after this line.
        Plot arcade = Plot((48, 83, 29, 2)).Layers(0, 7, Blocks.Adobe).Layers(6, 6, Blocks.Lapis);
        foreach (int x in (int[])[1, 5, 21, 25]) Archway(arcade, x, 3, 4, Blocks.Adobe);

        // Stands across the arcade and the hall's front wall and replaces their middle, so it must
        // follow both.
        Plot portal = Plot((57, 81, 11, 4)).Layers(0, 11, Blocks.Ochre).Layers(12, 12, Blocks.Adobe.Slab);
        portal.Fill(1, 0, 0, 9, 10, 0, Blocks.Lapis).Fill(2, 0, 0, 8, 9, 0, Blocks.Adobe);
        // Cuts a stepped niche two blocks deep: 5 wide up to layer 6, then 3 wide, then 1. The
        // tiled back is set next, and the doorway is cut last, as the tiles would fill it.
        portal.Fill(3, 0, 0, 7, 6, 1, Blocks.Air).Fill(4, 7, 0, 6, 7, 1, Blocks.Air).Fill(5, 8, 0, 5, 8, 1, Blocks.Air);
        portal.Fill(3, 0, 2, 7, 8, 2, Blocks.Glaze).Set(5, 5, 2, Blocks.Lamp);
        Archway(portal, 4, 3, 4, Blocks.Glaze);

        // Drums and cupolas use level heights, unlike the hall's plot. The court at 2 plus the
        // hall's 8 layers gives 10, where the drum starts. The dome's radius of 7 overhangs it by
        // one.
        Drum(PalaceAxis, 91, 6, 10, 15, Blocks.Adobe);
        Drum(PalaceAxis, 91, 6, 15, 16, Blocks.Gilt);
        Cupola(PalaceAxis, 16, 91, 7, Blocks.Glaze);
        foreach (int side in (int[])[-1, 1])
        {
            Cupola(PalaceAxis + 11 * side, 10, 87, 2, Blocks.Gilt);
            PalaceTower(PalaceAxis + 17 * side, 84);
        }
        At(52, Court, 94).With(Pickups.Gold);
        At(72, Court, 94).With(Pickups.Gold);
        At(PalaceAxis, Court, 92).Looking(Facing.South).With(Garrison.Heavy.Toughened(1.2f).Listening(14));
    }

    private void PalaceTower(int x, int z)
    {
        const int Balcony = 19;
        Drum(x, z, 2, Court, 9, Blocks.Ochre);
        Drum(x, z, 1, 9, Balcony - 1, Blocks.Adobe);
        // Recolours one layer of the shaft just built, so it has to come after it.
        Drum(x, z, 1, 13, 14, Blocks.Lapis);
        Drum(x, z, 2, Balcony - 1, Balcony, Blocks.Ochre);
        Drum(x, z, 0, Balcony, Balcony + 2, Blocks.Lamp);
        Cupola(x, Balcony + 2, z, 2, Blocks.Glaze);
    }

    private void Forecourt()
    {
        // One block of run per step of height: two steps from z 60 meet the terrace at z 62. The
        // other two flights start two blocks outside its side edges in the same way.
        Stairs(58, 60, Facing.North, Court, width: 9);
        Stairs(40, 76, Facing.East, Court, width: 6);
        Stairs(84, 66, Facing.West, Court, width: 4);
        // Runs from the head of the stairs to z 80, the last row before the portal.
        Pave((60, 62, 5, 19), Blocks.Turquoise);
        foreach (int x in (int[])[52, 72])
        {
            Pave(Area.Around(x, 68, 7, 7), Blocks.Grass);
            Tree(x, 68, TreeKind.Palm);
            Wall(1, Blocks.Blossom, (x - 3, 72), (x + 3, 72));
        }
        Brazier(57, 63);
        Brazier(67, 63);
        Sandbags((47, 76), (47, 78));
        At(44, 70).With(Pickups.Health);
        At(62, 64).With(Ammunition);
        Strew(Props.Barrel, (58, 76), (68, 77));

        Squad(Facing.West, (Garrison.Rifleman, 56, 77), (Garrison.Shotgunner, 62, 74), (Garrison.Rifleman, 69, 75));
    }

    private void DateGardens()
    {
        Field((92, 36, 7, 10), Blocks.Reeds);
        Field((92, 50, 7, 10), Blocks.Wheat);
        Well(84, 54);
        foreach ((int x, int z) in ((int, int)[])[(83, 35), (84, 46), (95, 31), (95, 66)]) Tree(x, z, TreeKind.Palm);
        House((88, 78, 9, 9), Facing.South, Yellow).Top.With(Pickups.Gold);
        Heap(85, 60, Blocks.Hay);
        Boulder(82, 16);
        Forest((78, 2, 20, 22), 3, TreeKind.Cactus);
        At(89, 40).With(Pickups.Health);
        At(88, 66).With(Ammunition);
        At(90, 58).With(Props.Barrel);

        Squad(Facing.South, (Garrison.Rifleman.Roaming(), 88, 57), (Garrison.Archer, 91, 63));
    }
}
