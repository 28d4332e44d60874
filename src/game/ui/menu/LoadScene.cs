/*
 * Swaps the menu's panels for the gameplay UI, sets the minutes and seconds on the time manager
 * and hands the scene's name to the UI root's loader, all only after consent. OnStart has to run
 * before the button is used, since it finds both helpers.
 */
namespace Brimlock.Game;

/// <summary>The button that starts a wave-mode scene from the menu.</summary>
public sealed class LoadScene : ConsentGate
{
    public string LevelToLoad = "";
    public required GameObject hordelevelselect;
    public required GameObject menu;
    public required GameObject gameplay;
    public UIManager? uiManager;
    public int sniperMinutes = 15;
    public int sniperSeconds;
    public TimeManager? timeLevelManager;

    public void LoadSniperLevel()
    {
        if (!CheckConsent()) return;
        hordelevelselect.SetActive(false);
        menu.SetActive(false);
        gameplay.SetActive(true);
        Log.Info($"Level to load: {LevelToLoad}");
        timeLevelManager?.SetMinutes(0, sniperMinutes);
        timeLevelManager?.SetSeconds(0, sniperSeconds);
        uiManager?.Loader.LoadAsync(LevelToLoad);
    }

    protected override void OnStart()
    {
        // An empty name falls back to the component's own Name.
        if (LevelToLoad.Length == 0) LevelToLoad = Name;
        timeLevelManager = Find.OfType<TimeManager>();
        uiManager = Locator.Get<UIManager>();
    }
}
