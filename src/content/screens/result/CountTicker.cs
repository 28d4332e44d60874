namespace Brimlock.Content;

/// <summary>Ticks while its text counts, higher the longer the count runs.</summary>
public sealed class CountTicker : Component
{
    private const float TickSeconds = 0.05f;
    private const float RestSeconds = 0.6f;
    private const float PitchStep = 0.02f;

    private string? heard;
    private bool wasChanging;
    private float lastTick;
    private float pitch;

    protected override void OnAfterFrame()
    {
        string shown = Require<Text>().Value;
        bool isChanging = shown != heard;

        // A single change is a number being filled in, not counted.
        if (isChanging && wasChanging && Clock.Now - lastTick >= TickSeconds) Tick();
        (heard, wasChanging) = (shown, isChanging);
    }

    private void Tick()
    {
        pitch = Clock.Now - lastTick > RestSeconds ? 1 : pitch + PitchStep;
        lastTick = Clock.Now;
        Audio.Play(Sounds.CountTick, 1, pitch);
    }
}
