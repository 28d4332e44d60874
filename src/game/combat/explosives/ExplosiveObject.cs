namespace Brimlock.Game;

/// <summary>An explosive barrel, or the charge of a spider bot.</summary>
public sealed class ExplosiveObject : Component
{
    private const float LeastDamage = 1;

    /// <summary>Its health; the one on its own object unless set. Without any, only an order sets it off.</summary>
    public Stats? stats;
    public float explosionDamage = 200;
    public float damageDelay = 0.2f;
    public float blastForce = 15;
    public float radius = 7;
    public LayerMask blastMask = Layers.BlastMask;

    /// <summary>A hidden child that is shown at the blast.</summary>
    public Transform? explosionEffect;

    // Carried through level files.
    public float explosionHeight = 0.4f;
    public float shockwaveHeight = 0.45f;

    private AudioSource? audioSource;
    private bool audioPlayed;

    public bool detonated { get; private set; }

    public void Damage(float damage) => stats?.Damage(damage, Vector3.Zero, Vector3.Zero);

    public void Dead()
    {
        if (stats is { Alive: false }) Explode();
    }

    public void Explode()
    {
        if (detonated) return;
        detonated = true;
        Get<Collider>()?.Enabled = false;

        // What is left of a bot that went off lingers for its bang: vehicle fire must neither burst on it nor kill it.
        foreach (Collider part in GameObject.GetAllInChildren<Collider>())
        {
            if (Layers.IsRoundTarget(part.GameObject)) part.Enabled = false;
        }

        // Without its collider it would sink through the floor before it goes off.
        Get<Rigidbody>()?.IsKinematic = true;
        StartRoutine(Detonate());
    }

    protected override void OnStart()
    {
        audioSource = Get<AudioSource>();
        Get<Collider>()?.Enabled = !detonated;
        stats ??= Get<Stats>();
        stats?.onNoMoreHealth += Dead;
    }

    protected override void OnFrame()
    {
        if (!audioPlayed) return;
        Blast.KeepPace(audioSource);
        if (audioSource?.IsPlaying != true) GameObject.Destroy();
    }

    private IEnumerator<Wait> Detonate()
    {
        yield return Wait.Seconds(damageDelay);
        GameObject.ShowModel(false);
        explosionEffect?.GameObject.SetActive(true);
        Blast.PlayBang(audioSource);
        audioPlayed = true;
        HitAllInRange();
    }

    private void HitAllInRange()
    {
        Vector3 origin = Transform.Position;
        var blast = new Blast(origin);
        using var inRange = PooledList<Collider>.Rent();
        blast.FindTargets(radius, blastMask, inRange.Items);
        foreach (Collider target in inRange.Items)
        {
            if (FirstInTheWayOf(target) is not { } struck) continue;
            float distance = Vector3.Distance(origin, target.Transform.Position);
            float explosionDamageAmt = explosionDamage * Maths.Clamp01(1 - distance / radius);
            if (explosionDamageAmt >= LeastDamage) blast.Hurt(target, struck, explosionDamageAmt);
            blast.Push(target, blastForce, radius);
        }
    }

    /// <summary>
    /// Looks from middle to middle, since a figure's position is at its feet and a ray there meets the ground.
    /// </summary>
    private Collider? FirstInTheWayOf(Collider target)
    {
        Vector3 from = explosionEffect?.Position ?? Transform.Position;
        if (target.Bounds.Contains(from)) return target;
        var ray = new Ray(from, target.Bounds.Center - from);
        return Physics.Raycast(ray, out RaycastHit hit, radius, blastMask, triggers: false) ? hit.Collider : null;
    }
}
