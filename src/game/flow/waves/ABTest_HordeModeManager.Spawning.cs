/*
 * Fills the current wave with enemies and, once a wave has come whole, scatters pickups.
 * SpawnController starts EnemyCounter, then calls SpawnEnemy at the wave's rate until enemyCounter
 * reaches the wave's total, and last restarts the SpawnObjects loop. The shared currentWave counts
 * from 0 and indexes the rates, the totals and the enemy lists, so the first two need an entry for
 * each of the ten waves.
 */
namespace Brimlock.Game;

public sealed partial class ABTest_HordeModeManager
{
    /// <summary>Far enough for a spawned enemy to hunt the player from anywhere.</summary>
    private const float HuntingDistance = 1000;
    private const float DropScatter = 5.5f;

    public Transform[] spawnPoints = [];

    /// <summary>The seconds between two spawns, for each wave.</summary>
    public float[] wavesSpawnRate = [];
    public int[] wavesNumberOfTotalEnemies = [];
    public Transform[] objectsSpawnPoints = [];
    /// <summary>
    /// Seconds between two rolls for a drop, not between drops, since a roll may come up with
    /// nothing.
    /// </summary>
    public float objectSpawnRate;
    public required Template healthPack;
    public Template[] weaponsList = [];
    public Template[] wave1Enemies = [];
    public Template[] wave2Enemies = [];
    public Template[] wave3Enemies = [];
    public Template[] wave4Enemies = [];
    public Template[] wave5Enemies = [];
    public Template[] wave6Enemies = [];
    public Template[] wave7Enemies = [];
    public Template[] wave8Enemies = [];
    public Template[] wave9Enemies = [];
    public Template[] wave10Enemies = [];

    /// <summary>How many enemies the current wave has spawned.</summary>
    public int enemyCounter;
    public BaseEnemy? baseEnemy;
    public OffScreenIndicator? OffScreenScript;

    private enum Drop
    {
        Nothing,
        Health,
        Weapon,
    }

    /// <summary>
    /// Picks from the list of the current wave: currentWave 0 takes wave1Enemies and 9 takes
    /// wave10Enemies, so the order below must follow the waves.
    /// </summary>
    public Template GetCorrectEnemy()
    {
        ReadOnlySpan<Template[]> waves =
        [
            wave1Enemies, wave2Enemies, wave3Enemies, wave4Enemies, wave5Enemies,
            wave6Enemies, wave7Enemies, wave8Enemies, wave9Enemies, wave10Enemies,
        ];
        return Dice.Pick(waves[currentWave]);
    }

    public void SpawnEnemy()
    {
        Template template = GetCorrectEnemy();
        Vector3 point = Dice.Pick(spawnPoints).Position;
        GameObject spawned = template.Create(point, parent: enemyManagerObject.Transform);
        spawned.Get<NavMeshAgent>()?.Warp(point);

        baseEnemy = spawned.Get<Enemy>();
        baseEnemy?.distance.follow = HuntingDistance;
        baseEnemy?.distance.listen = HuntingDistance;
        MarkAtScreenEdge(spawned);

        // Searches again, so that the list and the number on the HUD are renewed before SetEnemies
        // runs.
        CountEnemies();
        enemyManager.SetEnemies();
        enemyCounter++;
    }

    private void MarkAtScreenEdge(GameObject enemy)
    {
        OffScreenScript = OffScreenScript.OrNull() ?? Find.OfType<OffScreenIndicator>();
        OffScreenScript?.AddIndicator(enemy.Transform);
        Log.Info("AddEnemyToOffScreen.......................");
    }

    private IEnumerator<Wait> SpawnController()
    {
        StartRoutine(EnemyCounter(), nameof(EnemyCounter));
        while (enemyCounter < wavesNumberOfTotalEnemies[currentWave])
        {
            yield return Wait.Seconds(wavesSpawnRate[currentWave]);
            Log.Info($"CURRENT WAVE {currentWave}");
            // The wave may have moved on during the wait, with enemyCounter back at 0 and
            // currentWave raised, so both are read afresh.
            if (enemyCounter < wavesNumberOfTotalEnemies[currentWave]) SpawnEnemy();
        }
        Log.Info("The wave has finished spawning");
        // Stops the loop left running by the wave before, or two loops would drop things at once.
        StopRoutines(nameof(SpawnObjects));
        StartRoutine(SpawnObjects(), nameof(SpawnObjects));
    }

    private IEnumerator<Wait> SpawnObjects()
    {
        while (true)
        {
            yield return Wait.Seconds(objectSpawnRate);
            var drop = (Drop)Dice.Range(0, (int)Drop.Weapon + 1);
            if (drop == Drop.Nothing) continue;
            Template template = drop == Drop.Weapon ? Dice.Pick(weaponsList) : healthPack;
            // Shifts the drop along the world's X axis only, by up to 5.5 from the chosen point.
            template.Create(Dice.Pick(objectsSpawnPoints).Position + Vector3.Right * Dice.Range(0, DropScatter));
        }
    }
}
