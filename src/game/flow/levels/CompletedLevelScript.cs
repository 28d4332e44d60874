/*
 * Handles the retry and next buttons of the level-complete panel, both of which put the time scale
 * back to 1 before anything else.
 */
namespace Brimlock.Game;

/// <summary>The buttons of the older level-complete panel.</summary>
public sealed class CompletedLevelScript : Component
{
    public LaunchController? launchController;
    public UIManager? managerUI;

    public void TryAgain()
    {
        Clock.TimeScale = 1;
        SceneManagement.Load(SceneManagement.Index);
    }

    public void NextLevel()
    {
        Clock.TimeScale = 1;
        if (managerUI is null) return;

        int next = SceneManagement.LevelIndex + 1;
        // Up to levelCount the panel only hides itself. Without a launchController the comparison
        // with null is false, so the level select loads instead.
        if (next <= launchController?.levelCount)
        {
            GameObject.SetActive(false);
            return;
        }

        Log.Info($"Next Level index: {next}");
        SceneManagement.Load(LevelSelectScenes.OfActiveLevel());
    }

    /// <summary>Does nothing: there is no trailer to show.</summary>
    public void GameTrailer()
    {
    }

    protected override void OnStart()
    {
        launchController = Locator.Get<LaunchController>();
        managerUI = Locator.Get<UIManager>();
    }
}
