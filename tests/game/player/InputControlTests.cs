/*
 * Follows input from simulated devices to the values and actions it causes: stick axes, key
 * presses, sprinting, turning the view and swipes. Tests of a single component build it in a bare
 * run, while the others play a level through a pilot. Several depend on how frames fall against
 * physics steps, or on a control being switched off while a finger or key is still in use.
 */
namespace Brimlock.Tests;

public sealed class InputControlTests
{
    /// <summary>
    /// The range past the dead zone is stretched to run from 0 to 1. With its edge at 0.25, a tilt
    /// of 0.625 gives (0.625 - 0.25) / 0.75 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(1, 1)]
    public void AGamepadStickCountsFromTheEdgeOfItsDeadZone(float tilt, float expected)
    {
        using var run = new TestRun();
        InputControlKeyboard input = new GameObject("Input").Add(new InputControlKeyboard());
        run.Device.Tilt(Analog.LeftStickY, tilt);
        // A and D together cancel out, hence the expected 0 sideways.
        run.Device.Hold(Key.A, Key.D, Key.PadUp);
        run.Frames();
        Assert.Equal((0, expected, true), (input.moveX, input.moveY, input.xboxDpadUpPress));
        // A press lasts for one frame; with the button still down, the next one reports a hold
        // instead.
        run.Frames();
        Assert.Equal((true, false), (input.xboxDpadUpHold, input.xboxDpadUpPress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapBetweenTwoPhysicsStepsStillCounts(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.Move(0, 1);
        pilot.Run.Seconds(0.2);
        // Each tap toggles the sprint, so odd taps leave it on and even ones off. A lost or
        // doubled tap breaks the alternation.
        for (int tap = 1; tap <= 4; tap++)
        {
            TapBriefly(pilot, Key.LeftShift);
            Assert.Equal(tap % 2 == 1, pilot.Walker.sprintActive);
        }
    }

    [Fact]
    public void ReloadingEndsASprintAtAnyFrameRate()
    {
        using var pilot = Pilot.In();
        pilot.Move(0, 1);
        pilot.Run.Seconds(0.2);
        // Repeated because each round meets the physics steps at a different point.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            TapBriefly(pilot, Key.LeftShift);
            Assert.True(pilot.Walker.sprintActive);
            TapBriefly(pilot, Key.R);
            Assert.False(pilot.Walker.sprintActive);
        }
    }

    [Fact]
    public void APressIsNotRepeatedOnceTheInputIsSwitchedOff()
    {
        using var pilot = Pilot.In();
        pilot.Run.Device.Tap(Key.T);
        pilot.Run.Frames();
        pilot.Player.InputComponent.Enabled = false;
        pilot.Run.Frames();
        // The key toggles bullet time, so a press read again after the switch-off would have
        // turned it off.
        Assert.True(pilot.Player.bulletTimeActive);
    }

    [Fact]
    public void TheStickStaysWithinItsRadiusAndLetsGoWhenHidden()
    {
        using var pilot = Pilot.In(touch: true);
        Joystick stick = UIManager.instance!.gameplay.joystick;
        pilot.Run.Device.TouchAt(new Vector2(200, 200));
        pilot.Run.Frames();
        // The finger goes 300 pixels to the right, but the knob stops 100 from where it first
        // touched, with the axis at full tilt.
        pilot.Run.Device.TouchAt(new Vector2(500, 200));
        pilot.Run.Frames();
        Near.Equal(new Vector3(300, 200, 0), stick.top.Position, 0.1f);
        Assert.Equal(1, Movement.Axis.Horizontal, 0.001f);

        stick.GameObject.SetActive(false);
        // No frame runs in between and the finger is still down, so hiding the stick must itself
        // clear the axis.
        Assert.Equal(Vector3.Zero, Movement.Axis.Stick);
    }

    [Fact]
    public void HidingTheButtonsInMidDragStopsTheView()
    {
        using var pilot = Pilot.In(touch: true);
        for (int y = 400; y < 440; y += 10)
        {
            pilot.Run.Device.TouchAt(new Vector2(760, y));
            pilot.Run.Frames();
        }

        Assert.True(pilot.Player.InputComponent.lookY > 0);
        // The finger is not lifted, so the drag has to end with the buttons or the view would go
        // on turning.
        UIManager.instance!.m_GamePlayButtons.SetActive(false);
        float pitch = pilot.Player.MouseLookComponent.inputY;
        pilot.Run.Seconds(1);
        Assert.Equal(pitch, pilot.Player.MouseLookComponent.inputY);
    }

    /// <summary>
    /// The distance must exceed 50 pixels: exactly 50 raises nothing, 51 does.
    /// </summary>
    [Theory]
    [InlineData(-50, SwipeDirection.None)]
    [InlineData(-51, SwipeDirection.Left)]
    [InlineData(51, SwipeDirection.Right)]
    public void ASwipeMustBeLongerThanItsResistance(float pixels, SwipeDirection expected)
    {
        using var run = new TestRun();
        var swipe = new UISwipe();
        Ui.Canvas("Pages").TouchArea("Area").With(swipe);
        // Collects the directions as flags, so a swipe that raised both events would not pass for
        // one.
        SwipeDirection raised = SwipeDirection.None;
        swipe.onSwipeLeft += () => raised |= SwipeDirection.Left;
        swipe.onSwipeRight += () => raised |= SwipeDirection.Right;
        run.Frames();

        run.Press("Area");
        run.Device.PointAt(Input.MousePosition + new Vector2(pixels, 0));
        run.ReleasePointer();
        Assert.Equal(expected, raised);
    }

    /// <summary>Holds a key for one of 23 frames that are each about a fifth of a physics step.</summary>
    private static void TapBriefly(Pilot pilot, Key key)
    {
        // The press and the pause take 23 / 240 of a second, about 4.8 physics steps, so
        // successive taps begin at different points of a step.
        const double FrameLength = 1.0 / 240;
        pilot.Hold(key);
        pilot.Run.Frames(1, FrameLength);
        pilot.Release(key);
        pilot.Run.Frames(22, FrameLength);
    }
}
