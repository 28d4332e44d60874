/*
 * Describe builds the pass from the canals up to the caves, then the player's outpost and the
 * beacon that the runners make for. The overridden properties are the data that WaveGround turns
 * into the wave manager, its spawn points and its airdrops. Paths, tunnels, entrances and the
 * skull's mouth are set by hand to the same columns, x 16, 34 and 52, so moving one of them means
 * moving the others.
 */
namespace Brimlock.Content;

/// <summary>
/// The goal run. Runners leave the caves under a stone skull for the beacon below the player's wall. Two icy canals
/// send them out to the flanks and back across the line of fire.
/// </summary>
public sealed class FrozenPass() : WaveGround(Glacier, 68, 88, seed: 43)
{
    private const int DeckHeight = 6;
    /// <summary>
    /// The cliff starts one block behind this line, while the tunnels, the skull and the shards
    /// start one to three blocks in front of it.
    /// </summary>
    private const int CliffFace = 66;
    private const float BarrelSeconds = 15;

    private static readonly Landscape Glacier = Landscape.Tundra with
    {
        Climate = Climate.Snow with { CloudCover = 0.5f, FogStart = 60, FogEnd = 320 },
    };

    private static readonly Template Runner = Army.Field.GoalRunner;
    private static readonly Template Sprinter = Army.Desert.GoalRunner.Paced(1.5f).Toughened(0.5f, 0.7f);
    private static readonly Template Bruiser = Army.Field.Heavy.Paced(1.2f).BoundForGoal(damage: 30);
    /// <summary>
    /// The one kind here that isn't sent to the goal: Runner and Sprinter start from a GoalRunner,
    /// and Bruiser gets its goal from BoundForGoal.
    /// </summary>
    private static readonly Template Escort = Army.Field.Rifleman.Engaging(32, 26).Toughened(1, 0.4f);

    public override Spot Start => At(34, 10);

    protected override string Briefing => "敌人每冲进一次蓝色光圈，你就会受伤！";

    protected override WeaponID[] Guns => [WeaponID.M15, WeaponID.AUG, WeaponID.SCAR];

    /// <summary>
    /// WaveGround reads the first ten entries by index, so a shorter list would throw. Listing a
    /// kind twice doubles its share: the third wave has Runner twice and Sprinter once, so about
    /// two in three are runners if the draw is even.
    /// </summary>
    protected override WaveDesign[] Waves =>
    [
        new(4, 2.0f, Runner),
        new(6, 1.8f, Runner),
        new(8, 1.6f, Runner, Runner, Sprinter),
        new(9, 1.6f, Runner, Runner, Runner, Bruiser),
        new(9, 1.7f, Sprinter),
        new(12, 1.5f, Runner, Runner, Sprinter, Escort),
        new(14, 1.4f, Runner, Runner, Sprinter, Sprinter, Bruiser),
        new(18, 1.0f, Runner),
        new(18, 1.3f, Runner, Runner, Sprinter, Sprinter, Escort, Bruiser),
        new(24, 1.2f, Runner, Runner, Runner, Sprinter, Sprinter, Escort, Bruiser),
    ];

    /// <summary>
    /// All four lie in the cross tunnel, x 14 to 54 and z 78 to 80, and each is six blocks from the
    /// nearest mouth tunnel. Height 0 is given because the rock above them is 13 high.
    /// </summary>
    protected override Spot[] Entrances => [At(24, 0, 79), At(44, 0, 79), At(26, 0, 79), At(42, 0, 79)];

    protected override Spot[] DropZones => [At(18, 25), At(44, 25), At(31, 42)];

    protected override void Describe()
    {
        Canals();
        SkullCaves();
        Outpost();
        Beacon();
    }

    private void Canals()
    {
        Area[] canals = [(0, 47, 14, 4), (19, 47, 31, 4), (55, 47, 13, 4), (0, 31, 31, 4), (38, 31, 30, 4)];
        // The grown area includes the canal itself, so the ice must go down first; the basin then
        // leaves a rim one block wide.
        foreach (Area canal in canals) Pave(canal.Grown(1), Blocks.Ice);
        foreach (Area canal in canals) Basin(canal, depth: 3);
        // The far canal is open at x 14 to 18 and 50 to 54, the near one only at x 31 to 37. The
        // paths cross at 16, 52 and 34, which makes the route swing out and back.
        Path((34, CliffFace), (34, 60), (20, 55), (16, 52), (16, 45), (32, 37), (34, 35), (34, 27));
        Path((34, 60), (48, 55), (52, 52), (52, 45), (36, 37));
        Path((16, CliffFace), (16, 52));
        Path((52, CliffFace), (52, 52));
        foreach ((int x, int z) in new[] { (13, 52), (55, 52), (13, 45), (55, 45), (30, 29), (38, 29) }) Lamp(x, z);
        foreach ((int x, int z) in new[] { (19, 45), (49, 45), (34, 40) })
            At(x, z).With(Props.Respawning(Props.Barrel, BarrelSeconds));

        Forest((0, 36, 10, 10), 2);
        Forest((58, 36, 10, 10), 2);
        Forest((0, 53, 9, 10), 2);
        Forest((60, 53, 8, 10), 2);
        Boulder(25, 62);
        Boulder(43, 63);
    }

    private void SkullCaves()
    {
        // The cliffs come first, as the tunnels are cut through them.
        Cliff((0, CliffFace + 1, 68, 21), 8);
        Cliff((12, CliffFace + 5, 44, 17), 13);
        Ridge(14, 24, (20, 82), (34, 78), (48, 82));
        Tunnel((14, 78, 41, 3), light: Blocks.Crystal);
        // Each is five wide, so they centre on x 16, 34 and 52, and their last row, z 78, opens
        // into the cross tunnel.
        foreach (int x in new[] { 14, 32, 50 }) Tunnel((x, CliffFace - 2, 5, 15), light: Blocks.Crystal);

        Dictionary<char, Block> stones =
            new() { ['#'] = Blocks.Plaster, ['o'] = Blocks.Crystal, ['x'] = Blocks.Asphalt };
        // The gap in the last rows is columns 6 to 10 of 17. Centred on 34 that is x 32 to 36,
        // just the width of the middle tunnel.
        Relief(34, CliffFace - 1, thickness: 5, stones, """
            ....#########....
            ..#############..
            .###############.
            #################
            #################
            ##xxxx#####xxxx##
            ##xoox#####xoox##
            ##xoox#####xoox##
            ###xxx##x##xxx###
            .######xxx######.
            ..#############..
            ...###########...
            ...##x#x#x#x##...
            ...###.#.#.###...
            ...###.....###...
            ...###.....###...
            ...###.....###...
            """);
        foreach ((int x, int height) in new[] { (11, 5), (21, 7), (47, 7), (57, 5) }) Shard(x, CliffFace - 3, height);
    }

    private void Outpost()
    {
        Lookout((27, 3, 15, 9), DeckHeight, Blocks.DarkPlanks, Blocks.RedAwning);
        House((9, 18, 8, 8), Facing.East);
        House((53, 17, 9, 8), Facing.West);
        Tent(16, 8, Facing.East);
        Campfire(48, 14);
        Heap(50, 8);
        Heap(21, 18);
        Boulder(48, 19, Blocks.Ice);
        Forest((0, 0, 10, 28), 3);
        Forest((58, 0, 10, 14), 2);
    }

    private void Beacon()
    {
        // The pavement spans z 21 to 27, so the runners' path, which stops at z 27, leads onto it.
        Pave(Area.Around(34, 24, 9, 7), Blocks.StoneBrick);
        Pave(Area.Around(34, 24, 5, 5), Blocks.DarkBrick);
        foreach (int x in new[] { 30, 38 }) Fill((x, 21, 1, 1), 0, 1, Blocks.Crystal);
        At(34, 24).With(EnemyFixtures.Goal);
    }

    /// <summary>A spike of ice with a glowing tip.</summary>
    private void Shard(int x, int z, int height)
    {
        // Integer division rounds the foot down. A shard of height 5 gets a foot of 2, ice up to 3
        // and two blocks of crystal above that.
        Fill((x - 1, z, 3, 1), 0, height / 2, Blocks.Ice);
        Fill((x, z, 1, 1), 0, height - 2, Blocks.Ice);
        Fill((x, z, 1, 1), height - 2, height, Blocks.Crystal);
    }
}
