/*
 * Holds the player's references and measures and sets the order of the work. OnStart gathers
 * components and sizes the body, OnFrame catches button presses, and OnPhysicsStep does the
 * moving: input, work that depends on footing, climbing or swimming, breath, the search for
 * ground, and last the forces. The order matters, because the early steps use grounded from the
 * step before, while Drive uses the one just found. Sweep and HasRoomFor are the probes shared by
 * the ground, lean, posture and stair code.
 */
namespace Brimlock.Game;

/// <summary>The player's body: its posture, its footing, and how it jumps, sprints, climbs and swims.</summary>
public sealed partial class FPSRigidBodyWalker : Component
{
    /// <summary>
    /// MeasureBody sizes the body from this height; TakePosture then stretches the capsule to the
    /// standing height once the level has settled.
    /// </summary>
    private const float BaseHeight = 2;
    private const float BaseStandingHeight = 2.2f;

    /// <summary>Probes are this much thinner than the body, so that a wall that it touches doesn't stop them.</summary>
    private const float ProbeWidth = 0.9f;

    public UIManager? managerUI;
    public SmoothMouseLook SmoothMouseLookComponent = null!;
    public FPSPlayer player = null!;
    public InputControl InputComponent = null!;
    public Footsteps FootstepsComponent = null!;
    public WorldRecenter WorldRecenterComponent = null!;
    public Weapon? WeaponBehaviorComponent;

    /// <summary>The player's parent while it rides no platform.</summary>
    public GameObject mainObj = null!;

    public GameObject weaponObj = null!;
    public GameObject CameraObj = null!;
    public Transform mainCamTransform = null!;
    public NavMeshAgent? agent;
    public CapsuleCollider capsule = null!;
    public GameObject leanObj = null!;
    public CapsuleCollider leanCol = null!;
    public Movement movement = null!;
    public ForwardCollision forwardCollision = new();

    /// <summary>The layers of obstacles.</summary>
    public LayerMask clipMask;

    /// <summary>Added to the height; the other measures of the body follow.</summary>
    public float playerHeightMod;

    public bool lowerGunForClimb = true;
    public bool lowerGunForSwim = true;
    public bool lowerGunForHold = true;
    public bool holdingObject;
    public bool hideWeapon;

    private Rigidbody _rigidbody = null!;
    private AnimationPlayer? cameraClips;

    public Rigidbody rigidbody => _rigidbody;

    public Vector3 position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The way the player faces: the camera's yaw alone.</summary>
    public Quaternion Heading => Quaternion.FromEuler(0, CameraObj.Transform.Euler.Y, 0);

    public bool TakesInput => player.IsAlive && !player.restarting;

    protected override void OnCreate()
    {
        Locator.Add(this, true);
        _rigidbody = Require<Rigidbody>();
        capsule = Require<CapsuleCollider>();
        player = Require<FPSPlayer>();
    }

    protected override void OnStart()
    {
        rigidbody.FreezeRotation = true;
        rigidbody.UseGravity = true;
        // MeasureBody needs leanCol from here, and forwardCollision gets the capsule after it has
        // its size.
        TakeReferences();
        ClampSpeedPercentages();
        PrepareSprint();
        MeasureBody();
        forwardCollision.Set(Transform, capsule);
    }

    protected override void OnFrame()
    {
        // A speed boost lifts the stamina limit; a value set from elsewhere lasts only until the
        // next frame.
        limitedSprint = PowerUp.speed == 0;
        moving = MathF.Abs(inputX) > LeastMovingInput || MathF.Abs(inputY) > LeastMovingInput;
        if (Clock.TimeScale == 0) return;
        // Kept until a physics step has run, so that a reload can end a sprint even if no step
        // falls in this frame.
        reloadAwaitsStep |= InputComponent.reloadPress;
        ReadPostureButtons();
        if (grounded) JumpOrLand();
    }

    protected override void OnPhysicsStep()
    {
        managerUI.OrNull()?.SetStamina(staminaForSprintAmt, staminaForSprint);
        if (Clock.TimeScale == 0) return;

        WeaponBehaviorComponent = player.WeaponBehaviorComponent;
        // Taken before ReadMoveInput, which tests its vertical part for steps and may then flatten
        // the rigidbody's own velocity.
        velocity = rigidbody.Velocity;
        if (TakesInput) ReadMoveInput();
        hideWeapon = holdingBreath && lowerGunForSwim || climbing && lowerGunForClimb
            || holdingObject && lowerGunForHold;
        // grounded is still the result of the last step; FindGround renews it below.
        if (grounded) StepOnGround();
        else TrackFall();
        reloadAwaitsStep = false;
        ClimbOrSwim();
        HoldBreath();
        FindGround();
        FindSlope();
        Drive();
        ApplyVerticalForces();
    }

    private void StepOnGround()
    {
        if (falling) EndFall();
        Sprint();
        RampSpeed();
        EaseSpeedFactors();
        if (Clock.SinceLevelLoad <= SettlingSeconds) return;
        TakePosture();
        Lean();
    }

    private void TakeReferences()
    {
        managerUI = Locator.Get<UIManager>();
        SmoothMouseLookComponent = CameraObj.Require<SmoothMouseLook>();
        InputComponent = Require<InputControl>();
        FootstepsComponent = Require<Footsteps>();
        WorldRecenterComponent = Require<WorldRecenter>();
        movement = Require<Movement>();
        agent = Get<NavMeshAgent>();
        leanCol = leanObj.Require<CapsuleCollider>();
        // CameraObj must have a CameraKick among its children, or the start fails here.
        mainCamTransform = CameraObj.GetInChildren<CameraKick>()!.Transform;
        cameraClips = mainCamTransform.Get<AnimationPlayer>();
    }

    /// <summary>
    /// Must run only once, since jumpSpeed is scaled in place. playerHeightMod has to stay above
    /// -2, or the height reaches zero. A mod of 0.4 gives a height of 2.4 and a radius of 0.6.
    /// </summary>
    private void MeasureBody()
    {
        float height = BaseHeight + playerHeightMod;
        capsule.Height = height;
        capsule.Radius = leanCol.Radius = height * 0.25f;
        leanDistance = height * 0.375f;
        capsuleCastHeight = height * 0.375f;
        rayCastHeight = height * 1.3f;
        // Comes to jumpSpeed * height / 2: with a mod of 0.4 the divisor is 0.8333, so the speed
        // grows 1.2 times.
        jumpSpeed /= 1 - playerHeightMod / height;

        standingCapsuleheight = BaseStandingHeight + playerHeightMod;
        // With a mod of 0 and a percentage of 0.5 this is 1.375, and the camera heights below are
        // 0.924 and 0.462.
        crouchingCapsuleHeight = standingCapsuleheight * crouchHeightPercentage * 1.25f;
        standingCamHeight = midPos = standingCapsuleheight * 0.42f;
        crouchingCamHeight = standingCamHeight * crouchHeightPercentage;
        lowpos = position.Y;
    }

    /// <summary>Sweeps a slightly thinner copy of the body's upper half, from the middle of the body.</summary>
    private bool Sweep(Vector3 direction, float distance, float radiusShare, out RaycastHit hit)
    {
        // For a height of 2.2 and a radius of 0.5 the upper centre is 0.475 above the middle. A
        // low capsule would give a negative value, so 0 makes the probe a sphere.
        Vector3 top = position + Vector3.Up * MathF.Max(capsule.Height / 2 - 1.25f * capsule.Radius, 0);
        return Physics.CapsuleCast(
            position, top, capsule.Radius * radiusShare, direction, out hit, distance, clipMask, triggers: false);
    }

    /// <summary>Whether a body of this height would fit, standing where the feet are now.</summary>
    private bool HasRoomFor(float height)
    {
        const float Margin = 0.1f;
        float radius = capsule.Radius * ProbeWidth;
        Vector3 feet = rigidbody.Position + Vector3.Down * (capsule.Height / 2);
        // The floor must not count as an obstacle: for a capsule radius of 0.5 the lower sphere,
        // with a radius of 0.45, ends 0.15 above the feet. The upper one ends exactly at the
        // height asked for.
        Vector3 lower = feet + Vector3.Up * (capsule.Radius + Margin);
        return !Physics.CheckCapsule(lower, feet + Vector3.Up * (height - radius), radius, clipMask, triggers: false);
    }
}
