/*
 * Drives tanks through built levels and checks their patrol, their fight with the player, and what
 * hurts or destroys them. Play builds the level, Run steps time, and PutPlayer or a Pilot acts for
 * the player. Most checks wait for a state, a place or a loss of health within a limit, since the
 * exact frame of each differs with the frame rate.
 */
using static Brimlock.Game.TankStateController.AIStates;

namespace Brimlock.Tests;

public sealed class TankTests : Airspace
{
    private static TankStateController Tank => The<TankStateController>();

    private static Vector3 Place => Tank.Transform.Position;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ATankRunsItsUsualCourse(int frameRate)
    {
        Play(level => level.Tank((60, 90), (90, 90)), frameRate);
        Run.Until(() => Place.X > 84, limit: 20);
        Assert.Equal(_Idle, Tank.myAIState);

        PutPlayer(Place + new Vector3(-52, 0, 0));
        Run.Until(() => Tank.myAIState == _Attacking, limit: 1);
        Run.Until(() => Tank.myAIState == _Firing);
        UntilHurt(limit: 20);
        // UntilHurt stops at the first harm, so the total must equal the damage of a single shell.
        Assert.Equal(Tank.Require<AttackController>().damage, DamageTaken);

        PutPlayer(Shelter);
        Run.Until(() => Tank.myAIState == _Searching, limit: 12);
        Run.Until(() => Vector3.Distance(Place, Shelter) < 12);
        PutPlayer(Afar);
        Run.Until(() => Tank.myAIState == _Idle);
        Run.Until(() => Place.Z > 85, limit: 15);

        ShootDown(Tank);
        Run.Seconds(0.4);
        Assert.Null(Tank);
        // A dying tank bursts frame after frame, so the expected number of bursts is the frames
        // that fit in LingerSeconds, give or take two. Dividing the cubes by those of one enemy
        // gives the bursts.
        float framesDying = TankDamaged.LingerSeconds * frameRate;
        Assert.InRange(CubesAbout / CubePickupManager.CubesPerEnemy, framesDying - 2, framesDying + 2);
        Assert.NotNull(Find.Named("Wreck"));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ATankDrivesRoundWhatStandsBetweenItsPoints(int frameRate)
    {
        Play(level =>
        {
            // The wall spans z from 80 to 104 with the tank's line at 92 through its middle, so
            // neither way round is shorter.
            level.Fill((74, 80, 4, 24), 0, 4, Blocks.Concrete);
            level.Tank((62, 92), (92, 92));
        }, frameRate);
        foreach (int x in (int[])[92, 62, 92])
        {
            Run.Until(() => Vector3.Distance(Place, new Vector3(x, 0, 92)) < 6, limit: 25);
        }
    }

    [Fact]
    public void AFightingTankNeitherCancelsBulletTimeNorLiftsThePause()
    {
        Play(level => level.Tank((20, 20)));
        UntilHurt(limit: 15);
        var pilot = new Pilot(Run);
        pilot.Tap(Key.T);
        Run.Seconds(0.5);
        // Time must run slower than usual but not stand still, while the tank is already fighting.
        Assert.InRange(Clock.FrameTime / TestRun.FrameLength, 0.01, 0.9);

        pilot.Tap(Key.Escape);
        AssertUnhurtFor(8);
        Assert.Equal(0, Clock.TimeScale);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 6)]
    public void ADyingTankBurstsOnlyAsFastAsTimeRuns(float timeScale, int burstsInASecond)
    {
        Play(level => level.Tank((90, 90)));
        // With the player and the weapons switched off, their updates can't change the time scale
        // set next.
        Player.Enabled = false;
        Locator.Get<PlayerWeapons>()!.GameObject.SetActive(false);
        Clock.TimeScale = timeScale;
        Run.Frames();
        ShootDown(Tank);
        Run.Seconds(1);
        Assert.InRange(CubesAbout / CubePickupManager.CubesPerEnemy, burstsInASecond, burstsInASecond * 1.2);
    }

    [Fact]
    public void TheCannonCopesWithAPlayerFurtherBelowItsLevelThanAway()
    {
        Play(level => level.Tank((20, 20)));
        AttackController cannon = Tank.Require<AttackController>();
        cannon.playerHeightOffset = 73.3f;
        cannon.FireProjectile(Player.GameObject);
        // A pitch that came out as NaN would fail this too, as it compares below any number.
        Assert.InRange(cannon.barrel.LocalEuler.X, 4, 6);
    }

    [Fact]
    public void ABarrelBesideATankHurtsIt()
    {
        Play(level =>
        {
            level.Tank((90, 90));
            level.At(93, 90).With(Props.Barrel);
        });
        float before = Tank.Require<TankDamaged>().health;
        The<ExplosiveObject>().Damage(1000);
        Run.Until(() => Tank.Require<TankDamaged>().health < before, limit: 1);
    }

    [Fact]
    public void AThrownGrenadeHurtsATank()
    {
        Play(level => level.Tank((3, 14)));
        Run.Seconds(2);
        float before = Tank.Require<TankDamaged>().health;
        new Pilot(Run).Tap(Key.G);
        Run.Until(() => Tank.Require<TankDamaged>().health < before, limit: 4);
    }

    [Fact]
    public void AShellCanBeSteppedAwayFrom()
    {
        Play(level => level.Tank((3, 36)));
        for (int shell = 0; shell < 4; shell++)
        {
            Run.Until(() => The<proyectileController>() != null);
            Run.Seconds(0.4);
            // The sides alternate, so the player ends about where he began instead of drifting
            // away from the tank's line of fire.
            Key side = shell % 2 == 0 ? Key.D : Key.A;
            Run.Device.Hold(side);
            Run.Seconds(0.7);
            Run.Device.Release(side);
            // The shell must be gone before the next wait, or the same one would be counted twice.
            Run.Until(() => The<proyectileController>() == null);
        }
        Assert.Equal(0, DamageTaken);
    }
}
