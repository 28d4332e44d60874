namespace Brimlock.Game;

/// <summary>For listeners that are told of one event only.</summary>
public static class Listeners
{
    /// <summary>Clears them before they run, so that one which is added meanwhile waits for the next event.</summary>
    public static void RunOnce(ref Action? listeners)
    {
        Action? due = listeners;
        listeners = null;
        due?.Invoke();
    }
}
