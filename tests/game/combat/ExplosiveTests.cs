/*
 * Sets off barrels, mines, grenades, magic rounds, arrows and damage senders in the run that
 * PropField supplies, and reads the harm from DamageTaken and from the Stats of nearby dummies.
 * Distances between props decide the expected numbers, so moving a prop changes a test's meaning.
 * Shoot bypasses aiming and damages the barrel directly, while AimAt turns the player's view for
 * tests that need a real shot.
 */
namespace Brimlock.Tests;

public sealed class ExplosiveTests : PropField
{
    [Fact]
    public void ABarrelHurtsLessWithDistance()
    {
        GameObject barrel = Put(Props.Barrel, 0, 3.5f);
        // The dummies stand 5 and 8 units from the barrel: the first must lose 54 to 58, the
        // second lies out of reach.
        Stats near = Put(Dummies.Target, 5, 3.5f).Require<Stats>();
        Stats beyond = Put(Dummies.Target, -8, 3.5f).Require<Stats>();
        float full = beyond.Health;

        Shoot(barrel);
        Run.Seconds(0.1);
        // The blast comes with a delay, so after 0.1 s nobody is hurt yet.
        Assert.Equal(0, DamageTaken);
        Run.Seconds(0.2);

        Assert.InRange(DamageTaken, 95, 100);
        Assert.InRange(full - near.Health, 54, 58);
        Assert.Equal(full, beyond.Health);
        Run.Until(() => barrel.IsDestroyed, 4);
    }

    [Fact]
    public void ARowOfBarrelsGoesOffOneAfterAnother()
    {
        ExplosiveObject[] row =
            [.. Enumerable.Range(0, 5).Select(i => Put(Props.Barrel, 4 * i, 15).Require<ExplosiveObject>())];

        Shoot(row[0].GameObject);
        Run.Seconds(0.3);
        // The barrels stand 4 units apart, within reach of their neighbours only. After 0.3 s just
        // the second has followed, which shows that each link of the chain takes time.
        Assert.Equal([true, true, false, false, false], row.Select(barrel => barrel.detonated));

        Run.Until(() => row[^1].detonated, 4);
    }

    [Theory]
    [InlineData("Barrel")]
    [InlineData("Mine")]
    [InlineData("Crate")]
    public void PropsAnswerShotsAndBlasts(string kind)
    {
        Template template = new[] { Props.Barrel, Props.Mine, Props.Crate }.Single(prop => prop.Name == kind);
        GameObject shot = Put(template, 0, 9), blasted = Put(template, 20, 20);
        TakeOut(WeaponID.AK47);

        AimAt(shot.Require<Collider>().Bounds.Center);
        Run.Device.Hold(Key.MouseLeft);
        // This barrel is 3 units from the blasted prop but about 25 from the shot one, so the shot
        // prop can only go by the held trigger.
        Shoot(Put(Props.Barrel, 23, 20));

        Run.Until(() => shot.IsDestroyed && blasted.IsDestroyed, 8);
    }

    [Fact]
    public void AMineWarnsThenHurtsThePlayerButNotFootEnemies()
    {
        MineExplosion mine = Put(Props.Mine, 0, 4).Require<MineExplosion>();
        Stats dummy = Put(Dummies.Target, 2.6f, 4).Require<Stats>();
        float full = dummy.Health;

        Pilot.Move(0, 1);
        Run.Until(() => mine.detonated, 3);
        Pilot.Stop();
        // Detonation starts the warning; the damage arrives within the next half second.
        Assert.Equal(0, DamageTaken);
        Run.Seconds(0.5);

        Assert.Equal(mine.explosionDamage, DamageTaken);
        Assert.Equal(full, dummy.Health);
    }

    [Fact]
    public void EveryThrownGrenadeFliesAndBurstsAlsoWhenThePoolComesRound()
    {
        BlockyGranadeLauncher thrower = BlockyGranadeLauncher.instance!;
        thrower.AddGranades(1);
        for (int left = 3; left >= 0; left--)
        {
            // currentGranade points at the grenade the next throw uses, so it is read before the
            // key is tapped.
            GameObject grenade = thrower.granadeObject[thrower.currentGranade]!;
            Pilot.Tap(Key.G);
            float nearlyDue = Clock.Now + 1.9f;
            Run.Until(() => Clock.Now > nearlyDue);
            Assert.InRange(grenade.Transform.Position.Z, 7, 25);
            // Where the grenade comes to rest is known only now, just before it bursts, so the
            // dummy is placed at the last moment, 2 units beside it.
            Stats dummy = Put(Dummies.Target, 2, grenade.Transform.Position.Z).Require<Stats>();

            Run.Until(() => !dummy.Alive, 2);
            Assert.Equal($"{left}", thrower.numberOfGranades!.Value);
        }

        Run.Seconds(5);
        // None are left, so the key must not wake a grenade from the pool.
        Pilot.Tap(Key.G);
        Assert.All(thrower.granadeObject, grenade => Assert.False(grenade!.ActiveSelf));
        Assert.Equal(0, DamageTaken);
    }

    [Theory]
    [InlineData(WeaponID.GrenadeLauncher, true)]
    [InlineData(WeaponID.WandFire, false)]
    public void ARoundFiredAtOnesFeetHurtsUnlessItIsMagic(WeaponID id, bool hurts)
    {
        Weapon weapon = TakeOut(id);
        AimAt(Ground(0, 1.5f));
        Pilot.Tap(Key.MouseLeft);
        Run.Until(() => Find.OfType<Fireball>() != null, 1);
        Run.Seconds(1);

        Assert.Equal(hurts ? weapon.damage : 0, DamageTaken);
    }

    [Fact]
    public void AMachineTakesEachBlastOnceHoweverManyPartsItHas()
    {
        GameObject machine = new GameObject("Machine").At(Ground(0, 20) + Vector3.Up / 2);
        Hull hull = machine.Add(new Hull());
        // Three colliders share one Hull. If blasts were counted by collider, the two explosions
        // would give six hits instead of two.
        for (int part = -1; part <= 1; part++) machine.Child("Part").At(part, 0, 0).Add(new BoxCollider());

        Shoot(Put(Props.Barrel, 0, 22));
        Put(Projectiles.HandGrenade, 0, 18).Require<BlockyGranadeController>().BummFromLauncher();
        Run.Seconds(1);

        Assert.Equal(2, hull.Hits.Count);
        Assert.Equal(150, hull.Hits[0]);
        Assert.InRange(hull.Hits[1], 135, 145);
    }

    [Fact]
    public void AnArrowHurtsThePlayerOrSticksAndGoes()
    {
        // The archer only serves as the shooter passed to Fire, and stays inactive.
        EnemyWeapon archer = new GameObject("Archer").At(Ground(0, 12)).Inactive().Add(new EnemyWeapon());
        GameObject hit = Projectiles.Arrow.Create(), miss = Projectiles.Arrow.Create();
        hit.Require<ArrowProjectile>().Fire(archer, 12, Player.Transform.Position);
        Run.Until(() => hit.IsDestroyed, 1);
        Assert.Equal(12, DamageTaken);

        miss.Require<ArrowProjectile>().Fire(archer, 12, Ground(5, 5));
        // A kinematic body is the sign that the arrow has stuck; it must be gone 0.8 s later.
        Run.Until(() => miss.Require<Rigidbody>().IsKinematic, 1);
        Run.Seconds(0.8);
        Assert.True(miss.IsDestroyed);
    }

    [Fact]
    public void DamageSendersReachABarrelByRayAndByTouch()
    {
        Stats barrel = Put(Props.Barrel, 0, 20).Require<Stats>();
        float full = barrel.Health;
        new GameObject("Ray").At(Ground(0, 18) + Vector3.Up / 2)
            .Add(new RayDamageSender { mask = LayerMask.All }).SendDamage(3);
        // The dart is created inside the barrel, so it touches at once. Its 4 and the ray's 3 make
        // the 7 checked below.
        GameObject dart = new GameObject("Dart").At(barrel.Transform.Position)
            .With(new SphereCollider { IsTrigger = true }, new TriggerDamageSender { damage = 4 });
        Run.Seconds(0.2);

        Assert.Equal(full - 7, barrel.Health);
        Assert.True(dart.IsDestroyed);
    }

    private static void Shoot(GameObject barrel) => barrel.Require<ExplosiveObject>().Damage(1000);

    private void AimAt(Vector3 point)
    {
        Vector3 line = point - Player.cameraTransform.Position;
        // Only the pitch is worked out and the yaw is set to 0, so the point must lie straight
        // ahead along Z. A point 10 ahead and 1 below the eye gives about -5.7 degrees.
        Pilot.Look(0, float.RadiansToDegrees(MathF.Atan2(line.Y, line.Z)));
    }

    private sealed class Hull : Component, IArmour
    {
        public List<float> Hits { get; } = [];

        public void TakeHit(float damage) => Hits.Add(damage);
    }
}
