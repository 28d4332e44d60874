namespace Brimlock.Content;

/// <summary>
/// Lets the desktop's zoom, the right button or the left trigger, do what a zoom button of the HUD does. That button
/// toggles the zoom with each click; the desktop's zoom starts with a press and may end with the release, so both run
/// the action. It acts only while the button would show but can't be touched, so that a touch runs it once.
/// </summary>
public sealed class ZoomHotkey(GameObject button, Action action) : Component
{
    private bool wasHeld;

    // After the player's input has been read for the frame, so that an edge is seen on the frame it happens.
    protected override int Order => RunOrder.Late;

    protected override void OnFrame()
    {
        bool isHeld = Locator.Get<FPSPlayer>()?.InputComponent is { zoomHold: true };
        if (isHeld == wasHeld) return;
        wasHeld = isHeld;
        if (button.ActiveSelf && !button.ActiveInHierarchy) action();
    }
}
