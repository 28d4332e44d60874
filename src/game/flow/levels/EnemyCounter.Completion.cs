/*
 * Finishes a won level once. OnFrame calls CompleteLevel on each frame in which the enemy count is
 * 0, and m_SendOffLevelComplete lets only the first call through. That call sets the result screen
 * or the cinematic going, then saves progress, writes the finishing time into the level table,
 * awards the weapon and fills the panel. The award and the panel both judge the time in the table,
 * so RecordFinishingTime must run before them.
 */
namespace Brimlock.Game;

// The end of the level: progress, the weapon award and the way to the result screen.
public sealed partial class EnemyCounter
{
    /// <summary>Long enough to gather the last cubes.</summary>
    public const float ResultScreenDelay = 8;

    private const int CinematicLevel = 6;

    /// <summary>Set until the completion has been recorded.</summary>
    public bool m_SendOffLevelComplete;

    /// <summary>
    /// The clock time at which the wait ends. Set at 100 it becomes 108, so at 103 there are 5
    /// seconds left. The cinematic path does not set it.
    /// </summary>
    private float resultScreenTime;

    /// <summary>How long the result screen is still to be waited for; 0 when it is not on its way.</summary>
    public float SecondsToResult => Math.Max(0, resultScreenTime - Clock.Now);

    public void StartResultScreen()
    {
        if (Locator.Get<PointSystemManager>() is not { } scoreKeeper) return;
        scoreKeeper.levelEndTriggered = true;
        if (!scoreKeeper.levelcomplete) return;

        // The touch area stays off until OnDestroy turns it on again.
        m_CFMovement.OrNull()?.SetActive(false);
        scoreKeeper.SetTimeBonusPoints();
        if (Locator.Get<ResultScreenController>() is not { } resultScreen) return;
        resultScreen.Open();
        // Cleared only after the screen has opened; a later call then stops at the levelcomplete
        // check above.
        scoreKeeper.levelcomplete = false;
    }

    private static void SendAnalytics(int level)
    {
        // The flag on LevelAnalytics keeps its report from being sent twice; the outcome below
        // does not depend on it.
        if (Find.OfType<LevelAnalytics>() is { isLevelfinished: false } levelAnalytics)
        {
            levelAnalytics.isLevelfinished = true;
            levelAnalytics.SendAnalytics();
        }

        AnalyticsManager.Instance.OrNull()?.SendLevelOutcome($"Level{level}Completed");
    }

    private static void SaveProgress(int level, int stars)
    {
        string starsKey = SavedKeys.LevelStars(level);
        // A worse replay leaves the record alone: one star after a saved three changes nothing.
        if (stars > Preferences.GetInt(starsKey)) Preferences.SetBest(starsKey, stars);
        Preferences.SetInt(SavedKeys.LastLevelPlayed, level);
        Preferences.SetInt(SavedKeys.LocksChanged, 1);
        // The level select opens a platform when this key is 1. Winning level 6 sets it for level
        // 7, the first position of the second screen.
        Preferences.SetInt(SavedKeys.LevelUnlocked(level + 1), 1);
    }

    private void CompleteLevel(TimeManager table, DynamicDifficultyManager difficulty)
    {
        // Stops the clock before the guard and before the time is read, so the recorded time does
        // not include the wait for the result screen.
        player?.StopClock();
        if (!m_SendOffLevelComplete) return;
        m_SendOffLevelComplete = false;
        IsLevelWon = true;

        int level = SceneManagement.LevelIndex;
        LeadToResultScreen(level);
        difficulty.IncrementDifficulty();
        SendAnalytics(level);
        // The setting counts from 0, so 0 earns one star and 2 earns three.
        SaveProgress(level, stars: (int)difficulty.m_DifficultySetting + 1);
        RecordFinishingTime(table, level);
        AwardWeapon(table);
        FillLevelCompletePanel(table);

        // What the result screen will pay is owed from now on, and all of it is on disk before the screen opens.
        Locator.Get<PointSystemManager>()?.KeepWinnings();
        Preferences.Save();
    }

    private void LeadToResultScreen(int level)
    {
        if (level == CinematicLevel) TransitionSaveSystem.instance.OrNull()?.Level6Finished();
        // Level 6 without a cinematic camera falls through to the ordinary timed result screen.
        if (level == CinematicLevel && cinematicCamera.OrNull() is { } cinematic)
            StartRoutine(Modal.WhenNoneShows(() => cinematic.SetActive(true)));
        else
            StartRoutine(OpenResultScreen());
    }

    private IEnumerator<Wait> OpenResultScreen()
    {
        resultScreenTime = Clock.Now + ResultScreenDelay;
        yield return Wait.Seconds(ResultScreenDelay);
        // The delay is a minimum: the screen also waits until no modal is showing.
        StartRoutine(Modal.WhenNoneShows(StartResultScreen));
    }

    private void RecordFinishingTime(TimeManager table, int level)
    {
        table.m_MinutesToTest = player?.GetMinutes() ?? 0;
        table.m_SecondsToTest = player?.GetSeconds() ?? 0;
        // The table counts levels from 0, so level 3 is index 2; the lower bound keeps a level
        // index of 0 from becoming -1.
        table.m_LevelIndex = Math.Max(0, level - 1);
    }

    private void AwardWeapon(TimeManager table)
    {
        // A clock noted as beaten when the level started means no second award.
        if (!table.CompletedInTime() || m_ClockAlreadyBeaten) return;
        if (Find.OfType<PlayerWeapons>() is { } inventory)
            GameData.Data.WeaponUnlocked(inventory.UnlockableIDs[table.m_LevelIndex], true);
    }

    private void FillLevelCompletePanel(TimeManager table)
    {
        if (Hud is not { } hud) return;
        // Also true for a weapon won earlier, so a slow replay still shows it as unlocked.
        bool hasWeapon = table.CompletedInTime() || m_ClockAlreadyBeaten;
        string finishingTime = TimeManager.FormatTime(table.m_MinutesToTest, table.m_SecondsToTest);

        hud.m_LevelCompleteEnemyText.Value = m_EnemiesKilled;
        hud.m_LevelCompleteTimerText.Value = $"任务时间为： {TimeManager.FormatTimeRequire(table.m_LevelIndex)}";
        hud.m_LevelCompletedInTimeText.Value = $"撤离： {finishingTime}";
        hud.m_LevelCompleteWeaponText.Value = hasWeapon ? "你已经有了永久武器" : "再次尝试解锁永久武器";
        hud.m_CongratsWeaponImage.m_Index = table.m_LevelIndex;
        hud.m_CongratsWeaponImage.m_WeaponUnlocked = hasWeapon;
        hud.m_CongratsWeaponImage.SetWeapon();
    }
}
