namespace Brimlock.Game;

public sealed partial class Weapon
{
    /// <summary>How far into its sprint clip a weapon counts as lowered.</summary>
    public const float LoweredSprintPose = 0.35f;

    private const float ModelAngleSmoothing = 0.14f;
    private const float SwitchPoseSpeed = 1.5f;
    private const float PistolSprintSpeed = 4;
    private const float RifleSprintSpeed = 2;
    private const float GunClimbDrop = -0.4f;
    private const float MeleeClimbDrop = -1.4f;
    private const float LongFall = 0.75f;
    private const float ZoomHandOverSeconds = 1;

    public Vector3 weaponNormalPosition;
    public Vector3 weaponZoomPosition;
    public Vector3 weaponSprintPosition;
    public bool canZoom = true;
    public bool showAimingCrosshair = true;
    public float swayAmountUnzoomed = 1;
    public float swayAmountZoomed = 1;
    public float sprintBobAmountX = 1;
    public float sprintBobAmountY = 1;
    public float walkBobAmountX = 1;
    public float walkBobAmountY = 1;
    public float proneBobAmountX = 1;
    public float proneBobAmountY = 1;
    public Vector3 gunAnglesTarget;

    /// <summary>Handles like a pistol: its own sprint and reload clips, and a quicker recovery.</summary>
    public bool PistolSprintAnim;

    public float readyAnimSpeed = 1;

    /// <summary>Seconds from being taken out to the first shot.</summary>
    public float readyTime = 0.6f;

    public bool canShoot = true;

    private Vector3 gunAngles;
    private Vector3 gunAngleVel = Vector3.Zero;
    private float horizontal;
    private float vertical;
    private float startTime = LongAgo;

    /// <summary>In the ready pose, which it reached at <see cref="recoveryTime"/>.</summary>
    private bool sprintState;

    private float recoveryTime = LongAgo;

    /// <summary>In the sprint pose, or on its way there.</summary>
    private bool sprintAnimState;

    private bool disableOnce = true;

    /// <summary>From 0 in the ready pose to 1 in the sprint pose.</summary>
    public float SprintPose => SprintClip.NormalizedTime;

    private ClipState SprintClip =>
        Require<AnimationPlayer>()[PistolSprintAnim ? WeaponClips.PistolSprinting : WeaponClips.RifleSprinting];

    private bool IsLowered => SprintPose >= LoweredSprintPose;

    private bool IsBroughtUp => Clock.Now - startTime > readyTime;

    /// <summary>
    /// For the HUD's zoom control: in wave mode the sights freeze a second after zooming in. A press only toggles the
    /// zoom input, which the player takes up at its next physics step, so the sights follow the zoom after that step.
    /// </summary>
    public void ZoomAimSniperFix()
    {
        StopRoutines(nameof(FitSightsAfterThePress));
        StartRoutine(FitSightsAfterThePress(), nameof(FitSightsAfterThePress));
    }

    public IEnumerator<Wait> DisableIronSights()
    {
        yield return Wait.Seconds(ZoomHandOverSeconds);
        IronsightsComponent.Enabled = false;
    }

    private IEnumerator<Wait> FitSightsAfterThePress()
    {
        yield return Wait.PhysicsStep;
        FitSightsToZoom();
    }

    private void FitSightsToZoom()
    {
        if (!player.zoomed)
        {
            disableOnce = true;
            StopRoutines(nameof(DisableIronSights));
            IronsightsComponent.Enabled = true;
        }
        else if (SceneManagement.IsWaveMode && disableOnce)
        {
            disableOnce = false;
            StopRoutines(nameof(DisableIronSights));
            StartRoutine(DisableIronSights(), nameof(DisableIronSights));
        }
    }

    /// <summary>A reload or a switch ends the zoom without the control, and must not leave the sights frozen.</summary>
    private void ThawSights()
    {
        if (!disableOnce && !player.zoomed) FitSightsToZoom();
    }

    /// <summary>Swings the weapon aside for a switch; on the run it is aside already.</summary>
    internal void SwingAside(bool isRunning) => PlaySprintClip(isRunning ? 1 : 0, SwitchPoseSpeed, fade: 0);

    /// <summary>Swings a weapon that was just taken out to the front, unless the player runs.</summary>
    internal void SwingForward(bool isRunning)
    {
        sprintAnimState = isRunning;
        PlaySprintClip(1, isRunning ? SwitchPoseSpeed : -SwitchPoseSpeed, fade: 0);
    }

    internal void PutAway()
    {
        Transform.LocalPosition = Vector3.Zero;
        sprintState = true;
        GameObject.SetActive(false);
    }

    private void UpdateReadiness()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        if (walker.hideWeapon && walker.lowerGunForClimb)
        {
            IronsightsComponent.climbMove = IsMelee ? MeleeClimbDrop : GunClimbDrop;
            SetReady(false);
        }
        else if (walker.hideWeapon)
        {
            SetReady(true);
        }
        else
        {
            IronsightsComponent.climbMove = 0;
            bool isFree = !(walker.sprintActive || walker.prone) || IsExcusedFromSprintPose();
            bool isUnderWay = vertical != 0 || (walker.prone && horizontal != 0);
            if (isFree) sprintReloadState = false;
            SetReady(isFree || !isUnderWay);
        }
    }

    private bool IsExcusedFromSprintPose()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        return IronsightsComponent.reloading || walker.crouched || IsAiming || walker.cancelSprint
            || (walker.jumping && !walker.grounded) || walker.fallingDistance > LongFall
            || (InputComponent.fireHold && !walker.prone);
    }

    private void SetReady(bool isReady)
    {
        if (isReady && !sprintState) recoveryTime = Clock.Now;
        canShoot = sprintState = isReady;
    }

    private void UpdateSprintPose()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        bool isRising = !walker.prone && !walker.proneRisen && walker.midPos < walker.standingCamHeight;
        bool isRaised = !canShoot && walker.moving && !isRising
            && !(walker.hideWeapon || walker.crouched || walker.cancelSprint || IronsightsComponent.reloading);
        if (isRaised == sprintAnimState) return;

        sprintAnimState = isRaised;
        playerWeapons.sprintSwitchTime = Clock.Now;
        float speed = PistolSprintAnim ? PistolSprintSpeed : RifleSprintSpeed;
        PlaySprintClip(SprintPose, isRaised ? speed : -speed, ClipFade);
        bool isMidReload = playerWeapons.switching && IronsightsComponent.reloading;
        if (isMidReload) modelClips.CrossFade(WeaponClips.Reload, ClipFade);
    }

    private void PlaySprintClip(float from, float speed, float fade)
    {
        ClipState clip = SprintClip;
        (clip.NormalizedTime, clip.Speed) = (from, speed);
        Require<AnimationPlayer>().CrossFade(clip.Name, fade);
    }

    private void SnapModelAngles() => weaponMesh.Transform.LocalEuler = gunAngles = gunAnglesTarget;

    private void SmoothModelAngles()
    {
        for (int axis = 0; axis < 3; axis++)
        {
            float velocity = gunAngleVel[axis];
            gunAngles[axis] = Maths.SmoothDampAngle(
                gunAngles[axis], gunAnglesTarget[axis], ref velocity, ModelAngleSmoothing, Clock.FrameTime);
            gunAngleVel[axis] = velocity;
        }
        weaponMesh.Transform.LocalEuler = gunAngles;
    }
}
