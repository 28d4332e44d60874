namespace Brimlock.Content;

/// <summary>Does some work when its scene starts, which is after the HUD has been reset for that scene.</summary>
public sealed class WhenStarted(Action work) : Component
{
    protected override void OnStart() => work();
}
