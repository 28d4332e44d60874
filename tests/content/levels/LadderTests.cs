/*
 * Climbs each ladder of each level from its foot with the forward key held, and lists the feet of
 * those that don't end on firm ground.
 */
namespace Brimlock.Tests;

/// <summary>The test player never climbs, so the campaign's ladders are climbed here, with the keys.</summary>
public sealed class LadderTests
{
    public static TheoryData<int> Levels => [.. CampaignLevels.All.Keys];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLadderLeadsToSomewhereToStand(int level)
    {
        Level place = CampaignLevels.All[level]();
        using var pilot = Pilot.In(SceneNames.Level(level));
        place.Lay();

        List<Vector3> deadEnds = [.. place.LadderVolumes.Where(ladder => !Climbs(pilot, place, ladder)).Select(FootOf)];

        Assert.Empty(deadEnds);
    }

    private static Vector3 FootOf(Bounds ladder) => ladder.Center with { Y = ladder.Min.Y };

    private static bool Climbs(Pilot pilot, Level place, Bounds ladder)
    {
        Vector3 foot = FootOf(ladder);
        // A player who died on the way would make a good ladder look like a dead end.
        pilot.Player.invencibilityActive = true;
        pilot.StandAt(foot.X, foot.Y, foot.Z, place.Grid[Cell.Of(foot)].Facing);
        pilot.Move(0, 1);
        // The time allowed grows with the ladder: 4 units of height give 7 seconds.
        for (float waited = 0; waited < 3 + ladder.Size.Y && !IsOnTop(); waited += 0.05f) pilot.Run.Seconds(0.05);
        pilot.Stop();
        return IsOnTop();

        // Feet up to 0.6 below the ladder's top still count, but hanging there doesn't.
        bool IsOnTop() => pilot.Walker is { grounded: true, climbing: false } && pilot.Feet.Y > ladder.Max.Y - 0.6f;
    }
}
