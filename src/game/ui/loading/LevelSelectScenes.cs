namespace Brimlock.Game;

/// <summary>Which of the three level selects a level is left for.</summary>
public static class LevelSelectScenes
{
    /// <summary>The screen that holds the active level; the first one for any scene but an extended level.</summary>
    public static string OfActiveLevel()
    {
        if (!SceneManagement.IsExtendedLevel) return SceneNames.LevelSelect;
        int number = SceneManagement.LevelIndex - SceneNames.BaseLevelCount;
        Log.Info($"Current Level {number}");
        return number <= Campaign.LevelsPerScreen ? SceneNames.LevelSelect1 : SceneNames.LevelSelect2;
    }
}
