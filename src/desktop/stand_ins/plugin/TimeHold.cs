namespace Brimlock.Desktop;

/// <summary>Suspends the game under a full-screen ad, as a phone would, then lets it go on as it meant to.</summary>
internal sealed class TimeHold : Component
{
    private float heldTimeScale;

    protected override int Order => RunOrder.Late;

    // Checked every frame, since a scene that loads under the ad sets time running again.
    protected override void OnAfterFrame()
    {
        if (Clock.TimeScale > 0) (heldTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
    }

    protected override void OnDisable()
    {
        if (heldTimeScale > 0) Clock.TimeScale = heldTimeScale;
    }
}
