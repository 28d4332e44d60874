namespace Brimlock.Game;

/// <summary>Events for a host application around the game.</summary>
public static class Interop
{
    // The compiler's accessors subscribe by compare-and-exchange, so any thread may use them.
    public static event EventHandler? CollapseAdControl;

    public static void RaiseCollapsedAdControl() => CollapseAdControl?.Invoke(null, EventArgs.Empty);
}
