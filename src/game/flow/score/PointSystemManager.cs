namespace Brimlock.Game;

/// <summary>Keeps the score of one level: cubes while it is played, then the bonuses, the total and its gold.</summary>
public sealed class PointSystemManager : Component
{
    private const int WaveModeLevel = 7;
    private const int WaveModeBonusLevel = 13;
    private const int WaveModeFinishBonus = 10000;

    /// <summary>This many seconds left double the points.</summary>
    private const float SecondsToDouble = 100;

    private const float MediumShare = 0.25f;
    private const float GoldPerPoint = 0.01f;
    private const float LevelCompleteDelay = 5;

    public FPSPlayer? player;
    public LaunchController? launchController;
    public DynamicDifficultyManager? dynamicDifficulty;
    public int EnemyBlocksCollected;

    /// <summary>The points for the cubes collected.</summary>
    public int CollectingEnemyBlocks;

    public int LevelFinishBonus;
    public int TimeCompletionBonus;
    public int DifficultyBonus;
    public int TotalPoints;
    public int Gold;
    public int highScore;
    public int overallScore;

    /// <summary>Set until the end of the level has opened the result screen.</summary>
    public bool levelcomplete = true;

    public bool isHighScore;
    public bool levelEndTriggered;
    public int PointsForEnemyBlock = 10;

    public int[] PointsForLevel =
    [
        100, 300, 700, 1700, 3700, 7900,
        8900, 9900, 10900, 11900, 12900, 13900,
        15000, 15000, 15000, 15000, 15000, 15000,
    ];

    public int currentLevel;
    public int dificultyLevel;

    /// <summary>Set until the bonuses have been computed.</summary>
    public bool doItOnce = true;

    public ResultScreenController? resultScreen;

    /// <summary>Set once the level is won: from then on the score that it has earned is owed to the save.</summary>
    private bool isWon;

    private int PointsBeforeDifficulty => CollectingEnemyBlocks + LevelFinishBonus + TimeCompletionBonus;

    /// <summary>
    /// The level that the result screen shows and reports to, whatever level a wave run takes its finish bonus from.
    /// </summary>
    private int ShownLevel => SceneManagement.IsWaveMode ? WaveModeLevel : currentLevel;

    public void StartSystem()
    {
        player = Locator.Get<FPSPlayer>();
        launchController = Locator.Get<LaunchController>();
        dynamicDifficulty = launchController?.Get<DynamicDifficultyManager>();
        if (player is null || dynamicDifficulty is null) return;

        GetSavedScores();
        GetCurrentLevel();
        SetLevelFinishBonus();
    }

    public void GetCurrentLevel()
    {
        currentLevel = SceneManagement.IsWaveMode ? WaveModeLevel : SceneManagement.LevelIndex;
        if (!SceneManagement.IsExtendedLevel) return;
        int number = currentLevel - SceneNames.BaseLevelCount;
        Log.Info($"String: {SceneManagement.Name}, numExt: {number}, currentlevel: {currentLevel}");
    }

    public void SetLevelFinishBonus()
    {
        if (SceneManagement.IsWaveMode)
        {
            (currentLevel, LevelFinishBonus) = (WaveModeBonusLevel, WaveModeFinishBonus);
            return;
        }

        Log.Info($"currentLevel {currentLevel}");
        LevelFinishBonus = PointsForLevel.ElementAtOrDefault(currentLevel - 1);
    }

    /// <summary>Counts one collected cube.</summary>
    public void SetEnemyBlockPoints()
    {
        EnemyBlocksCollected++;
        CollectingEnemyBlocks += PointsForEnemyBlock;
        if (isWon && doItOnce) OweScoreSoFar();
    }

    /// <summary>
    /// From the win on, the save owes what the result screen will pay, as it would count it now. The last cubes
    /// gathered before the screen opens add to it; the screen's bonuses fix it.
    /// </summary>
    public void KeepWinnings()
    {
        if (isWon) return;
        isWon = true;
        UnpaidWinnings.PayWhatTheSaveOwes();
        if (doItOnce) OweScoreSoFar();
    }

    /// <summary>Fixes all the bonuses and the total, once, and opens the result screen.</summary>
    public void SetTimeBonusPoints()
    {
        if (!doItOnce) return;
        doItOnce = false;
        GetCurrentLevel();

        TimeCompletionBonus = TimeBonusNow();
        SetDifficultyBonus();
        SetTotalPoints();
        UnpaidWinnings.Owe(Gold, TotalPoints, ShownLevel);
        isWon = true;
        OpenResultScreen();
    }

    public void SetDifficultyBonus()
    {
        if (dynamicDifficulty is null) return;
        dificultyLevel = (int)dynamicDifficulty.m_DifficultySetting;
        DifficultyBonus = DifficultyShare(PointsBeforeDifficulty);
    }

    public void SetTotalPoints()
    {
        TotalPoints = PointsBeforeDifficulty + DifficultyBonus;
        Gold = GoldFor(TotalPoints);
        if (TotalPoints <= highScore) return;

        highScore = TotalPoints;
        isHighScore = true;
        SetHighScore(highScore);
    }

    public int GetHighScore() => Preferences.GetCount(SavedKeys.HighScore);

    public int GetOverallScore() => Preferences.GetCount(SavedKeys.OverallScore);

    public void GetSavedScores() => (highScore, overallScore) = (GetHighScore(), GetOverallScore());

    public void SetHighScore(int value) => Preferences.SetBest(SavedKeys.HighScore, value);

    public void SetOverallScore(int value) => Preferences.SetCount(SavedKeys.OverallScore, value);

    public void OpenResultScreen() => resultScreen?.Open();

    public void LoadUIScoreCanvas() => SceneManagement.Load(SceneNames.UIPointSystem, LoadMode.Additive);

    public void ActiveResultScreen() => CallLater(LevelIsComplete, LevelCompleteDelay);

    public void LevelIsComplete() => levelcomplete = true;

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart() => StartSystem();

    // A won level that is left before its result screen has paid, pays as it goes.
    protected override void OnDestroy()
    {
        if (isWon) UnpaidWinnings.PayWhatIsLeft();
    }

    private static int GoldFor(int total) => Maths.RoundToInt(total * GoldPerPoint);

    private int TimeBonusNow()
    {
        int secondsLeft = player is null ? 0 : player.CountingDownSeconds() + 60 * player.CountingDownMinutes();
        return Maths.RoundToInt(secondsLeft / SecondsToDouble * (CollectingEnemyBlocks + LevelFinishBonus));
    }

    private int DifficultyShare(int points) => dynamicDifficulty?.m_DifficultySetting switch
    {
        DynamicDifficultyManager.DifficultyRange.easy => 0,
        DynamicDifficultyManager.DifficultyRange.medium => (int)(MediumShare * points),
        DynamicDifficultyManager.DifficultyRange.hard => points,
        _ => DifficultyBonus,
    };

    /// <summary>The bonuses as the result screen would fix them now, without fixing them.</summary>
    private void OweScoreSoFar()
    {
        int points = CollectingEnemyBlocks + LevelFinishBonus + TimeBonusNow();
        int total = points + DifficultyShare(points);
        UnpaidWinnings.Owe(GoldFor(total), total, ShownLevel);
    }
}
