/*
 * Holds the device readers that the input components build their frames from.
 * ReadKeyboardMouseAndGamepad is the full set, while the touch mode of InputControl calls the
 * smaller readers one by one. Flags read by physics steps pass through AwaitsStep, which compares
 * the current frame with the one OnPhysicsStep last noted. Sticks go through a dead zone, and the
 * D-pad axes are turned into held and pressed signs by DpadAxis.
 */
namespace Brimlock.Game;

public abstract partial class InputFlags
{
    /// <summary>
    /// Triggers are analogue axes, so a slight pull of up to 0.1 doesn't count as a press.
    /// </summary>
    private const float TriggerThreshold = 0.1f;

    private DpadAxis dpadX;
    private DpadAxis dpadY;
    /// <summary>
    /// Lets AwaitsStep tell whether a step has run on this frame. If a key is tapped on frame 8 and
    /// frame 9 has no step, the flag stays true. Once a step has run on frame 10 it has seen the
    /// flag, which may then drop.
    /// </summary>
    private int lastStepFrame;

    public bool xboxDpadLeftHold => dpadX.Held < 0;
    public bool xboxDpadRightHold => dpadX.Held > 0;
    public bool xboxDpadUpHold => dpadY.Held > 0;
    public bool xboxDpadDownHold => dpadY.Held < 0;
    public bool xboxDpadLeftPress => dpadX.Pressed < 0;
    public bool xboxDpadRightPress => dpadX.Pressed > 0;
    public bool xboxDpadUpPress => dpadY.Pressed > 0;
    public bool xboxDpadDownPress => dpadY.Pressed < 0;

    protected static bool IsPulled(string trigger) => Input.Axis(trigger) > TriggerThreshold;

    /// <summary>
    /// A subclass that overrides this has to call it too, or AwaitsStep would keep a tapped flag on
    /// for as long as time runs.
    /// </summary>
    protected override void OnPhysicsStep() => lastStepFrame = Clock.Frame;

    protected void ReadKeyboardMouseAndGamepad()
    {
        ReadDirectionButtons();
        // This has to come after the direction flags and before the look, which uses the lookInput
        // filled here.
        ReadSticksAndDpad();
        // The mouse is taken as it is, and only the stick is curved. At a smooth frame time of
        // 1/60, a stick at 0.5 adds 0.25 and one at -0.5 adds -0.25.
        lookX = Input.Axis(Axes.MouseX) + AccelerateInput(lookInput.X);
        lookY = Input.Axis(Axes.MouseY) + AccelerateInput(lookInput.Y);
        fireHold = IsPulled(Axes.RightTrigger) || Input.IsHeld(Buttons.Fire);
        zoomHold = IsPulled(Axes.LeftTrigger) || Input.IsHeld(Buttons.Zoom) || AwaitsStep(zoomHold);
        reloadPress = Input.WasPressed(Buttons.Reload);
        fireModePress = Input.WasPressed(Buttons.FireMode);
        jumpHold = Input.IsHeld(Buttons.Jump);
        jumpPress = Input.WasPressed(Buttons.Jump);
        crouchHold = Input.IsHeld(Buttons.Crouch);
        // AwaitsStep is given the flag's value from the last frame, so the old value must not be
        // cleared before this.
        sprintHold = Input.IsHeld(Buttons.Sprint) || AwaitsStep(sprintHold);
        useHold = Input.IsHeld(Buttons.Use) || AwaitsStep(useHold);
        pausePress = Input.WasPressed(Buttons.Pause);
        selectNextPress = Input.WasPressed(Buttons.SelectNextWeapon);
        selectPrevPress = Input.WasPressed(Buttons.SelectPreviousWeapon);
        ReadSharedButtons();
        ReadWeaponButtons();
    }

    protected void ReadDirectionButtons()
    {
        leftHold = Input.IsHeld(Buttons.Left);
        rightHold = Input.IsHeld(Buttons.Right);
        forwardHold = Input.IsHeld(Buttons.Forward);
        backHold = Input.IsHeld(Buttons.Back);
    }

    /// <summary>The direction flags must have been read first.</summary>
    protected void ReadSticksAndDpad()
    {
        moveXButton = Balance(rightHold, leftHold);
        moveYButton = Balance(forwardHold, backHold);
        moveInput = ReadStick(Axes.JoystickMoveX, Axes.JoystickMoveY);
        lookInput = ReadStick(Axes.JoystickLookX, Axes.JoystickLookY);
        // Keys and stick are added without a limit, so a right key and a stick pushed fully right
        // give 2. Opposite keys cancel out to 0.
        moveX = moveXButton + moveInput.X;
        moveY = moveYButton + moveInput.Y;
        // Call this once per frame: a second call would find the same sign already held and wipe
        // out the press.
        dpadX = dpadX.Next(Input.Axis(Axes.DpadX));
        dpadY = dpadY.Next(Input.Axis(Axes.DpadY));
    }

    /// <summary>The buttons that a key and an on-screen control press alike.</summary>
    protected void ReadSharedButtons()
    {
        proneHold = TouchControls.IsHeld(Buttons.Prone);
        leanLeftHold = TouchControls.IsHeld(Buttons.LeanLeft);
        leanRightHold = TouchControls.IsHeld(Buttons.LeanRight);
        restartHold = TouchControls.IsHeld(Buttons.Restart) || AwaitsStep(restartHold);
        moveHold = TouchControls.IsHeld(Buttons.MoveObject);
        throwHold = TouchControls.IsHeld(Buttons.ThrowObject);
        holsterPress = TouchControls.WasPressed(Buttons.HolsterWeapon);
        dropPress = TouchControls.WasPressed(Buttons.DropWeapon);
        bulletTimePress = TouchControls.WasPressed(Buttons.BulletTime);
        movePress = TouchControls.WasPressed(Buttons.MoveObject);
        helpPress = TouchControls.WasPressed(Buttons.Help);
    }

    protected void ReadWeaponButtons()
    {
        // The index is the digit on the key, so entry 0 belongs to the 0 key and not to the first
        // weapon.
        for (int digit = 0; digit < selectWeapPress.Length; digit++)
            selectWeapPress[digit] = Input.WasPressed(Buttons.SelectWeapon[digit]);
    }

    /// <summary>Keeps a flag that physics steps read until one has run: a tap can fall between two of them.</summary>
    protected bool AwaitsStep(bool flag) => flag && lastStepFrame != Clock.Frame && Clock.TimeScale > 0;

    private static float Balance(bool positive, bool negative) => (positive ? 1 : 0) - (negative ? 1 : 0);

    private Vector2 ReadStick(string horizontalAxis, string verticalAxis)
    {
        var tilt = new Vector2(Input.Axis(horizontalAxis), Input.Axis(verticalAxis));
        float pastDeadZone = tilt.Length() - deadzone;
        // The length is rescaled so that the output starts from 0 at the edge of the dead zone.
        // With a dead zone of 0.25, a tilt of 0.625 gives 0.375 / 0.75 = 0.5, and a full tilt
        // gives 1.
        return pastDeadZone < 0 ? Vector2.Zero : tilt.Normalized * pastDeadZone / (1 - deadzone);
    }

    /// <summary>The sign that is held, and the same sign on the first frame only.</summary>
    private readonly record struct DpadAxis(int Held, int Pressed)
    {
        /// <summary>
        /// For axis values 0, 1, 1, -1 Held follows as 0, 1, 1, -1 while Pressed gives 0, 1, 0, -1,
        /// so a direct swing to the other side counts as a new press.
        /// </summary>
        public DpadAxis Next(float value) => new(MathF.Sign(value), MathF.Sign(value) == Held ? 0 : MathF.Sign(value));
    }
}
