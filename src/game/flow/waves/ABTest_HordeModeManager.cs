namespace Brimlock.Game;

/// <summary>Runs the ten waves of a wave-mode scene.</summary>
public sealed partial class ABTest_HordeModeManager : Component
{
    public const int WaveCount = 10;
    public const string StartWaveTrigger = "startWave";
    public const string FinishCounterTrigger = "finishCounter";
    public const string FinishWaveTrigger = "finishWave";

    private const float FirstWaveDelay = 2;

    public GameObject? hordePanel;
    public required GameObject enemyManagerObject;
    public GameObject? radarPanel;
    public Text? enemyCounterTxt;
    public Text? waveNumberTxt;
    public Text? endWaveTxt;
    public Text? waveTimerTxt;
    public UIGamePlay? UIMan;
    public float timeToWaitBetweenWaves;
    public int currentWave;
    public EnemyManager enemyManager = null!;
    public Animator? hordePanelAnim;
    public bool isLevelTimeRunning;
    public float levelTimer;

    /// <summary>Exactly one enemy is left, so the shot that hits it gets the bullet camera.</summary>
    public bool isSpecialShot;

    /// <summary>Finds an object by name, even an inactive one, with the same notes in the log as the stick's.</summary>
    public GameObject? FindObject(string name) => HideJoystick.FindObject(name);

    protected override void OnEnable() => NewLevelSelectManager.StartGame = false;

    protected override void OnStart()
    {
        currentWave = enemyCounter = 0;
        enemyManager = enemyManagerObject.Require<EnemyManager>();
        if (!SceneManagement.IsWaveMode) OffScreenScript = Find.OfType<OffScreenIndicator>();
        isLevelTimeRunning = true;
        FindHud();
        SwitchHud(waveMode: true);
        enemyCounterTxt?.Value = "0";
        CallLater(InitialWait, FirstWaveDelay);
    }

    protected override void OnFrame()
    {
        if (isLevelTimeRunning) levelTimer += Clock.FrameTime;
        isSpecialShot = enemyManager.Enemies.Length == 1;
        KeepWhatTheRunWon();
    }

    protected override void OnDisable() => SwitchHud(waveMode: false);

    /// <summary>Leaving is reported after a won run too, as every run's time is counted from this event.</summary>
    protected override void OnDestroy() => ReportRun("Not Completed", "TimeOnLevel");

    /// <summary>
    /// From the frame its last wave falls, which the wave's own check sees only up to a second later, the run is won,
    /// and what it earned is owed even if the run ends before its result screen.
    /// </summary>
    private void KeepWhatTheRunWon()
    {
        if (isWinKept || !IsRunWon) return;
        isWinKept = true;
        Locator.Get<PointSystemManager>()?.KeepWinnings();
    }

    private Text? TextNamed(string name) => FindObject(name)?.Get<Text>();

    private static void Show(GameObject? part, bool shown) => part.OrNull()?.SetActive(shown);

    private void FindHud()
    {
        hordePanel = FindObject(ObjectNames.WavePanel);
        hordePanelAnim = hordePanel?.Get<Animator>();
        radarPanel = Find.Named(ObjectNames.RadarPanel);
        UIMan = Locator.Get<UIGamePlay>();
        enemyCounterTxt = TextNamed(ObjectNames.WaveEnemyCounterText);
        waveNumberTxt = TextNamed(ObjectNames.WaveNumberText);
        waveTimerTxt = TextNamed(ObjectNames.WaveTimerText);
        endWaveTxt = TextNamed(ObjectNames.WaveEndText);
    }

    /// <summary>The wave panel and a zoom button stand in for the radar and the campaign's buttons.</summary>
    private void SwitchHud(bool waveMode)
    {
        Show(hordePanel, waveMode);
        Show(radarPanel, !waveMode);
        if (UIMan is not { } hud) return;
        Show(hud.zoomButton2, waveMode);
        ReadOnlySpan<GameObject?> campaignOnly =
            [hud.runButton, hud.staminaButton, hud.jumputton, hud.weaponswap1, hud.weaponswap2, hud.zoomButton1];
        foreach (GameObject? button in campaignOnly) Show(button, !waveMode);
    }

    private void ReportRun(string outcome, string timeParameter) =>
        AnalyticsManager.Instance.OrNull()?.SendLevelOutcome(
            $"Level{UIInformationManager.Instance.OrNull()?.m_LevelText.Value}{outcome}", (timeParameter, levelTimer));
}
