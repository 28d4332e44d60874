namespace Brimlock.Tests;

/// <summary>The real game on a flat field, for fights on foot.</summary>
public abstract class Arena : Sparring
{
    /// <summary>A wall runs east and west at this z, from x = -6 to 6. The player starts at (0, 0).</summary>
    protected const int WallZ = -20;

    protected Arena()
    {
        Enter(SceneNames.Range, Field.BuildPlayable);
        Manager = Locator.Get<EnemyManager>()!;
    }

    protected EnemyManager Manager { get; }
    protected Battlefield Field { get; } = new();

    protected static Vector3 Ground(float x, float z) => new(Battlefield.Middle + x, 0, Battlefield.Middle + z);

    protected void PutPlayer(float x, float z) => PutPlayer(Ground(x, z));

    protected GameObject Spawn(Template template, float x, float z) => Spawn(template, Ground(x, z));

    /// <summary>Adds an enemy that faces south, as the wave mode would.</summary>
    protected GameObject Spawn(Template template, Vector3 position)
    {
        GameObject enemy = template.Create(position, Quaternion.FromEuler(0, 180, 0), Manager.Transform);
        Manager.FindEnemies();
        Manager.SetEnemies();
        return enemy;
    }

    protected float DistanceToPlayer(GameObject enemy) =>
        (enemy.Transform.Position - Player.Transform.Position).Flat.Length();

    /// <summary>Notes every bullet of an enemy's gun from now on.</summary>
    protected static List<Bullet> BulletsOf(GameObject enemy)
    {
        List<Bullet> bullets = [];
        enemy.Require<BurstGun>().BulletFlew += path => bullets.Add(new Bullet(
            Clock.Now, path.Hit?.GameObject.Layer is Layers.PlayerLayer or Layers.PlayerLeanLayer));
        return bullets;
    }

    /// <summary>A soldier of the field army or a bot, by the name of its member.</summary>
    protected static Template Kind(string name) => (Template)(
        typeof(Army).GetProperty(name)?.GetValue(Army.Field) ?? typeof(Bots).GetField(name)!.GetValue(null)!);

    protected static void Shoot(GameObject enemy, float damage) =>
        enemy.Require<Stats>().Damage(damage, Vector3.Forward, Vector3.Zero);

    protected readonly record struct Bullet(float Time, bool HitPlayer);

    protected sealed class Battlefield() : Level(Landscape.Country, 2 * Middle, 2 * Middle)
    {
        public const int Middle = 44;

        public override Spot Start => new(this, Ground(0, 0));

        public Structure Lookout { get; private set; } = null!;

        protected override void Describe()
        {
            KeepClear(Whole);
            Wall(3, (Middle - 6, Middle + WallZ), (Middle + 6, Middle + WallZ));
            Lookout = Watchtower(Middle - 33, Middle, Facing.South);
            At(Middle + 25, Middle - 25).With(EnemyFixtures.Goal);
        }

        /// <summary>The score keeper, but no counter: the field starts empty, which would win the level.</summary>
        protected override void AddManagers() => Group("Level Managers").Add(new LoadLevelAdditive());
    }
}
