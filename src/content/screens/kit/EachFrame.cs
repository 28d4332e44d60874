namespace Brimlock.Content;

/// <summary>Keeps a readout up to date, once the frame's work has changed what it shows.</summary>
public sealed class EachFrame(Action work) : Component
{
    protected override void OnAfterFrame() => work();
}
