/*
 * Checks the patrol route and the sight of soldiers driven by the AI component, on the Arena
 * field.
 */
namespace Brimlock.Tests;

public sealed class OlderSoldierTests : Arena
{
    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 2, 1, 2 })]
    [InlineData(true, new[] { 1, 2, 3 })]
    public void WalksItsBeat(bool once, int[] expected)
    {
        Template walker = Army.Field.Veteran.Patrolling(Ground(0, 30), Ground(10, 30), Ground(10, 38))
            .Variant("Walker", root => root.Require<AI>().patrolOnce = once);
        AI soldier = Spawn(walker, -4, 30).Require<AI>();
        List<int> headedFor = [];
        // The loop ends at six headings or after 3600 frames. A soldier that patrols once has only
        // three, so it uses up the frames, which shows that it does not turn back.
        for (int frame = 0; frame < 60 * 60 && headedFor.Count < 6; frame++)
        {
            int number = soldier.curWayPoint!.waypointNumber;
            if (headedFor.LastOrDefault() != number) headedFor.Add(number);
            Run.Frames();
        }
        Assert.Equal(expected, headedFor);
    }

    [Fact]
    public void SeesNeitherThroughWallsNorACrouchingPlayerFromAfar()
    {
        PutPlayer(0, WallZ + 3);
        AI inTheOpen = Spawn(Army.Field.Veteran.Listening(12), 0, WallZ + 28).Require<AI>();
        AI behindWall = Spawn(Army.Field.Veteran, 0, WallZ - 3).Require<AI>();
        Run.Seconds(1);
        Assert.False(behindWall.CanSeeTarget());

        FPSRigidBodyWalker walker = Player.Require<FPSRigidBodyWalker>();
        // The player is 25 away, so a range of 30 leaves crouching as the only obstacle. No frame
        // runs between the checks, so nothing can reset the flag.
        inTheOpen.attackRange = 30;
        walker.crouched = true;
        Assert.False(inTheOpen.CanSeeTarget());
        walker.crouched = false;
        Assert.True(inTheOpen.CanSeeTarget());
    }
}
