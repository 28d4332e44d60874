/*
 * Button changes come either from the X11 listener, as events are decoded, or from polling in Read
 * where there is no listener. Both go through Report, which turns the left button into a finger on
 * a touch screen. Read also passes on position, travel and wheel, while SetPointer changes the
 * lock that decides whether positions are reported.
 */
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>Reports the mouse to the input device, as a finger if need be, and locks or hides its pointer.</summary>
internal sealed class MouseReader
{
    private readonly InputDevice device;
    private readonly bool hearsEveryClick;
    private bool isLocked;
    private bool isVisible = true;
    private bool isFingerDown;
    /// <summary>
    /// True at the start too, so the first travel read is dropped.
    /// </summary>
    private bool nextTravelIsSpurious = true;

    public MouseReader(InputDevice device)
    {
        this.device = device;
        hearsEveryClick = X11.TryListenToButtons(click =>
        {
            if (click.Button is { } button) Report(button, click.IsPress, click.Position);
        });
    }

    public void Read()
    {
        Vector2 position = Raylib.GetMousePosition();
        if (!hearsEveryClick)
        {
            Report(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left), position);
            Report(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right), position);
            Report(Key.MouseMiddle, Raylib.IsMouseButtonDown(MouseButton.Middle), position);
        }

        PointAt(position);
        ReadTravel();
        device.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    public void SetPointer(bool locked, bool visible)
    {
        // While locked, a change of visibility alone is ignored. Unlocking gets past this test and
        // applies the visibility given then.
        if (locked == isLocked && (locked || visible == isVisible)) return;

        if (locked) Raylib.DisableCursor();
        else if (isLocked) Raylib.EnableCursor();

        // Comes after EnableCursor, which shows the pointer again.
        if (!locked && visible) Raylib.ShowCursor();
        else if (!locked) Raylib.HideCursor();

        (isLocked, isVisible, nextTravelIsSpurious) = (locked, visible, true);
    }

    private void Report(Key button, bool down, Vector2 position)
    {
        // Set before PointAt, so a press touches at its own position and a release no longer does.
        if (device.IsTouchScreen && button == Key.MouseLeft) isFingerDown = down;
        PointAt(position);
        if (!device.IsTouchScreen) device.Set(button, down);
        else if (!isFingerDown) device.Lift();
    }

    private void PointAt(Vector2 fromTopLeft)
    {
        if (isLocked) return;
        // Turns y to count from the bottom: in a window 720 high, 700 becomes 20.
        var position = new Vector2(fromTopLeft.X, Raylib.GetScreenHeight() - fromTopLeft.Y);
        device.PointAt(position);
        if (isFingerDown) device.TouchAt(position);
    }

    private void ReadTravel()
    {
        Vector2 travel = Raylib.GetMouseDelta();

        // Locking or freeing the pointer moves it, and the next poll may report that jump as the player's.
        if (!nextTravelIsSpurious) device.MoveMouse(new Vector2(travel.X, -travel.Y));
        // One reading is dropped for each change of the pointer.
        nextTravelIsSpurious = false;
    }
}
