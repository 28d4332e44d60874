/*
 * Plays out fights with soldiers on the Arena field: noticing, finding a way, shooting, dying and
 * moving in a crowd. Most tests spawn a soldier at a known distance, let the game run and then
 * judge positions, states or the player's DamageTaken. Where single shots matter, BulletsOf must
 * be called before the shooting starts, since it notes only later bullets.
 */
namespace Brimlock.Tests;

public sealed class SoldierTests : Arena
{
    [Fact]
    public void NoticesOnlyWithinEarshotOrWhenHit()
    {
        // Hearing reaches somewhere between 15 and 30, so only the nearer one comes.
        GameObject near = Spawn(Army.Field.Rifleman, 0, 15), far = Spawn(Army.Field.Rifleman, 0, 30);
        GameObject passive = Spawn(Army.Field.Rifleman.Passive(), 5, 5);
        Run.Seconds(3);
        Assert.True(DistanceToPlayer(near) < 12);
        Assert.Equal(Enemy.State.Idle, far.Require<Enemy>().state);

        // A single point of damage is enough to rouse the far soldier without killing it, while
        // the passive one stays idle even when hit.
        Shoot(far, 1);
        Shoot(passive, 1);
        Run.Until(() => DistanceToPlayer(far) < 20);
        Assert.Equal(Enemy.State.Idle, passive.Require<Enemy>().state);
    }

    [Fact]
    public void ComesRoundAWallAndNeverShootsThroughIt()
    {
        PutPlayer(0, WallZ - 3);
        GameObject walker = Spawn(Army.Field.Rifleman, 0, WallZ + 3);
        GameObject posted = Spawn(Army.Field.Rifleman.Posted(), 2, WallZ + 5);
        List<Bullet> postedBullets = BulletsOf(posted);

        Run.Until(() => DamageTaken > 0, limit: 30);
        // The wall ends 6 to either side, so a soldier this far from the middle at the first
        // damage has gone round it.
        Assert.True(Math.Abs(walker.Transform.Position.X - Ground(0, 0).X) > 4);
        Assert.Empty(postedBullets);

        // The forced shot shows that bullets are being noted, so the empty list above means
        // something, and that the wall stops them.
        posted.Require<EnemyWeapon>().Fire();
        Assert.False(Assert.Single(postedBullets).HitPlayer);
    }

    [Theory]
    [InlineData(nameof(Army.Rifleman), 8)]
    [InlineData(nameof(Army.Shotgunner), 3.5f)]
    [InlineData(nameof(Army.Heavy), 6)]
    [InlineData(nameof(Army.Sniper), 17)]
    [InlineData(nameof(Army.Archer), 14)]
    [InlineData(nameof(Army.Veteran), 14)]
    public void EachKindKeepsItsDistanceAndIsDangerousButNotDeadly(string kind, float distance)
    {
        GameObject soldier = Spawn(Kind(kind), 0, 17);
        Run.Seconds(90);
        // The lower limit is one less than the distance but at most 7: 2.5 to 4 for the
        // Shotgunner, 7 to 17.5 for the Sniper.
        Assert.InRange(DistanceToPlayer(soldier), Math.Min(distance - 1, 7), distance + 0.5f);
        // Over 90 seconds this allows between 135 and 720 damage.
        Assert.InRange(DamageTaken / 90, 1.5, 8);
    }

    [Fact]
    public void ClimbsStairsToThePlayerAndFiresDownFromATower()
    {
        PutPlayer(Field.Lookout.Top);
        GameObject climber = Spawn(Army.Field.Shotgunner, Field.Lookout.Door.Moved(2, 3));
        // Both must hold at the same moment, as damage alone could come from a soldier still on
        // the ground.
        Run.Until(() => DamageTaken > 0 && climber.Transform.Position.Y > 2, limit: 20);
        Shoot(climber, 1000);

        PutPlayer(Field.Lookout.Posts[0].Position.Flat + Vector3.Back * 11);
        List<Bullet> bullets = BulletsOf(Spawn(Army.Field.Sniper, Field.Lookout.Posts[0]));
        Run.Until(() => bullets.Count(bullet => bullet.HitPlayer) == 3, limit: 30);
    }

    [Fact]
    public void ABulletHurtsOnceAndManyMiss()
    {
        GameObject soldier = Spawn(Army.Field.Rifleman.Posted(), 0, 10);
        EnemyWeapon gun = soldier.Require<EnemyWeapon>();
        List<Bullet> bullets = BulletsOf(soldier);
        int dealt = 0;
        // BulletsOf subscribed first and handlers run in that order, so the last entry is already
        // this bullet. The damage is cut to a whole number to match what the player loses.
        gun.BulletFlew += _ => dealt += bullets[^1].HitPlayer ? (int)gun.damageResult : 0;

        Run.Seconds(120);
        Assert.Equal(dealt, DamageTaken);
        Assert.InRange(bullets.Average(bullet => bullet.HitPlayer ? 1 : 0), 0.3, 0.7);
    }

    [Fact]
    public void ABurstKeepsToTheFireRate()
    {
        GameObject heavy = Spawn(Army.Field.Heavy, 0, 8);
        List<Bullet> bullets = BulletsOf(heavy);
        Run.Seconds(20);

        float fireRate = heavy.Require<EnemyWeapon>().fireRate;
        // The fire rate is a gap in seconds. Taking the smallest gap leaves out the longer pauses
        // between bursts, and 0.04 allows for shots that wait for a frame.
        Assert.InRange(bullets.Zip(bullets.Skip(1), (a, b) => b.Time - a.Time).Min(), fireRate, fireRate + 0.04f);
    }

    [Fact]
    public void DeathLeavesDropsCountsOnceAndRemovesTheSoldier()
    {
        GameObject soldier = Spawn(Army.Snow.Rifleman, 0, 30);
        Texture? skin = soldier.Require<Enemy>().renderer!.Material.Texture;
        Run.Frames(3);
        // The remains are made ahead of the death and wait switched off, so they are found only
        // when inactive objects are included.
        FlyingRagdoll waiting = Assert.Single(Find.AllOfType<FlyingRagdoll>(includeInactive: true));
        Assert.Empty(Find.AllOfType<FlyingRagdoll>());
        Assert.Empty(Find.AllOfType<WeaponPickupC17>());
        Vector3 stood = soldier.Transform.Position;

        Shoot(soldier, 1000);
        // The second shot comes before a frame has run, so it strikes a soldier already killed and
        // must not add a kill or a drop.
        Shoot(soldier, 1000);
        Run.Frames(3);

        Assert.Equal(0, Manager.Children);
        Assert.Equal(1, Manager.killstreakCounter!.enemiesKilled);
        WeaponPickupC17 pickup = Assert.Single(Find.AllOfType<WeaponPickupC17>());
        FlyingRagdoll ragdoll = Assert.Single(Find.AllOfType<FlyingRagdoll>());
        // Death wakes the prepared ragdoll and does not build another.
        Assert.Same(waiting, ragdoll);
        Assert.InRange(Vector3.Distance(stood, ragdoll.Transform.Position), 0.5f, 1.2f);
        Assert.InRange(Vector3.Distance(stood, pickup.Transform.Position), 0.5f, 2);
        Assert.Contains(ragdoll.GameObject.GetAllInChildren<Rigidbody>(), piece => piece.Velocity.Length() > 1);
        Assert.Same(skin, ragdoll.Require<SkinnedMeshRenderer>().Material.Texture);
        Run.Until(() => ragdoll.IsDestroyed);
    }

    [Fact]
    public void ASoldierThatGoesUnkilledTakesItsRemainsWithIt()
    {
        GameObject soldier = Spawn(Army.Field.Rifleman, 0, 30);
        Run.Frames(3);

        // Destroyed without damage, the soldier never uses its waiting ragdoll and gun, so they
        // would be left behind if nothing removed them.
        soldier.Destroy();
        Run.Frames(1);

        Assert.Empty(Find.AllOfType<FlyingRagdoll>(includeInactive: true));
        Assert.Empty(Find.AllOfType<WeaponPickupC17>(includeInactive: true));
    }

    [Fact]
    public void TwoKillsInARowAreAnnounced()
    {
        for (int kill = 0; kill < 2; kill++)
        {
            GameObject soldier = Spawn(Army.Field.Rifleman, 0, 30);
            // The half second keeps the two kills close enough together to count as a row.
            Run.Seconds(0.5);
            Shoot(soldier, 1000);
        }
        Run.Until(() => Run.VisibleTexts.Contains("双杀！"), limit: 15);
    }

    [Fact]
    public void OneThatHeardThePlayerHesitatesButStillDiesAtOnce()
    {
        PutPlayer(0, WallZ - 5);
        GameObject soldier = Spawn(Army.Field.Rifleman, 0, WallZ + 5);
        // The soldier is 10 away with the wall between, so it hears the player without seeing him
        // and goes to Patrol. The shot must land in that state.
        Run.Until(() => soldier.Require<Enemy>().state == Enemy.State.Patrol);

        Shoot(soldier, 1000);
        Run.Frames(4);
        Assert.True(soldier.IsDestroyed);
    }

    [Fact]
    public void ARoamerKeepsStrollingNearItsSpotAndStaysIdleWithNoGroundNear()
    {
        GameObject roamer = Spawn(Army.Field.Rifleman.Roaming(), 0, 32);
        // The field is 88 long and its middle lies at 44, so z = 120 from there is well beyond the
        // edge.
        GameObject stranded = Spawn(Army.Field.Rifleman.Roaming(), 0, 120);
        for (int walk = 0; walk < 5; walk++)
        {
            // Measuring from the last stop asks for five separate walks, while the 5.5 limit is
            // always taken from the spawn point.
            Vector3 from = roamer.Transform.Position;
            Run.Until(() => Vector3.Distance(roamer.Transform.Position, from) > 2, limit: 40);
            Assert.True(Vector3.Distance(roamer.Transform.Position, Ground(0, 32)) < 5.5f);
            Assert.Equal(Enemy.State.Idle, stranded.Require<Enemy>().state);
        }
    }

    [Fact]
    public void AGoalRunnerCostsItsDamageAndLeavesUnkilled()
    {
        Find.OfType<OffScreenIndicator>()?.GameObject.DestroyNow();
        GameObject runner = Spawn(Army.Field.GoalRunner, -10, 30);
        float damage = runner.Require<EnemyWeapon>().damage;

        Run.Until(() => runner.IsDestroyed, limit: 30);
        // The exact amount shows that the runner charges its damage once on reaching the goal, and
        // its going is not counted as a kill.
        Assert.Equal(damage, DamageTaken);
        Assert.Equal(0, Manager.killstreakCounter!.enemiesKilled);
    }

    [Fact]
    public void FortyChasersDoNotStandInEachOther()
    {
        Template chaser = Army.Field.Rifleman.Listening(100);
        // Eight to a row and five rows, 1.5 apart: the last, i = 39, stands at x = 10.5 and z =
        // 31. Hearing of 100 sets them all off.
        GameObject[] crowd = [.. Enumerable.Range(0, 40).Select(i => Spawn(chaser, i % 8 * 1.5f, 25 + i / 8 * 1.5f))];
        Run.Seconds(25);

        Assert.All(crowd, one => Assert.True(DistanceToPlayer(one) < 17));
        Assert.All(crowd, one => Assert.All(crowd.Except([one]), other =>
            Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) > 0.7f)));
    }
}
