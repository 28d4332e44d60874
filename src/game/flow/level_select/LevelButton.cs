namespace Brimlock.Game;

/// <summary>The older level button: a tappable object whose name ends in its level's digit.</summary>
public sealed class LevelButton : Component
{
    public UIManager? managerUI;
    public LaunchController? launchController;

    /// <summary>The object's own name unless set.</summary>
    public string LevelToLoad = "";

    /// <summary>Whether the level loads through the loading screen.</summary>
    public bool OzrelPro;

    /// <summary>The older buttons count their levels from the loaded menu's place in the scene list.</summary>
    public static bool IsUnlocked(int number) =>
        Preferences.GetInt(SavedKeys.LevelUnlocked(number + SceneManagement.MenuIndex + 1)) == 1;

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        managerUI = Locator.Get<UIManager>();
        OzrelPro = Preferences.GetBool(SavedKeys.OzrelPro);
        if (LevelToLoad.Length == 0) LevelToLoad = Name;
    }

    protected override void OnTap()
    {
        int number = Name[^1] - '0';
        if (launchController is null || (number != 1 && !IsUnlocked(number))) return;
        if (OzrelPro) UIManager.LoadScene(LevelToLoad);
        else SceneManagement.Load(LevelToLoad);
    }
}
