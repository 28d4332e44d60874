namespace Brimlock.Game;

/// <summary>Hooks for pausing from outside the game. They do nothing: the popups stop and resume time.</summary>
public static class GamePauseTool
{
    public static void PauseTheGame()
    {
    }

    public static void ResumeTheGame()
    {
    }
}
