/*
 * Builds the game's default table of controls by sending one new Bindings object through five
 * private extension methods, each of which covers one area of play and hands the table on to the
 * next. GameContent.StartUp gives the result to Input.Bind before any scene is loaded. An action
 * may have several sources, so keyboard, mouse and gamepad work side by side under the same name.
 * Game code asks for the names in Buttons and Axes, so a key can be changed here alone.
 */
namespace Brimlock.Content;

/// <summary>Which key, mouse button or gamepad control does what.</summary>
public static class Controls
{
    /// <summary>With the look's sensitivity of 4, a sixth of a degree for each pixel of mouse travel.</summary>
    private const float LookPerPixel = 0.04f;

    private const float ScrollPerNotch = 0.1f;
    private const float StickDeadZone = 0.25f;

    /// <summary>
    /// Each call makes a fresh table, so changing one result leaves no mark on the next.
    /// </summary>
    public static Bindings Create() => new Bindings().Moving().Looking().Fighting().ChoosingWeapons().Screens();

    /// <summary>
    /// W, A, S and D and the arrows are bound twice, as buttons and as key pairs on an axis;
    /// rebinding a direction means changing both. In each pair the left or down key comes first,
    /// and swapping the two would reverse the direction.
    /// </summary>
    private static Bindings Moving(this Bindings bindings) => bindings
        .Button(Buttons.Forward, Key.W, Key.Up)
        .Button(Buttons.Back, Key.S, Key.Down)
        .Button(Buttons.Left, Key.A, Key.Left)
        .Button(Buttons.Right, Key.D, Key.Right)
        .Button(Buttons.Sprint, Key.LeftShift, Key.RightShift, Key.PadLeftStick)
        .Button(Buttons.Jump, Key.Space, Key.PadSouth)
        .Button(Buttons.Crouch, Key.C, Key.PadEast)
        .Button(Buttons.Prone, Key.Z)
        .Button(Buttons.LeanLeft, Key.Q)
        .Button(Buttons.LeanRight, Key.E)
        .Axis(Axes.JoystickMoveX, Analog.LeftStickX)
        .Axis(Axes.JoystickMoveY, Analog.LeftStickY)
        .Axis(Axes.Horizontal, Key.A, Key.D)
        .Axis(Axes.Horizontal, Key.Left, Key.Right)
        .Axis(Axes.Horizontal, Analog.LeftStickX, deadZone: StickDeadZone)
        .Axis(Axes.Vertical, Key.S, Key.W)
        .Axis(Axes.Vertical, Key.Down, Key.Up)
        .Axis(Axes.Vertical, Analog.LeftStickY, deadZone: StickDeadZone);

    private static Bindings Looking(this Bindings bindings) => bindings
        .Axis(Axes.MouseX, Analog.MouseX, LookPerPixel)
        .Axis(Axes.MouseY, Analog.MouseY, LookPerPixel)
        .Axis(Axes.JoystickLookX, Analog.RightStickX)
        .Axis(Axes.JoystickLookY, Analog.RightStickY);

    /// <summary>
    /// MoveObject and ThrowObject are named without a key, so nothing bound here presses them.
    /// </summary>
    private static Bindings Fighting(this Bindings bindings) => bindings
        .Button(Buttons.Fire, Key.MouseLeft)
        .Axis(Axes.RightTrigger, Analog.RightTrigger)
        .Button(Buttons.Zoom, Key.MouseRight)
        .Axis(Axes.LeftTrigger, Analog.LeftTrigger)
        .Button(Buttons.Reload, Key.R, Key.PadWest)
        .Button(Buttons.Use, Key.F, Key.PadNorth)
        .Button(Buttons.Grenade, Key.G, Key.PadRightShoulder)
        .Button(Buttons.FireMode, Key.B)
        .Button(Buttons.BulletTime, Key.T, Key.PadRightStick)
        .Button(Buttons.AmmoOffer, Key.V, Key.PadLeftShoulder)
        .Button(Buttons.MoveObject)
        .Button(Buttons.ThrowObject);

    private static Bindings ChoosingWeapons(this Bindings bindings)
    {
        // The key is found by counting up from Digit0, so entry 0 gets Digit0 and entry 3 gets
        // Digit3. This needs the digit keys to be consecutive in Key. The result of Button is
        // dropped, which works only because Button changes the table it is called on.
        for (int digit = 0; digit < Buttons.SelectWeapon.Count; digit++)
            bindings.Button(Buttons.SelectWeapon[digit], Key.Digit0 + digit);

        return bindings
            .Axis(Axes.MouseScrollWheel, Analog.Wheel, ScrollPerNotch)
            .Axis(Axes.DpadX, Key.PadLeft, Key.PadRight)
            .Axis(Axes.DpadY, Key.PadDown, Key.PadUp)
            .Button(Buttons.SelectNextWeapon)
            .Button(Buttons.SelectPreviousWeapon)
            .Button(Buttons.HolsterWeapon, Key.H)
            .Button(Buttons.DropWeapon, Key.X);
    }

    private static Bindings Screens(this Bindings bindings) => bindings
        .Button(Buttons.Pause, Key.Escape, Key.PadStart)
        .Button(Buttons.Help, Key.F1, Key.PadSelect)
        .Button(Buttons.Restart, Key.F5)
        .Button(Buttons.SkipTutorial, Key.Enter)
        .Button(Buttons.FreePointer, Key.Tab);
}
