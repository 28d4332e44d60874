/*
 * Leads from the result screen to the next level, the same level, the menu or the level select.
 * NextLevel hands the following level's number to MoveOnTo, which saves it before loading a scene.
 * RemovePopup, the back button's way, first finishes the count and closes the screen, so that the
 * rewards are paid before the scene changes.
 */
namespace Brimlock.Game;

// The ways off the screen.
public sealed partial class ResultScreenController
{
    public void NextLevel()
    {
        Clock.TimeScale = 1;
        parentCanvas?.SetActive(false);
        if (SceneManagement.IsWaveMode) SceneManagement.Load(SceneNames.Menu);
        else MoveOnTo(SceneManagement.LevelIndex + 1);
    }

    public void Retry()
    {
        parentCanvas?.SetActive(false);
        UIManager.LoadScene(SceneManagement.Name);
    }

    public void GoHome() => UIManager.LoadScene(SceneNames.Menu);

    public void ShowLeaderboard() => leaderboard?.OnShowLeaderBoard();

    public void PauseGame() => Clock.TimeScale = 0;

    public void RemovePopup()
    {
        CancelAnimation();
        CloseResultsScreen();
        Log.Info($"下一关卡序号 3: {PSM?.currentLevel}");
        SceneManagement.Load(LevelSelectScenes.OfActiveLevel());
    }

    private static void MoveOnTo(int next)
    {
        LaunchController? launchController = Locator.Get<LaunchController>();
        UIManager? root = Locator.Get<UIManager>();
        launchController?.nextUnlockedLevel = next;
        // Must come before GameFinished is set below: SaveNextLevel reads that flag, and would
        // otherwise never ask for the zoom.
        SaveNextLevel(next);

        // With 18 levels, a next of 19 shows the rating request and loads nothing. Without a
        // launch controller the comparison is false, and the next level loads.
        if (next > launchController?.levelCount)
        {
            Log.Info($"NextLevelIndex: {next}, levelCount + 1: {launchController.levelCount + 1}");
            root?.rateUsGameObject.SetActive(true);
            return;
        }

        Preferences.SetInt(SavedKeys.GameFinished, 1);
        if (SceneManagement.IsExtendedLevel)
            Log.Info($"Current Ext Level {SceneManagement.LevelIndex - SceneNames.BaseLevelCount}");
        SceneManagement.Load(Campaign.SceneOfScreen(Campaign.ScreenOf(next)));
        root?.HideGamePlayAndMenu();
    }

    /// <summary>The level select zooms to the next level only the first time.</summary>
    private static void SaveNextLevel(int next)
    {
        bool zooms = Preferences.GetInt(SavedKeys.GameFinished) != 1;
        Preferences.SetInt(SavedKeys.NextLevelIndex, next);
        Preferences.SetInt(SavedKeys.ComesFromMenu, zooms ? 1 : 0);
        if (zooms) Preferences.SetInt(SavedKeys.LevelToZoom, next);
    }
}
