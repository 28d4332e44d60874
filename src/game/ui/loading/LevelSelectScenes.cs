namespace Brimlock.Game;

/// <summary>Which of the three level selects a level is left for.</summary>
public static class LevelSelectScenes
{
    private const int LastExtendedLevelOfSecondScreen = 6;

    /// <summary>The screen that holds the active level; the first one for any scene but an extended level.</summary>
    public static string OfActiveLevel()
    {
        if (!SceneManagement.IsExtendedLevel) return SceneNames.LevelSelect;
        int number = SceneManagement.LevelIndex - SceneNames.BaseLevelCount;
        Log.Info($"Current Level {number}");
        return number <= LastExtendedLevelOfSecondScreen ? SceneNames.LevelSelect1 : SceneNames.LevelSelect2;
    }
}
