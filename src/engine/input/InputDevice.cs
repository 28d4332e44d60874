namespace Brimlock.Engine;

/// <summary>
/// The keyboard, mouse, gamepad and touch screen. The window reports to it between frames; without a window it stays
/// silent unless a test scripts it. What is reported shows in <see cref="Input"/> from the next frame on.
/// </summary>
public sealed class InputDevice
{
    public const int MostFingers = 5;

    private readonly ButtonLatch[] keys = new ButtonLatch[Enum.GetValues<Key>().Length];
    private readonly float[] reportedAnalogs = new float[Enum.GetValues<Analog>().Length];
    private readonly float[] analogs = new float[Enum.GetValues<Analog>().Length];
    private readonly PointerLatch[] fingers = new PointerLatch[MostFingers];
    private readonly Touch[] touches = new Touch[MostFingers];
    private PointerLatch mouse;
    private int touchCount;

    /// <summary>Whether the player uses on-screen controls rather than keys and a mouse.</summary>
    public bool IsTouchScreen { get; set; }

    internal Vector2 MousePosition => mouse.Position;

    internal ReadOnlySpan<Touch> Touches => touches.AsSpan(0, touchCount);

    internal ButtonLatch this[Key key] => keys[(int)key];

    internal float this[Analog analog] => analogs[(int)analog];

    public void Set(Key key, bool down)
    {
        keys[(int)key].Set(down);
        if (key == Key.MouseLeft) mouse.Set(down);
    }

    public void Hold(params ReadOnlySpan<Key> held)
    {
        foreach (Key key in held) Set(key, down: true);
    }

    public void Release(params ReadOnlySpan<Key> released)
    {
        foreach (Key key in released) Set(key, down: false);
    }

    /// <summary>Holds the keys for exactly the next frame.</summary>
    public void Tap(params ReadOnlySpan<Key> tapped)
    {
        Hold(tapped);
        Release(tapped);
    }

    /// <summary>Puts the mouse pointer on a pixel, counted from the bottom left.</summary>
    public void PointAt(Vector2 position) => mouse.MoveTo(position);

    public void Click(Vector2 position)
    {
        PointAt(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Adds travel of the mouse itself, which goes on while the pointer is locked in place.</summary>
    public void MoveMouse(Vector2 pixels)
    {
        reportedAnalogs[(int)Analog.MouseX] += pixels.X;
        reportedAnalogs[(int)Analog.MouseY] += pixels.Y;
    }

    public void Scroll(float notches) => reportedAnalogs[(int)Analog.Wheel] += notches;

    /// <summary>Moves a stick or a trigger, which then stays there.</summary>
    public void Tilt(Analog analog, float value) => reportedAnalogs[(int)analog] = value;

    /// <summary>Puts a finger down on a pixel, or drags it there.</summary>
    public void TouchAt(Vector2 position, int finger = 0)
    {
        fingers[finger].MoveTo(position);
        fingers[finger].Set(down: true);
    }

    public void Lift(int finger = 0) => fingers[finger].Set(down: false);

    /// <summary>Lets go of everything, as when the window loses focus and would never hear of the releases.</summary>
    public void ReleaseAll()
    {
        for (int key = 0; key < keys.Length; key++) Set((Key)key, down: false);
        for (int finger = 0; finger < MostFingers; finger++) Lift(finger);
        Array.Clear(reportedAnalogs);
    }

    /// <summary>Makes what was reported since the last frame the state of the new one.</summary>
    internal void Advance()
    {
        foreach (ref ButtonLatch key in keys.AsSpan()) key.Advance();
        mouse.Advance();
        AdvanceAnalogs();
        AdvanceTouches();
    }

    private void AdvanceAnalogs()
    {
        reportedAnalogs.CopyTo(analogs, 0);
        reportedAnalogs[(int)Analog.MouseX] = 0;
        reportedAnalogs[(int)Analog.MouseY] = 0;
        reportedAnalogs[(int)Analog.Wheel] = 0;
    }

    private void AdvanceTouches()
    {
        touchCount = 0;
        for (int id = 0; id < MostFingers; id++)
        {
            ref PointerLatch finger = ref fingers[id];
            finger.Advance();
            if (finger.Phase is { } phase) touches[touchCount++] = new Touch(id, phase, finger.Position, finger.Delta);
        }
    }
}
