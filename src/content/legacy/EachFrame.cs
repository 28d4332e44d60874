namespace Brimlock.Content;

/// <summary>Keeps an exhibit's readout up to date.</summary>
public sealed class EachFrame(Action work) : Component
{
    protected override void OnFrame() => work();
}
