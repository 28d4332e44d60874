namespace Brimlock.Game;

/// <summary>A pooled bullet or bomb of an aircraft. It flies straight, and a near miss hurts too.</summary>
public sealed class HelicopterBullet : Component
{
    /// <summary>The <see cref="speed"/> at which it flies one metre a second.</summary>
    public const float MetrePerSecond = 60;

    public int damage;
    public float secondsForDestroy;
    public float speed;
    public float radiusForAreaDamage;
    public float areaDamage;
    public bool isBomb;

    private BulletPooling? bulletPooling;
    private HelicopterSoundManager? helicopterSoundManager;
    private GameObject? playerObject;

    /// <summary>Sends it off. Its explosion and sounds are those of the aircraft whose pool it came from.</summary>
    public void Launch(Transform muzzle, BulletPooling pool)
    {
        bulletPooling = pool;
        helicopterSoundManager = pool.Get<HelicopterSoundManager>();
        Transform.SetPose(muzzle.Position, muzzle.Rotation);
        GameObject.SetActive(true);
    }

    protected override void OnCreate() => playerObject = Locator.Get<FPSPlayer>()?.GameObject;

    protected override void OnEnable()
    {
        Require<BoxCollider>().Enabled = true;
        Require<Rigidbody>().Velocity = Transform.Forward * (speed / MetrePerSecond);
        StartRoutine(DestroyBullet(), nameof(DestroyBullet));
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.GameObject.Tag == Tags.Player)
        {
            contact.GameObject.Get<FPSPlayer>()?.ApplyDamage(damage);
        }
        else
        {
            HurtPlayerNearby();
            Explode();
        }
        GameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != Tags.Enemy) return;
        FriendlyFire.Kill(other.GameObject);
        Explode();
        Require<BoxCollider>().Enabled = false;

        // It flies on without touching anything until its time is up, but is not seen to.
        Get<Ordnance>()?.Strike();
    }

    private IEnumerator<Wait> DestroyBullet()
    {
        yield return Wait.Seconds(secondsForDestroy);
        GameObject.SetActive(false);
    }

    private void HurtPlayerNearby()
    {
        if (playerObject.IsMissing()) return;
        if (Vector3.Distance(playerObject.Transform.Position, Transform.Position) <= radiusForAreaDamage)
        {
            playerObject.Require<FPSPlayer>().ApplyDamage((int)areaDamage);
        }
    }

    private void Explode()
    {
        if (isBomb) helicopterSoundManager.OrNull()?.PlayHelicopterExplosionSound();
        else helicopterSoundManager.OrNull()?.PlaybulletExplosionSound();

        if (bulletPooling?.GetExplosion() is not { } explosion) return;
        explosion.Transform.SetPose(Transform.Position, Transform.Rotation);
        explosion.SetActive(true);
    }
}
