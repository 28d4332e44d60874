namespace Brimlock.Content;

/// <summary>Lets Esc close the popup on its object, while that is the topmost.</summary>
public sealed class ClosesOnEscape : Component
{
    private bool isAskedToClose;

    protected override int Order => RunOrder.First;

    // Deciding before every other reader of the key and acting after them, one press closes one popup.
    protected override void OnFrame() =>
        isAskedToClose = Input.WasPressed(Buttons.Pause) && BackButton.TopPopup == Require<IPopup>();

    protected override void OnAfterFrame()
    {
        if (!isAskedToClose) return;
        isAskedToClose = false;
        Require<IPopup>().RemovePopup();
    }
}
