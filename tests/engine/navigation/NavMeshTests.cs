/*
 * Bakes NavYard levels and queries the surface directly, without agents. Paths are written into
 * one reused NavMeshPath, whose status, length and corners are compared with distances worked out
 * from the layout.
 */
using static Brimlock.Tests.NavYard;

namespace Brimlock.Tests;

public sealed class NavMeshTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly NavMeshPath path = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(2, 2, 0.5f, NavMeshPathStatus.Complete)]
    [InlineData(1, 2, 0.5f, NavMeshPathStatus.Complete)]
    [InlineData(2, 1.5f, 0.5f, NavMeshPathStatus.Partial)]
    [InlineData(3, 3, 2, NavMeshPathStatus.Partial)]
    [InlineData(4, 3, 2, NavMeshPathStatus.Complete)]
    public void ADoorwayLetsThroughWhatFits(float width, float height, float radius, NavMeshPathStatus expected)
    {
        Bake(WallWithDoor(width, height), radius);
        // A partial path still returns true. A radius of 2 needs a door 4 wide, so 3 fails; for a
        // radius of 0.5, a height of 1.5 is too low where 2 passes.
        Assert.True(NavMesh.CalculatePath(new(30, 0, 5), new(30, 0, 35), path));
        Assert.Equal(expected, path.Status);
        // The detour by the door near x 10 turns a straight 30 m into 44 to 51; a partial path
        // ends at the near side of the wall.
        if (expected == NavMeshPathStatus.Complete) Assert.InRange(path.Length, 44, 51);
        else Assert.Equal(20 - radius, path.Corners[^1].Z, 0.3f);
    }

    [Theory]
    [InlineData(0.5f, NavMeshPathStatus.Complete)]
    [InlineData(1, NavMeshPathStatus.Complete)]
    [InlineData(2, NavMeshPathStatus.Partial)]
    public void TheFloorAboveIsReachedByStepsOfUpToOneBlock(float rise, NavMeshPathStatus expected)
    {
        Bake(DeckWithStair(rise));
        NavMesh.CalculatePath(new(25, 1, 15), new(25, 5, 15), path);
        Assert.Equal(expected, path.Status);
        // Start and goal are given 1 m above their floors, but corners lie on the surface: 0
        // below, 4 on the deck.
        Assert.Equal((0, expected == NavMeshPathStatus.Complete ? 4 : 0), (path.Corners[0].Y, path.Corners[^1].Y));
    }

    [Fact]
    public void OpenGroundIsCrossedInOneLegButACrateIsWalkedRound()
    {
        Bake([Box(19, 0, 4, 2, 1, 2)]);
        NavMesh.CalculatePath(new(3, 0, 10), new(37, 0, 23), path);
        Assert.Equal(2, path.Corners.Count);

        NavMesh.CalculatePath(new(10, 0, 5), new(30, 0, 5), path);
        // The crate blocks the straight 20 m, and going round it adds less than 1 m.
        Assert.InRange(path.Length, 20.1f, 20.8f);
        Assert.All(path.Corners, corner => Assert.Equal(0, corner.Y));
    }

    [Fact]
    public void QueriesFindTheWall()
    {
        Bake(WallWithDoor(2));
        Assert.True(NavMesh.Raycast(new(30, 1, 5), new(30, 1, 35), out NavMeshHit hit));
        Assert.Equal(19.75f, hit.Position.Z, 0.01f);
        // Raycast returns true when blocked, and x 11 runs through the middle of the door.
        Assert.False(NavMesh.Raycast(new(11, 1, 5), new(11, 1, 35), out _));

        Assert.True(NavMesh.FindClosestEdge(new(30, 1, 17), out hit));
        // From z 17 to the edge at 19.75 is 2.75, and the normal points away from the wall.
        Assert.Equal((2.75f, Vector3.Back), (hit.Distance, hit.Normal));

        // This point is inside the wall, about 0.67 m from the edge, so a reach of 1 m finds it.
        Assert.True(NavMesh.SamplePosition(new(30, 0.5f, 20.2f), out hit, 1));
        Assert.Equal(19.75f, hit.Position.Z, 0.01f);
        Assert.False(NavMesh.SamplePosition(new(30, 3, 5), out _, 2));
    }

    [Fact]
    public void PathsOffTheSurfaceAreInvalid()
    {
        // Nothing is baked yet at this point; later, x 90 lies outside the 40 m yard.
        Assert.False(NavMesh.CalculatePath(new(5, 0, 5), new(6, 0, 5), path));
        Bake([]);
        Assert.False(NavMesh.CalculatePath(new(5, 0, 5), new(90, 0, 5), path));
        Assert.False(NavMesh.CalculatePath(new(5, 0, 5), new(float.NaN), path));
        Assert.Equal(NavMeshPathStatus.Invalid, path.Status);
    }
}
