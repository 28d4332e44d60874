/*
 * Settles what follows when the player falls in a level: a revival paid for by a video, or the
 * loss of the attempt. Enabling the popup finds the player and starts a one-second guard, and
 * neither outcome takes effect until m_SafeGuard is set. SaveLife leads through the video to
 * AfterVideo, which revives the player; DontSave kills the player and then leaves the level or
 * reloads it. Both outcomes deactivate the object, and OnDisable then lowers the guard for the
 * next opening.
 */
namespace Brimlock.Game;

/// <summary>The two answers to the continue popup: a video and a revival, or the end of the attempt.</summary>
public sealed class SaveLifeScript : Component, AdStatusCallback
{
    private const int DefaultShieldSeconds = 3;
    private const float RevivedHitPoints = 100;
    private const float SafeGuardSeconds = 1;

    /// <summary>
    /// OnStart replaces this with the balance value where there is one, and Revive turns a zero
    /// into three seconds.
    /// </summary>
    public int invulnerabilityShieldDuration = DefaultShieldSeconds;

    /// <summary>Whether answers count yet. A click meant for the fight must not land on one.</summary>
    public bool m_SafeGuard;

    public Text? saveText;

    /// <summary>The popup was opened by a fall out of the level.</summary>
    public bool m_FellDown;

    private FPSPlayer? player;
    private LaunchController? launchController;
    private UIManager? UI;
    private StandbyAdManager? adManager;

    /// <summary>The score keeper of the level being played, which the popup outlives.</summary>
    private static PointSystemManager? PSM => Find.OfType<PointSystemManager>();

    public void FallingDown() => m_FellDown = true;

    public void SaveLife() => MyAdsManager.Instance.ShowAVideo(MyAdID.Video_61, AfterVideo);

    public void DontSave()
    {
        if (m_SafeGuard)
        {
            Log.Error("==========");
            // Time has to run again here, because UISaveMe stopped it when the popup opened.
            Clock.TimeScale = 1;
            m_FellDown = false;
            UI?.SetInvulnerabilityPanelStatus(false);
            KillPlayer();
            GameObject.SetActive(false);
        }
        NativeAdCtl.IsFresh = true;
    }

    public void onVideoAdWatched(VideoResult result)
    {
    }

    public void onVideoFailed()
    {
    }

    protected override void OnEnable()
    {
        NativeAdCtl.IsFresh = false;
        MyAdsManager.Instance.CloseBanner();
        player = Locator.Get<FPSPlayer>();
        StartRoutine(ArmAnswers());
    }

    protected override void OnStart()
    {
        adManager = Find.OfType<StandbyAdManager>();
        UI = Locator.Get<UIManager>();
        if (BalanceCentral.instance.OrNull() is { } balance)
            invulnerabilityShieldDuration = balance.others_invulnerabilityDuration;
    }

    protected override void OnDisable()
    {
        m_SafeGuard = false;
        NativeAdCtl.IsFresh = true;
    }

    private IEnumerator<Wait> ArmAnswers()
    {
        // Real seconds, because the time scale is 0 while the popup shows and a wait on game time
        // would not end.
        yield return Wait.RealSeconds(SafeGuardSeconds);
        m_SafeGuard = true;
    }

    private void AfterVideo()
    {
        MyAdsManager.Instance.ShowBanner(BannerType.Bottom);
        // The guard is also down once the popup has closed, so a video that ends after a refusal
        // revives nobody.
        if (!m_SafeGuard || player.IsMissing()) return;

        AnalyticsManager.Instance?.IncrementDeathWatches();
        AnalyticsManager.Instance?.SendOffDeathVideos();
        Revive(player);
        ReportReward();
        GameObject.SetActive(false);
        Clock.TimeScale = 1;
    }

    private void Revive(FPSPlayer fallen)
    {
        if (m_FellDown) fallen.ReturnToStart();
        m_FellDown = false;
        fallen.ReenableCamera();
        // Passes the difference to 100: with 30 hit points left that is 70, and with -20 it is
        // 120.
        fallen.HealPlayer(RevivedHitPoints - fallen.hitPoints);
        if (invulnerabilityShieldDuration == 0) invulnerabilityShieldDuration = DefaultShieldSeconds;
        fallen.setInvencibilityTimer(invulnerabilityShieldDuration);
    }

    private void ReportReward()
    {
        if (launchController.IsMissing()) launchController = Locator.Get<LaunchController>();
        if (launchController != null)
        {
            adManager.OrNull()?.ShowRewardedAd(this);
            Find.OfType<LevelAnalytics>()?.CountDeathVideo();
        }
        UI?.adsCount += 1;
    }

    /// <summary>
    /// Sends the death to the player if there still is one, then lets PowerUp pick the way out:
    /// GetNoPowerUp true leads to the level select, false resets the power-ups and reloads the same
    /// scene.
    /// </summary>
    private void KillPlayer()
    {
        player.OrNull()?.GameObject.Send(Messages.Die);
        PowerUp.NoPowerUp();
        if (PowerUp.GetNoPowerUp()) LeaveLevel();
        else TradePowerUpsForAnotherTry();
    }

    private void LeaveLevel()
    {
        PowerUp.PlayerDied();
        if (PSM is { } scoreKeeper) Log.Info($"Next Level index 2: {scoreKeeper.currentLevel}");
        SceneManagement.Load(LevelSelectScenes.OfActiveLevel());
        UI?.HideGamePlayAndMenu();
    }

    private static void TradePowerUpsForAnotherTry()
    {
        PowerUp.Reset();
        SceneManagement.Load(SceneManagement.Index);
    }
}
