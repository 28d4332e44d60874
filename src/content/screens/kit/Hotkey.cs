namespace Brimlock.Content;

/// <summary>Lets a key do what a button of the HUD does, while that button shows and nothing covers it.</summary>
public sealed class Hotkey : Component
{
    public required string button;
    public required Action action;

    protected override void OnFrame()
    {
        if (Input.WasPressed(button) && !Modal.IsAnyShown) action();
    }
}
