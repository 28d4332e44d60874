namespace Brimlock.Game;

/// <summary>The stack of open popups, and the back action that walks out of them and then out of the scene.</summary>
public static class BackButton
{
    public static readonly List<IPopup> popup = [];

    public static IPopup? TopPopup => popup.Count > 0 ? popup[^1] : null;

    public static void AddPopup(IPopup shown) => popup.Add(shown);

    public static void RemovePopup(IPopup hidden) => popup.Remove(hidden);

    /// <summary>The per-frame step. No input is bound to the back action, so there is nothing to poll.</summary>
    public static void Tick()
    {
    }

    public static void Press()
    {
        if (TopPopup is { } top) top.RemovePopup();
        else if (SceneManagement.IsLevel) SceneManagement.Load(SceneNames.LevelSelect);
        else LeaveScreen();
    }

    private static void LeaveScreen()
    {
        switch (SceneManagement.Name)
        {
            case SceneNames.Menu:
                Application.Quit();
                break;
            case SceneNames.Tutorial:
                Locator.Get<TutorialManager>()?.SkipWithBackButton();
                SceneManagement.Load(SceneNames.Menu);
                break;
            case SceneNames.LevelSelect:
                SceneManagement.Load(SceneNames.Menu);
                break;
            case SceneNames.WeaponUpgrade:
                Find.OfType<UIWeaponUpgradeScreen>()?.Close();
                SceneManagement.Load(SceneNames.Menu);
                break;
        }
    }
}
