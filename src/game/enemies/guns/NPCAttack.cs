namespace Brimlock.Game;

/// <summary>An older soldier's gun. It fires at where its <see cref="AI"/> last saw the player.</summary>
public sealed class NPCAttack : BurstGun
{
    public float range = 100;

    /// <summary>How far the aim strays either way on each axis, in metres.</summary>
    public float inaccuracy = 0.5f;

    public float fireRate = 0.097f;
    public int burstShots;
    public int randomShots;
    public float force = 20;
    public float damage = 10;
    public int bulletsPerClip = 50;
    public float flashTime = 0.02f;
    public Renderer? muzzleFlash;

    /// <summary>When set, a shot that would strike something launches a copy of this instead.</summary>
    public Template? ArrowObj;

    public AudioClip? firesnd;
    public float fireSndRandPitch = 0.86f;

    // Only the level tooling reads these.
    public int ammo = 150;
    public float reloadTime = 1.75f;

    private AI AIComponent = null!;

    protected override Cadence Pace => new(fireRate, burstShots, randomShots, flashTime);

    protected override Renderer? Flash => muzzleFlash;

    private float Jitter => Dice.Range(-inaccuracy, inaccuracy);

    protected override void OnStart()
    {
        AIComponent = Require<AI>();
        bullets = bulletsPerClip;
        damage *= DamageScale.Difficulty;
    }

    public int GetBulletsLeft() => bullets;

    public void RecalculateDifficulty() => damage = DamageScale.Rescaled(damage);

    protected override void FireOneShot()
    {
        Vector3 eye = AIComponent.EyePosition;
        Vector3 aim = AIComponent.lastVisiblePlayerPosition
            + new Vector3(Jitter, Jitter - AIComponent.eyeHeight / 2, Jitter);
        Vector3 direction = (aim - Transform.Position).Normalized;

        if (Physics.Raycast(eye, direction, out RaycastHit hit, range, triggers: false)) Strike(hit, direction, aim);
        else if (ArrowObj == null) Report(new BulletPath(eye, eye + direction * range, Hit: null));

        if (Get<AudioSource>() is { Enabled: true } source) PlayShot(source, firesnd, fireSndRandPitch);
        CountShot();
    }

    private void Strike(RaycastHit hit, Vector3 direction, Vector3 aim)
    {
        EnemyFire.Push(hit, direction * force);
        float damageAmt = EnemyFire.RollDamage(damage);
        if (ArrowObj != null)
        {
            ArrowObj.Create().Get<ArrowProjectile>()?.Fire(this, (int)damageAmt, aim);
            return;
        }

        Report(new BulletPath(AIComponent.EyePosition, hit.Point, hit));
        EnemyFire.Hurt(hit.Collider, damageAmt, Transform.Position);

        // Unlike a foot soldier's, this gun hurts foot enemies too.
        if (hit.GameObject.Layer != Layers.EnemyBodyLayer) return;
        hit.Collider.Get<Stats>()?.Damage(damageAmt, Vector3.Zero, Transform.Position);
    }
}
