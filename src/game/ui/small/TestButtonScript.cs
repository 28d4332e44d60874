namespace Brimlock.Game;

/// <summary>Something to bind a new button to, to see in the log that it answers.</summary>
public sealed class TestButtonScript : Component
{
    public void TestButton() => Log.Info("BUTTON WORKS");
}
