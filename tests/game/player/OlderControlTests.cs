/*
 * Exercises control code by attaching it or calling it directly, since normal play does not reach
 * it. Three tests borrow the pilot's player and set up the state that the routine expects; the
 * swipe test needs no level and calls the update itself.
 */
namespace Brimlock.Tests;

/// <summary>The older ways to look, jump, climb and swipe, which no template uses.</summary>
public sealed class OlderControlTests
{
    [Fact]
    public void TheKeyboardLookTurnsWithTheMouse()
    {
        using var pilot = Pilot.In();
        // Both looks would turn the same object, so the usual one is switched off first.
        pilot.Player.MouseLookComponent.Enabled = false;
        SmoothMouseLookKeyboard look = pilot.Player.MouseLookComponent.GameObject.Add(new SmoothMouseLookKeyboard());

        pilot.Run.Device.MoveMouse(new Vector2(250, 125));
        pilot.Run.Seconds(1);

        // The mouse turns the view 0.16 degrees a pixel: 250 gives 40 of yaw, and 125 gives 20
        // upwards, which reads as 340.
        Near.Equal(new Vector3(340, 40, 0), look.Transform.Euler, 0.05f);
    }

    [Fact]
    public void TheStickDrivesJumpCountsOnceInTheAir()
    {
        using var pilot = Pilot.In();
        Movement movement = pilot.Walker.movement;
        pilot.Run.Device.Tap(Key.Space);
        pilot.Run.Frames();
        // Clears what the key press left, so the speed below comes from the two direct calls: 10,
        // not 20.
        movement.velocity = Vector3.Zero;

        movement.Jump();
        movement.Jump();

        Assert.Equal(10, movement.velocity.Y);
    }

    [Fact]
    public void TheStairRoutineLiftsThePlayerOntoABlock()
    {
        using var pilot = Pilot.In();
        pilot.StandAt(47, 0, 4);
        new GameObject("Block").At(47, 0.5f, 6).OnLayer(Layers.WorldLayer)
            .With(new BoxCollider { Size = new Vector3(3, 1, 3) });
        pilot.Run.Frames(2);
        Assert.True(pilot.Walker.StairCheck(pilot.Feet + Vector3.Up / 2));

        // Set by hand, as the player stands before the block and does not walk into it.
        pilot.Walker.forwardCollision.step = true;
        pilot.Walker.StairStep();
        pilot.Run.Seconds(0.5);

        // The top of the block is at 1, and the step carries the feet forward by the stair height
        // too.
        Near.Equal(new Vector3(47, 1, 4 + pilot.Walker.stairHeight), pilot.Feet, 0.03f);
    }

    [Fact]
    public void AMouseSwipeIsReportedForOneFrame()
    {
        using var run = new TestRun();
        var swipe = new Swipe();

        Assert.Equal(SwipeDirection.None, After(x: 400, isHeld: true));
        Assert.Equal(SwipeDirection.Left, After(x: 300, isHeld: false));
        Assert.Equal(SwipeDirection.None, After(x: 300, isHeld: false));

        // Moves the pointer, runs a frame so that the input is current, and only then updates the
        // swipe. The swipe is reported on release, from 400 to 300, and has gone a frame later.
        SwipeDirection After(float x, bool isHeld)
        {
            run.Device.PointAt(new Vector2(x, 200));
            run.Device.Set(Key.MouseLeft, isHeld);
            run.Frames();
            swipe.Update();
            return swipe.Direction;
        }
    }
}
