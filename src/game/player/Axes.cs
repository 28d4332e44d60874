/*
 * Gathers the input axis names as constants, so that a mistyped member fails to compile where a
 * mistyped string would not; the trigger and D-pad strings begin with "Xbox", which their member
 * names leave out.
 */
namespace Brimlock.Game;

/// <summary>The names of the input axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse Scroll Wheel";
    public const string JoystickMoveX = "Joystick Move X";
    public const string JoystickMoveY = "Joystick Move Y";
    public const string JoystickLookX = "Joystick Look X";
    public const string JoystickLookY = "Joystick Look Y";
    public const string LeftTrigger = "Xbox L Trigger";
    public const string RightTrigger = "Xbox R Trigger";
    public const string DpadX = "Xbox Dpad X";
    public const string DpadY = "Xbox Dpad Y";
}
