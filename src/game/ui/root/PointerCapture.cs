namespace Brimlock.Game;

/// <summary>Has the last word on the pointer: captured in play, free for screens, popups and HUD buttons.</summary>
public sealed class PointerCapture : Component
{
    protected override int Order => RunOrder.Late;

    private static bool IsInPlay =>
        UIManager.instance.OrNull()?.gameplay.IsRunning == true && Locator.Get<FPSPlayer>() is { hasStarved: false }
        && !Modal.IsAnyShown;

    public static void Capture()
    {
        Input.PointerLocked = true;
        Input.PointerVisible = !Input.PointerLocked;
    }

    public static void Release()
    {
        Input.PointerLocked = false;
        Input.PointerVisible = true;
    }

    protected override void OnAfterFrame()
    {
        if (IsInPlay && Application.HasFocus && !Input.IsHeld(Buttons.FreePointer)) Capture();
        else Release();
    }
}
