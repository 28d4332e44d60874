using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>Suspends a level under a full-screen ad, as a phone would, then lets it go on as it meant to.</summary>
internal sealed class TimeHold : Component
{
    private float heldTimeScale;

    protected override int Order => RunOrder.Late;

    // Checked every frame, since a level that loads under the ad sets time running again. Menus may go on.
    protected override void OnAfterFrame()
    {
        if (Clock.TimeScale > 0 && Locator.Contains<FPSPlayer>())
            (heldTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
    }

    protected override void OnDisable()
    {
        if (heldTimeScale > 0) Clock.TimeScale = heldTimeScale;
    }
}
