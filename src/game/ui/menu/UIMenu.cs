/*
 * Leads from the main menu to the level select, the tutorial and the weapon upgrade, each behind
 * the consent check. OnEnable subscribes the button handlers and OnDisable removes them, while
 * OnStart finds the UI root, the launch controller and the ad manager. Because the menu lives
 * under a persistent root, a scene change does not remove it, so these three ways out hide it
 * themselves.
 */
namespace Brimlock.Game;

/// <summary>The main menu, a child of the persistent UI root.</summary>
public sealed class UIMenu : ConsentGate, AdStatusCallback
{
    public UIManager? UI;
    public required UIButton playButton;
    public required UIButton weaponButton;
    public required UIButton tutorialButton;
    public GameObject? trailerButton;
    public GameObject? trailerText;
    public GameObject? allLeaderboardsButton;
    public LaunchController? launchController;
    public StandbyAdManager? adManager;

    public void PlayButton()
    {
        if (!CheckConsent()) return;
        PowerUp.WaitedForPlay();
        Preferences.SetInt(SavedKeys.ComesFromMenu, 0);
        // Without a launch controller, or with a number below 1, level 1 is used: 0 becomes 1 and
        // 7 stays 7.
        int nextLevel = Math.Max(launchController?.nextUnlockedLevel ?? 1, 1);
        SceneManagement.Load(Campaign.SceneOfScreen(Campaign.ScreenOf(nextLevel)));
        UI?.lastScene = SceneNames.Menu;
        GameObject.SetActive(false);
    }

    public void LoadTutorial()
    {
        if (!CheckConsent()) return;
        UIManager.LoadScene(SceneNames.Tutorial);
        GameObject.SetActive(false);
        UI?.GamePlay.GameObject.SetActive(true);
    }

    public void LoadWeaponUpgrade()
    {
        // Hiding is left to a callback handed over with the load, unlike in PlayButton and
        // LoadTutorial. The callback also switches off the UI root, this menu's parent.
        if (CheckConsent()) UIManager.LoadScene(SceneNames.WeaponUpgrade, InternalLoadWeaponUpgrade);
    }

    public void InternalLoadWeaponUpgrade()
    {
        GameObject.SetActive(false);
        UI?.GameObject.SetActive(false);
    }

    public void CreditButton() => SceneManagement.Load(SceneNames.Credits);

    public void MoreGamesButton() => adManager?.ShowInterstitial();

    public void TrailerButton() => adManager?.ShowInterstitial();

    public void CreatePrefsForLevelSelect()
    {
        if (!Preferences.HasKey(SavedKeys.ComesFromMenu)) Preferences.SetInt(SavedKeys.ComesFromMenu, 0);
        if (Preferences.HasKey(SavedKeys.LevelToZoom)) Preferences.SetInt(SavedKeys.LevelToZoom, 1);
    }

    public void InitializeButtons()
    {
        playButton.up += PlayButton;
        tutorialButton.up += LoadTutorial;
        weaponButton.up += LoadWeaponUpgrade;
    }

    public void UnsetButtons()
    {
        // Must mirror InitializeButtons: a handler left subscribed here would run twice per press
        // after the menu is next shown.
        playButton.up -= PlayButton;
        tutorialButton.up -= LoadTutorial;
        weaponButton.up -= LoadWeaponUpgrade;
    }

    /// <summary>
    /// Present because AdStatusCallback asks for it; the menu does nothing with an ad's outcome.
    /// </summary>
    public void onVideoAdWatched(VideoResult result) { }

    public void onVideoFailed() { }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnEnable()
    {
        OzrelCallSDK.OzrCallSDK(PluginCodes.OutOfPlay);
        MyAdsManager.Instance?.CloseBanner();
        InitializeButtons();
    }

    protected override void OnStart()
    {
        UI = Locator.Get<UIManager>();
        launchController = Find.OfType<LaunchController>();
        adManager = Find.OfType<StandbyAdManager>();
    }

    protected override void OnDisable() => UnsetButtons();
}
