/*
 * Splits a change of posture into a wish and its execution. ReadPostureButtons runs with the
 * frames and sets crouched and prone; TakePosture runs in grounded physics steps and fits the
 * capsule and midPos to those flags. Both sides ask HasRoomFor before the body rises, since the
 * player can move in between. Lean follows TakePosture, as it places its collider by the capsule's
 * new height.
 */
namespace Brimlock.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>Posture and lean wait this long at the start of a level.</summary>
    private const float SettlingSeconds = 0.5f;

    private const float DropSeconds = 0.1f;
    private const float RiseFromCrouchSeconds = 0.2f;
    private const float RiseFromProneSeconds = 0.25f;
    private const float RisenShare = 0.95f;
    private const float ProneFlattening = 1.15f;
    private const float LeanSeconds = 0.1f;
    private const float LeanProbeWidth = 0.8f;
    private const float LeastLean = 0.1f;
    private const float CrouchedLeanHeight = 0.75f;
    private const float StandingLeanHeight = 1.5f;

    public bool allowProne = true;
    public bool allowLeaning = true;
    public float leanDistance = 0.75f;
    public float standingCamHeight = 0.9f;
    public float crouchingCamHeight = 0.45f;
    public float proneCamHeight = -0.3f;
    public float standingCapsuleheight = 2;
    public float crouchingCapsuleHeight = 1.25f;
    public float crouchHeightPercentage = 0.5f;

    public bool crouched;
    public bool crouchRisen = true;
    public bool prone;
    public bool proneRisen = true;
    public bool proneMove;

    /// <summary>The height above the body's middle that the camera makes for.</summary>
    public float midPos = 0.9f;

    /// <summary>The camera's smoothing time for the last change of posture.</summary>
    public float camDampSpeed;

    public float leanAmt;
    public float leanPos;

    private bool crouchState;
    private bool proneState;
    private float leanVel;

    /// <summary>Crouched or prone.</summary>
    public bool IsLow => crouched || prone;

    private void ReadPostureButtons()
    {
        bool isFree = !swimming && !climbing;
        bool wantsCrouch = InputComponent.crouchHold && isFree;
        bool wantsProne = InputComponent.proneHold && allowProne && isFree;
        // Compares with the last frame, so a held button toggles once. Both wishes are false in
        // water and on ladders; a button still held afterwards counts as a new press.
        if (wantsCrouch && !crouchState) ToggleCrouch();
        if (wantsProne && !proneState) ToggleProne();
        (crouchState, proneState) = (wantsCrouch, wantsProne);

        // Sprinting, swimming and climbing force the player up; where there is no room, the
        // attempt repeats with the next frame.
        bool mustStand = (sprintActive || !isFree) && !wantsCrouch && !wantsProne;
        if (IsLow && mustStand) StandUp();
        if (IsLow && InputComponent.jumpPress && StandUp()) landStartTime = Clock.Now;

        float cameraHeight = mainCamTransform.Position.Y - position.Y;
        // Stays true once set, until ToggleProne clears it. With a standing camera height of 0.9
        // the camera must pass 0.855.
        proneRisen |= !prone && cameraHeight > RisenShare * (crouched ? crouchingCamHeight : standingCamHeight);
        crouchRisen |= cameraHeight > RisenShare * crouchingCamHeight;
        proneMove = prone && moving;
    }

    /// <summary>
    /// Going down needs no room, but rising does; a crouched or prone player without room only
    /// loses the sprint.
    /// </summary>
    private void ToggleCrouch()
    {
        sprintActive = false;
        if (crouched) StandUp();
        else if (!prone) (crouched, camDampSpeed) = (true, DropSeconds);
        else if (HasRoomFor(crouchingCapsuleHeight))
            (crouched, prone, crouchRisen, camDampSpeed) = (true, false, false, RiseFromProneSeconds);
    }

    private void ToggleProne()
    {
        if (prone) StandUp();
        else (prone, proneRisen, crouched, sprintActive, camDampSpeed) = (true, false, false, false, DropSeconds);
    }

    private bool StandUp()
    {
        if (!HasRoomFor(standingCapsuleheight)) return false;
        // Must be chosen before prone is cleared below.
        camDampSpeed = prone ? RiseFromProneSeconds : RiseFromCrouchSeconds;
        crouched = prone = false;
        return true;
    }

    /// <summary>
    /// A dead player takes the prone shape too. When the capsule grows from 1.375 to 2.2, the
    /// body's middle rises by 0.4125.
    /// </summary>
    private void TakePosture()
    {
        (float cameraHeight, float height) =
            prone || !player.IsAlive ? (proneCamHeight, crouchingCapsuleHeight / ProneFlattening)
            : crouched ? (crouchingCamHeight, crouchingCapsuleHeight)
            : (standingCamHeight, standingCapsuleheight);

        // The player may have moved under something since the button was pressed.
        if (height > capsule.Height && !HasRoomFor(height)) return;
        // Set only past the check above, so that the camera and the speed factors stay low with a
        // body that can't rise.
        midPos = cameraHeight;
        if (height == capsule.Height) return;

        // The feet stay where they are: a capsule that grew about its middle would grow into the floor.
        rigidbody.MovePosition(position + Vector3.Up * ((height - capsule.Height) / 2));
        capsule.Height = height;
    }

    private void Lean()
    {
        if (!allowLeaning || leanDistance <= 0) return;
        int side = (InputComponent.leanRightHold ? 1 : 0) - (InputComponent.leanLeftHold ? 1 : 0);
        bool mayLean = side != 0 && player.IsAlive && !sprintActive && !prone;
        bool leans = mayLean && !Sweep(Transform.Right * side, leanDistance, LeanProbeWidth, out _);
        leanAmt = leans ? side * leanDistance : 0;
        leanPos = Maths.SmoothDamp(leanPos, leanAmt, ref leanVel, LeanSeconds, Clock.FrameTime);

        // Follows the target, not the eased leanPos: the collider goes as soon as the lean ends,
        // while leanPos still eases back.
        leanCol.Enabled = MathF.Abs(leanAmt) > LeastLean;
        leanCol.Height = crouched ? CrouchedLeanHeight : StandingLeanHeight;
        // Puts the top of the lean collider level with the body's: for heights of 2.2 and 1.5 its
        // middle is at 0.35, and 0.35 + 0.75 is half of 2.2.
        leanObj.Transform.LocalPosition = new Vector3(leanPos, (capsule.Height - leanCol.Height) / 2, 0);
    }
}
