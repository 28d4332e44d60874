/*
 * Feeds a simulated device with key, mouse and touch events, steps frames, and reads the result
 * through Input and TouchControls. Several device calls before one run.Frames count as happening
 * within the same frame, which is how the tests stage fast taps and clicks. Named buttons and axes
 * are checked apart from raw keys, since the two follow different rules.
 */
namespace Brimlock.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestRun run = new();

    private InputDevice Device => run.Device;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ADoubleTapWithinOneFrameIsSeenAsTwoPresses()
    {
        Device.Tap(Key.Space);
        Device.Tap(Key.Space);

        var seen = new List<(bool Pressed, bool Held, bool Released)>();
        for (int frame = 0; frame < 5; frame++)
        {
            run.Frames(1);
            seen.Add((Input.WasPressed(Buttons.Jump), Input.IsHeld(Buttons.Jump), Input.WasReleased(Buttons.Jump)));
        }

        (bool, bool, bool) down = (true, true, false), up = (false, false, true);
        // The two taps are spread over four frames, a press and a release each, so neither is
        // lost.
        Assert.Equal([down, up, down, up, (false, false, false)], seen);
    }

    [Fact]
    public void AButtonStaysHeldWhileAnyOfItsKeysIs()
    {
        Device.Hold(Key.W);
        run.Frames(1);
        // Both W and Up drive Forward. One goes down before the other comes up, within a frame, so
        // the button stays held and no new press is reported.
        Device.Hold(Key.Up);
        Device.Release(Key.W);
        run.Frames(1);

        Assert.True(Input.IsHeld(Buttons.Forward));
        Assert.False(Input.WasPressed(Buttons.Forward));

        Device.ReleaseAll();
        run.Frames(1);
        Assert.True(Input.WasReleased(Buttons.Forward));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALetterIsEitherATestKeyOrAControl(bool withAlt)
    {
        Device.Set(Key.LeftAlt, withAlt);
        Device.Tap(Key.X);
        run.Frames(1);

        // With Alt down, X counts only as a test key, and without it only as the drop control.
        Assert.Equal(withAlt, Input.WasTestKeyPressed(Key.X));
        Assert.Equal(!withAlt, Input.WasPressed(Buttons.DropWeapon));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMouseAimsAndFiresOnlyWhileThePointerIsLocked(bool locked)
    {
        Input.PointerLocked = locked;
        Device.Hold(Key.MouseLeft);
        Device.MoveMouse(new Vector2(30, 0));
        run.Frames(1);

        Assert.True(Input.IsHeld(Key.MouseLeft));
        Assert.Equal(locked, Input.IsHeld(Buttons.Fire));
        Assert.Equal(locked, Input.Axis(Axes.MouseX) > 0);

        run.Frames(1);
        // Mouse travel belongs to the frame it came in, so the axis falls to 0 without new
        // movement.
        Assert.Equal(0, Input.Axis(Axes.MouseX));
    }

    [Fact]
    public void AQuickClickIsSeenWhereItLanded()
    {
        Device.Click(new Vector2(10, 20));
        Device.PointAt(new Vector2(500, 500));
        run.Frames(1);

        Assert.True(Input.WasPressed(Key.MouseLeft));
        // The pointer had moved on before the frame ran, but a click must hit what was under it.
        Assert.Equal(new Vector2(10, 20), Input.MousePosition);
    }

    [Fact]
    public void AFingerGoesThroughItsPhases()
    {
        var seen = new List<Touch>();
        Action[] steps =
        [
            () => Device.TouchAt(new Vector2(5, 5), finger: 1),
            () => Device.TouchAt(new Vector2(8, 9), finger: 1),
            () => { },
            () => Device.Lift(finger: 1),
            () => { },
        ];
        foreach (Action step in steps)
        {
            step();
            run.Frames(1);
            seen.AddRange(Input.Touches);
        }

        // Five steps give four touches, since the finger is gone in the frame after Ended. Moved
        // carries the change since the frame before: (8 - 5, 9 - 5) = (3, 4).
        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], seen.Select(t => t.Phase));
        Assert.Equal(new Touch(1, TouchPhase.Moved, new Vector2(8, 9), new Vector2(3, 4)), seen[1]);
    }

    [Fact]
    public void OnScreenControlsDriveTheTouchLayerUntilTheyAreHidden()
    {
        Canvas controls = Ui.Canvas("Controls").With(new TouchController());
        controls.TouchArea("Look").With(new TouchPad { HorizontalAxis = Axes.MouseX, PerScreenHeight = 10 });
        controls.TouchArea("Fire").Size(100, 100).With(new TouchButton { Button = Buttons.Fire });
        run.Frames();

        Device.TouchAt(Screen.Size / 2, finger: 0);
        Device.TouchAt(new Vector2(900, 300), finger: 1);
        run.Frames();
        Device.TouchAt(new Vector2(900 + Screen.Height / 4, 300), finger: 1);
        run.Frames(2);

        Assert.True(TouchControls.HasActiveController && TouchControls.IsHeld(Buttons.Fire));
        Assert.False(Input.IsHeld(Buttons.Fire));
        // The drag covers a quarter of the screen height at 10 per height: 10 / 4 = 2.5.
        Assert.Equal(2.5f, TouchControls.Axis(Axes.MouseX), precision: 3);

        // Both fingers are still down here, so hiding alone must let go of the button and clear
        // the axis.
        controls.Hidden();
        run.Frames();
        Assert.False(TouchControls.HasActiveController || TouchControls.IsHeld(Buttons.Fire));
        Assert.Equal(0, TouchControls.Axis(Axes.MouseX));
    }

    [Fact]
    public void EveryNameThatTheGameReadsIsBoundAndAnyOtherThrows()
    {
        // Reflection brings a new public string field into the test without a change here. OfType
        // keeps only single strings, so the SelectWeapon names are joined on separately.
        static IEnumerable<string> Names(Type holder) =>
            holder.GetFields().Select(f => f.GetValue(null)).OfType<string>();

        Assert.All(Names(typeof(Buttons)).Concat(Buttons.SelectWeapon), name => Assert.False(Input.IsHeld(name)));
        Assert.All(Names(typeof(Axes)), name => Assert.Equal(0, Input.Axis(name)));
        Assert.Throws<ArgumentException>(() => Input.IsHeld("Fly"));
    }
}
