/*
 * Runs the wave mode with two enemies a wave, clears either every wave or just the first, and
 * checks that one outcome, and no second, is reported.
 */
namespace Brimlock.Tests;

public sealed class WaveModeTests
{
    private const int EnemiesPerWave = 2;

    [Theory]
    [InlineData(ABTest_HordeModeManager.WaveCount, "Completed")]
    [InlineData(1, "Not Completed")]
    public void WavesFollowEachOtherAndTheRunReportsOneOutcome(int waves, string outcome)
    {
        using Pilot pilot = Pilot.In();
        TestRun run = pilot.Run;
        ABTest_HordeModeManager manager = AddWaves(pilot.Feet + Vector3.Forward * 8);

        for (int wave = 0; wave < waves; wave++)
        {
            // Waits until both enemies of this wave are counted, so that the loop clears whole
            // waves.
            run.Until(() => manager.currentWave == wave && manager.enemyCounter == EnemiesPerWave, limit: 15);
            foreach (Enemy enemy in manager.enemyManager.Enemies) enemy.GameObject.Destroy();
        }
        run.Seconds(5);
        // Removing the manager cuts an unfinished run short; after a finished one it must not
        // report again.
        manager.GameObject.DestroyNow();

        // The filter lets through both "LevelCompleted" and "LevelNot Completed", so a run that
        // reported both would fail.
        Assert.Equal([$"Level{outcome}"], run.EventNames.Where(name => name.EndsWith("Completed")));
    }

    private static ABTest_HordeModeManager AddWaves(Vector3 spawn)
    {
        Template[] runners = [Army.Field.GoalRunner];
        Transform[] points = [new GameObject("Spawn").At(spawn).Transform];
        // The rate and count arrays hold one entry for each wave up to WaveCount, and the waves
        // share the same runners and spawn point, so a cleared wave differs from the next in its
        // number alone.
        return new GameObject("Waves").Add(new ABTest_HordeModeManager
        {
            enemyManagerObject = EnemyFixtures.Manager.Create(),
            spawnPoints = points,
            objectsSpawnPoints = points,
            wavesSpawnRate = [.. Enumerable.Repeat(0.2f, ABTest_HordeModeManager.WaveCount)],
            wavesNumberOfTotalEnemies = [.. Enumerable.Repeat(EnemiesPerWave, ABTest_HordeModeManager.WaveCount)],
            objectSpawnRate = 2,
            healthPack = Pickups.Health,
            weaponsList = [Pickups.Weapon(WeaponID.MP5)],
            wave1Enemies = runners,
            wave2Enemies = runners,
            wave3Enemies = runners,
            wave4Enemies = runners,
            wave5Enemies = runners,
            wave6Enemies = runners,
            wave7Enemies = runners,
            wave8Enemies = runners,
            wave9Enemies = runners,
            wave10Enemies = runners,
        });
    }
}
