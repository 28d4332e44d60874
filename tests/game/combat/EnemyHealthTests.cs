/*
 * Follows an enemy's death from the damage in Stats to the cubes it leaves, their pool, the
 * currency they pay and the kill streak banner. Props are put into the run that PropField
 * supplies, and most checks let game time pass before looking at the result. The cube tests work
 * on the one CubePickupManager found through Locator, whose pool is shared by all spawns.
 */
namespace Brimlock.Tests;

public sealed class EnemyHealthTests : PropField
{
    [Fact]
    public void PowerUpsRaiseDamageAndTheDeadTakeNone()
    {
        Stats stats = Put(Dummies.Target, 0, 20).Require<Stats>();
        (int hits, int deaths, float full) = (0, 0, stats.Health);
        stats.onDamageTaken += () => hits++;
        stats.onNoMoreHealth += () => deaths++;
        PowerUp.bullet = PowerUp.bulletRIP = 1;

        stats.Damage(10, Vector3.Zero, Vector3.Zero);
        // With both power-ups set to 1, damage of 10 becomes 17.5.
        Assert.Equal(full - 17.5f, stats.Health);
        Run.Frames();
        Assert.Contains("17.5", Run.VisibleTexts);

        for (int i = 0; i < 2; i++) stats.Damage(1000, Vector3.Zero, Vector3.Zero);
        // Of three calls only two count as hits: the first 1000 kills, the second finds a dead
        // target. Health stops at 0 and does not go negative.
        Assert.Equal((0f, 2, 1), (stats.Health, hits, deaths));
    }

    [Fact]
    public void ADeadDummyBurstsIntoCubesOfItsColoursWhichFlyToThePlayer()
    {
        GameObject dummy = Put(Dummies.Target, 0, 8);
        Color32[] skin = dummy.GetInChildren<SkinnedMeshRenderer>()!.Material.Texture!.Pixels;
        int balance = BlockCurrency.Balance;

        dummy.Require<Stats>().Damage(1000, Vector3.Zero, Vector3.Zero);
        List<CubePickup> cubes = Find.AllOfType<CubePickup>();
        Assert.Equal(10, cubes.Count);
        Assert.All(cubes, cube => Assert.Contains(cube.Require<MeshRenderer>().Material.Color, skin));

        Run.Seconds(1.5);
        // Cubes already collected are inactive and are passed over. The player stands 1.8 units to
        // the side, so a cube has to come to him.
        foreach (CubePickup cube in cubes.Where(cube => cube.GameObject.ActiveSelf))
        {
            Pilot.StandAt(cube.Transform.Position.X + 1.8f, 0, cube.Transform.Position.Z);
        }
        Run.Seconds(1.5);

        Assert.Equal(balance + 10, BlockCurrency.Balance);
        Assert.Contains($"x {balance + 10}", Run.VisibleTexts);
    }

    [Fact]
    public void CubesCountForAScoreKeeperThatCameLate()
    {
        Locator.Get<PointSystemManager>()?.DestroyNow();
        CubePickupManager manager = Locator.Get<CubePickupManager>()!;
        // Collecting without a score keeper must not throw. Only the second collection, made after
        // the keeper exists, is counted.
        manager.pool[0].OnCollect();

        PointSystemManager keeper = new GameObject("Keeper").Add(new PointSystemManager());
        Run.Frames();
        manager.pool[0].OnCollect();
        Assert.Equal(1, keeper.EnemyBlocksCollected);
    }

    [Fact]
    public void ThePoolOfCubesGrowsOnlyWhenItMustAndUncollectedCubesReturnToIt()
    {
        CubePickupManager manager = Locator.Get<CubePickupManager>()!;
        int ready = manager.pool.Count;
        // Each spawn takes ten cubes. With 50 ready the loop runs six times, needs 60, and so
        // forces the pool to grow by ten.
        for (int i = 0; i <= ready / 10; i++) manager.SpawnBlocks(Ground(0, 20), new Material());
        Assert.Equal(ready + 10, manager.pool.Count);

        Run.Seconds(9.1);
        Assert.False(manager.activeCubes);
        manager.SpawnBlocks(Ground(0, 20), new Material());
        Assert.Equal(ready + 10, manager.pool.Count);
    }

    [Fact]
    public void AStreakShowsItsBannerAndLapses()
    {
        killstreak streak = new GameObject("Streak").Add(new killstreak { killTimer = 2 });
        Run.Frames();

        // The count is set directly; after the banner it must fall back to zero without another
        // kill.
        streak.enemiesKilled = 3;
        Run.Until(() => Run.VisibleTexts.Contains("三杀！"), 3);
        Run.Until(() => streak.enemiesKilled == 0, 3);
    }
}
