namespace Brimlock.Game;

/// <summary>Shows the level's number and the enemies left, and ends the level when there are none.</summary>
public sealed partial class EnemyCounter : Component
{
    private const int LowHitPoints = 11;

    public UIManager? UI;
    public FPSPlayer? player;
    public EnemyManager? manager;
    public int enemyCount;
    public int enemiesInLevel;
    public bool m_ClockAlreadyBeaten;
    public string m_EnemiesKilled = "";

    /// <summary>The touch look area, which must not take the result screen's touches.</summary>
    public GameObject? m_CFMovement;

    /// <summary>Plays the closing cinematic of the first chapter, which then opens the result screen.</summary>
    public GameObject? cinematicCamera;

    private ABTest_HordeModeManager? waveRun;

    public bool IsLevelWon { get; private set; }

    /// <summary>
    /// Whether the win stands: the level is won, or will be at its next check, as every enemy that counts is down; or
    /// the wave run is won. From then on nothing that hits the player takes the win away.
    /// </summary>
    public bool IsWinDecided => IsLevelWon || waveRun is { IsRunWon: true } || IsLastEnemyDown;

    private bool IsLastEnemyDown => CanComplete && manager.IsPresent() && !manager.HasStandingEnemy;

    private static UIInformationManager? Hud => UIInformationManager.Instance.OrNull();

    private static bool IsCampaignLevel => SceneManagement.IsLevel && !SceneManagement.IsWaveMode;

    private static bool CanComplete => IsCampaignLevel && !SceneManagement.IsTutorial
        && TimeManager.Instance != null && DynamicDifficultyManager.Instance != null;

    public FPSPlayer? GetPlayer() => player;

    public IEnumerator<Wait> WaitForRealSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        UI = Locator.Get<UIManager>();
        player = Locator.Get<FPSPlayer>();
        manager = Locator.Get<EnemyManager>();
        Hud?.m_LevelText.Value = IsCampaignLevel ? $"{SceneManagement.LevelIndex}" : "";

        m_SendOffLevelComplete = true;
        enemyCount = enemiesInLevel = manager?.Children ?? 0;
        m_EnemiesKilled = $"You Killed {enemiesInLevel} Enemies";
        m_ClockAlreadyBeaten = TimeManager.Instance is { } table
            && Preferences.GetInt(SavedKeys.WeaponWon(table.m_LevelIndex)) == 1;
        m_CFMovement = Find.Named(ObjectNames.TouchLookArea);
        if (SceneManagement.IsWaveMode) waveRun = Find.OfType<ABTest_HordeModeManager>();
        SaveLevelStart();
    }

    protected override void OnFrame()
    {
        if (player is { hitPoints: < LowHitPoints }) PowerUp.NoPowerUp();
        if (SceneManagement.IsTutorial) return;
        if (TimeManager.Instance is not { } table || DynamicDifficultyManager.Instance is not { } difficulty) return;

        if (enemyCount == 0 && IsCampaignLevel) CompleteLevel(table, difficulty);
        else UI?.m_LevelCompleteCanvas.SetActive(false);
        CountEnemies();
    }

    // The look area belongs to the HUD, which outlives the level.
    protected override void OnDestroy() => m_CFMovement.OrNull()?.SetActive(true);

    private void SaveLevelStart()
    {
        Preferences.SetInt(SavedKeys.Killed, enemiesInLevel);
        Preferences.SetInt(SavedKeys.CurrentLevel, SceneManagement.Index);
        Preferences.SetInt(SavedKeys.NextLevel, SceneManagement.Index + 1);
        Preferences.Save();
    }

    private void CountEnemies()
    {
        if (manager.IsMissing()) return;
        enemyCount = manager.Children;
        Hud?.m_EnemyText.Write($"{enemyCount}");
    }
}
