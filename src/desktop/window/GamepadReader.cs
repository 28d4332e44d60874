/*
 * Copies the whole state of one gamepad to the input device on each call of Read, buttons first,
 * then sticks and triggers. It keeps no state between calls, so the device alone holds what was
 * last reported.
 */
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>Reports the first gamepad to the input device; with none, everything reads as at rest.</summary>
internal sealed class GamepadReader(InputDevice device)
{
    /// <summary>
    /// The library counts gamepads from 0.
    /// </summary>
    private const int Pad = 0;

    private static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder),
        (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftThumb, Key.PadLeftStick),
        (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.MiddleLeft, Key.PadSelect),
        (GamepadButton.MiddleRight, Key.PadStart),
    ];

    public void Read()
    {
        bool isPresent = Raylib.IsGamepadAvailable(Pad);
        // Sets released buttons as well as pressed ones, so unplugging the pad lets go of whatever
        // was held.
        foreach ((GamepadButton button, Key key) in Buttons)
            device.Set(key, isPresent && Raylib.IsGamepadButtonDown(Pad, button));

        device.Tilt(Analog.LeftStickX, Stick(GamepadAxis.LeftX));
        // The library reports a stick pushed up as negative. The sign is turned so that up is
        // positive: -1 becomes 1.
        device.Tilt(Analog.LeftStickY, -Stick(GamepadAxis.LeftY));
        device.Tilt(Analog.RightStickX, Stick(GamepadAxis.RightX));
        device.Tilt(Analog.RightStickY, -Stick(GamepadAxis.RightY));
        // With the button down, an axis of -1, 0 or 1 gives 0, 0.5 or 1. With it up, the result is
        // 0 whatever the axis says.
        device.Tilt(Analog.LeftTrigger, Trigger(GamepadAxis.LeftTrigger, GamepadButton.LeftTrigger2));
        device.Tilt(Analog.RightTrigger, Trigger(GamepadAxis.RightTrigger, GamepadButton.RightTrigger2));

        float Stick(GamepadAxis axis) => isPresent ? Raylib.GetGamepadAxisMovement(Pad, axis) : 0;

        // A trigger runs from -1 to 1 but reads 0 on a device that is no real gamepad, which must not fire the gun.
        float Trigger(GamepadAxis axis, GamepadButton pulled) =>
            isPresent && Raylib.IsGamepadButtonDown(Pad, pulled) ? (Stick(axis) + 1) / 2 : 0;
    }
}
