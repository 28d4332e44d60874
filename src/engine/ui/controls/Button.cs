namespace Brimlock.Engine;

/// <summary>A control that is clicked: pressed and let go with the pointer still on it.</summary>
public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public void OnPointerClick(Pointer pointer)
    {
        if (IsUsable) Clicked?.Invoke();
    }
}
