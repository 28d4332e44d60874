/*
 * Sets off a mine that is walked into or struck, and hurts what its blast can see. The instance on
 * the trigger sphere only detects: OnTriggerEnter marks the parent's instance as triggered and
 * calls its ApplyDamage, which a direct hit calls too. The body then runs Detonate, which shows
 * the effect, plays the bang and calls HitAllInRange. OnPhysicsStep destroys the body once the
 * damage is done and the sound has ended.
 */
namespace Brimlock.Game;

/// <summary>A proximity mine. Its body carries one of these, and so does its child, the trigger sphere.</summary>
public sealed class MineExplosion : Component
{
    private const float BlastReach = 1.5f;
    private const float GroundProbeLength = 2;
    private const float RecenterGrace = 0.3f;

    public float explosionDamage = 200;
    public float damageDelay = 0.2f;
    public float blastForce = 15;

    /// <summary>A hidden child that is shown at the blast.</summary>
    public Transform? explosionEffect;
    public AudioClip? explosionFX;
    public AudioClip? beepFx;

    /// <summary>This is the trigger sphere rather than the body.</summary>
    public bool isRadiusCollider;
    public LayerMask blastMask = Layers.BlastMask;
    public LayerMask initPosMask = LayerMask.Of(Layers.WorldLayer);

    private SphereCollider sphere = null!;
    private AudioSource? audioSource;
    private WorldRecenter? WorldRecenterComponent;
    private float radius;
    private bool hasBlasted;
    private bool triggered;

    public bool detonated { get; private set; }

    /// <summary>Any hit at all sets it off.</summary>
    public void ApplyDamage(float damage)
    {
        // The flag goes up before the routine starts, so further hits during its delay cannot
        // start a second blast.
        if (isRadiusCollider || detonated) return;
        detonated = true;
        sphere.Enabled = false;
        StartRoutine(Detonate(), nameof(Detonate));
    }

    protected override void OnCreate()
    {
        sphere = GetInChildren<SphereCollider>() ?? Require<SphereCollider>();
        audioSource = Get<AudioSource>();
        radius = sphere.Radius;
    }

    protected override void OnStart()
    {
        WorldRecenterComponent = Locator.Get<FPSPlayer>()?.Get<WorldRecenter>();
        if (!isRadiusCollider) AlignToGround();
    }

    protected override void OnPhysicsStep()
    {
        // Waiting for hasBlasted keeps the mine until its damage is dealt, even with no audio
        // source, when the sound test passes at once.
        if (hasBlasted && audioSource?.IsPlaying != true) GameObject.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isRadiusCollider || detonated || !SetsItOff(other.GameObject.Layer) || WorldJustMoved()) return;
        detonated = true;
        MineExplosion body = Transform.Parent!.Require<MineExplosion>();
        // Must be set before ApplyDamage, since Detonate reads it to choose the warning beep.
        body.triggered = true;
        body.ApplyDamage(0);
    }

    private static bool SetsItOff(int layer) =>
        layer is Layers.PlayerLayer or Layers.EnemyBodyLayer or Layers.FruitLayer || PropDamage.IsProp(layer);

    /// <summary>
    /// The grace shrinks with slow motion: at a time scale of 0.5 it lasts 0.15 on the game clock.
    /// Without a player there is none.
    /// </summary>
    private bool WorldJustMoved() =>
        WorldRecenterComponent is { } world && Clock.Now <= world.worldRecenterTime + RecenterGrace * Clock.TimeScale;

    private void AlignToGround()
    {
        var probe = new Ray(Transform.Position, -Transform.Up);
        if (!Physics.Raycast(probe, out RaycastHit hitInit, GroundProbeLength, initPosMask)) return;
        // Tilts the mine from its own up to the ground's normal, on top of its present rotation,
        // so it keeps its heading.
        Transform.SetPose(hitInit.Point, Quaternion.FromTo(Transform.Up, hitInit.Normal) * Transform.Rotation);
    }

    /// <summary>Walked into, it warns first. Struck, it goes up at once and hurts a moment later.</summary>
    private IEnumerator<Wait> Detonate()
    {
        if (triggered)
        {
            audioSource?.PlayOneShot(beepFx);
            yield return Wait.Seconds(damageDelay);
        }
        GameObject.ShowModel(false);
        explosionEffect?.GameObject.SetActive(true);
        audioSource?.Clip = explosionFX;
        Blast.PlayBang(audioSource);
        // Either way the damage comes one damageDelay after the start; a triggered mine has
        // already waited before its bang.
        if (!triggered) yield return Wait.Seconds(damageDelay);
        HitAllInRange();
        hasBlasted = true;
    }

    private void HitAllInRange()
    {
        Collider body = Require<Collider>();
        var blast = new Blast(Transform.Position) { SparesFootEnemies = true };
        using var inRange = PooledList<Collider>.Rent();
        blast.FindTargets(BlastReach * radius, blastMask, inRange.Items);
        foreach (Collider target in inRange.Items)
        {
            if (target == body || !Sees(target, body)) continue;
            // Damage does not fall off with distance: each target in sight takes the full amount.
            blast.Hurt(target, explosionDamage);
            blast.Push(target, blastForce, radius);
        }
        // Comes after the loop because Sees must hit this collider for each target.
        body.Enabled = false;
    }

    /// <summary>
    /// The first thing on the line from the target's middle must be the mine itself, so a wall on
    /// blastMask between them shields the target.
    /// </summary>
    private bool Sees(Collider target, Collider body) =>
        Physics.Linecast(target.Bounds.Center, body.Bounds.Center, out RaycastHit hit, blastMask, triggers: false)
        && hit.Collider == body;
}
