/*
 * Fires single rounds at chosen enemies in the game's own levels and checks the kill, the
 * counters, the cubes and the sounds that follow. FirstOf picks the target, and Fire borrows a
 * pool or a cannon from a vehicle in the level, so a case works only in a level that holds both.
 * Each test opens its own TestRun and steps it a few frames before it looks anything up. The last
 * test turns to the player's guns and checks which layers their shots strike.
 */
namespace Brimlock.Tests;

/// <summary>What the rounds of vehicles do to the enemies on foot that they pass through, in the real levels.</summary>
public sealed class VehicleFireTests
{
    public enum Round { HelicopterBullet, Bomb, DroneBullet, TankShell }

    public enum Foe { Soldier, Crawler, Jumper, Veteran }

    [Theory]
    [InlineData(6, Round.HelicopterBullet, Foe.Soldier)]
    [InlineData(6, Round.Bomb, Foe.Soldier)]
    [InlineData(16, Round.DroneBullet, Foe.Crawler)]
    [InlineData(16, Round.DroneBullet, Foe.Jumper)]
    [InlineData(18, Round.TankShell, Foe.Soldier)]
    [InlineData(18, Round.Bomb, Foe.Veteran)]
    public void ARoundKillsTheEnemyItPassesThroughAsAnyKillWould(int level, Round round, Foe foe)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(level));
        run.Frames(2);
        GameObject enemy = FirstOf(foe);
        // Aims above the enemy's position, at the body rather than at the ground under it.
        Vector3 middle = enemy.Transform.Position + Vector3.Up * 0.6f;
        EnemyCounter counter = Find.OfType<EnemyCounter>()!;
        int left = counter.enemyCount;
        killstreak streak = Locator.Get<EnemyManager>()!.killstreakCounter!;

        // The round comes down at a slant from 4 units above and 1.5 to the side, a flight of
        // about 4.3 units.
        GameObject shot = Fire(round, from: middle + new Vector3(1.5f, 4, 0), at: middle);
        run.Until(() => enemy.IsDestroyed, limit: 3);
        run.Frames();

        // Foes differ in what their death leaves. A soldier or crawler lowers the count, adds to
        // the streak and drops cubes; a jumper only lowers the count; a veteran only drops cubes,
        // as it isn't among the counted enemies.
        bool counts = foe != Foe.Veteran;
        Assert.Equal(counts ? left - 1 : left, counter.enemyCount);
        Assert.Equal(counts && foe != Foe.Jumper ? 1 : 0, streak.enemiesKilled);
        Assert.Equal(foe == Foe.Jumper ? 0 : CubePickupManager.CubesPerEnemy, CubesAbout(middle));
        Assert.False(shot.Require<Ordnance>().body.ActiveSelf, "The round is still seen after it went off.");
        run.Frames(5);
        Assert.Equal(0, run.FrameWithFaults());
    }

    [Fact]
    public void ABombOnTheLastEnemyWinsTheLevel()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(6));
        run.Frames(2);
        Stats[] enemies = [.. Locator.Get<EnemyManager>()!.GameObject.GetAllInChildren<Stats>()];
        // Takes exactly the health each has left from all but the first, which stays for the bomb.
        foreach (Stats enemy in enemies[1..]) enemy.Damage(enemy.Health, Vector3.Forward, enemy.Transform.Position);
        run.Frames(3);
        // Makes sure that the level is still open, so that the win below can only come from the
        // bomb.
        Assert.False(Find.OfType<EnemyCounter>()!.IsLevelWon);

        Vector3 middle = enemies[0].Transform.Position + Vector3.Up * 0.6f;
        Fire(Round.Bomb, from: middle + Vector3.Up * 5, at: middle);

        run.Until(() => Find.OfType<EnemyCounter>()!.IsLevelWon, limit: 3);
    }

    /// <summary>A helicopter's bullet or bomb that bursts on the ground is heard, each its own way.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(18)]
    public void TheHelicoptersBulletsAndBombsAreHeardWhereTheyLand(int level)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(level));
        run.Frames(2);
        AudioSource effects = Find.Named(ObjectNames.Helicopter)!.Require<HelicopterSoundManager>().fxAudioSource;
        Vector3 ground = Locator.Get<FPSPlayer>()!.Transform.Position + new Vector3(3, 0, 3);

        AudioClip? HeardOnLanding(Round round)
        {
            // Both rounds are heard through this one source, so a clip still playing from the
            // first would pass for the second's.
            effects.Stop();
            GameObject shot = Fire(round, from: ground + Vector3.Up * 5, at: ground);
            // A round is switched off when it bursts, and the source is read right then, while the
            // clip still plays.
            run.Until(() => !shot.ActiveSelf, limit: 3);
            return effects.IsPlaying ? effects.Clip : null;
        }

        AudioClip? bullet = HeardOnLanding(Round.HelicopterBullet), bomb = HeardOnLanding(Round.Bomb);
        Assert.True(bullet != null, "A bullet bursts unheard.");
        Assert.True(bomb != null, "A bomb bursts unheard.");
        Assert.NotEqual(bomb, bullet);
    }

    /// <summary>A bot that went off on its own lingers for its bang, but is no round's target nor a kill.</summary>
    [Theory]
    [InlineData(Foe.Crawler)]
    [InlineData(Foe.Jumper)]
    public void ARoundPassesWhereABotWentOffWithoutStrikingIt(Foe foe)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(16));
        run.Frames(2);
        GameObject bot = FirstOf(foe);
        Stats health = bot.Require<Stats>();
        killstreak streak = Locator.Get<EnemyManager>()!.killstreakCounter!;
        bot.Require<ExplosiveObject>().Explode();
        // Long enough for the blast to have happened, yet short enough that the bot is still there
        // for the round to meet.
        run.Seconds(0.3);
        Assert.False(bot.IsDestroyed, "The bang is over before the round comes; the case does not arise.");
        // Read after the bot's own blast, so that only a kill by the round could change it.
        int killed = streak.enemiesKilled;

        Vector3 middle = bot.Transform.Position + Vector3.Up * 0.4f;
        GameObject shot = Fire(Round.DroneBullet, from: middle + new Vector3(1.5f, 4, 0), at: middle);
        // The round ends its flight whether or not it strikes the bot, so this wait doesn't decide
        // the case.
        run.Until(() => !shot.ActiveSelf, limit: 2);

        Assert.True(health.Alive, "The round killed a bot that had already gone off.");
        Assert.Equal(killed, streak.enemiesKilled);
        Assert.Equal(0, run.FrameWithFaults());
    }

    /// <summary>The player's guns find the body and the head, as they did before enemies had round targets.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(16)]
    public void ThePlayersShotsStillStrikeBodiesAndHeads(int level)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(level));
        run.Frames(2);
        LayerMask shots = Locator.Get<FPSPlayer>()!.WeaponBehaviorComponent!.bulletMask;
        int struck = 0;
        foreach (Enemy enemy in Find.AllOfType<Enemy>())
        {
            Vector3 feet = enemy.Transform.Position, ahead = feet + enemy.Transform.Forward * 1.2f;
            float chest = 0.4f, head = enemy.eyePoint.Position.Y - feet.Y;
            // Only humans are tried at the head as well; others get the chest height alone.
            foreach (float height in enemy.type == Enemy.Type.Human ? [chest, head] : (float[])[chest])
            {
                Vector3 from = ahead + Vector3.Up * height, to = feet + Vector3.Up * height;
                // Where the level itself blocks the short line, a miss would say nothing about the
                // enemy, so that line is left out.
                if (Physics.Linecast(from, to, LayerMask.Of(Layers.WorldLayer))) continue;
                Assert.True(Physics.Linecast(from, to, out RaycastHit hit, shots), $"{enemy.Name} is missed");
                // The exact comparison holds because height is a plain copy of chest or head, with
                // no arithmetic between.
                Assert.Equal(height == chest ? Layers.EnemyBodyLayer : Layers.EnemyHeadLayer, hit.GameObject.Layer);
                struck++;
            }
        }
        // The lower bound keeps the test from passing when nearly every line was blocked and
        // skipped.
        Assert.InRange(struck, 20, 200);
    }

    /// <summary>
    /// Takes the first match in the level; for a soldier, crawler or veteran, First throws if there
    /// is none.
    /// </summary>
    private static GameObject FirstOf(Foe foe) => foe switch
    {
        Foe.Soldier => Find.AllOfType<Enemy>().First(enemy => enemy.type == Enemy.Type.Human).GameObject,
        Foe.Crawler => Find.AllOfType<Enemy>().First(enemy => enemy.type == Enemy.Type.Spider).GameObject,
        Foe.Jumper => Find.OfType<SpiderbotController>()!.GameObject,
        _ => Find.AllOfType<AI>().First(soldier => !soldier.Mine).GameObject,
    };

    /// <summary>Sends a round of the level's own vehicles from one point at another.</summary>
    private static GameObject Fire(Round round, Vector3 from, Vector3 at)
    {
        var muzzle = new GameObject("Muzzle");
        muzzle.Transform.SetPose(from, Quaternion.LookRotation(at - from));
        // A shell has no pool: it is created from the cannon's own model and given its velocity
        // here, while the other rounds get theirs from Launch.
        if (round == Round.TankShell)
        {
            AttackController tank = Find.OfType<AttackController>()!;
            GameObject shell = tank.proyectile.Create(from, muzzle.Transform.Rotation);
            shell.Require<Rigidbody>().Velocity = muzzle.Transform.Forward * tank.bulletSpeed;
            return shell;
        }

        // Bombs and helicopter bullets share the helicopter's pool; drone bullets come from the
        // drone's. All of them carry a HelicopterBullet, so one Launch call serves them.
        BulletPooling pool = round == Round.DroneBullet
            ? Find.OfType<FlyingObjectAttack>()!.Require<BulletPooling>()
            : Find.Named(ObjectNames.Helicopter)!.Require<BulletPooling>();
        GameObject bullet = (round == Round.Bomb ? pool.GetBomb() : pool.GetBullet())!;
        bullet.Require<HelicopterBullet>().Launch(muzzle.Transform, pool);
        return bullet;
    }

    /// <summary>
    /// The pool also holds spare cubes that are switched off, so only active ones within 6 units
    /// count.
    /// </summary>
    private static int CubesAbout(Vector3 point) => Locator.Get<CubePickupManager>()!.pool.Count(cube =>
        cube.GameObject.ActiveSelf && Vector3.Distance(cube.Transform.Position, point) < 6);
}
