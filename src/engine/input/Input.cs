namespace Brimlock.Engine;

/// <summary>What the player does during this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left. It means nothing while the pointer is locked.</summary>
    public static Vector2 MousePosition => State.Device.MousePosition;

    /// <summary>The fingers on the screen, with those that lifted during this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Device.Touches;

    /// <inheritdoc cref="InputDevice.IsTouchScreen"/>
    public static bool IsTouchScreen => State.Device.IsTouchScreen;

    /// <summary>
    /// Whether the pointer is captured. The mouse drives named buttons and axes only then, so that a click on a menu
    /// never fires the gun. A touch screen has no pointer to capture.
    /// </summary>
    public static bool PointerLocked
    {
        get => State.PointerLocked;
        set => State.PointerLocked = value && !IsTouchScreen;
    }

    /// <summary>Whether a free pointer is drawn.</summary>
    public static bool PointerVisible
    {
        get => State.PointerVisible;
        set => State.PointerVisible = value;
    }

    private static InputSystem State => Runtime.Current.Service<InputSystem>();

    /// <summary>Sets the table of named buttons and axes. Reading a name that it lacks throws.</summary>
    public static void Bind(Bindings bindings) => State.Bind(bindings);

    public static bool IsHeld(Key key) => State.Device[key].IsHeld;

    public static bool WasPressed(Key key) => State.Device[key].WasPressed;

    public static bool WasReleased(Key key) => State.Device[key].WasReleased;

    public static bool IsHeld(string button) => State.Button(button).IsHeld;

    public static bool WasPressed(string button) => State.Button(button).WasPressed;

    public static bool WasReleased(string button) => State.Button(button).WasReleased;

    public static float Axis(string axis) => State.Axis(axis);

    public static float Axis(Analog analog) => State.Device[analog];

    /// <summary>A developer's key, which counts only together with Alt since play uses the same letters.</summary>
    public static bool IsTestKeyHeld(Key key) => State.IsAltHeld && IsHeld(key);

    /// <inheritdoc cref="IsTestKeyHeld"/>
    public static bool WasTestKeyPressed(Key key) => State.IsAltHeld && WasPressed(key);
}
