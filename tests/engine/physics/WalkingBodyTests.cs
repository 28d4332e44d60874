/*
 * Checks that a frictionless capsule keeps exact speed and height while it is driven over block
 * floors, along walls, through falls and on moving platforms. Drive installs a hook that corrects
 * the horizontal velocity and adds extra gravity on each physics step, and the tests then step the
 * run and compare positions with plain kinematics. The total downward acceleration of a driven
 * walker is 9.81 + 15 = 24.81. The capsule's middle rests 1 above the ground and 0.5 from a wall.
 */
namespace Brimlock.Tests;

/// <summary>A capsule driven by its velocity through a world of blocks, as the player is.</summary>
public sealed class WalkingBodyTests : PhysicsScene
{
    private const float ExtraGravity = 15;

    [Theory]
    [InlineData(12, 0, 0)]
    [InlineData(4, 0.37f, 0)]
    [InlineData(0.7f, 0.5f, 0)]
    [InlineData(12, 0.2f, 3)]
    [InlineData(4, 0.2f, 8)]
    public void SlidesOverTheSeamsOfFloorsAndWalls(float speed, float startZ, float speedIntoWall)
    {
        // Two colliders, as two surfaces of a level would be.
        Blocks(Tiles(40).Where((_, index) => index % 3 == 0));
        Blocks(Tiles(40).Where((_, index) => index % 3 != 0));
        Blocks(Enumerable.Range(0, 3).SelectMany(y =>
            Enumerable.Range(-2, 40).Select(x => Box(x, y, 2, x + 1, y + 1, 3))));
        Rigidbody walker = Walker(0, 1.3f, startZ);
        Drive(walker, new Vector3(speed, 0, speedIntoWall));

        // The walker starts 0.3 above its resting height and needs these steps to land, and to
        // reach the wall if it is driven there, before its height is taken as the reference.
        Steps(25);
        float height = walker.Position.Y;
        for (int step = 26; step <= 150; step++)
        {
            Steps();
            // At speed 12 the last step expects 12 * 150 * 0.02 = 36, so a single snag on a seam
            // would show. The floor reaches 38.
            Assert.Equal(speed * step * Clock.PhysicsStep, walker.Position.X, 0.005f);
            Assert.Equal(height, walker.Position.Y, 0.002f);
        }

        Assert.Equal(1, height, 0.021f);
        // The wall's face is at Z = 2, which stops the middle at 1.5.
        Assert.Equal(speedIntoWall > 0 ? 1.5f : startZ, walker.Position.Z, 0.021f);
    }

    [Fact]
    public void FallsFreelyDownAWallItIsPressedAgainst()
    {
        // The wall goes down to -40, and the walker falls only some 12 in the second, so it stays
        // beside the wall throughout.
        Blocks(Enumerable.Range(-40, 45).Select(y => Box(0.5f, y, -1, 1.5f, y + 1, 1)));
        Rigidbody walker = Walker();
        Drive(walker, new Vector3(6, 0, 0));
        Steps(50);
        // After one second the speed equals the full acceleration, so pressing against the wall
        // must cost nothing.
        Assert.Equal(-9.81f - ExtraGravity, walker.Velocity.Y, 0.01f);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(12, 0.05f)]
    [InlineData(80, 0.05f)]
    public void StopsAtAWall(float speed, float thickness)
    {
        Floor();
        Blocks(Box(5, 0, -5, 5 + thickness, 1, 5));
        Rigidbody walker = Walker();
        Drive(walker, new Vector3(speed, 0, 0));
        for (int step = 0; step < 100; step++)
        {
            Steps();
            // Checked after each step, because a walker that pushes in and is put back would pass
            // a check at the end. At 80 a step covers 1.6, many times the thin wall.
            Assert.InRange(walker.Position.X, 0, 4.52f);
        }
        Near.Equal(new Vector3(4.5f, 1, 0), walker.Position, 0.03f);
    }

    [Fact]
    public void LandsAfterALongFallWithoutSinkingOrLosingItsWay()
    {
        Blocks(Tiles(60));
        Rigidbody walker = Walker(0, 300);
        Drive(walker, new Vector3(7, 0, 0));
        // The fall of 299 takes about 4.9 s, or 245 steps, and ends at over 120 per second, so the
        // remaining steps cover the landing and the walk after it.
        for (int step = 1; step <= 300; step++)
        {
            Steps();
            // Allows the feet to sink at most 0.02 into the floor.
            Assert.InRange(walker.Position.Y, 0.98f, 300);
            Assert.Equal(7 * step * Clock.PhysicsStep, walker.Position.X, 0.01f);
        }
        Assert.Equal(1, walker.Position.Y, 0.021f);
    }

    [Fact]
    public void JumpsAsHighAsBothGravitiesAllow()
    {
        Floor();
        Rigidbody walker = Walker();
        Drive(walker, Vector3.Zero);
        Steps(60);

        walker.Velocity = new Vector3(0, 9, 0);
        Run.Until(() => walker.Velocity.Y <= 0);
        // The height of a jump is v * v / (2 * g), here 81 / 49.62 = 1.63 above the standing
        // middle at 1.
        Assert.Equal(9 * 9 / (2 * (9.81f + ExtraGravity)), walker.Position.Y - 1, 0.12f);
    }

    [Fact]
    public void RisesWithoutAHopWhenItsCapsuleGrows()
    {
        Blocks(Tiles(6));
        Rigidbody walker = Walker(0.2f, 1, 0.1f);
        CapsuleCollider capsule = walker.Require<CapsuleCollider>();
        capsule.Height = 1.2f;
        Steps(100);
        Assert.Equal(0.6f, walker.Position.Y, 0.021f);

        // The middle is at 0.6 and half the new height is 1.1, so the capsule is suddenly 0.5 deep
        // in the floor and has to be pushed out.
        capsule.Height = 2.2f;
        for (int step = 0; step < 40; step++)
        {
            Steps();
            // The upper bound is just above the new resting height of 1.1, so being pushed out
            // must not leave any upward speed.
            Assert.InRange(walker.Position.Y, 0.58f, 1.12f);
        }
        Near.Equal(new Vector3(0.2f, 1.1f, 0.1f), walker.Position, 0.021f);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(-3, false)]
    [InlineData(3, true)]
    [InlineData(-3, true)]
    public void RidesAndWalksOnThePlatformItIsAChildOf(float rise, bool movedAsBody)
    {
        Rigidbody lift = Body(new BoxCollider { Size = new Vector3(8, 1, 8) }, 0, -0.5f);
        lift.IsKinematic = true;
        Rigidbody walker = Walker();
        Drive(walker, new Vector3(0, 0, 1));
        // Parenting is what carries the walker sideways, since the capsule has no friction and
        // Drive steers it only along Z.
        walker.Transform.SetParent(lift.Transform);

        var travel = new Vector3(2, rise, 0);
        // Within a physics step FrameTime has to be the step's length: 100 steps of 0.02 cover the
        // same 2 s as 120 frames of 1/60.
        if (movedAsBody) EveryStep(() => lift.MovePosition(lift.Position + travel * Clock.FrameTime));
        else EveryFrame(() => lift.Transform.Position += travel * Clock.FrameTime);
        for (int frame = 1; frame <= 120; frame++)
        {
            Run.Frames();
            // The local height is 1 + 0.5, as the lift's middle is half a block below its top.
            // Along Z the drawn position trails by one physics step.
            Near.Equal(new Vector3(0, 1.5f, frame / 60f - Clock.PhysicsStep), walker.Transform.LocalPosition, 0.025f);
        }
        Near.Equal(travel * 2, lift.Position + new Vector3(0, 0.5f, 0), 0.01f);
    }

    [Fact]
    public void IsLiftedByAKinematicBodyEvenFromSleep()
    {
        Rigidbody lift = Body(new BoxCollider { Size = new Vector3(4, 1, 4) }, 0, -0.5f);
        lift.IsKinematic = true;
        Rigidbody walker = Walker();
        Run.Until(() => walker.IsSleeping);

        EveryStep(() => lift.MovePosition(lift.Position + Vector3.Up * 2 * Clock.FrameTime));
        Steps(100);
        Assert.Equal(3.5f, lift.Position.Y, 0.01f);
        // The lift rises 4 in 2 s, so its top is at 4 and the walker's middle 1 above that. This
        // walker is not driven, so only the lift can wake it.
        Assert.Equal(5, walker.Position.Y, 0.03f);
    }

    /// <summary>
    /// Applies on each step the velocity change that is still missing, leaving vertical speed to
    /// gravity. The constant turning checks that rotating the transform does not disturb the
    /// motion.
    /// </summary>
    private static void Drive(Rigidbody walker, Vector3 velocity) => EveryStep(() =>
    {
        walker.Transform.Rotate(new Vector3(0, 3, 0));
        walker.AddForce(velocity - walker.Velocity.Flat, ForceMode.VelocityChange);
        // Multiplied by the mass so that the force gives the same acceleration whatever the walker
        // weighs.
        walker.AddForce(Vector3.Down * ExtraGravity * walker.Mass);
    });
}
