namespace Brimlock.Game;

public sealed partial class RateUsManager
{
    // The HUD lives for the whole run, so what was hidden is remembered in order to give exactly that back.
    private readonly List<GameObject> hiddenControls = [];
    private readonly List<GameObject> hiddenPopups = [];

    /// <summary>Goes back to the settings if it came from there, and else on to the next scene.</summary>
    public void Close()
    {
        bool goesBack = fromSettings;
        fromSettings = false;
        if (!goesBack) hiddenPopups.Clear();
        ActiveGamePlayUIElements(true);
        GameObject.SetActive(false);
        if (goesBack) return;

        LoadNextScene();
        HideGameplayCanvas();
    }

    /// <summary>Hides the HUD's crosshair, tap icon, stick and popups, or shows those again that it hid.</summary>
    public void ActiveGamePlayUIElements(bool active)
    {
        if (active)
        {
            ShowAgain(hiddenControls);
            ShowAgain(hiddenPopups);
        }
        else if (gameplayUI.OrNull() is { } hud)
        {
            Hide([hud.crosshairs?.GameObject, hud.tapIcon?.GameObject, hud.joystick?.GameObject], hiddenControls);
            Hide(hud.popup, hiddenPopups);
        }
    }

    private static void Hide(IEnumerable<GameObject?> items, List<GameObject> hidden)
    {
        foreach (GameObject? item in items)
        {
            if (item is not { ActiveSelf: true }) continue;
            item.SetActive(false);
            hidden.Add(item);
        }
    }

    private static void ShowAgain(List<GameObject> hidden)
    {
        foreach (GameObject item in hidden) item.SetActive(true);
        hidden.Clear();
    }

    private void LoadNextScene()
    {
        // Each level brings its own score keeper.
        PSM = Find.OfType<PointSystemManager>();
        int level = PSM?.currentLevel ?? SceneManagement.LevelIndex;
        Log.Info($"Rate us Level: {level}");

        if (SceneManagement.IsExtendedLevel)
        {
            int number = SceneManagement.LevelIndex - SceneNames.BaseLevelCount;
            Log.Info($"Current Level {number}");
            bool staysInChapter = number < Campaign.LevelsPerScreen;
            SceneManagement.Load(staysInChapter ? SceneNames.LevelSelect1 : SceneNames.LevelSelect2);
            return;
        }

        Log.Info($"PMS Level: {level}");
        if (level < SceneNames.BaseLevelCount) SceneManagement.Load(SceneNames.LevelSelect);
        else if (level == SceneNames.BaseLevelCount) SceneManagement.Load(SceneNames.Level(level + 1));
    }

    /// <summary>It is the first child of the UI root.</summary>
    private void HideGameplayCanvas() => Transform.Root.Child(0).GameObject.SetActive(false);
}
