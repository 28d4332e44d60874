/*
 * Works out how far shots stray and how hard they throw the view. SprayDirection gives each pellet
 * a random direction within a spread set by stance, zoom and fire mode. WeaponKick turns the
 * camera and, with useViewClimb, has ClimbView add to the recoil of both mouse looks, which moves
 * the aim itself. Both paths can grow with bulletsJustFired through RecoilGrowth; OnPhysicsStep
 * clears that count after a rest.
 */
namespace Brimlock.Game;

public sealed partial class Weapon
{
    private const float RecoilRestSeconds = 0.75f;
    private const float BaseRecoilGrowth = 1.2f;
    private const float ProneRecoilGrowth = 0.5f;
    private const float CrouchedSpread = 0.75f;
    private const float HipKick = 1.75f;
    private const float CreepingKick = 2.75f;
    private const float KickTakenAtOnce = 0.1f;
    private const float ClimbPerKickUp = 0.125f;
    private const float ClimbPerKickSide = 0.25f;

    public float shotSpread;
    public float kickUp = 7;
    public float kickSide = 2;
    public float kickBackAmtUnzoom = -0.025f;
    public float kickBackAmtZoom = -0.0175f;

    /// <summary>Recoil moves the aim, not only the picture.</summary>
    public bool useViewClimb;

    public float viewClimbUp = 1;
    public float viewClimbSide = 1;
    public float viewClimbRight = 0.75f;

    /// <summary>Climb and spread grow once more than <see cref="shotsBeforeRecoil"/> shots follow closely.</summary>
    public bool useRecoilIncrease;

    public int shotsBeforeRecoil = 4;

    /// <summary>The larger, the more slowly the climb grows.</summary>
    public float viewKickIncrease = 1.75f;

    /// <summary>The larger, the more slowly the spread grows.</summary>
    public float aimDirRecoilIncrease = 2;

    private int bulletsJustFired;

    private SmoothMouseLook MouseLookComponent => IronsightsComponent.SmoothMouseLook;
    private SmoothMouseLook aimingSmoothmouseLook => IronsightsComponent.AimingSmoothMouseLookComponent;

    private bool IsAiming => player.zoomed && !IsMelee;

    private float shotSpreadAmt
    {
        get
        {
            bool isChosenSingleFire = fireModeSelectable && semiAuto;
            // A shotSpread of 0.3 becomes 0.1 when aiming and 0.06 when single fire is also
            // chosen. A weapon that has no choice of modes gets no bonus for being semi-automatic.
            float divisor = IsAiming ? (isChosenSingleFire ? 5 : 3) : (isChosenSingleFire ? 2 : 1);
            return shotSpread / divisor * (FPSWalkerComponent.crouched ? CrouchedSpread : 1);
        }
    }

    /// <summary>The direction of one pellet; not of unit length.</summary>
    public Vector3 SprayDirection()
    {
        float spread = shotSpreadAmt * (useRecoilIncrease ? RecoilGrowth(aimDirRecoilIncrease) : 1);
        // Spread is sideways distance for each unit forward: 0.1 strays up to about 5.7 degrees on
        // either axis.
        return Transform.TransformDirection(new Vector3(spread * Dice.Range(-1f, 1), spread * Dice.Range(-1f, 1), 1));
    }

    public void WeaponKick()
    {
        bool isBraced = !IsMelee && (player.zoomed || FPSWalkerComponent.prone);
        bool isCreeping = FPSWalkerComponent.crouched && FPSWalkerComponent.moving;
        // Bracing is tested first, so a zoomed player who creeps still gets the smallest kick.
        float stance = isBraced ? 1 : isCreeping ? CreepingKick : HipKick;
        (float kickUpAmt, float kickSideAmt) = (kickUp * stance, kickSide * stance);
        float side = kickSideAmt * Dice.Range(-2f, 2);
        float up = kickUpAmt * Dice.Range(1.5f, 2);

        // Only a tenth of this turn is taken: from the hip, the default kickUp gives 7 * 1.75 * 2
        // = 24.5 degrees at most, so about 2.45 are seen.
        Quaternion kickRotation = Quaternion.FromEuler(mainCamTransform.LocalEuler - new Vector3(up, side, 0));
        mainCamTransform.LocalRotation =
            Quaternion.SlerpClamped(mainCamTransform.LocalRotation, kickRotation, KickTakenAtOnce);
        if (useViewClimb) ClimbView(up, side);
    }

    private void ClimbView(float up, float side)
    {
        float pitch = viewClimbUp > 0 ? up * ClimbPerKickUp * viewClimbUp : 0;
        // viewClimbRight is a steady pull added to the random part, so it works even when
        // viewClimbSide is zero.
        float yaw = viewClimbSide > 0 || viewClimbRight > 0
            ? side * ClimbPerKickSide * viewClimbSide + viewClimbRight
            : 0;
        if (useRecoilIncrease)
        {
            // Lying prone replaces the growth instead of scaling it, so a long burst climbs no
            // faster.
            float growth = FPSWalkerComponent.prone ? ProneRecoilGrowth : RecoilGrowth(viewKickIncrease);
            (pitch, yaw) = (pitch * growth / 6, yaw * growth / 2);
        }
        AddRecoil(MouseLookComponent, pitch, yaw);
        AddRecoil(aimingSmoothmouseLook, pitch, yaw);
    }

    private static void AddRecoil(SmoothMouseLook? look, float pitch, float yaw)
    {
        if (look is null) return;
        // Added, not set, so that closely following shots pile up.
        look.recoilY += pitch;
        look.recoilX += yaw;
    }

    /// <summary>
    /// With four free shots and a damping of 2, shots up to the fourth give 1.2, the fifth 2^0.6 =
    /// 1.52 and the eighth 5^0.6 = 2.63.
    /// </summary>
    private float RecoilGrowth(float damping) => bulletsJustFired <= shotsBeforeRecoil
        ? BaseRecoilGrowth
        : MathF.Pow(bulletsJustFired - shotsBeforeRecoil + 1, BaseRecoilGrowth / damping);
}
