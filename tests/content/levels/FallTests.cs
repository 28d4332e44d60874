using static Brimlock.Tests.Sightseeing;

namespace Brimlock.Tests;

/// <summary>No fall in the campaign leaves the player alive with nowhere to go.</summary>
public sealed class FallTests
{
    public static TheoryData<int> AllLevels => [.. CampaignLevels.All.Keys];

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void EveryDropHasAWayBackOrEndsInADeathZone(int level)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(level));
        Bounds[] deathZones = [.. Find.AllOfType<Death>().Select(zone => zone.GameObject.Require<Collider>().Bounds)];

        List<Cell> traps = new TrapCheck(CampaignLevels.All[level](), deathZones).Traps();

        Assert.True(traps.Count == 0, $"{traps.Count} cells have no way out: {string.Join(' ', traps.Take(40))}");
    }

    [Fact]
    public void WithoutItsDeathZoneTheMoatIsATrap() => Assert.NotEmpty(new TrapCheck(new Citadel(), []).Traps());

    [Theory]
    [InlineData(8, 64, 8, 50)]
    [InlineData(16, 67, 0, 10)]
    [InlineData(16, 67, 0, 24)]
    [InlineData(16, 49, 0, 10)]
    [InlineData(18, 70, 0, 40)]
    public void AFallIntoAChasmOffersToContinue(int level, float x, float y, float z)
    {
        using Pilot pilot = Alone(level);

        pilot.StandAt(x, y, z);

        pilot.Run.Until(() => pilot.IsOfferedToContinue, limit: 3);
        Assert.True(Locator.Get<UIManager>()!.m_SaveLifeButton.m_FellDown);
    }
}
