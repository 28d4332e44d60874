/*
 * Land, Lookout, Farm, Fields and Castle build the map from the river to the enemy's wall, while
 * the overridden properties give WaveGround the guns, waves and spawn points. Gates ties the
 * castle to the land: Castle opens the rampart at these columns and Land starts a path at each.
 * The enemies appear behind the rampart and have to come out through the gates, then over or
 * through the brook, to reach the stairs of the lookout.
 */
namespace Brimlock.Content;

/// <summary>
/// The sniper's waves. A lookout faces the enemy's castle across harvest fields in the evening sun. They pour from
/// three gates, ford a brook, and fire from the stubble or storm the stairs.
/// </summary>
public sealed class HarvestPerch() : WaveGround(Autumn, 84, 88, seed: 41)
{
    private const int DeckHeight = 8;
    private const int CastleFront = 70;
    private const float BarrelSeconds = 25;

    /// <summary>
    /// The turrets, fields, entrances and bridge are placed around these columns by hand and don't
    /// follow a change here.
    /// </summary>
    private static readonly int[] Gates = [20, 42, 64];

    private static readonly Landscape Autumn = Landscape.Country with
    {
        Climate = Climates.CountryDay with
        {
            SunDirection = new Vector3(0.68f, 0.5f, -0.54f),
            SunColor = new Color(0.54f, 0.39f, 0.13f),
            AmbientColor = new Color(0.64f, 0.62f, 0.72f),
            ZenithColor = new Color(0.27f, 0.46f, 0.84f),
            HorizonColor = new Color(1, 0.87f, 0.68f),
            CloudColor = new Color(1, 0.93f, 0.82f),
            FogStart = 70,
        },
    };

    /// <summary>A square tower with a banner down its front and a stepped red roof.</summary>
    private static readonly TurretStyle Turrets = TurretStyle.Castle with
    {
        IsSquare = true,
        Shaft = Blocks.StoneBrick,
        GalleryHeight = 0,
        Roof = Blocks.RedRoof,
        Eave = Blocks.DarkBrick,
        Tip = null,
        Windows = Blocks.LitWindow,
        WindowsBelowEaves = 1,
        WindowHeight = 1,
        HasWindowsInFrontOnly = true,
        Banner = Blocks.RedCloth,
    };

    // One slow rifle holds off a crowd, so they hit softly. White stands out against the fields.
    private static readonly Template Rifleman = Army.Snow.Rifleman.Engaging(30, 19).Toughened(1, 0.5f);
    private static readonly Template Archer = Army.Snow.Archer.Engaging(26, 22).Toughened(1, 0.6f);
    private static readonly Template Heavy = Army.Snow.Heavy.Paced(1.2f).Engaging(24, 17).Toughened(1, 0.5f);
    /// <summary>
    /// Unlike the three kinds above, this one and the crawler get no Engaging call.
    /// </summary>
    private static readonly Template Stormer = Army.Snow.Shotgunner.Paced(0.8f).Toughened(1, 0.6f);
    private static readonly Template Crawler = Bots.Crawler.Paced(0.6f);

    /// <summary>
    /// On the deck, near its north edge and in line with the middle gate.
    /// </summary>
    public override Spot Start => At(42, 11);

    protected override string Briefing => "守住高塔，别让敌人靠近！";

    protected override WeaponID[] Guns => [WeaponID.Sniper, WeaponID.ArmySniper, WeaponID.Barrett50];

    /// <summary>
    /// The list needs at least ten entries, since WaveGround takes them by index. In the last wave
    /// Rifleman fills two of the six places, so about a third of the 20 are riflemen if the draw is
    /// even.
    /// </summary>
    protected override WaveDesign[] Waves =>
    [
        new(3, 2.4f, Rifleman),
        new(5, 2.1f, Rifleman),
        new(7, 2.0f, Rifleman, Rifleman, Archer),
        new(8, 1.8f, Rifleman, Rifleman, Stormer),
        new(9, 1.6f, Crawler, Crawler, Rifleman),
        new(11, 1.6f, Rifleman, Rifleman, Archer, Heavy),
        new(13, 1.5f, Rifleman, Stormer, Stormer, Crawler),
        new(14, 1.4f, Rifleman, Rifleman, Archer, Archer, Heavy),
        new(16, 1.3f, Rifleman, Rifleman, Archer, Stormer, Crawler),
        new(20, 1.2f, Rifleman, Rifleman, Archer, Stormer, Crawler, Heavy),
    ];

    /// <summary>
    /// The rampart takes up z 70 to 73, so these are behind it. Each is 10 or 11 blocks to the side
    /// of the nearest gate, which adds to the walk before an enemy shows.
    /// </summary>
    protected override Spot[] Entrances => [At(10, 80), At(31, 81), At(53, 81), At(74, 80)];

    /// <summary>
    /// The strips to keep open are x 22 to 28, 39 to 45 and 55 to 61; the barrels at (31, 36) and
    /// (53, 36) stand just outside them.
    /// </summary>
    protected override Spot[] DropZones => [At(22, 34), At(39, 36), At(55, 33)];

    protected override void Describe()
    {
        Land();
        Lookout((35, 4, 15, 9), DeckHeight, Blocks.Planks, Blocks.BlueAwning);
        Farm();
        Fields();
        Castle();
    }

    private void Land()
    {
        Hill(0, 30, radius: 14, height: 3);
        Hill(84, 58, radius: 11, height: 2);
        // The first and last points lie beyond the map, which is 84 wide, so that the river runs
        // off both edges.
        River(5, 1, (-14, 54), (16, 50), (42, 52), (66, 48), (98, 44));
        foreach (int gate in Gates) Path((gate, CastleFront + 4), (gate, 58));
        // The stairs of the lookout reach as far out as the deck is high: from its edge at z 12 to
        // z 20. The paths end just past that, so a new DeckHeight means moving their ends too.
        Path((20, 45), (26, 37), (36, 22));
        Path((64, 43), (58, 35), (48, 22));
        Path((42, 46), (42, 30), (37, 23));
        Path((42, 30), (47, 23));
        // It carries only the middle path, from z 46 to 57. At x 20 and 64 the paths break off on
        // either side of the water, and there the enemies wade.
        Bridge((40, 46, 5, 12));
        Forest((0, 8, 16, 36), 5, TreeKind.Birch, TreeKind.Apple);
        Forest((0, 0, 84, 8), 4);
        Meadow(Whole, 0.04f);
    }

    private void Farm()
    {
        Silo(78, 30, radius: 3, height: 9, Blocks.Plaster, Blocks.RedPlanks);
        Tree(73, 39, TreeKind.Apple);
        Hall((66, 14, 14, 10), Facing.West, HouseStyle.Barn);
        House((16, 12, 9, 8), Facing.East, HouseStyle.Farmhouse);
        Tree(9, 62, TreeKind.Apple);
        Tree(77, 62, TreeKind.Birch);
    }

    private void Fields()
    {
        // The fields leave the columns of the gates free: the near pair ends at x 38 and starts
        // again at x 46, with the middle path and the bridge between.
        Field((29, 39, 10, 7));
        Field((46, 38, 10, 6));
        Field((24, 58, 14, 8));
        Field((47, 57, 13, 9));
        Field((16, 25, 12, 6));
        Field((56, 24, 9, 6));
        Heap(34, 33, Blocks.Hay);
        Heap(50, 33, Blocks.Hay);
        Heap(14, 42, Blocks.Hay);
        Heap(68, 57, Blocks.Hay);
        foreach ((int x, int z) in new[] { (40, 44), (44, 31), (31, 36), (53, 36), (24, 63), (61, 63) })
            At(x, z).With(Props.Respawning(Props.Barrel, BarrelSeconds));
    }

    private void Castle()
    {
        Pave((0, CastleFront + 4, 84, 14), Blocks.Cobble);
        // Without stairs, as nobody is meant to get up there; the gates below are as deep as this
        // wall, 4 blocks, so they pass right through.
        Rampart((0, CastleFront, 84, 4), Facing.South, height: 6, stairs: false);
        foreach (int gate in Gates) Gate(gate, CastleFront + 2, Facing.South, depth: 4, block: Blocks.DarkBrick);
        // The inner two stand halfway between gates: 31 lies between 20 and 42, and 53 between 42
        // and 64.
        foreach (int x in new[] { 7, 31, 53, 77 }) Turret(x, CastleFront + 1, 2, 11, Turrets, foot: 0);
        Turret(42, 83, 4, 21, Turrets, foot: 0);
    }
}
