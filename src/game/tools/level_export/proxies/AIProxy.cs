/*
 * Carries the tuning values of an AI component into a snapshot and back through the copying and
 * pasting of the base class. The skin goes another way: its field is marked as standing for the
 * object's primary material, not for a member of the component.
 */
namespace Brimlock.Game;

/// <summary>An older soldier's pace, senses and skin.</summary>
public sealed class AIProxy : ComponentProxy<AI>
{
    public float randomSpawnChance = 1;
    public float runSpeed = 6;
    public float walkSpeed = 1;
    public float walkAnimSpeed = 1;
    public float runAnimSpeed = 1;
    public float pushPower = 5;
    public float rotationSpeed = 5;
    public bool targetPlayer = true;
    public float shootRange = 15;
    public float attackRange = 30;
    public float listenRange = 30;
    public float shotDuration;
    public float shootAnimSpeed = 1;
    public float attackRangeAmt = 30;
    public float sneakRangeMod = 0.4f;
    public float dontComeCloserRange = 5;
    public float delayShootTime = 0.35f;
    public float eyeHeight = 2;
    public bool doPatrol = true;
    public bool patrolOnce;
    public bool walkOnPatrol = true;
    public bool Mine;
    [MirrorsSkin] public AssetReference skinMaterial = new();

    /// <summary>
    /// Snapshots and groups gather their assets through this, so an asset field left out here goes
    /// unreported.
    /// </summary>
    public override AssetReference[] GetAllAssetReferences() => [skinMaterial];
}
