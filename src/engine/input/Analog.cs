namespace Brimlock.Engine;

/// <summary>A control with a range. Right and up are positive.</summary>
public enum Analog
{
    /// <summary>Pixels moved during the frame.</summary>
    MouseX,
    MouseY,

    /// <summary>Notches turned during the frame.</summary>
    Wheel,

    /// <summary>From -1 to 1.</summary>
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,

    /// <summary>From 0 to 1.</summary>
    LeftTrigger,
    RightTrigger,
}
