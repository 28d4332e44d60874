namespace Brimlock.Game;

/// <summary>The test player's place in start-up.</summary>
public static class ZidInitializePlayerAI
{
    /// <summary>Runs once the first scene has loaded. A shipped game starts no test player.</summary>
    public static void RunPlayerAI()
    {
    }
}
