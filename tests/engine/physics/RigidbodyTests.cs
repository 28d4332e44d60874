/*
 * Checks how a Rigidbody moves, collides, sleeps, wakes and comes back from a pool. Simple cases
 * compare one body with a formula, while the crowded ones throw many bodies at block floors or
 * thin walls and test a bound that holds for the whole group. Body from the base class gives a
 * falling body, and Floating one without gravity, so that forces can be studied alone. RandomTurn
 * depends only on its seed, which lets a scene be played again exactly.
 */
namespace Brimlock.Tests;

public sealed class RigidbodyTests : PhysicsScene
{
    /// <summary>
    /// With mass 2 and a step of 0.02, a push of 10 gives 10 / 2 * 0.02 = 0.1 as a force, 10 * 0.02
    /// = 0.2 as an acceleration, 10 / 2 = 5 as an impulse and 10 as a change of velocity.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void EachForceModeActsOnce(ForceMode mode, float speed)
    {
        Rigidbody body = Floating(new BoxCollider());
        body.Mass = 2;
        body.AddForce(Vector3.Right * 10, mode);
        Steps(5);
        Near.Equal(Vector3.Right * speed, body.Velocity);
        // Five steps last 0.1 s, and the position includes the first of them, so the push has to
        // act before that step moves the body.
        Near.Equal(Vector3.Right * speed * 0.1f, body.Position);
    }

    [Fact]
    public void AnOffCentrePushTurnsABodyAboutItsFreeAxesOnly()
    {
        Rigidbody body = Floating(new BoxCollider());
        body.Frozen = FrozenAxes.PositionX | FrozenAxes.RotationZ;
        body.AddForceAtPosition(new Vector3(1, 0, 1), new Vector3(0, 0.5f, 0), ForceMode.Impulse);
        Steps(5);
        Near.Equal(new Vector3(0, 0, 0.1f), body.Position);
        // The push at height 0.5 has an angular impulse of (0.5, 0, -0.5). A unit cube of mass 1
        // has inertia 1/6, which gives 3 about X, and the part about Z is frozen.
        Near.Equal(new Vector3(3, 0, 0), body.AngularVelocity, 0.02f);
        // Turning at 3 for 0.1 s tilts the up axis by 0.3 radians about X.
        Near.Equal(new Vector3(0, MathF.Cos(0.3f), MathF.Sin(0.3f)), body.Rotation * Vector3.Up, 0.01f);
    }

    [Fact]
    public void ExplosionsFadeWithDistanceAndLift()
    {
        Rigidbody near = Floating(new SphereCollider(), 4.5f);
        Rigidbody far = Floating(new SphereCollider(), 9);
        near.AddExplosionForce(10, Vector3.Zero, 8, upwards: 4.5f, ForceMode.Impulse);
        far.AddExplosionForce(10, Vector3.Zero, 8, upwards: 4.5f, ForceMode.Impulse);
        // The ball's surface is 4 from the centre, half of the radius 8, so half of the 10 is
        // left. Lowering the origin by 4.5 makes the direction diagonal but does not change the
        // fading. The velocity is read without a step in between.
        Near.Equal(new Vector3(1, 1, 0).Normalized * 5, near.Velocity);
        // The far ball's surface is at 8.5, outside the radius.
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void DragLimitsAFall()
    {
        Rigidbody body = Body(new SphereCollider());
        body.Drag = 2;
        Steps(200);
        // The fall settles where drag cancels gravity, at 9.81 / 2, or about 4.9; 4 s are ample to
        // get there.
        Assert.Equal(-9.81f / 2, body.Velocity.Y, 0.25f);
    }

    [Fact]
    public void IsDrawnEvenlyInSlowMotionAndTeleportsWithoutAStreak()
    {
        Rigidbody body = Floating(new SphereCollider());
        body.Velocity = Vector3.Right * 6;
        Clock.TimeScale = 0.1f;
        // Lets a few physics steps pass first, since at this time scale one step spans 12 frames.
        Run.Frames(30);
        for (int frame = 0; frame < 40; frame++)
        {
            float before = body.Transform.Position.X;
            Run.Frames();
            // A frame of 1/60 s at a tenth of full speed moves 6 * 0.1 / 60 = 0.01. Without
            // smoothing, the transform would stand still and then jump 0.12.
            Assert.Equal(0.01f, body.Transform.Position.X - before, 1e-4f);
        }

        body.Transform.Position = new Vector3(0, 50, 0);
        Assert.Equal(new Vector3(0, 50, 0), body.Position);
        Run.Frames();
        Near.Equal(new Vector3(0, 50, 0), body.Transform.Position, 0.02f);
    }

    [Fact]
    public void TumblingCratesComeToLieFlatAndSleep()
    {
        Blocks(Tiles(20, 20));
        var crates = Enumerable.Range(0, 8).Select(number => Body(new BoxCollider(), 2 * number, 3)).ToList();
        // Turned by a seed taken from X, so the crates land differently from one another but alike
        // in each run.
        foreach (Rigidbody crate in crates) crate.Transform.Rotation = RandomTurn(crate.Position.X);
        Run.Until(() => crates.All(crate => crate.IsSleeping));
        // Only a crate lying on a face has its middle at 0.5; one resting on an edge or corner
        // would be higher.
        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Position.Y, 0.021f));
    }

    [Fact]
    public void SmallCubesFlungAtAFloorNeverSlipThroughItsSeams()
    {
        Blocks(Tiles(50, 50));
        var cubes = Enumerable.Range(0, 200).Select(number =>
        {
            // Integer division sets the cubes out in rows of 14, with X from 15 to 28 and Z from
            // -7 to 7, well inside the floor.
            Rigidbody cube = Body(new BoxCollider { Size = new Vector3(0.25f) }, 15 + number % 14, 4, number / 14 - 7);
            cube.Transform.Rotation = RandomTurn(number);
            cube.Velocity = RandomTurn(number) * new Vector3(6, 0, 0) + Vector3.Down * (number % 20);
            return cube;
        }).ToList();
        Run.Until(() => cubes.All(cube => cube.IsSleeping));
        // A cube lying flat has its middle at 0.125; the upper bound leaves room for one that
        // rests on another.
        Assert.All(cubes, cube => Assert.InRange(cube.Position.Y, 0.1f, 0.5f));
    }

    [Fact]
    public void AStackStandsUntilItsSupportIsTakenAway()
    {
        Floor();
        // A spacing of 1.05 leaves gaps of 0.05, so the crates start apart and settle onto each
        // other.
        var stack = Enumerable.Range(0, 4).Select(level => Body(new BoxCollider(), 0, 0.5f + level * 1.05f)).ToList();
        Run.Until(() => stack.All(crate => crate.IsSleeping));
        Near.Equal(new Vector3(0, 3.5f, 0), stack[3].Position, 0.08f);

        stack[0].GameObject.Destroy();
        Run.Seconds(2);
        // The three upper crates are asleep when the support goes, so they must be woken to drop
        // by one crate.
        Assert.Equal(2.5f, stack[3].Position.Y, 0.08f);
    }

    [Fact]
    public void FrictionStopsACrateThatSlidesOverSeamsAndItWakesWhatItHits()
    {
        Blocks(Tiles(20));
        Rigidbody sleeper = Body(new BoxCollider(), 9, 0.5f);
        Rigidbody crate = Body(new BoxCollider { Size = new Vector3(1, 0.5f, 1) }, 0, 0.25f, 0.3f);
        Run.Until(() => crate.IsSleeping && sleeper.IsSleeping);

        crate.Velocity = Vector3.Right * 8;
        Run.Until(() => crate.IsSleeping);
        // The sliding distance is v * v / (2 * friction * g), here 64 / 11.77 = 5.44, which ends
        // short of the sleeper.
        Near.Equal(new Vector3(8 * 8 / (2 * 0.6f * 9.81f), 0.25f, 0.3f), crate.Position, 0.15f);

        // From 5.44 this speed would carry the crate about 8.5 further, so it reaches the
        // sleeper's face at 8.5 while still moving.
        crate.Velocity = Vector3.Right * 10;
        Run.Seconds(2);
        Assert.InRange(sleeper.Position.X, 9.5f, 13);
    }

    [Fact]
    public void BouncesByItsBounciness()
    {
        Floor();
        Rigidbody ball = Body(new SphereCollider { Bounciness = 0.5f }, 0, 4.5f);
        Run.Until(() => ball.Velocity.Y > 0);
        Run.Until(() => ball.Velocity.Y <= 0);
        // The ball drops 4, and keeping half its speed returns it to a quarter of that height: 1
        // above its resting middle of 0.5.
        Assert.Equal(1.5f, ball.Position.Y, 0.1f);
        Run.Until(() => ball.IsSleeping);
    }

    [Fact]
    public void FastSmallBodiesNeverPassAThinWallNorTouchWhatIsBehindIt()
    {
        Blocks(Box(20, -50, -50, 20.1f, 50, 50));
        // Only 0.2 behind the wall, so a long shot whose end pokes through would be heard here.
        Listener behind = Listen(Blocks(Box(20.3f, -50, -50, 21, 50, 50)));
        var shots = Enumerable.Range(0, 30).Select(number =>
        {
            Collider shape = number % 3 == 0 ? new SphereCollider { Radius = 0.05f }
                : new BoxCollider { Size = new Vector3(0.1f, 0.1f, number % 3 == 1 ? 0.1f : 0.8f) };
            Rigidbody shot = Floating(shape, number * 0.13f, number * 2 - 30);
            shot.Transform.Rotation = RandomTurn(number);
            // Speeds run from 10 to 387, and the fastest covers 7.7 in one step, far more than the
            // wall's 0.1.
            shot.Velocity = new Vector3(10 + number * 13, 0, number);
            return Listen(shot);
        }).ToList();

        // 2.4 s give the slowest shot, at speed 10, time to cover the 20 to the wall.
        Steps(120);
        Assert.All(shots, shot => Assert.InRange(shot.Transform.Position.X, -1000, 20));
        Assert.All(shots, shot => Assert.Contains("contact", shot.Heard));
        Assert.Empty(behind.Heard);
    }

    [Fact]
    public void APooledBodyComesBackAtRestWhereItIsPut()
    {
        Floor();
        Rigidbody cube = Body(new BoxCollider(), 0, 0.5f);
        cube.Velocity = Vector3.Right * 5;
        Steps(5);
        cube.GameObject.SetActive(false);
        Steps(5);

        cube.Transform.Position = new Vector3(20, 3, 0);
        cube.GameObject.SetActive(true);
        Steps(100);
        // Any speed kept from before the pause would carry the cube away from X = 20.
        Near.Equal(new Vector3(20, 0.5f, 0), cube.Position, 0.03f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void APooledBodyStoppedInFlightFliesAgainHoweverSoonItIsSentOff(int stepsAway)
    {
        Rigidbody bolt = Floating(new SphereCollider { Radius = 0.12f });
        bolt.AddForce(Vector3.Right * 30, ForceMode.VelocityChange);
        Steps(10);
        bolt.GameObject.SetActive(false);
        // With 0 the bolt is switched off and on again with no step in between, so its old speed
        // must be cleared even then.
        Steps(stepsAway);

        bolt.Transform.Position = new Vector3(0, 5, 0);
        bolt.GameObject.SetActive(true);
        bolt.AddForce(Vector3.Forward * 30, ForceMode.VelocityChange);
        Steps(50);
        // One second at 30 along Z; leftover speed would show in X, and a lost push in Z.
        Near.Equal(new Vector3(0, 5, 30), bolt.Position, 0.01f);
    }

    [Fact]
    public void ABusySceneRepeatsExactlyAndStepsWithoutAllocating()
    {
        // PlayBusyScene opens a TestRun of its own, so the inherited one is closed first. The base
        // class disposes it again at the end, so a second Dispose has to be harmless.
        Run.Dispose();
        Vector3[] first = PlayBusyScene(out _);
        Assert.Equal(first, PlayBusyScene(out int allocatingFrames));

        // A pool may still grow on the odd frame that has more contacts than any before.
        Assert.InRange(allocatingFrames, 0, 12);
    }

    private static Vector3[] PlayBusyScene(out int allocatingFrames)
    {
        using var run = new TestRun();
        Blocks(Tiles(40, 40));
        Place(new BoxCollider { IsTrigger = true, Size = new Vector3(10, 2, 10) }, 15, 2);
        Rigidbody[] cubes =
            Enumerable.Range(0, 60).Select(_ => Body(new BoxCollider { Size = new Vector3(0.3f) })).ToArray();
        // Warm-up bursts let pools and buffers grow before the measured one.
        for (int burst = 0; burst < 5; burst++) Burst();

        allocatingFrames = Burst();
        return [.. cubes.Select(cube => cube.Position)];

        int Burst()
        {
            for (int number = 0; number < cubes.Length; number++)
            {
                cubes[number].GameObject.SetActive(false);
                // The pose is set while the cube is inactive, and the velocity only after it is
                // active again, because a body comes back at rest.
                cubes[number].Transform.SetPose(new Vector3(15, 1 + number * 0.1f, 0), RandomTurn(number));
                cubes[number].GameObject.SetActive(true);
                cubes[number].Velocity = RandomTurn(number) * new Vector3(3, 0, 0);
            }
            // Count calls the lambda once per element, which is what runs the 120 frames; the
            // result is how many of them allocated on this thread.
            return Enumerable.Range(0, 120).Count(_ =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                run.Frames();
                return GC.GetAllocatedBytesForCurrentThread() > before;
            });
        }
    }

    /// <summary>
    /// The multipliers spread neighbouring seeds over different angles: seed 2 gives 85, 142 and 86
    /// degrees.
    /// </summary>
    private static Quaternion RandomTurn(float seed) => Quaternion.FromEuler(seed * 37 + 11, seed * 71, seed * 23 + 40);

    private static Rigidbody Floating(Collider collider, float x = 0, float y = 0)
    {
        Rigidbody body = Body(collider, x, y);
        body.UseGravity = false;
        return body;
    }
}
