/*
 * Flies helicopters through built levels and checks their patrol, chase, attack, bombing and
 * death. A test calls Play to build the level, moves the player with PutPlayer, then steps time
 * with Run until a state or position appears. The waits follow the order of the craft's course, so
 * each one starts from the state in which the one before it ended.
 */
using static Brimlock.Game.HelicopterStatesController.States;

namespace Brimlock.Tests;

public sealed class HelicopterTests : Airspace
{
    /// <summary>
    /// Looked up anew at each read, so it reads as null once the craft is destroyed.
    /// </summary>
    private static HelicopterStatesController Craft => The<HelicopterStatesController>();

    private static Vector3 Place => Craft.Transform.Position;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AHelicopterRunsItsUsualCourse(int frameRate)
    {
        Play(level => level.Helicopter(level.Helipad(100, 100), (70, 110), (100, 100)), frameRate);
        Run.Until(() => Place.X < 72, limit: 15);
        Run.Until(() => Place.X > 98);
        Assert.Equal(FLYING, Craft.currentState);
        Assert.InRange(Place.Y, 24, 25);

        PutPlayer(new Vector3(65, 0, 65));
        Run.Until(() => Craft.currentState == CHASING, limit: 1);
        Run.Until(() => Craft.currentState == ATTACKING);
        UntilHurt(limit: 3);
        Run.Until(() => Place.Y is > 17 and < 18, limit: 3);

        Run.Until(() => Craft.IsBombing);
        UntilHurt(limit: 10);
        Run.Until(() => !Craft.IsBombing);
        UntilHurt(limit: 3);

        PutPlayer(Shelter);
        Run.Until(() => Craft.currentState == SEARCHING, limit: 6);
        Run.Until(() => Craft.currentState == FLYING, limit: 15.5);
        // The player now stands right below the craft, which must neither harm him nor leave its
        // patrol.
        PutPlayer(Place.Flat);
        AssertUnhurtFor(11);
        Assert.Equal(FLYING, Craft.currentState);

        ShootDown(Craft);
        Run.Frames(2);
        Assert.Null(Craft);
        Assert.Equal(3 * CubePickupManager.CubesPerEnemy, CubesAbout);
        Run.Seconds(6);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void EveryBombingRunComesOverThePlayer(int frameRate)
    {
        Play(level => level.Helicopter(level.Helipad(30, 50)), frameRate);
        for (int run = 0; run < 3; run++)
        {
            // The player stands at (30, 20), (42, 28) and then (54, 36). Each step is about 14
            // units, so a run over the last spot would miss the 5 units allowed below.
            PutPlayer(new Vector3(30 + 12 * run, 0, 20 + 8 * run));
            Run.Until(() => Craft.IsBombing, limit: 20);
            Run.Until(() => (Place - Player.Transform.Position).Flat.Length() < 5);
            Run.Until(() => !Craft.IsBombing);
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AShortSightedHelicopterTurnsOnAPlayerBesideItsPatrolInsteadOfClimbingAway(int frameRate)
    {
        Play(level => level.Helicopter(level.Helipad(110, 110), (20, 110), (110, 110)).Noticing(34), frameRate);
        PutPlayer(new Vector3(60, 0, 95));
        UntilHurt(limit: 16);
    }

    [Fact]
    public void HelicoptersKeepTheirOwnPointsAndFlyRoundTowers()
    {
        Play(level =>
        {
            level.Fill((88, 108, 4, 4), 0, 30, Blocks.Concrete);
            level.Helicopter(level.Helipad(70, 110), (110, 110));
            level.Helicopter(level.Helipad(110, 70), (110, 80));
        });
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 600; frame++)
        {
            Run.Frames();
            nearest = Math.Min(nearest, (Place - new Vector3(90, 0, 110)).Flat.Length());
        }
        // Nearer than 6 would be too close to the tower around (90, 110), and further than 12
        // would mean the craft never had to pass it. The second craft stays some 36 units away, so
        // it can't meet these bounds.
        Assert.InRange(nearest, 6, 12);
        Assert.Equal([110, 80], Find.AllOfType<HelicopterMovement>().Select(craft => (int)craft.Transform.Position.Z));
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 12)]
    public void APooledBulletLeavesWholeAndAtItsSpeedOnAnyMachine(double frameLength)
    {
        Play(level => level.Helicopter(level.Helipad(100, 100)));
        Run.Frames(2, frameLength);
        BulletPooling pool = Craft.Require<BulletPooling>();
        HelicopterBullet bullet = pool.GetBullet()!.Require<HelicopterBullet>();
        // Switched off by hand, so that the check below proves that Launch turns it on again.
        bullet.Require<BoxCollider>().Enabled = false;
        bullet.Launch(Craft.Transform, pool);
        Assert.True(bullet.Require<BoxCollider>().Enabled);
        // A speed scaled by the frame's length would come out five times as high at 1/12 s as at
        // 1/60 s.
        Assert.Equal(bullet.speed / 60, bullet.Require<Rigidbody>().Velocity.Length(), tolerance: 0.01);
    }
}
