/*
 * Works out where the held weapon sits in view each time PlaceGun is called. A target comes from
 * ZoomedPlace or HipPlace, and newPos is damped toward it axis by axis. Recoil has its own damped
 * value, and the stride is added last from the head bob's waves. The damping velocities, sprint
 * shift and run-up carry over between calls, so PlaceGun is meant to advance them by one frame's
 * time at each call.
 */
namespace Brimlock.Game;

public sealed partial class Ironsights
{
    private const float ZoomSmoothTime = 0.09f;
    private const float HipSmoothTime = 0.18f;
    private const float SwitchSmoothTime = 0.2f;
    private const float ZoomDepthSmoothTime = 0.15f;
    private const float HipDepthSmoothTime = 0.1f;
    private const float RecoilSmoothTime = 0.25f;
    private const float KickSeconds = 0.1f;
    private const float ZoomedJumpMove = -0.01f;
    private const float RisingJumpMove = 0.015f;
    private const float FallingJumpMove = -0.025f;
    private const float RisingSeconds = 0.175f;
    private const float SprintShiftRate = 16;
    private const float RunUpRate = 0.25f;
    private const float FullRunUp = 1.4f;
    private const float FullRunSide = 2;
    private const float IdleRateX = 1.25f;
    private const float IdleRateY = 1.5f;

    // The gun's sways are the waves divided by these.
    private const float IdleCalm = 800;
    private const float SwimmingCalm = 400;
    private const float ZoomCalm = 4800;
    private const float WaveModeZoomCalm = 100_000;
    private const float WalkBobCalm = 216;
    private const float SprintBobCalm = 128;
    private const float ZoomBobCalm = 96;

    private static readonly Vector3 StillLowOffset = new(-0.0125f, -0.005f, 0);
    private static readonly Vector3 MovingLowOffset = new(-0.0125f, -0.01f, 0);
    private static readonly Vector3 MovingOffset = new(0, -0.005f, 0);
    private static readonly Vector3 CrawlOffset = new(0, 0, 0.02f);
    private static readonly Vector2 PistolProneSway = new(1.5f, 2.5f);
    private static readonly Vector2 RifleProneSway = new(3.5f, 4.5f);

    public float gunup = 0.015f;

    /// <summary>Lower the gun for a weapon switch, a climb and a landing.</summary>
    public float switchMove, climbMove, jumpAmt;

    /// <summary>The gun's lag behind a turning view.</summary>
    public float side, raise;

    private Vector3 newPos;
    private Vector3 dampVel;
    private float zPosRec;
    private float recZDamp;
    private float weaponSprintXPositionAmt;
    private float gunRunUp = 1;
    private bool hasPlacedGun;

    private void PlaceGun(Weapon held)
    {
        Vector3 target = AreSightsUp ? ZoomedPlace(held) : HipPlace(held);
        // The first call starts at the target, so the gun does not glide in from the origin.
        if (!hasPlacedGun) (newPos, hasPlacedGun) = (target, true);

        // Despite its name this is a smoothing time, used for both X and Y: a smaller value brings
        // the gun to its place sooner.
        float yDampSpeed = AreSightsUp ? ZoomSmoothTime
            : PlayerWeaponsComponent.switching ? SwitchSmoothTime
            : HipSmoothTime;
        float zDampSpeed = AreSightsUp ? ZoomDepthSmoothTime : HipDepthSmoothTime;
        newPos.X = Maths.SmoothDamp(newPos.X, target.X, ref dampVel.X, yDampSpeed, Clock.FrameTime);
        newPos.Y = Maths.SmoothDamp(newPos.Y, target.Y, ref dampVel.Y, yDampSpeed, Clock.FrameTime);
        newPos.Z = Maths.SmoothDamp(newPos.Z, target.Z, ref dampVel.Z, zDampSpeed, Clock.FrameTime);
        zPosRec = Maths.SmoothDamp(zPosRec, KickBack(held), ref recZDamp, RecoilSmoothTime, Clock.FrameTime);

        // The stride is added after the smoothing, which would iron it out.
        gun.OrNull()?.LocalPosition = newPos + Vector3.Forward * zPosRec + Stride(held);
    }

    private float KickBack(Weapon held)
    {
        // The kick is a target held for only 0.1 seconds, while the damping toward it takes about
        // 0.25, so the gun turns back before reaching the full amount.
        if (Clock.Now > held.shootStartTime + KickSeconds) return 0;
        return FPSPlayerComponent.zoomed ? held.kickBackAmtZoom : held.kickBackAmtUnzoom;
    }

    /// <summary>
    /// Posture, sprint, climb and switch offsets are left out here, as they would pull the sights
    /// away from the eye.
    /// </summary>
    private Vector3 ZoomedPlace(Weapon held) =>
        held.weaponZoomPosition + IdleSway() + new Vector3(side, raise + jumpmove() + jumpAmt, 0);

    private Vector3 HipPlace(Weapon held)
    {
        float sprintShift = IsSprinting ? held.weaponSprintPosition.X : 0;
        // Eased here before the general damping. Only this method moves it, so it keeps its value
        // while the sights are up.
        weaponSprintXPositionAmt =
            Maths.MoveTowards(weaponSprintXPositionAmt, sprintShift, SprintShiftRate * Clock.FrameTime);
        float sprintRaise = IsSprinting ? held.weaponSprintPosition.Y + gunup : 0;
        float up = raise + sprintRaise + jumpmove() + jumpAmt + climbMove + switchMove;
        return held.weaponNormalPosition + IdleSway() + PostureOffset()
            + new Vector3(side + weaponSprintXPositionAmt, up, 0);
    }

    private Vector3 IdleSway()
    {
        // On the move the stride takes over. The sway ends abruptly here, but PlaceGun's damping
        // hides the step.
        if (FPSWalker.moving) return Vector3.Zero;
        float calm = FPSPlayerComponent.zoomed ? SceneManagement.IsWaveMode ? WaveModeZoomCalm : ZoomCalm
            : FPSWalker.swimming ? SwimmingCalm
            : IdleCalm;
        // The sine lies between -1 and 1, so dividing by 800 gives at most 0.00125 either way. The
        // different rates for X and Y keep the gun from tracing one straight line.
        float idleX = MathF.Sin(IdleRateX * Clock.Now) / calm;
        float idleY = MathF.Sin(IdleRateY * Clock.Now) / calm;
        return new Vector3(idleX, idleY, 0);
    }

    private Vector3 PostureOffset()
    {
        if (IsSprinting) return Vector3.Zero;
        // Crouching and lying share the low offsets; only crawling adds CrawlOffset, giving
        // (-0.0125, -0.01, 0.02).
        if (!FPSWalker.IsLow) return FPSWalker.moving ? MovingOffset : Vector3.Zero;
        if (!FPSWalker.moving) return StillLowOffset;
        return FPSWalker.prone ? MovingLowOffset + CrawlOffset : MovingLowOffset;
    }

    private float jumpmove()
    {
        if (!FPSWalker.IsInFlight) return 0;
        if (FPSPlayerComponent.zoomed) return ZoomedJumpMove;
        // From the hip the gun rides up for 0.175 seconds after airTime, then drops below its
        // usual height for the rest of the flight.
        return Clock.Now < FPSWalker.airTime + RisingSeconds ? RisingJumpMove : FallingJumpMove;
    }

    /// <summary>The gun's figure of eight, in step with the head bob.</summary>
    private Vector3 Stride(Weapon held)
    {
        // The upward swing builds from 1 to 1.4 over 1.6 seconds of sprinting and dies away as
        // slowly, while the sideways swing doubles at once.
        gunRunUp = Maths.MoveTowards(gunRunUp, IsSprinting ? FullRunUp : 1, RunUpRate * Clock.FrameTime);
        float gunRunSide = IsSprinting ? FullRunSide : 1;
        // A smaller divisor means a wider swing. Raised sights have the smallest, yet the ratio
        // applied below, 0.0075 / 0.075, cuts the result to a tenth: in all 1/960 of the weapon's
        // amount, against 1/216 when walking.
        float sprintBob = IsSprinting ? SprintBobCalm : AreSightsUp ? ZoomBobCalm : WalkBobCalm;
        // Prone is tested first and always uses the walking divisor, even with the sights up.
        Vector2 reach = FPSWalker.prone ? CrawlReach(held) / WalkBobCalm
            : IsSprinting ? new Vector2(held.sprintBobAmountX, held.sprintBobAmountY) / sprintBob
            : new Vector2(held.walkBobAmountX, held.walkBobAmountY) / sprintBob;

        // Steadied by as much as the head is, so that the sights stay lined up.
        if (AreSightsUp) reach *= ZoomBob.Vertical / WalkBob.Vertical;
        reach *= new Vector2(gunRunSide, gunRunUp);
        return new Vector3(HorizontalBob.waveslice * reach.X, VerticalBob.waveslice * reach.Y, 0);
    }

    private static Vector2 CrawlReach(Weapon held) =>
        new Vector2(held.proneBobAmountX, held.proneBobAmountY)
        * (held.PistolSprintAnim ? PistolProneSway : RifleProneSway);
}
