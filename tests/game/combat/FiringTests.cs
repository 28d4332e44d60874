/*
 * Fires weapons by the trigger and checks what lets a shot happen, what stops it and what it does
 * on its way. The tests share a Shooter, made anew for each test, whose HoldTrigger holds for a
 * given time and returns the number of shots. Many set the clip or reserve directly first, so that
 * a reload or an empty gun is reached within a few shots.
 */
namespace Brimlock.Tests;

public sealed class FiringTests : IDisposable
{
    private readonly Shooter shooter = new();

    private TestRun Run => shooter.Run;

    public void Dispose() => shooter.Dispose();

    [Fact]
    public void TheFireModeButtonLeadsFromAutomaticToSingleToBurstAndBack()
    {
        shooter.TakeOut(WeaponID.AK47);
        // Each pair is the least and most shots in 0.6 s for one mode; the tap at the end of the
        // round moves on to the next mode.
        foreach ((int least, int most) in new[] { (5, 6), (1, 1), (3, 3), (5, 6) })
        {
            Assert.InRange(shooter.HoldTrigger(0.6), least, most);
            Run.Seconds(0.2);
            shooter.Pilot.Tap(Key.B);
        }
    }

    [Theory]
    [InlineData(WeaponID.M4, 0.4)]
    [InlineData(WeaponID.M1911, 0.2)]
    public void ASprintLowersTheGunAndItNeedsAMomentToRecover(WeaponID id, double recovery)
    {
        Weapon weapon = shooter.TakeOut(id);
        Sprint();
        Run.Seconds(0.6);
        Assert.Equal(1, weapon.SprintPose);

        // With semiAuto off, a trigger held from before the gun is ready still fires once it is.
        weapon.semiAuto = false;
        // The sprint keys stay down, so the trigger itself must bring the gun up. The M4 has to
        // stay silent for 0.34 s, the M1911 for 0.14 s.
        Assert.Equal(0, shooter.HoldTrigger(recovery - 0.06));
        Run.Device.Hold(Key.MouseLeft);
        Run.Until(() => weapon.shooting, limit: recovery + 0.1);
        Assert.True(weapon.SprintPose < Weapon.LoweredSprintPose);
    }

    [Fact]
    public void AnEmptyClipReloadsByItselfWithWhatIsLeftAndThenMoreIsOffered()
    {
        Weapon weapon = shooter.TakeOut(WeaponID.MP5);
        (weapon.bulletsLeft, weapon.ammo) = (2, 3);
        // Two shots empty the clip, and the reload then moves all 3 reserve rounds into it, giving
        // 3/0.
        shooter.HoldTrigger(0.5);
        Assert.True(shooter.IsReloading);
        Run.Until(() => Run.VisibleTexts.Contains("弹药: 3/0"), limit: 2);

        GameObject offer = Locator.Get<UIManager>()!.m_EarnAmmoButton.GameObject;
        Assert.False(offer.ActiveSelf);
        Assert.Equal(3, shooter.HoldTrigger(1));
        // The offer appears only when clip and reserve are both empty; with 3 rounds still in the
        // clip it was hidden.
        Assert.True(offer.ActiveSelf);
    }

    [Fact]
    public void AShotgunIsLoadedRoundByRoundAndAShotBreaksIn()
    {
        Weapon weapon = shooter.TakeOut(WeaponID.Shotgun);
        weapon.bulletsLeft = 1;
        shooter.Pilot.Tap(Key.R);
        // The first round goes in with the key press, the next a full reloadTime later.
        Assert.Equal(2, weapon.bulletsLeft);
        Run.Seconds(weapon.reloadTime);
        Assert.Equal(3, weapon.bulletsLeft);

        Assert.Equal(1, shooter.HoldTrigger(0.1));
        Run.Seconds(2);
        // The shot took the clip from 3 to 2. Still 2 after two seconds means that the reload was
        // ended, not paused.
        Assert.Equal(2, weapon.bulletsLeft);
    }

    [Theory]
    [InlineData(0.25, 5)]
    [InlineData(0.7, 30)]
    public void SprintingOffCancelsAReloadUnlessItIsHalfDone(double share, int clip)
    {
        Weapon weapon = shooter.TakeOut(WeaponID.M4);
        weapon.bulletsLeft = 5;
        shooter.Pilot.Tap(Key.R);
        Run.Seconds(weapon.reloadTime * share);
        Sprint();
        Run.Until(() => !shooter.IsReloading, limit: 0.3);
        Assert.Equal(clip, weapon.bulletsLeft);
        Run.Seconds(weapon.reloadTime);
        // Waiting a whole reload more shows that a cancelled reload does not fill the clip late
        // and a finished one does not run twice.
        Assert.Equal(clip, weapon.bulletsLeft);
    }

    [Theory]
    [InlineData(WeaponID.Sniper, 450, true)]
    [InlineData(WeaponID.Machete, 55, false)]
    public void AHeadTakesTheHeadShotDamageOfWeaponsThatHaveOne(WeaponID id, int damage, bool isMarked)
    {
        shooter.TakeOut(id);
        Stats body = shooter.PutTargetAhead(6);
        HeadShot head = shooter.PutAhead(2, Layers.EnemyHeadLayer).Add(new HeadShot());
        // The head stands nearer than the body, so the shot meets it first, and as the body's
        // child it passes the damage to the body's Stats.
        head.Transform.SetParent(body.Transform);
        Run.Frames(2);
        float health = body.Health;

        shooter.PullTrigger();
        Run.Seconds(0.3);
        Assert.Equal((damage, isMarked), (health - body.Health, head.isHeadShot));
    }

    [Fact]
    public void AShotGoesOnThroughWaterAndPushesWhatItHits()
    {
        shooter.TakeOut(WeaponID.M1911);
        shooter.PutAhead(3, Layers.WaterLayer, Tags.Water);
        Rigidbody body = shooter.PutAhead(6, Layers.DefaultLayer, Tags.Wood).Add(new Rigidbody { Mass = 1 });
        shooter.PullTrigger();
        // With a mass of 1 the speed equals the impulse, about 2 along the line of sight. The
        // water at 3 units must not stop the shot.
        Assert.InRange(Vector3.Dot(body.Velocity, shooter.Pilot.Eye.Forward), 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(Layers.WorldLayer, true)]
    [InlineData(Layers.EnemyBodyLayer, false)]
    public void AnArrowIsSeenToFlyAndSticksOnlyInTheWorld(int layer, bool sticks)
    {
        shooter.TakeOut(WeaponID.Bow);
        GameObject target = shooter.PutAhead(10, layer, Tags.Wood);
        shooter.PullTrigger();
        Transform arrow = Find.OfType<ArrowTracer>()!.Transform;
        // Right after the shot the arrow must be between the gun and the target 10 units away, not
        // already at its end.
        Assert.InRange(Vector3.Distance(arrow.Position, target.Transform.Position), 2, 9);

        Run.Seconds(1);
        Assert.Equal(sticks, arrow.GameObject.ActiveSelf);
        // The distance is to the target's centre, so a stuck arrow sits near its surface.
        if (sticks) Assert.InRange(Vector3.Distance(arrow.Position, target.Transform.Position), 0.2, 0.4);
    }

    [Fact]
    public void NothingFiresUnderWaterAndTheGunComesBackOnLand()
    {
        shooter.TakeOut(WeaponID.MP5);
        shooter.Pilot.StandAt(29, -4.5f, 25);
        Assert.Equal(0, shooter.HoldTrigger(0.5));

        shooter.Pilot.StandAt(29, 0, 21);
        // A whole second is held because the gun first has to come back into the hand.
        Assert.True(shooter.HoldTrigger(1) > 0);
    }

    [Fact]
    public void NothingFiresWhileTimeStandsStill()
    {
        shooter.TakeOut(WeaponID.MP5);
        Clock.TimeScale = 0;
        Assert.Equal(0, shooter.HoldTrigger(0.3));
    }

    [Fact]
    public void ATelescopeReplacesTheGunOnlyWhileZoomed()
    {
        ScopeView view = shooter.TakeOut(WeaponID.Sniper).Require<ScopeView>();
        Run.Device.Hold(Key.MouseRight);
        Run.Seconds(1);
        Assert.Equal((true, false), (view.reticle.ActiveSelf, view.arms.ActiveSelf));
        // While zoomed the camera takes the field of view of the weapon in hand.
        Assert.Equal(shooter.InHand.fov, Camera.Main!.FieldOfView, tolerance: 0.1f);

        Run.Device.Release(Key.MouseRight);
        Run.Seconds(0.1);
        Assert.Equal((false, true), (view.reticle.ActiveSelf, view.arms.ActiveSelf));
    }

    [Fact]
    public void TheSpecialShotIsFollowedInFrozenTimeWhichThenRunsAgain()
    {
        Weapon weapon = shooter.TakeOut(WeaponID.Sniper);
        weapon.FireProjectile(shooter.Pilot.Eye.Position + Vector3.Forward * 30, Vector3.Forward);
        Run.Seconds(0.4);
        Assert.True(weapon.bulletCamera!.ActiveSelf && Clock.TimeScale < 0.001f);

        // Time runs at less than a thousandth here, so the follow camera must end by unscaled
        // time: 1.5 s would be under 0.0015 s of game time.
        Run.Until(() => Clock.TimeScale == 1, limit: 1.5);
        Assert.False(weapon.bulletCamera.ActiveSelf);
    }

    private void Sprint()
    {
        // Neither key is released, so the sprint lasts until the test ends it or finishes.
        shooter.Pilot.Move(0, 1);
        shooter.Pilot.Hold(Key.LeftShift);
    }
}
