/*
 * Walks agents over surfaces baked from NavYard pieces and checks where they end up after
 * simulated frames. Each test sets up its surface before its agents, then steers them through
 * Destination, Warp or direct changes of position. Spawned soldiers move at 6 m/s, about 0.1 m per
 * frame, which is what the time limits and distances are based on. Two tests differ: one flies on
 * a second, named surface and one rides a physics body.
 */
using static Brimlock.Tests.NavYard;

namespace Brimlock.Tests;

public sealed class NavMeshAgentTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void AnAgentRidesUpAStairAndArrivesExactly(float rise)
    {
        Bake(DeckWithStair(rise));
        NavMeshAgent agent = Spawn(25, 15);
        agent.Destination = new Vector3(25, 4, 15);
        for (int frame = 0; agent.RemainingDistance != 0; frame++)
        {
            Vector3 before = agent.Transform.Position;
            run.Frames();
            // Caps the walk at 600 frames and each move at 0.3 m, so a climb that jumps a whole
            // step of 0.5 or 1 m at once fails.
            Assert.True(frame < 600 && Vector3.Distance(before, agent.Transform.Position) < 0.3f, $"{frame} {before}");
        }
        Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Transform.Position), 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void StoppingKeepsThePathAndWarpingDropsIt()
    {
        Bake([]);
        NavMeshAgent agent = Spawn(5, 5);
        (agent.Destination, agent.StoppingDistance) = (new Vector3(35, 0, 5), 10);
        run.Seconds(1);
        agent.Stop();
        run.Seconds(3);
        // One second at 6 m/s from x 5 reaches at most 11, and the stop holds it there.
        Assert.InRange(agent.Transform.Position.X, 7, 11);

        agent.Resume();
        run.Seconds(6);
        Assert.Equal(25, agent.Transform.Position.X, 0.1f);
        Assert.Equal(90, agent.Transform.Euler.Y, 0.1f);

        // With no stopping distance, a path that survived the warp would draw the agent away from
        // z 30.
        agent.StoppingDistance = 0;
        agent.Warp(new Vector3(5, 2, 30));
        run.Seconds(1);
        Assert.Equal(new Vector3(5, 0, 30), agent.Transform.Position);
    }

    [Fact]
    public void APushCannotCrossAWallButAJumpCanAndTheWalkGoesOn()
    {
        Bake(WallWithDoor(2));
        NavMeshAgent agent = Spawn(30, 19);
        for (int push = 0; push < 10; push++)
        {
            run.Frames();
            agent.Transform.Position += Vector3.Forward * 0.9f;
        }
        run.Frames();
        // The walkable surface ends at 19.75, just before the wall face at z 20. Each push lands
        // beyond that edge and is brought back to it.
        Assert.Equal(19.75f, agent.Transform.Position.Z, 0.01f);

        agent.Destination = new Vector3(30, 0, 5);
        run.Frames(5);
        // This is open ground behind the wall, so the move is accepted, and the walk to z 5 must
        // find its way back through the door.
        agent.Transform.Position = new Vector3(30, 0, 25);
        run.Until(() => agent.Transform.Position.Z < 5.1f, 15);
    }

    [Fact]
    public void AnAircraftFliesAboveAGoalOnTheGroundAndClimbsWhilePaused()
    {
        // A door of width 0 leaves the wall unbroken, so the crossing is possible only on the
        // Flight surface.
        Bake(WallWithDoor(0));
        new GameObject("Sky").Add(new NavMeshSurface
        {
            SurfaceName = "Flight",
            Boxes = [Box(0, 19, 0, 40, 1, 40)],
            Settings = new() { CellSize = 2 },
        });
        NavMeshAgent agent = new GameObject("Helicopter").At(5, 20, 5).Add(new NavMeshAgent { SurfaceName = "Flight" });
        agent.Destination = new Vector3(30, 1, 30);
        run.Until(() => agent.RemainingDistance == 0, 15);

        (Clock.TimeScale, agent.BaseOffset) = (0, 3);
        run.Frames();
        // The goal at height 1 is taken up to the flight surface at 20, and BaseOffset adds 3 even
        // with game time stopped.
        Assert.Equal(new Vector3(30, 23, 30), agent.Transform.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TwoCrowdsPassEachOtherInADoorwayAndSettleApart(float doorWidth)
    {
        Bake(WallWithDoor(doorWidth));
        // Positions repeat after 20 agents, so each spot starts with two on top of each other,
        // which must part.
        var agents = Enumerable.Range(0, 40).Select(i => Spawn(5 + i / 2 % 10, i % 2 == 0 ? 10 : 30)).ToList();
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            for (int i = 0; i < agents.Count; i++) agents[i].Destination = new Vector3(25, 0, i % 2 == 0 ? 32 : 8);
            run.Frames();
        }
        Assert.All(agents, agent =>
        {
            // Twenty agents share each goal, so they can only gather round it, at rest and at
            // least 0.7 m apart.
            Assert.InRange(Vector3.Distance(agent.Transform.Position, agent.Destination), 0, 7);
            Assert.Equal(Vector3.Zero, agent.Velocity);
            Assert.DoesNotContain(agents, other =>
                other != agent && Vector3.Distance(other.Transform.Position, agent.Transform.Position) < 0.7f);
        });
    }

    [Fact]
    public void AChaserKeepsUpWithAGoalThatRoundsCornersWithoutAllocating()
    {
        Bake([Box(12, 0, 12, 16, 4, 16)]);
        NavMeshAgent agent = Spawn(2, 2);
        long before = 0;
        for (int frame = 0; frame < 1800; frame++)
        {
            if (frame == 60) before = GC.GetAllocatedBytesForCurrentThread();
            // The goal circles the block at 15 degrees a second on a radius of 12 m, about 3.1
            // m/s, which a 6 m/s agent can follow.
            var bearing = Quaternion.AngleAxis(frame / 4f, Vector3.Up);
            agent.Destination = new Vector3(20, 1, 20) + bearing * new Vector3(12, 0, 0);
            run.Frames();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(agent.RemainingDistance, 0, 2.5f);
    }

    [Fact]
    public void AnAgentOnABodyLetsItFallThenWalksItUpCollidersDespiteWarps()
    {
        new GameObject("Level").At(100, 0, 0).Add(new BoxSetCollider { Boxes = [Ground, .. DeckWithStair(1)] });
        // This trigger spans the whole yard between start and stair; as it is not solid, it must
        // not block the walk.
        new GameObject("Zone").At(110, 0, 20).Add(new BoxCollider { Size = new(9, 30, 60), IsTrigger = true });
        new GameObject("Navigation").Add(new NavMeshSurface());
        var agent = new NavMeshAgent { RidesBody = true, BaseOffset = 1 };
        var body = new Rigidbody { Frozen = FrozenAxes.Rotation };
        new GameObject("Player").At(103, 3, 20).With(new CapsuleCollider { Radius = 0.5f, Height = 2 }, body, agent);
        run.Frames(6);
        // Six frames of free fall cover about 0.05 m, so this fails if the agent pulls the body
        // straight to the ground.
        Assert.InRange(body.Position.Y, 2.8f, 2.99f);

        run.Seconds(1);
        agent.Destination = new Vector3(125, 5, 15);
        run.Until(() =>
        {
            // A warp to where the body already is, repeated at each check, must not lose the
            // destination.
            agent.Warp(body.Position);
            return Vector3.Distance(body.Position, agent.Destination) < 0.1f;
        });
    }

    private static NavMeshAgent Spawn(float x, float z) =>
        new GameObject("Soldier").At(x, 0, z).Add(new NavMeshAgent { Speed = 6, AngularSpeed = 360 });
}
