namespace Brimlock.Game;

/// <summary>
/// A hand grenade, or a round that bursts on impact. Child 0 is its fireball and child 1 the trigger volume through
/// which the blast touches things.
/// </summary>
public sealed class BlockyGranadeController : Component
{
    private const float ArmingDelay = 1;
    private const float FireballSeconds = 0.5f;
    private const float ImpactFireballSeconds = 0.2f;

    /// <summary>Set by the thrower; the fuse is lit on the next frame.</summary>
    public bool activate;
    public float timeToExplode = 3;
    public float timeToBeDestroyed = 2;
    public float damage = 50;
    public bool activateDamage;
    public bool isFromLauncher;

    /// <summary>Its blast never hurts the player.</summary>
    public bool isChristmasWeap;

    /// <summary>What is seen in flight; everything on the grenade unless set.</summary>
    public GameObject? ChildMesh;

    private Routine? toExplode;
    private Blast? blast;

    private Rigidbody RB => field ??= Require<Rigidbody>();
    private GameObject Fireball => Transform.Child(0).GameObject;
    private GameObject BlastVolume => Transform.Child(1).GameObject;

    public void ActivateDMGDelayed() => activateDamage = true;

    public IEnumerator<Wait> ActivateExplosion()
    {
        Log.Info("Timing for explosion");
        yield return Wait.Seconds(timeToExplode);
        activateDamage = true;
        Bumm();
        Log.Info("Buummmm");
        yield return Wait.RealSeconds(FireballSeconds);
        Fireball.SetActive(false);
        yield return Wait.Seconds(timeToBeDestroyed - FireballSeconds);
        ResetGranade();
    }

    public IEnumerator<Wait> ActivateExplosionFromLauncher()
    {
        BummFromLauncher();
        yield return Wait.RealSeconds(ImpactFireballSeconds);
        Fireball.SetActive(false);
        yield return Wait.Seconds(timeToBeDestroyed);
        ResetGranade();
    }

    public void Bumm()
    {
        blast = null;
        RB.IsKinematic = true;
        ShowBody(false);
        Fireball.SetActive(true);
        BlastVolume.SetActive(true);
        Get<AudioSource>()?.Play();
    }

    public void BummFromLauncher()
    {
        activateDamage = true;
        Bumm();
    }

    /// <summary>Puts it back in the pool, whole, free to fly and to burst again.</summary>
    public void ResetGranade()
    {
        Fireball.SetActive(false);
        BlastVolume.SetActive(false);
        ShowBody(true);
        RB.IsKinematic = false;
        (toExplode, blast) = (null, null);
        GameObject.SetActive(false);
    }

    /// <summary>Sends it off afresh from its pool, harmless until it bursts.</summary>
    public void Launch(Vector3 position, Quaternion rotation, Vector3 impulse)
    {
        ResetGranade();
        Transform.SetPose(position, rotation);
        GameObject.SetActive(true);
        RB.AddForce(impulse, ForceMode.Impulse);
        activateDamage = false;

        // A round arms a second after it sets off, as a new one would; a call left from its last flight must not.
        CancelCalls(nameof(ActivateDMGDelayed));
        if (isFromLauncher) CallLater(ActivateDMGDelayed, ArmingDelay);
    }

    protected override void OnStart()
    {
        if (Get<AudioSource>()?.Clip is { } bang) timeToBeDestroyed = bang.Length;
        if (!IsCallPending(nameof(ActivateDMGDelayed))) CallLater(ActivateDMGDelayed, ArmingDelay);
    }

    protected override void OnFrame()
    {
        if (!activate || isFromLauncher) return;
        Log.Info("Granade activated");
        activate = false;
        toExplode = StartRoutine(ActivateExplosion(), nameof(ActivateExplosion));
    }

    protected override void OnContact(Contact contact) => BurstOn(contact.Collider);

    protected override void OnTriggerEnter(Collider other)
    {
        int layer = other.GameObject.Layer;
        Log.Info($"Granade Trigger with: {other.Name},{layer}");
        if (layer == Layers.EnemyBodyLayer) BurstOn(other);
        if (!activateDamage) return;

        if (layer == Layers.EnemyBodyLayer) RB.IsKinematic = true;
        blast ??= new Blast(Transform.Position) { SparesPlayer = isChristmasWeap };
        blast.Hurt(other, damage);
    }

    private void BurstOn(Collider other)
    {
        if (!isFromLauncher || toExplode != null || other.Name.Contains(ObjectNames.WorldLimitMark)) return;
        toExplode = StartRoutine(ActivateExplosionFromLauncher(), nameof(ActivateExplosionFromLauncher));
    }

    private void ShowBody(bool shown)
    {
        (ChildMesh ?? GameObject).ShowModel(shown);
        Get<Collider>()?.Enabled = shown;
    }
}
