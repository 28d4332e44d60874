namespace Brimlock.Engine;

/// <summary>Follows the mouse and the fingers and turns what they do into pointer events.</summary>
internal sealed class PointerInput(UiSystem ui)
{
    private readonly Pointer[] fingers =
        [.. Enumerable.Range(0, InputDevice.MostFingers).Select(id => new Pointer { Id = id })];

    public Pointer Mouse { get; } = new();

    /// <summary>A pointer that was let go in this frame, unless a canvas control had its press.</summary>
    public Pointer? Released { get; private set; }

    /// <summary>On a touch screen the mouse stands in for a finger, and must not press everything twice.</summary>
    public static bool IsMouseFree => !Input.PointerLocked && !Input.IsTouchScreen;

    public void Read()
    {
        Released = null;
        if (IsMouseFree) ReadMouse();
        else Mouse.Withdraw();
        foreach (Touch touch in Input.Touches) ReadFinger(touch);
    }

    private void ReadMouse()
    {
        Follow(Mouse, Input.MousePosition, Input.WasPressed(Key.MouseLeft), !Input.IsHeld(Key.MouseLeft));
        if (Input.Axis(Analog.Wheel) is not 0 and var notches) Mouse.Scroll(notches);
    }

    private void ReadFinger(Touch touch)
    {
        Pointer finger = fingers[touch.FingerId];
        Follow(finger, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        if (touch.Phase == TouchPhase.Ended) finger.Withdraw();
    }

    private void Follow(Pointer pointer, Vector2 position, bool pressed, bool lifted)
    {
        pointer.MoveTo(position, ui.ObjectAt(position));
        if (pressed) pointer.Press();
        if (!lifted || !pointer.IsDown) return;
        if (!pointer.HoldsControl) Released = pointer;
        pointer.Release();
    }
}
