/*
 * Checks falls in two ways. TrapCheck searches the cells of a level's plan for places without a
 * way out, given the bounds of the death zones found in the running level. The other tests put a
 * player, an enemy or a spider bot at the bottom of a chasm and watch the outcome in the manager's
 * count, the cubes or the offer to continue. Counts are read before the fall, so that each test
 * can compare with its own start.
 */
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
        // The zones come from the running scene, so the run has to be open before they are
        // searched for.
        Bounds[] deathZones = [.. Find.AllOfType<Death>().Select(zone => zone.GameObject.Require<Collider>().Bounds)];

        List<Cell> traps = new TrapCheck(CampaignLevels.All[level](), deathZones).Traps();

        // The message gives the full count but lists at most 40 cells, to stay readable.
        Assert.True(traps.Count == 0, $"{traps.Count} cells have no way out: {string.Join(' ', traps.Take(40))}");
    }

    /// <summary>
    /// This is the counter-check: with no death zones given the search must find something, or an
    /// empty result above would prove nothing.
    /// </summary>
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

    /// <summary>The enemy is put where a fall would leave it: at the bottom, inside the death zone.</summary>
    [Theory]
    [InlineData(18, Enemy.Type.Human, 20, -3, 40)]
    [InlineData(16, Enemy.Type.Spider, 66, -3, 10)]
    [InlineData(8, Enemy.Type.Human, 64, -10, 50)]
    public void AnEnemyThatFallsIntoAChasmDiesThereCountsAndBursts(
        int level, Enemy.Type type, float x, float y, float z)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(level));
        // Two frames pass before the enemies are counted, and the count is taken before the fall
        // to be compared with afterwards.
        run.Frames(2);
        EnemyManager manager = Locator.Get<EnemyManager>()!;
        int left = manager.Children;
        Enemy enemy = Find.AllOfType<Enemy>().First(enemy => enemy.type == type);

        enemy.navigation.Warp(new Vector3(x, y, z));
        run.Until(() => enemy.IsDestroyed, limit: 2);

        Assert.Equal(left - 1, manager.Children);
        Assert.Equal(1, manager.killstreakCounter!.enemiesKilled);
        // Only active cubes within 5 units of the fall are counted, so resting cubes in the pool
        // and cubes elsewhere don't help to reach the number.
        Assert.Equal(CubePickupManager.CubesPerEnemy, Locator.Get<CubePickupManager>()!.pool.Count(cube =>
            cube.GameObject.ActiveSelf && Vector3.Distance(cube.Transform.Position, new Vector3(x, y, z)) < 5));
    }

    /// <summary>Both go over the edge in one step: the last enemy's death wins, and the player is put back.</summary>
    [Fact]
    public void APlayerWhoFallsIntoTheMoatWithTheLastEnemyWins()
    {
        using var pilot = Pilot.In(SceneNames.Level(18));
        TestRun run = pilot.Run;
        EnemyManager manager = Locator.Get<EnemyManager>()!;
        Enemy last = Find.AllOfType<Enemy>().First(enemy => enemy.type == Enemy.Type.Human);
        // The children are copied into an array first, because destroying them changes the
        // collection they come from.
        foreach (Transform other in manager.Transform.Children.ToArray().Where(child => child != last.Transform))
            other.GameObject.DestroyNow();
        foreach (AI veteran in Find.AllOfType<AI>()) veteran.GameObject.SetActive(false);
        run.Frames(2);

        pilot.Walker.LeaveBehind();
        // Half the capsule's height is added to put the feet at -3, level with the enemy. A
        // capsule 2 high would be centred at -2. No frame runs between the two moves, so both fall
        // in the same step.
        pilot.Walker.rigidbody.Position = new Vector3(22, -3 + pilot.Walker.capsule.Height / 2, 40);
        last.navigation.Warp(new Vector3(20, -3, 40));
        run.Until(() => last.IsDestroyed, limit: 2);
        run.Frames(2);

        Assert.False(pilot.IsOfferedToContinue);
        Assert.True(Find.OfType<EnemyCounter>()!.IsLevelWon);
        // A player put back stands within 3 units of the spawn point, far from the depth of the
        // moat.
        Near.Equal(GameData.Data.PlayerSpawnPoint(), pilot.Walker.rigidbody.Position, 3);
        run.UntilResultOpens();
    }

    [Fact]
    public void AJumpingSpiderBotThatFallsIntoAChasmGoesOffThereAndCounts()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(16));
        run.Frames(2);
        EnemyManager manager = Locator.Get<EnemyManager>()!;
        int left = manager.Children;
        SpiderbotController bot = Find.OfType<SpiderbotController>()!;

        bot.Require<NavMeshAgent>().Warp(new Vector3(66, -3, 10));
        run.Until(() => bot.IsDestroyed, limit: 4);

        Assert.Equal(left - 1, manager.Children);
    }
}
