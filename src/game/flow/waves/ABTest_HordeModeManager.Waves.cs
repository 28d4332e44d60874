/*
 * Takes the run from wave to wave through a chain of routines. Counter shows the countdown and
 * starts SpawnController, which starts EnemyCounter; once that finds no enemy, WaitForNewWave
 * leads to BeginNextWave, and so back to Counter, or after wave ten to FinishRun and the result
 * screen. The waves share currentWave, which counts from 0, and enemyCounter, which starts over
 * with each wave.
 */
namespace Brimlock.Game;

public sealed partial class ABTest_HordeModeManager
{
    private const float WaveNumberSeconds = 0.5f;
    private const int CountdownStart = 3;
    /// <summary>
    /// Gives the first enemy time to appear, as it comes only after the wave's spawn rate: with a
    /// rate above 3 seconds, the first check could find no enemy and end the wave.
    /// </summary>
    private const float FirstCountDelay = 3;
    private const float EndTextDelay = 0.3f;
    private const float ResultDelay = 3;

    private bool isLastWaveOver;

    /// <summary>Set once what the won run earned is owed to the save.</summary>
    private bool isWinKept;

    private int WaveNumber => currentWave + 1;

    private static LevelAnalytics? LevelFigures => Find.OfType<LevelAnalytics>();

    /// <summary>
    /// Whether the run is won: its last wave has been seen out, or has come whole and has no enemy left standing.
    /// </summary>
    public bool IsRunWon => isLastWaveOver || (WaveNumber == WaveCount && HasLastWaveFallen);

    private bool HasLastWaveFallen =>
        enemyCounter >= wavesNumberOfTotalEnemies.ElementAtOrDefault(currentWave)
        && enemyManager.IsPresent() && !enemyManager.HasStandingEnemy;

    public void StartResultScreen()
    {
        if (Find.OfType<PointSystemManager>() is not { } score) return;
        score.levelEndTriggered = true;
        // The flag is cleared at the end, so a second call stops here and does not set the time
        // bonus again.
        if (!score.levelcomplete) return;
        score.SetTimeBonusPoints();
        Find.OfType<ResultScreenController>(includeInactive: true)?.Open();
        score.levelcomplete = false;
    }

    private void InitialWait()
    {
        Log.Info("Initial wait");
        StartRoutine(Counter(), nameof(Counter));
    }

    private IEnumerator<Wait> Counter()
    {
        hordePanelAnim?.SetTrigger(StartWaveTrigger);
        waveNumberTxt?.Value = $"{WaveNumber}";
        LevelFigures?.WaveStarted(WaveNumber);
        yield return Wait.Seconds(WaveNumberSeconds);

        // Shows 3, 2, 1 and 0 for a second each, so with the half second above, spawning starts
        // 4.5 seconds after the wave's number shows.
        for (int count = CountdownStart; count >= 0; count--)
        {
            waveTimerTxt?.Value = $"{count}";
            yield return Wait.Seconds(1);
        }

        hordePanelAnim?.SetTrigger(FinishCounterTrigger);
        StartRoutine(SpawnController(), nameof(SpawnController));
        ABTest_HordeModeEventRecorder.instance?.EnterWave(WaveNumber);
    }

    /// <summary>Ends the wave at the first check that finds no enemy, even if more were still to come.</summary>
    private IEnumerator<Wait> EnemyCounter()
    {
        yield return Wait.Seconds(FirstCountDelay);
        while (CountEnemies() > 0) yield return Wait.Seconds(1);
        StartRoutine(WaitForNewWave(), nameof(WaitForNewWave));
    }

    private int CountEnemies()
    {
        enemyManager.FindEnemies();
        enemyCounterTxt?.Write($"{enemyManager.Enemies.Length}");
        return enemyManager.Enemies.Length;
    }

    private IEnumerator<Wait> WaitForNewWave()
    {
        // Set ahead of the waits below, so IsRunWon holds as soon as the last wave is found empty,
        // not after the pause.
        isLastWaveOver = WaveNumber >= WaveCount;
        hordePanelAnim?.SetTrigger(FinishWaveTrigger);
        yield return Wait.Seconds(EndTextDelay);
        endWaveTxt?.Value = $"第{WaveNumber}波结束";
        yield return Wait.Seconds(timeToWaitBetweenWaves);

        if (WaveNumber < WaveCount) BeginNextWave();
        else FinishRun();
    }

    private void BeginNextWave()
    {
        // Reported before currentWave goes up, so it carries the finished wave: after wave 1,
        // WaveEnded gets 1 and waves becomes 2.
        LevelFigures?.WaveEnded(WaveNumber);
        currentWave++;
        LevelFigures?.waves = WaveNumber;
        enemyCounter = 0;
        Log.Info("The new wave has begunnnnn");
        StartRoutine(Counter(), nameof(Counter));
    }

    private void FinishRun()
    {
        Log.Info("The game has finished");
        // Stops levelTimer, so the later report from OnDestroy carries the same time as the one
        // below.
        isLevelTimeRunning = false;
        StopRoutines(nameof(SpawnObjects));
        StopRoutines(nameof(SpawnController));
        StopRoutines(nameof(EnemyCounter));
        ABTest_HordeModeEventRecorder.instance?.HordeModeFinished();
        ReportRun("Completed", "TimeToFinishLevel");
        StartRoutine(OpenResultScreen(), nameof(OpenResultScreen));

        if (LevelFigures is not { } figures) return;
        figures.isLevelfinished = true;
        figures.LevelEnded();
        figures.SendAnalytics();
    }

    private IEnumerator<Wait> OpenResultScreen()
    {
        // Real seconds run on even while the time scale is 0.
        yield return Wait.RealSeconds(ResultDelay);
        StartRoutine(Modal.WhenNoneShows(StartResultScreen));
    }
}
