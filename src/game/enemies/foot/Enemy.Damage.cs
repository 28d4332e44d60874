namespace Brimlock.Game;

public sealed partial class Enemy
{
    private const float HitFlashTime = 0.5f;
    private const float CubeBurstHeight = 1;
    private const float PickupDropHeight = 1.5f;
    private const float RagdollHeight = 0.8f;

    // Built while the level loads and kept switched off, so that a kill builds nothing in the middle of a fight.
    private Remains ragdollInWaiting, pickupInWaiting;

    private Template? DroppedPickup => RemoveBody.GunPickupOf(ragdollPrefab);

    /// <summary>Flashes red.</summary>
    public void Damage()
    {
        damageRoutine?.Stop();
        damageRoutine = StartRoutine(IE_Damage());
    }

    public void OnDamage(float amount, Vector3 attackDirection, Vector3 attackPosition) => SetFollow();

    /// <summary>Leaves the drops behind. The state machine removes the object once it sees the health gone.</summary>
    public void Dead()
    {
        Engine.Audio.PlayAt(audio, position);
        BurstIntoCubes();
        DropPickup();
        ThrowRagdoll();
        CountKill();
    }

    /// <summary>Takes away the arrow that points at this enemy, if the scene has such arrows.</summary>
    public void RemoveOffScreenArrow()
    {
        Log.Info($"Remove Arrow offscreen indicator for: {Name}");
        OffScreenScript = OffScreenScript.OrNull() ?? Find.OfType<OffScreenIndicator>();
        Log.Info($"OffScreenScript check: {OffScreenScript}");
        if (OffScreenScript == null) Log.Info("OffScreenScript NotFound or null");
        else OffScreenScript.RemoveIndicator(Transform);
    }

    private IEnumerator<Wait> IE_Damage()
    {
        if (renderer == null) yield break;
        renderer.Material.Color = Color.Red;
        yield return Wait.Seconds(HitFlashTime);
        renderer.Material.Color = Color.White;
    }

    private void BurstIntoCubes()
    {
        if (renderer == null) return;
        manager.OrNull()?.CubeManager.OrNull()?.SpawnBlocks(Above(CubeBurstHeight), renderer.Material);
    }

    /// <summary>
    /// Builds the ragdoll and the dropped gun switched off. They wake as fresh copies, since nothing of theirs runs
    /// before they are first switched on.
    /// </summary>
    private void PrepareRemains()
    {
        ragdollInWaiting = Remains.Of(ragdollFlyPrefab);
        pickupInWaiting = Remains.Of(DroppedPickup);
    }

    /// <summary>What was built for a death that never came goes with the enemy.</summary>
    private void DiscardRemains()
    {
        ragdollInWaiting.Copy.OrNull()?.Destroy();
        pickupInWaiting.Copy.OrNull()?.Destroy();
    }

    private void DropPickup()
    {
        if (Release(ref pickupInWaiting, DroppedPickup, Above(PickupDropHeight)) is not { } dropped) return;

        if (BalanceCentral.instance.OrNull() is { } balance && dropped.Get<AmmoPickupC17>() is { } ammo)
        {
            ammo.ammoToAdd += (int)(balance.GetAmmoDrops() * ammo.ammoToAdd / 100);
        }
    }

    private void ThrowRagdoll()
    {
        GameObject? ragdoll = Release(ref ragdollInWaiting, ragdollFlyPrefab, Above(RagdollHeight));
        if (renderer == null) return;
        ragdoll?.GetInChildren<SkinnedMeshRenderer>()?.Material.Texture = renderer.SharedMaterial.Texture;
    }

    /// <summary>
    /// Switches on the copy in waiting at a place, or builds one there if it has gone or the template has changed
    /// since it was built.
    /// </summary>
    private static GameObject? Release(ref Remains inWaiting, Template? template, Vector3 position)
    {
        Remains waiting = inWaiting;
        inWaiting = default;
        if (waiting.Copy.OrNull() is not { } remains || waiting.Template != template)
        {
            waiting.Copy.OrNull()?.Destroy();
            return template?.Create(position);
        }

        remains.Transform.Position = position;
        remains.SetActive(true);
        return remains;
    }

    /// <summary>A copy built ahead, switched off, and the template it was built from.</summary>
    private readonly record struct Remains(GameObject? Copy, Template? Template)
    {
        public static Remains Of(Template? template) =>
            new(template?.Create(configure: static remains => remains.Inactive()), template);
    }

    private static void CountKill()
    {
        if (Locator.Get<EnemyManager>()?.killstreakCounter.OrNull() is not { } streak) return;
        streak.enemiesKilled++;
        streak.countdown = streak.killTimer;
    }

    private Vector3 Above(float height) => position + Vector3.Up * height;
}
