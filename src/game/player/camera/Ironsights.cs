/*
 * Works out once a frame whether the sights are up, then drives look sensitivity, field of view,
 * the gun's place and the head bob from that answer. OnFrame copies the weapon's sprint pose
 * first, because MayAim reads it, and sets the sights before the field of view, which depends on
 * AreSightsUp. With no weapon or with time stopped, the frame is skipped and the last values stay.
 */
namespace Brimlock.Game;

/// <summary>Sets the field of view, the gun's place and the head bob for hip, zoom, sprint, crouch and prone.</summary>
public sealed partial class Ironsights : Component
{
    private const float ShortFall = 0.75f;

    public SmoothMouseLook SmoothMouseLook = null!;
    public SmoothMouseLook AimingSmoothMouseLookComponent = null!;
    public PlayerWeapons PlayerWeaponsComponent = null!;
    public FPSRigidBodyWalker FPSWalker = null!;
    public FPSPlayer FPSPlayerComponent = null!;
    public VerticalBob VerticalBob = null!;
    public HorizontalBob HorizontalBob = null!;
    public Weapon? weapon;
    public GameObject weaponObj = null!;
    public GameObject CameraObj = null!;
    public GameObject WeapCameraObj = null!;
    public GameObject? gunObj;
    public Transform? gun;

    public float defaultFov = 75;
    public float sprintFov = 85;
    public float weaponCamFovDiff = 20;
    public float nextFov = 75;
    public float newFov = 75;
    public float FovSmoothSpeed = 0.15f;

    public zoomType zoomMode = zoomType.both;
    public float zoomSensitivity = 0.5f;
    public AudioClip? sightsUpSnd;
    public AudioClip? sightsDownSnd;

    /// <summary>Set by the weapon while it reloads.</summary>
    public bool reloading;

    public float sprintStrafeRoll = 2;
    public float walkStrafeRoll = 1;

    /// <summary>How far the gun is into its sprint pose, from 0 to 1.</summary>
    public float gunAnimTime;

    private Camera mainCamera = null!;
    private Camera weaponCamera = null!;
    private float dampFOV;

    public enum zoomType
    {
        hold,
        toggle,
        both,
    }

    /// <summary>Whether the player is looking down the sights, rather than only asking to.</summary>
    public bool AreSightsUp { get; private set; }

    /// <summary>
    /// A zoom request ends this even before the sights are up. The height test also excludes a
    /// player still rising from a crouch, while drops shorter than ShortFall don't interrupt the
    /// sprint.
    /// </summary>
    private bool IsSprinting =>
        FPSWalker is { sprintActive: true, moving: true, cancelSprint: false, crouched: false, jumping: false }
        && FPSWalker.midPos >= FPSWalker.standingCamHeight && FPSWalker.fallingDistance < ShortFall
        && !reloading && !FPSPlayerComponent.zoomed;

    protected override void OnStart()
    {
        SmoothMouseLook = CameraObj.Require<SmoothMouseLook>();
        PlayerWeaponsComponent = weaponObj.Require<PlayerWeapons>();
        FPSWalker = Require<FPSRigidBodyWalker>();
        FPSPlayerComponent = Require<FPSPlayer>();
        VerticalBob = Require<VerticalBob>();
        HorizontalBob = Require<HorizontalBob>();
        mainCamera = CameraObj.GetInChildren<CameraKick>()!.Require<Camera>();
        weaponCamera = WeapCameraObj.Require<Camera>();
    }

    protected override void OnFrame()
    {
        if (weapon.IsMissing() || Clock.TimeScale == 0 || Clock.FrameTime == 0) return;
        gunAnimTime = weapon.SprintPose;
        SetSights(MayAim(weapon), weapon);
        SetFieldOfView(weapon);
        PlaceGun(weapon);
        SetHeadBob();
    }

    /// <summary>
    /// The zoom request alone isn't enough: the gun must have left its lowered sprint pose, and
    /// both the switch and the last reload must have run their full time.
    /// </summary>
    private bool MayAim(Weapon held) =>
        FPSPlayerComponent is { zoomed: true, IsAlive: true } && !reloading
        && gunAnimTime < Weapon.LoweredSprintPose && held is { meleeSwingDelay: 0, unarmed: false }
        && Clock.Now > PlayerWeaponsComponent.switchTime + held.readyTime
        && Clock.Now > held.reloadLastStartTime + held.reloadLastTime;

    private void SetSights(bool areUp, Weapon held)
    {
        // Sounds play on a change only. Changing to an unarmed weapon lowers the sights silently.
        if (areUp != AreSightsUp && !held.unarmed) Audio.Play(areUp ? sightsUpSnd : sightsDownSnd);
        AreSightsUp = FPSWalker.zoomSpeed = areUp;
        // Starts from the base sensitivity, not from sensitivityAmt, so the zoom factor can't
        // compound over frames: 4 at 0.5 stays 2.
        float sensitivity = SmoothMouseLook.sensitivity * (areUp ? zoomSensitivity : 1);
        SmoothMouseLook.sensitivityAmt = AimingSmoothMouseLookComponent.sensitivityAmt = sensitivity;
    }

    private void SetFieldOfView(Weapon held)
    {
        bool isRushing = IsSprinting && FPSWalker.inputY != 0 && !FPSWalker.prone;
        // Raised sights win over sprinting. While zoom is asked for but not yet granted, neither
        // applies and defaultFov is the target.
        nextFov = AreSightsUp ? held.fov : isRushing ? sprintFov : defaultFov;
        FovSmoothSpeed = AreSightsUp ? ZoomSmoothTime : HipSmoothTime;
        // newFov is both the starting point and the result, and dampFOV carries the speed of
        // change between frames, so a new target bends the motion instead of restarting it.
        newFov = Maths.SmoothDamp(newFov, nextFov, ref dampFOV, FovSmoothSpeed, Clock.FrameTime);
        mainCamera.FieldOfView = newFov;
        // At 75 with a difference of 20 the weapon camera gets 55; the floor of 1 keeps a narrow
        // zoom from reaching zero or below.
        weaponCamera.FieldOfView = MathF.Max(newFov - weaponCamFovDiff, 1);
    }
}
