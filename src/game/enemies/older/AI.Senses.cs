/*
 * Decides whether the soldier sees its target: first by a range that depends on the player's
 * stance and on what was noticed before, then by a ray from the eye that must meet the target or
 * its leaning part. Having once heard a shot or seen the target extends the range for good.
 */
namespace Brimlock.Game;

public sealed partial class AI
{
    private const float ProneSightFactor = 0.75f;
    private const float HeardSightFactor = 6;
    private const float SeenSightFactor = 3;

    private static readonly LayerMask SightMask = LayerMask.Default.Without(Layers.EnemyBodyLayer);

    private float targetDistance;

    /// <summary>The last look met something other than the target's body, such as its leaning head.</summary>
    private bool pursueTarget;

    private bool heardPlayer;
    private bool sawPlayer;

    private Transform? LeanPart => FPSWalker?.leanObj.Transform;

    private float StanceFactor => FPSWalker switch
    {
        { crouched: true } => sneakRangeMod,
        { prone: true } => sneakRangeMod * ProneSightFactor,
        _ => 1,
    };

    public bool CanSeeTarget()
    {
        if (target.IsMissing()) return false;

        // With a range of 30 and a modifier of 0.4, a crouching player is seen within 12 and a
        // prone one within 9, or 36 and 27 once seen.
        attackRangeAmt = attackRange * StanceFactor * (sawPlayer ? SeenSightFactor : 1);
        targetDistance = Vector3.Distance(Transform.Position, target.Position);
        // A shot heard now widens the range only from the next look, as this look's range is
        // already set.
        ListenForShots();
        return targetDistance <= attackRangeAmt && LookAt(LeanPart ?? target);
    }

    private void ListenForShots()
    {
        if (heardPlayer || targetDistance >= listenRange) return;
        if (PlayerWeaponsComponent?.activeWeapon is not { shooting: true, silentShots: false }) return;
        heardPlayer = true;
        attackRange *= HeardSightFactor;
    }

    private bool LookAt(Transform part)
    {
        Vector3 eye = EyePosition;
        Vector3 line = part.Position - eye;
        if (!Physics.Raycast(eye, line, out RaycastHit hit, attackRangeAmt, SightMask, triggers: false)) return false;

        pursueTarget = hit.Transform != target;
        bool sees = hit.Transform == target || hit.Transform == part;
        sawPlayer |= sees;
        return sees;
    }
}
