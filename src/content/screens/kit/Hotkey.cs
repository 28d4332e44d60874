namespace Brimlock.Content;

/// <summary>
/// Lets a key, or a button of the controls, do what a button of a screen does, while that button shows and nothing
/// lies over it. On a popup that means while the popup is the topmost; elsewhere, while no popup or modal screen
/// shows and no scene is loading.
/// </summary>
public sealed class Hotkey : Component
{
    private readonly Key key;
    private readonly string? button;
    private readonly Action action;
    private readonly IPopup? popup;

    public Hotkey(Key key, Action action, IPopup? popup = null) =>
        (this.key, this.action, this.popup) = (key, action, popup);

    /// <summary>Takes every key and gamepad button that the controls bind to the button of that name.</summary>
    public Hotkey(string button, Action action, IPopup? popup = null) =>
        (this.button, this.action, this.popup) = (button, action, popup);

    private bool IsPressed => button is null ? Input.WasPressed(key) : Input.WasPressed(button);

    private bool IsUncovered => popup is null ? !Modal.IsAnyShown && !Scenes.IsLoading : BackButton.TopPopup == popup;

    protected override void OnFrame()
    {
        if (IsPressed && IsUncovered) action();
    }
}
