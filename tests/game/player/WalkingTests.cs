/*
 * Checks movement and view as measured distances and angles, at several frame rates, and ends with
 * long random play. The fixed tests let the player reach a steady state for a few frames and then
 * compare the travel with the speed expected. The random one asserts after each frame that body,
 * path and eye keep clear of world geometry, whatever keys are down.
 */
namespace Brimlock.Tests;

/// <summary>Speed, steering and looking, on the proving ground's running track.</summary>
public sealed class WalkingTests
{
    [Theory]
    [InlineData(0, 1, 60, false)]
    [InlineData(1, 0, 60, false)]
    [InlineData(0, -1, 60, false)]
    [InlineData(-1, 1, 60, false)]
    [InlineData(0, 1, 15, false)]
    [InlineData(0, 1, 240, false)]
    [InlineData(0, 1, 60, true)]
    [InlineData(1, 1, 60, true)]
    public void WalksAtFourSprintsAtNineAndStopsDead(int right, int forward, int framesASecond, bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.StandAt(3, 0, 4.5f);
        // Turns the view against the keys so that the travel is along +X in every row. With right
        // alone the angle is 90, the view faces 0, and a step to the right leads east. Diagonals
        // must therefore give 4 too, not 4 times the root of 2.
        pilot.Look(90 - float.RadiansToDegrees(MathF.Atan2(right, forward)));

        pilot.Move(right, forward);
        pilot.Run.Frames(6);
        Near.Equal(new Vector3(4, 0, 0), TravelInASecond(), 0.05f);

        // Sprinting is tried only in the rows that have a forward part.
        if (forward > 0)
        {
            pilot.Tap(Key.LeftShift);
            pilot.Run.Seconds(0.5);
            Near.Equal(new Vector3(9, 0, 0), TravelInASecond(), 0.15f);
        }

        pilot.Stop();
        pilot.Run.Frames(4);
        Near.Equal(Vector3.Zero, TravelInASecond(), 0.01f);

        Vector3 TravelInASecond()
        {
            Vector3 start = pilot.Feet;
            // One second in all, cut into as many frames as the row asks for.
            pilot.Run.Frames(framesASecond, 1.0 / framesASecond);
            return pilot.Feet - start;
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void TheViewFollowsTheMouseAtOnceAndNoFurther(int framesASecond)
    {
        using var pilot = Pilot.In();
        Transform view = pilot.Player.MouseLookComponent.Transform;

        pilot.Run.Device.MoveMouse(new Vector2(250, 125));
        pilot.Run.Frames(1, 1.0 / framesASecond);
        Near.Equal(new Vector3(340, 40, 0), view.Euler, 0.01f);
        pilot.Run.Seconds(2);
        Near.Equal(new Vector3(340, 40, 0), view.Euler, 0.01f);

        // At this setting a pixel turns the view 0.08 degrees, so 250 add 20 to the yaw of 40. The
        // 5000 upwards would be 400 degrees, but the pitch stops at 85, which reads as 275.
        UIManager.instance!.m_CameraSlider.Value = 5;
        pilot.Run.Device.MoveMouse(new Vector2(250, 5000));
        pilot.Run.Frames();
        Near.Equal(new Vector3(275, 60, 0), view.Euler, 0.01f);
    }

    [Fact]
    public void StaminaRunsOutAndComesBackAfterARest()
    {
        using var pilot = Pilot.In();
        pilot.StandAt(3, 0, 4.5f, Facing.East);
        pilot.Move(0, 1);
        pilot.Hold(Key.LeftShift);
        // Stamina lasts for about 2.5 seconds of sprinting; the checks lie just before and just
        // after.
        pilot.Run.Seconds(2.4);
        Assert.True(pilot.Walker.canRun);

        pilot.Run.Seconds(0.2);
        Assert.False(pilot.Walker.canRun);
        pilot.Stop();
        pilot.Run.Seconds(5.7);
        // The bar is still empty this late in the rest and full 0.4 seconds on.
        Assert.Equal(0, UIManager.instance!.m_StaminaBar.Value);
        pilot.Run.Seconds(0.4);
        Assert.Equal(1, UIManager.instance.m_StaminaBar.Value);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(45, false)]
    [InlineData(75, false)]
    [InlineData(45, true)]
    public void SlidesAlongAWallSmoothly(float degreesIntoWall, bool jumps)
    {
        using var pilot = Pilot.In();
        pilot.StandAt(10, 0, 3.5f);
        pilot.Look(90 + degreesIntoWall);
        pilot.Move(0, 1);
        pilot.Run.Seconds(0.5);
        if (jumps) pilot.Run.Device.Tap(Key.Space);

        // Only the part of the walking speed along the wall is left: at 45 degrees 4 * 0.707 / 60,
        // or 0.047 a frame. A jump may move faster, up to the full walking speed.
        float stride = 4 * MathF.Cos(float.DegreesToRadians(degreesIntoWall)) / 60;
        for (int frame = 0; frame < 120; frame++)
        {
            float before = pilot.Feet.X;
            pilot.Run.Frames();
            Assert.InRange(pilot.Feet.X - before, stride - 0.004f, jumps ? 4f / 60 : stride + 0.004f);
            Assert.Equal(3.4f, pilot.Feet.Z, 0.03f);
        }
    }

    [Fact]
    public void AJumpKeepsItsPaceAndClearsABlock()
    {
        using var pilot = Pilot.In();
        pilot.StandAt(3, 0, 4.5f, Facing.East);
        pilot.Move(0, 1);
        pilot.Run.Seconds(0.2);
        float highest = 0, start = pilot.Feet.X;

        pilot.Run.Device.Tap(Key.Space);
        for (int frame = 0; frame < 60; frame++)
        {
            pilot.Run.Frames();
            highest = MathF.Max(highest, pilot.Feet.Y);
        }

        Assert.InRange(highest, 1.1f, 1.45f);
        // Sixty frames are one second, so 4 metres is plain walking pace, and a height of 0 means
        // that the player has landed.
        Near.Equal(new Vector3(start + 4, 0, 4.5f), pilot.Feet, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeansOnlyWhereThereIsRoom(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.StandAt(12, 0, 3.5f, Facing.East);

        // Facing east, left is +Z, where there is room: the eye goes from 3.5 to 4.1.
        pilot.Hold(Key.Q);
        pilot.Run.Seconds(1);
        Assert.Equal(4.1f, pilot.Eye.Position.Z, 0.03f);
        Assert.True(pilot.Walker.leanCol.Enabled);

        pilot.Release(Key.Q);
        pilot.Run.Frames(2);
        pilot.Hold(Key.E);
        pilot.Run.Seconds(1);
        // The wall is on the right, so the eye stays where it is when standing straight.
        Near.Equal(new Vector3(12, 1.66f, 3.5f), pilot.Eye.Position, 0.03f);
    }

    /// <summary>
    /// The seed fixes keys, mouse and frame lengths alike, so a failing row can be replayed. A
    /// changed order of the random calls gives every seed a different run.
    /// </summary>
    [Theory]
    [InlineData(1, 48, 14)]
    [InlineData(2, 19, 13)]
    [InlineData(3, 30, 14.5f)]
    [InlineData(4, 27, 11)]
    [InlineData(133, 12, 21)]
    [InlineData(6, 30, 27)]
    [InlineData(115, 60, 34)]
    public void AMinuteOfRandomInputNeverEndsUpInsideAnything(int seed, float x, float z)
    {
        // W is listed twice to make walking forward twice as likely as any other key.
        Key[] keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.C, Key.Z, Key.Q, Key.E];
        var random = new Random(seed);
        using var pilot = Pilot.In();
        pilot.Player.setInvencibilityTimer(100);
        // A fall would end the attempt and cut the run short; the shield above outlasts the minute
        // for the same reason.
        foreach (Death pit in Find.AllOfType<Death>()) pit.Enabled = false;
        // This row starts in the low tunnel, where a standing player does not fit.
        if (seed == 3) pilot.Tap(Key.C);
        pilot.StandAt(x, 0, z);

        for (float end = Clock.Now + 60; Clock.Now < end;)
        {
            // Presses or releases a key in about one frame of six, so several can be held at once.
            if (random.Next(6) == 0) pilot.Run.Device.Set(keys[random.Next(keys.Length)], random.Next(2) == 0);
            pilot.Run.Device.MoveMouse(new Vector2(random.Next(-60, 61), random.Next(-20, 21)));
            Vector3 before = pilot.Walker.position;
            pilot.Run.Frames(1, 1.0 / random.Next(20, 145));

            Vector3 middle = pilot.Walker.rigidbody.Position;
            // The tested capsule ends 0.4 - 0.28 = 0.12 short of the player's at top and bottom,
            // so standing on a floor does not count as being inside it.
            Vector3 half = Vector3.Up * (pilot.Walker.capsule.Height / 2 - 0.4f);
            Assert.False(Physics.CheckCapsule(middle - half, middle + half, 0.28f, World), $"In a wall at {middle}");
            // Catches a pass through a thin wall in one frame, with free space at both ends.
            Assert.False(Physics.Linecast(before, pilot.Walker.position, World), $"Through a wall at {middle}");
            Assert.False(Physics.CheckSphere(pilot.Eye.Position, 0.05f, World), $"The eye is in a wall at {middle}");
            // At a scale of 0 the game clock stands still, and this loop, which waits for it,
            // would not end.
            Assert.NotEqual(0, Clock.TimeScale);
        }
    }

    private static LayerMask World => LayerMask.Of(Layers.WorldLayer);
}
