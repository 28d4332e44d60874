namespace Brimlock.Game;

/// <summary>The settings of a foot soldier's gun.</summary>
public abstract class BaseEnemyWeapon : BurstGun
{
    /// <summary>The damage of the last shot.</summary>
    public float damageResult;

    public Audio audio = new();
    public Dependencies dependencies;

    /// <summary>The design damage times the difficulty, as both were when the gun started.</summary>
    protected float currentDamage;

    /// <summary>The level tooling reaches this by name.</summary>
    protected Properties properties = new();

    public Properties settings { get => properties; init => properties = value; }

    public Vector3 position => Transform.Position;
    public int burstShots => properties.burstShots;
    public int randomShots => properties.randomShots;
    public int maxBullets => properties.maxBullets;
    public float range => properties.range;
    public float fireRate => properties.fireRate;
    public float force => properties.force;
    public float damage { get => properties.damage; set => properties.damage = value; }
    public float flashTime => properties.flashTime;
    public FloatRange inaccuracy => properties.inaccuracy;
    public Enemy enemy => dependencies.enemy;
    public Renderer? muzzleFlash => dependencies.muzzleFlash;
    public Template? arrow => dependencies.arrow;

    protected override Cadence Pace => new(fireRate, burstShots, randomShots, flashTime);

    protected override Renderer? Flash => muzzleFlash;

    public sealed record Properties
    {
        /// <summary>How many shots of a burst must strike something.</summary>
        public int burstShots;

        /// <summary>A burst is longer by fewer shots than this.</summary>
        public int randomShots;

        public int maxBullets = 50;
        public float range = 100;

        /// <summary>The least time between two shots.</summary>
        public float fireRate = 0.097f;

        public float force = 20;
        public float damage = 10;
        public float flashTime = 0.02f;

        /// <summary>How far the aim strays from the target on each axis, in metres.</summary>
        public FloatRange inaccuracy = new(-0.5f, 0.5f);
    }

    public sealed record Audio
    {
        public float fireMinPitch = 0.86f;
        public AudioSource? source;
        public AudioClip? fireClip;

        public bool enabled { get => source is { Enabled: true }; set => source?.Enabled = value; }
        public float pitch { get => source?.Pitch ?? 1; set => source?.Pitch = value; }
        public float volume { get => source?.Volume ?? 0; set => source?.Volume = value; }
        public AudioClip? clip { get => source?.Clip; set => source?.Clip = value; }

        public void PlayFire()
        {
            if (source != null) PlayShot(source, fireClip, fireMinPitch);
        }
    }

    public record struct Dependencies
    {
        /// <summary>When set, the gun launches copies of this in place of bullets.</summary>
        public Template? arrow;

        public Enemy enemy;
        public Renderer? muzzleFlash;
    }
}
