/*
 * Chooses between two sources of input on each frame. With keyboard set, the base class reads
 * keys, mouse and gamepad, and the look is scaled by the camera sensitivity. Otherwise the touch
 * mode runs, provided both the UI manager and the button manager exist, and it takes movement,
 * fire, zoom and use from the on-screen buttons or, while these are hidden, from keys, triggers
 * and touch controls. Directions are read before the sticks, and the look comes last because it
 * uses both.
 */
namespace Brimlock.Game;

/// <summary>Fills the input flags every frame, from keyboard, mouse and gamepad or from the touch controls.</summary>
public sealed class InputControl : InputFlags
{
    private const float SteepPitch = 30;
    private const float VerySteepPitch = 60;

    public UIManager? managerUI;
    public bool keyboard;
    public Transform m_Camera = null!;

    /// <summary>Slows the touch look beyond 30 degrees of pitch.</summary>
    public float m_XLookSlow1 = 1;

    /// <summary>Slows the touch look beyond 60 degrees of pitch.</summary>
    public float m_XLookSlow2 = 1;

    public float mouseWheel => Input.Axis(Axes.MouseScrollWheel);

    private float Sensitivity => managerUI.IsPresent() ? managerUI.GetCameraSensitivity() : 1;

    /// <summary>
    /// DeltaAngle brings the angle into -180 to 180, so looking up and down count alike. An angle
    /// of 315 becomes -45 and gives m_XLookSlow1, 70 gives m_XLookSlow2, and exactly 30 still gives
    /// 1.
    /// </summary>
    private float SteepLookFactor => MathF.Abs(Maths.DeltaAngle(0, m_Camera.LocalEuler.X)) switch
    {
        > VerySteepPitch => m_XLookSlow2,
        > SteepPitch => m_XLookSlow1,
        _ => 1,
    };

    public void OnZoomButtonClick()
    {
        // The new state lasts while the on-screen buttons are shown, since ReadShownButtons leaves
        // zoomHold alone between taps. The other readers work it out again on every frame.
        zoomHold = !zoomHold;
        Log.Info($"zoom hold: {zoomHold}");
    }

    protected override void OnStart() => managerUI = Locator.Get<UIManager>();

    protected override void OnFrame()
    {
        if (keyboard) ReadKeyboardMode();
        else if (managerUI.IsPresent() && UIInputManager.Instance is { } buttons) ReadTouchMode(managerUI, buttons);
    }

    private void ReadKeyboardMode()
    {
        ReadKeyboardMouseAndGamepad();
        // The sensitivity is applied here because the base reader is shared with
        // InputControlKeyboard, which uses the look unscaled.
        lookX *= Sensitivity;
        lookY *= Sensitivity;
    }

    private void ReadTouchMode(UIManager ui, UIInputManager buttons)
    {
        bool areButtonsShown = ui.m_GamePlayButtons.ActiveSelf;
        if (areButtonsShown) ReadShownButtons(buttons);
        else ReadInPlaceOfHiddenButtons();

        reloadPress = buttons.GetReload();
        jumpPress = buttons.GetJump();
        crouchHold = buttons.GetCrouch();
        sprintHold = buttons.GetRun() || AwaitsStep(sprintHold);
        pausePress = buttons.GetPause();
        selectNextPress = buttons.GetRightSwap();
        selectPrevPress = buttons.GetleftSwap();
        ReadSharedButtons();
        // The sticks need the direction flags set above, and ReadTouchLook needs the lookInput
        // that this call fills.
        ReadSticksAndDpad();
        ReadTouchLook(areButtonsShown);
    }

    private void ReadShownButtons(UIInputManager buttons)
    {
        leftHold = buttons.GetLeft();
        rightHold = buttons.GetRight();
        forwardHold = buttons.GetForward();
        backHold = buttons.GetBack();
        fireHold = buttons.GetFire();
        if (buttons.GetZoom()) zoomHold = !zoomHold;
        useHold = buttons.GetPickUp() || AwaitsStep(useHold);
    }

    private void ReadInPlaceOfHiddenButtons()
    {
        ReadDirectionButtons();
        fireHold = IsPulled(Axes.RightTrigger) || TouchControls.IsHeld(Buttons.Fire);
        zoomHold = IsPulled(Axes.LeftTrigger) || TouchControls.IsHeld(Buttons.Zoom);
        useHold = TouchControls.IsHeld(Buttons.Use);
        ReadWeaponButtons();
    }

    private void ReadTouchLook(bool areButtonsShown)
    {
        float slow = SteepLookFactor;
        // Only the direction flags count as moving, not the stick. At a slow factor of 0.5 and a
        // sensitivity of 2, with the buttons shown, an input of 1 on both axes turns by 1
        // sideways, and by 2 vertically when standing but 1 when moving.
        bool isMoving = leftHold || rightHold || forwardHold || backHold;
        float x = TouchControls.Axis(Axes.MouseX) + AccelerateInput(lookInput.X);
        float y = TouchControls.Axis(Axes.MouseY) + AccelerateInput(lookInput.Y);
        lookX = x * slow * Sensitivity;
        lookY = areButtonsShown ? y * (isMoving ? slow : 1) * Sensitivity : 0;
    }
}
