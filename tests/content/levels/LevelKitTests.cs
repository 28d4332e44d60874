/*
 * Lays small places of 48 by 48 blocks from one-off descriptions and checks what comes of them.
 * Sample turns a lambda into a place. Tests that look only at blocks, ground heights or complaints
 * call Lay, while those that move bodies or cast rays open a TestRun and call Build. The walking
 * test takes its structures from the table by name, asks the NavMesh for a path to each spot and
 * steers a body along it. The last two tests check the proving ground itself, once running and
 * once only laid.
 */
namespace Brimlock.Tests;

public sealed class LevelKitTests
{
    private const int Side = 48, Middle = Side / 2;
    private const float PlayerHeight = 2.2f;

    /// <summary>A little under the player's: paths touch walls and cut through gaps of one block.</summary>
    private const float PlayerRadius = 0.45f;

    /// <summary>
    /// A template that sets nothing up. It only fills a post or a spot, so what it would make never
    /// matters.
    /// </summary>
    private static readonly Template Marker = new("Marker", _ => { });

    /// <summary>
    /// Areas are x, z, size along x and size along z. Oblong ones swap their sizes with the facing:
    /// a rampart that faces along z is 20 by 4, one that faces along x is 4 by 20.
    /// </summary>
    private static readonly Dictionary<string, Func<Place, Facing, Structure>> Structures = new()
    {
        ["smallest house"] = (place, front) => place.House((20, 20, 6, 6), front, backDoor: true),
        ["smallest flat roof"] = (place, front) => place.House((20, 20, 6, 6), front, HouseStyle.Adobe),
        ["narrowest stairs"] = (place, front) =>
            place.House(front.StepX == 0 ? (20, 20, 10, 7) : (20, 20, 7, 10), front, floors: 3, backDoor: true),
        ["tower"] = (place, front) => place.Tower(Middle, Middle, front),
        ["hall"] = (place, front) => place.Hall((16, 16, 14, 16), front, HouseStyle.Factory),
        ["watchtower"] = (place, front) => place.Watchtower(Middle, Middle, front, height: 6),
        ["rampart"] = (place, front) => place.Rampart(front.StepX == 0 ? (14, 22, 20, 4) : (22, 14, 4, 20), front),
        ["pyramid"] = (place, front) => place.Pyramid((15, 15, 18, 18), front, tiers: 4),
        ["gate"] = (place, front) => place.Gate(Middle, Middle, front),
        ["ruin"] = (place, _) => place.Ruin((20, 20, 9, 8)),
        ["nest"] = (place, front) => place.Nest(Middle, Middle, front),
        ["stall"] = (place, front) => place.Stall(Middle, Middle, front),
        ["tent"] = (place, front) => place.Tent(Middle, Middle, front),
        ["container"] = (place, front) => place.Container(Middle, Middle, front, isOpen: true),
        ["lorry"] = (place, front) => place.Lorry(Middle, Middle, front),
        ["wagon"] = (place, front) => place.Wagon(Middle, Middle, front),
        ["tunnel"] = (place, front) =>
        {
            // The cliff has to stand before it is bored. It spans 16 to 32, and the tunnel 12 to
            // 36, so the passage sticks out by 4 blocks at both ends.
            place.Cliff((16, 16, 16, 16), 9);
            return place.Tunnel(front.StepX == 0 ? (22, 12, 4, 24) : (12, 22, 24, 4));
        },
        ["bridge"] = (place, front) =>
        {
            // The river runs across the facing. With StepX at 0 it flows along x at z 24, and the
            // bridge spans z 16 to 32, which puts the water under its middle.
            place.River(8, 3, front.StepX == 0 ? [(10, Middle), (38, Middle)] : [(Middle, 10), (Middle, 38)]);
            return place.Bridge(front.StepX == 0 ? (22, 16, 4, 16) : (16, 22, 16, 4));
        },
    };

    /// <summary>
    /// Only names are handed to the theory, since xUnit can list plain strings as separate cases;
    /// the test looks the builder up again.
    /// </summary>
    public static TheoryData<string> StructureNames => [.. Structures.Keys];

    [Theory, MemberData(nameof(StructureNames))]
    public void ThePlayerCanWalkToEverySpotOfAStructureInAWoodOnASlope(string name)
    {
        foreach (Facing front in Enum.GetValues<Facing>())
        {
            using var run = new TestRun();
            Structure? built = null;
            new Sample(place =>
            {
                // Land and trees come first, so the structure has to cope with both. The tunnel
                // and the bridge are left out because they shape land of their own.
                if (name is not ("tunnel" or "bridge")) place.Hill(30, 28, radius: 18, height: 4);
                // Shrinking the area by 5 keeps the forest off the rim, where each walk starts at
                // (2, 2).
                place.Forest(place.Whole.Grown(-5), 40);
                built = Structures[name](place, front);
            }).Build();
            run.Frames();

            // Build has run the description by now, so built is set. Distinct saves a second walk
            // where two of these are the same spot.
            foreach (Spot spot in built!.Posts.Concat([built.Door, built.Inside, built.Top]).Distinct())
                AssertCanWalk(new Vector3(2, 0, 2), spot, $"{name} facing {front}");
        }
    }

    [Theory, InlineData(Horizon.Mountains), InlineData(Horizon.Towers)]
    public void TheBorderStopsABodyAtAnyHeightEvenOverTheSeaButNotAShot(Horizon horizon)
    {
        using var run = new TestRun();
        var place = new Sample(place => place.Sea(Facing.East, 10), horizon);
        place.Build();
        var start = new Vector3(Middle, 100, Middle);

        foreach (Facing side in Enum.GetValues<Facing>())
        {
            var outwards = new Vector3(side.StepX, 0, side.StepZ);
            CharacterController body = Player(start);
            // The move is twice the 24 blocks to the border, so only the border can end it. The
            // body's centre then rests a radius short of it, at 23.55.
            body.Move(outwards * Side);
            Assert.Equal(Middle - PlayerRadius, Vector3.Distance(start, body.Transform.Position), 0.15f);
            // With the body gone, the ray can hit nothing but the surroundings, and the next side
            // starts with clear air.
            body.GameObject.DestroyNow();
            Assert.False(Physics.Raycast(start, outwards));
        }
        Assert.True(Assert.Single(place.WaterVolumes).Contains(new Vector3(Side - 2, -1, Middle)));
    }

    [Fact]
    public void LandShapedLaterLeavesWhatIsBuiltAlone()
    {
        var before = new Sample(place => place.House((20, 20, 8, 8), Facing.South));
        var after = new Sample(place =>
        {
            place.House((20, 20, 8, 8), Facing.South);
            place.Hill(24, 30, 14, 5);
            // Both the hill and the pond reach into the house's columns, 20 to 27, so either would
            // show if it changed them.
            place.Pond(20, 20, 6);
        });
        before.Lay();
        after.Lay();

        foreach ((int x, int z) in new Area(20, 20, 8, 8).Columns)
        {
            // Starting at -1 takes in the block below ground level, which a pond dug under the
            // house would remove.
            for (int y = -1; y < 12; y++) Assert.Equal(before.Grid[x, y, z], after.Grid[x, y, z]);
        }
    }

    /// <summary>
    /// Each description breaks one rule, and its complaint must appear in the message. The first
    /// house covers x and z 5 to 12 and the hall begins at 12, so they share a column. The nest is
    /// given its third marker in a second With call, so posts are counted across calls.
    /// </summary>
    [Fact]
    public void MistakesInADescriptionAreRefused()
    {
        (string Complaint, Action<Place> Describe)[] mistakes =
        [
            ("overlap", place =>
                _ = (place.House((5, 5, 8, 8), Facing.South), place.Hall((12, 12, 8, 8), Facing.East))),
            ("for its stairs", place => place.House((5, 5, 8, 8), Facing.South, floors: 2)),
            ("too steep", place => place.Hill(20, 20, radius: 6, height: 8)),
            ("no wall", place => place.Ladder(20, 20, Facing.North)),
            ("straight", place => place.Fence((1, 1), (5, 9))),
            ("only 2 posts", place => place.Nest(20, 20, Facing.North).With(Marker, Marker).With(Marker)),
            ("inside a block", place => _ = (place.At(20, 20).With(Marker), place.Silo(20, 20, 3, 6))),
        ];
        // Creating the sample runs nothing; the description is run, and refused, within Lay.
        foreach ((string complaint, Action<Place> describe) in mistakes)
            Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(new Sample(describe).Lay).Message);
    }

    [Fact]
    public void OnTheProvingGroundTheSentryClimbsItsTowerAndTheCratesComeToRest()
    {
        using var run = new TestRun(GameContent.Catalogue);
        Scenes.Load(SceneNames.Range);
        run.Frames(2);
        Patrol sentry = Find.AllOfType<Patrol>().Single();

        run.Until(() => Vector3.Distance(sentry.Transform.Position, sentry.Stops[0]) < 0.3f, 30);
        // Being near the stop doesn't prove a climb by itself; this shows that the stop lies up on
        // the tower.
        Assert.True(sentry.Transform.Position.Y > 4);
        Assert.Contains(Find.AllOfType<Rigidbody>(), body => body.Name == "Crate" && body.IsSleeping);
    }

    [Fact]
    public void TheProvingGroundKeepsItsTrialAreasLevel()
    {
        var ground = new ProvingGround();
        ground.Lay();
        Area[] areas = [ProvingGround.WeaponRange, ProvingGround.EnemyYard];
        Assert.DoesNotContain(areas.SelectMany(area => area.Columns), at => ground.GroundAt(at.X, at.Z) != 0);
    }

    /// <summary>
    /// The centre sits at half the height, 1.1, so the object's position is that of the feet. A
    /// step offset just above 1 lets the body walk up single blocks.
    /// </summary>
    private static CharacterController Player(Vector3 feet)
    {
        var player = new GameObject("Player");
        player.Transform.Position = feet;
        return player.Add(new CharacterController
        {
            Height = PlayerHeight,
            Radius = PlayerRadius,
            Center = Vector3.Up * PlayerHeight / 2,
            StepOffset = 1.05f,
        });
    }

    /// <summary>Steers a body of the player's size along the path that an enemy would take.</summary>
    private static void AssertCanWalk(Vector3 from, Vector3 to, string where)
    {
        // 400 strides of 0.15 allow 60 blocks for each corner. A stuck body uses them up and fails
        // below instead of looping for ever.
        const float Stride = 0.15f;
        const int MostStrides = 400;
        var path = new NavMeshPath();
        NavMesh.CalculatePath(from, to, path);
        Assert.True(path.Status == NavMeshPathStatus.Complete, $"{where}: no path to {to}");
        CharacterController body = Player(from + Vector3.Up * 0.1f);
        foreach (Vector3 corner in path.Corners)
        {
            for (int stride = 0; stride < MostStrides; stride++)
            {
                // Corners are reached by x and z alone; height is judged only at the end.
                Vector3 ahead = (corner - body.Transform.Position) with { Y = 0 };
                if (ahead.Length() < 0.02f) break;
                // The last stride is cut to what is left: at 0.05 from the corner the body moves
                // 0.05, and so doesn't swing to and fro across it.
                body.Move(ahead.Normalized * MathF.Min(Stride, ahead.Length()));
                // Pressing down by 0.3 after each stride keeps the body on stairs and slopes that
                // fall away.
                body.Move(Vector3.Down * 2 * Stride);
            }
        }
        body.Move(Vector3.Down);
        Vector3 reached = body.Transform.Position;
        body.GameObject.DestroyNow();
        // This distance includes height, so a body that ends a floor below its spot fails.
        Assert.True(Vector3.Distance(reached, to) < 0.45f, $"{where}: stuck at {reached} on the way to {to}");
    }

    private sealed class Sample(Action<Place> describe, Horizon horizon = Horizon.Mountains)
        : Place(Landscape.Country with { Horizon = horizon }, Side, Side)
    {
        protected override void Describe() => describe(this);
    }
}
