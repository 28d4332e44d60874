namespace Brimlock.Game;

public sealed partial class UIManager
{
    private bool IsLoadingScreenShown => loader.IsPresent() && loader.GameObject.ActiveSelf;

    /// <summary>Loads through the loading screen. Without one the load is plain and the action doesn't run.</summary>
    public static void LoadScene(string name, Action? onLoaded = null)
    {
        if (instance.IsPresent() && instance.loader.IsPresent()) instance.loader.LoadAsync(name, onLoaded);
        else SceneManagement.LoadAsync(name);
    }

    public void OpenPowerUpScreen()
    {
        m_PowerUpCanvas.SetActive(true);
        m_PowerUpCanvas.Transform.Child(0).GameObject.SetActive(true);
    }

    /// <summary>Lasts as long as the loading screen shows.</summary>
    public IEnumerator<Wait> OpenPowerupOnLevelLoaded()
    {
        while (IsLoadingScreenShown) yield return Wait.NextFrame;
    }

    /// <summary>Hides the root's first two children, on the way to a level select.</summary>
    public void HideGamePlayAndMenu()
    {
        m_GamePlayCanvas.SetActive(false);
        m_MenuCanvas.SetActive(false);
    }

    protected override void OnSceneLoaded(SceneDefinition scene, LoadMode mode)
    {
        if (mode == LoadMode.Single) LeaveLastSceneBehind();
        launchController ??= Locator.Get<LaunchController>();

        if (IsCampaignLevel()) ShowGamePlay();
        else if (SceneManagement.Name == SceneNames.LevelSelect) ShowFirstLevelSelect();
        else if (SceneManagement.Name == SceneNames.Menu) ShowMenu();
    }

    /// <summary>The root outlives scenes; a pause, a slow motion or a popup of the last one must not.</summary>
    private void LeaveLastSceneBehind()
    {
        gameplay.ResetForNewScene();
        DisableInvulnerabilityPanelEvent();
        Clock.TimeScale = 1;
    }

    private bool IsCampaignLevel()
    {
        for (int number = 1; number <= launchController?.levelCount; number++)
        {
            if (SceneManagement.IsExtendedLevel || SceneManagement.Name == SceneNames.LevelPrefix + number) return true;
        }
        return false;
    }

    private void ShowGamePlay()
    {
        m_PowerUpCanvas.SetActive(false);
        m_GamePlayCanvas.SetActive(true);
        gameplay.joystick?.Enabled = true;
    }

    private void ShowFirstLevelSelect()
    {
        HideGamePlayAndMenu();
        if (IsLoadingScreenShown || lastScene != SceneNames.Menu) return;
        OpenPowerUpScreen();
        lastScene = "";
    }

    private void ShowMenu()
    {
        m_MenuCanvas.SetActive(true);
        m_GamePlayCanvas.SetActive(false);
        m_PowerUpCanvas.SetActive(false);
    }
}
