/*
 * Builds the castle level from south to north, with greater z further into the fortress. Describe
 * runs the private methods in that order; they share the block grid, and a later block replaces an
 * earlier one, so terrain comes first and carpets are laid over finished paving. Ward ties the
 * heights together: the terrace, the wall walk and the keep's ground floor lie at that level.
 * AddManagers extends the base version with the closing camera and the hook that removes the
 * helicopter when that camera is shown.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 6. From the besiegers' camp a road climbs to the drawbridge, through the gatehouse into the bailey, and up the
/// great stair to the keep, under a helicopter's guns. A plank over the moat and a ladder in the east lead to the wall
/// walk, which runs round the bailey and comes out level with the upper ward.
/// </summary>
public sealed class Fortress() : Level(Highland, 92, 116, seed: 61)
{
    /// <summary>
    /// Height of the upper ward and of the wall walk, and so the rise of every flight of stairs
    /// built here.
    /// </summary>
    private const int Ward = 5;

    private static readonly Landscape Highland = Landscape.Country with
    {
        Climate = Climates.CountryDay with
        {
            SunDirection = new Vector3(0.5f, 0.6f, -0.6f),
            SunColor = new Color(0.5f, 0.41f, 0.22f),
            ZenithColor = new Color(0.16f, 0.38f, 0.86f),
            CloudCover = 0.8f,
        },
        Trees = [TreeKind.Pine],
    };

    /// <summary>
    /// Has to stay above Rifleman, because static fields are initialised in textual order and that
    /// one reads this.
    /// </summary>
    private static readonly Army Garrison = Army.Field;
    /// <summary>
    /// A tougher rifleman used throughout the level in place of the army's own; the other soldiers
    /// come straight from Garrison.
    /// </summary>
    private static readonly Template Rifleman = Garrison.Rifleman.Toughened(1.1f);

    /// <summary>
    /// The view is aimed at (46, 50), the point where Gatehouse puts the gate. Outpost also reads
    /// this property, so its soldiers turn with it if the start moves.
    /// </summary>
    public override Spot Start => At(70, 5).LookingAt(At(46, 50));

    protected override void Describe()
    {
        Land();
        Approach();
        Outpost();
        CurtainWalls();
        Gatehouse();
        Bailey();
        UpperWard();
        Keep();
    }

    protected override void AddManagers()
    {
        base.AddManagers();

        // The closing clip is acted in the bailey, with the great stair and the keep behind it.
        EnemyCounter counter = Group("Level Managers").Require<EnemyCounter>();
        // The projector has to be assigned before the next statement adds to it. It stands in the
        // bailey at z 63 with the great stair ahead, starting at z 73.
        counter.cinematicCamera = ClosingClip.Projector(new Vector3(45.5f, 0, 63), yaw: 0, counter);

        // The helicopter stands outside the count, and must not shoot through the peace.
        counter.cinematicCamera.Add(new WhenFirstShown(() => Group(ObjectNames.Vehicles).SetActive(false)));
    }

    private void Land()
    {
        Hill(74, 0, radius: 16, height: 2);
        River(7, 3, (-14, 37), (10, 39), (46, 40), (80, 39), (106, 36));
        Cliff((-4, 84, 12, 40), 9);
        Cliff((84, 84, 12, 40), 9);
        // Raises x 10 to 81 and z 78 to 115. Its southern face at z 78 is the line that the great
        // stair, the banners and the parapets are fitted to.
        Terrace((10, 78, 72, 38), Ward, Blocks.Grass);
        Street(4, (72, 0), (66, 14), (46, 24), (46, 73));
        Path((66, 15), (79, 23), (86, 32));
        Path((86, 45), (86, 62));
        Forest((2, 2, 26, 28), 5);
        Forest((78, 2, 13, 16), 2);
        Meadow((48, 2, 36, 30), 0.14f, Blocks.Cornflower, Blocks.Daisy, Blocks.Tuft);
    }

    private void Approach()
    {
        At(69, 8).With(Pickups.Weapon(WeaponID.AK47));
        At(67, 11).With(Pickups.Ammunition(WeaponID.AK47, 90));
        Boulder(56, 7);
        At(66, 28).LookingAt(At(60, 50)).With(Decor.Catapult);
        At(24, 29).With(Decor.Catapult);
        Boulder(74, 26);
        Ruin((81, 10, 7, 7), Blocks.MossyCobble).Inside.With(Pickups.Grenades);
        // The eastern way over the moat: it covers z 32 to 44, between the end of one path at z 32
        // and the start of the next at z 45.
        Pier((85, 32, 3, 13), Facing.South);
    }

    private void Outpost()
    {
        Tent(33, 22, Facing.East, Blocks.WhiteCloth).Inside.With(Pickups.Health);
        Tent(34, 11, Facing.East, Blocks.RedCloth).Inside.With(Pickups.Ammunition(WeaponID.AK47, 60));
        Campfire(41, 17);
        Plume(At(41, 17), ParticleEffect.Fire);
        Flag(40, 29);
        Sandbags((51, 25), (51, 28), (54, 28));
        Heap(56, 15);
        Strew(Props.Barrel, (49, 29), (42, 21));
        At(49, 27).LookingAt(Start).With(Rifleman);
        At(43, 19).LookingAt(Start).With(Rifleman.Roaming());
        At(42, 25).LookingAt(Start).With(Garrison.Shotgunner);
    }

    private void CurtainWalls()
    {
        // The two southern ramparts stop at x 41 and resume at x 50, leaving eight columns for the
        // gatehouse. Built-in stairs are switched off, and the two flights further down take their
        // place.
        Rampart((10, 48, 32, 4), Facing.South, stairs: false);
        Rampart((50, 48, 32, 4), Facing.South, stairs: false);
        // The side ramparts run from z 52 to 77 and so end against the terrace, whose ground is
        // level with the walk. That join is what lets the walk lead into the upper ward.
        Rampart((10, 52, 4, 26), Facing.West, stairs: false).Top.With(Pickups.Gold);
        Rampart((78, 52, 4, 26), Facing.East, stairs: false).Top.With(Pickups.Weapon(WeaponID.Sniper));
        // Five rises going south from z 56 end at z 52, against the rampart's inner face at z 51.
        Stairs(28, 56, Facing.South, Ward);
        Stairs(65, 56, Facing.South, Ward);
        // Stands outside the eastern rampart, whose outer column is x 81, and serves those who
        // came over the pier.
        Ladder(82, 62, Facing.West);
        Turret(9, 47, 3, 12, TurretStyle.Castle);
        Turret(82, 47, 3, 12, TurretStyle.Castle);
        foreach (int x in (int[])[18, 25, 32, 59, 66, 73]) Banner(x, 6, 47, Facing.North);
    }

    private void Gatehouse()
    {
        Gate(46, 50, Facing.South, depth: 4);
        // Bridges the gap between the ramparts, x 42 to 49, at y 6 to 8. The bars below it hang at
        // y 4 and 5, like a raised portcullis, and leave y 0 to 3 free.
        Fill((42, 47, 8, 2), 6, 9, Blocks.StoneBrick);
        Fill((44, 47, 4, 1), 4, 6, Blocks.Bars);
        Turret(39, 46, 2, 13, TurretStyle.Castle);
        Turret(52, 46, 2, 13, TurretStyle.Castle);
        Banner(45, 9, 46, Facing.North, length: 3);
        Banner(46, 9, 46, Facing.North, length: 3);
        // Six columns wide from x 43, the same as the great stair, so bridge, gate and stair share
        // one axis.
        Bridge((43, 34, 6, 12));
        At(46, 32).With(Pickups.Ammunition(WeaponID.AK47, 60));

        Squad(Facing.South, (Rifleman.Listening(16), 45, 53), (Garrison.Shotgunner.Listening(16), 47, 54));
        // The height is given because these archers stand on the ramparts, not on the ground. Both
        // x values fall within a rampart: 58 in the eastern one, 33 in the western.
        At(58, Ward, 49).Looking(Facing.South).With(Garrison.Archer.Posted());
        At(33, Ward, 49).Looking(Facing.South).With(Garrison.Archer.Posted());
    }

    private void Bailey()
    {
        Pave((34, 56, 24, 20), Blocks.Paving);
        House((16, 62, 8, 12), Facing.East, HouseStyle.Cottage, floors: 2).Inside.With(Pickups.Health);
        Hall((66, 62, 10, 12), Facing.West, HouseStyle.Farmhouse, height: 5).Inside
            .With(Pickups.Ammunition(WeaponID.AK47, 90));
        Well(38, 64);
        At(27, 73).Looking(Facing.South).With(Decor.Hen);
        Stall(56, 62, Facing.West, Blocks.BlueAwning);
        Heap(50, 66);
        Heap(31, 69, Blocks.Hay);
        Tree(30, 62, TreeKind.Cherry);
        At(60, 72).Looking(Facing.South).With(Decor.FruitCart);
        At(46, 57).With(Pickups.Health);
        At(63, Ward, 50).With(Pickups.Health);
        Strew(Props.Barrel, (54, 71), (37, 72));

        // The heavy stands before the foot of the great stair and the two riflemen to either side
        // of it, so the way up is covered from three points.
        Squad(Facing.South, (Garrison.Heavy.Listening(15), 46, 70), (Rifleman, 35, 73), (Rifleman, 56, 73));
        At(62, 68).Looking(Facing.West).With(Garrison.Shotgunner.Listening(15));
    }

    private void UpperWard()
    {
        Pave((10, 78, 72, 3), Blocks.StoneBrick);
        // Five rises from z 73 end at z 77, flush with the terrace at z 78. The flight covers x 43
        // to 48.
        Stairs(43, 73, Facing.North, Ward, width: 6, Blocks.Paving);
        // Lays a narrower red flight over the middle of the stone one, so it has to come second.
        Stairs(45, 73, Facing.North, Ward, block: Blocks.RedCloth);
        Pave((43, 78, 6, 19), Blocks.Paving);
        Pave((33, 90, 30, 7), Blocks.Paving);
        // Continues the stair carpet at x 45 and 46 as far as z 96, right before the keep. It
        // follows the two stone pavings because it replaces their middle columns.
        Pave((45, 78, 2, 19), Blocks.RedCloth);
        // Three sides only: the line is open to the south, where the ward looks down into the
        // bailey.
        Wall(2, (10, 79), (10, 115), (81, 115), (81, 79));
        Turret(8, 80, 2, 15, TurretStyle.Castle);
        Turret(83, 80, 2, 15, TurretStyle.Castle);
        House((14, 100, 11, 8), Facing.South, HouseStyle.Townhouse).Inside.With(Pickups.Gold);
        Container(76, 107, Facing.North, Blocks.GreenMetal);
        FlowerBed((41, 87, 1, 3));
        FlowerBed((50, 87, 1, 3));
        Sandbags((60, 83), (66, 83));
        At(72, 82).Looking(Facing.South).With(Decor.Catapult);
        At(20, 82).Looking(Facing.South).With(Decor.Catapult);
        // This parapet and the next stop at x 42 and 49, which leaves exactly the stair's six
        // columns open. The braziers mark those two ends.
        Wall(1, (14, 78), (42, 78));
        Wall(1, (49, 78), (77, 78));
        Brazier(42, 78);
        Brazier(49, 78);
        foreach (int x in (int[])[26, 33, 39, 52, 58, 64]) Banner(x, Ward, 77, Facing.North);
        Hedge((36, 84), (40, 84));
        Hedge((51, 84), (55, 84));
        Tree(28, 88, TreeKind.Cherry);
        Tree(29, 108, TreeKind.Cherry);
        Tree(64, 108, TreeKind.Oak);
        Well(21, 90);
        At(46, 80).With(Pickups.Health);
        At(38, 81).With(Pickups.Ammunition(WeaponID.AK47, 90));

        // The points after the pad take the helicopter over the bailey at z 66, then back over the
        // ward at z 92 to 94, near where it started.
        Helicopter(Helipad(70, 93), (68, 66), (24, 66), (22, 92), (70, 94)).Noticing(40);
        Strew(Props.Barrel, (60, 92), (40, 92));

        Squad(Facing.South, (Rifleman.Listening(15), 38, 92), (Rifleman.Listening(15), 54, 92));
        At(59, 89).Looking(Facing.West).With(Garrison.Shotgunner.Listening(15));
    }

    private void Keep()
    {
        // The walls enclose x 38 to 53 and z 98 to 107. KeepRooms repeats that inner rectangle by
        // hand, so a change of size here has to be made there too.
        Structure keep = House((37, 97, 18, 12), Facing.South, HouseStyle.Keep, floors: 3);
        Turret(35, 96, 2, 21, TurretStyle.Castle);
        Turret(56, 96, 2, 21, TurretStyle.Castle);
        Turret(46, 113, 4, 24, TurretStyle.Castle with { Roof = Blocks.RedRoof });
        foreach (int x in (int[])[41, 50]) Banner(x, 17, 96, Facing.North, length: 8);

        KeepRooms();
        At(46, Ward, 102).Looking(Facing.South).With(Garrison.Heavy.Toughened(1.3f).Listening(12));
        keep.Top.With(Pickups.Health);
        // Three storeys above the ward is the roof. The height is spelled out because the same
        // column also holds the floors below.
        At(44, Ward + 3 * Storey, 98).Looking(Facing.South).With(Garrison.Sniper);
        At(50, Ward + 3 * Storey, 104).Looking(Facing.West).With(Rifleman.Listening(8));
    }

    /// <summary>A throne room, a mess and a library, all clear of the stairs along the front and back walls.</summary>
    private void KeepRooms()
    {
        // Local coordinates inside the walls: x runs 0 to 15, z runs 0 at the front to 9 at the
        // back, and y 0 is where feet stand on the ground floor.
        var rooms = new Plot(this, (38, 98, 16, 10), Facing.South, Ward);
        // Level -1 is the floor itself, so the carpets replace floor blocks and do not stick up.
        rooms.Fill(7, -1, 0, 8, -1, 8, Blocks.RedCloth).Fill(10, -1, 6, 14, -1, 9, Blocks.RedCloth);
        // The throne is a gilt back three blocks high against the rear wall, with a slab before it
        // as the seat and a post on either side as arms.
        rooms.Fill(12, 0, 9, 12, 2, 9, Blocks.Gilt).Set(12, 0, 8, Blocks.RedCloth.Slab);
        rooms.Set(11, 0, 8, Blocks.Gilt.Post).Set(13, 0, 8, Blocks.Gilt.Post);
        rooms.Fill(5, Storey, 4, 10, Storey, 4, Blocks.Planks.TopSlab);
        rooms.Fill(14, Storey, 8, 15, Storey + 1, 9, Blocks.Crate);
        rooms.Fill(0, 2 * Storey, 3, 0, 2 * Storey + 2, 5, Blocks.Bookshelf);
        rooms.Fill(9, 2 * Storey, 9, 14, 2 * Storey + 2, 9, Blocks.Bookshelf);
        // Runs once per floor, at y 0, Storey and 2 * Storey. Each floor gets two pillars three
        // blocks high, with a lantern on the front of the top block.
        for (int y = 0; y < 3 * Storey; y += Storey)
        {
            foreach (int x in (int[])[3, 12])
                rooms.Fill(x, y, 4, x, y + 2, 4, Blocks.StoneBrick).Set(x, y + 2, 3, Blocks.Lantern);
        }
        rooms.Spot(13.5f, 2 * Storey, 7).With(Pickups.Gold);
    }
}
