namespace Brimlock.Game;

/// <summary>A tank's shell.</summary>
public sealed class proyectileController : Component
{
    private const float ExplosionSeconds = 4;
    private const float LingerSeconds = 0.5f;

    /// <summary>A blast is over long before the next shell lands.</summary>
    private const int ExplosionsReady = 2;

    public int damage = 15;
    public AudioClip? sound;
    public Template? explosionPrefab;

    private AudioSource? hitSound;

    private BoxCollider Box => Require<BoxCollider>();

    /// <summary>Makes the blasts of a gun's shells before its first shot.</summary>
    public static void ReadyExplosions(Template shell)
    {
        if (shell.Prototype.Get<proyectileController>()?.explosionPrefab is { } explosion)
        {
            TemplatePools.OfLevel.Fill(explosion, ExplosionsReady);
        }
    }

    protected override void OnStart()
    {
        hitSound = Get<AudioSource>();
        hitSound?.Clip = sound;
        hitSound?.Loop = false;
        Box.Enabled = true;
    }

    protected override void OnContact(Contact contact)
    {
        if (!Box.Enabled) return;
        GameObject struck = contact.GameObject;
        Log.Info(struck.Tag);
        if (struck.Tag == Tags.Player) HitPlayer(struck);
        else if (struck.Tag == Tags.Enemy) HitEnemy(struck);
        Burst();
        GameObject.Destroy(LingerSeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"Projectile trigger with: {other.GameObject.Tag}");
        if (other.GameObject.Tag != Tags.Enemy) return;
        HitEnemy(other.GameObject);
        Burst();

        // The shell is not destroyed this way, but it has gone off and is not seen to fly on.
        Get<Ordnance>()?.Strike();
    }

    private static void HitEnemy(GameObject enemy)
    {
        Log.Info("NPC Hit!!");
        FriendlyFire.Kill(enemy);
    }

    private void HitPlayer(GameObject player)
    {
        hitSound?.Play();
        player.Get<FPSPlayer>()?.ApplyDamage(damage);
        Log.Info("Player Hit!!");
    }

    private void Burst()
    {
        if (explosionPrefab is not null)
        {
            TemplatePools.OfLevel.Show(explosionPrefab, Transform.Position, Quaternion.Identity, ExplosionSeconds);
        }
        Box.Enabled = false;
    }
}
