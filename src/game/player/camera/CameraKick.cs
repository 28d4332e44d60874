/*
 * Places and turns the player's view after each frame's movement. The work is split between two
 * transforms: FollowBody moves the parent rig, while Turn rotates only the camera beneath it.
 * DipOnLanding then passes the landing dip to Ironsights, which lowers the gun by it. Other code
 * steers the view through public fields such as the three clip amounts, bobAngles and the
 * dampOrigin offsets, which are read anew each frame. OnStart must have run before Respawn, since
 * it records the place and rotation to return to.
 */
namespace Brimlock.Game;

/// <summary>On the main camera: follows the body, tilts for lean and strafe, and recovers from every kick.</summary>
public sealed class CameraKick : Component
{
    /// <summary>Turns a clip's amount into degrees a second.</summary>
    public const float ClipRate = 75;

    private const float RecenterSeconds = 0.3f;
    private const float OnPlatformSmoothTime = 0.025f;
    private const float OpeningSeconds = 1;
    private const float OpeningReturnSpeed = 32;
    private const float UsualReturnSpeed = 4;
    private const float RollPerLean = 3;
    private const float EyeRadius = 0.15f;
    private const float DipPerGunDrop = 96;

    public GameObject? gun;
    public GameObject playerObj = null!;
    public GameObject weaponObj = null!;
    public FPSRigidBodyWalker FPSWalkerComponent = null!;
    public Ironsights IronsightsComponent = null!;
    public FPSPlayer FPSPlayerComponent = null!;
    public WorldRecenter WorldRecenterComponent = null!;

    public float CameraYawAmt;
    public float CameraPitchAmt;
    public float CameraRollAmt;

    /// <summary>The head bob's turn for this frame.</summary>
    public Vector3 bobAngles;

    public float returnSpeed = UsualReturnSpeed;
    public float landTime = 0.35f;
    public float landAmt = 20;

    /// <summary>The camera's offsets from the body, along its right and its up.</summary>
    public float dampOriginX, dampOriginY;

    public float camSmoothSpeed = 0.075f;

    private AnimationPlayer? clips;
    private bool landState = true;
    /// <summary>
    /// Infinitely long ago, so that no dip plays at the start and the first flight can arm the
    /// landing at once.
    /// </summary>
    private float landStartTime = float.NegativeInfinity;
    private float landValue;
    private Vector3 tempLerpPos;
    private Vector3 dampVel;
    private float lerpSpeedAmt;
    private Vector3 spawnPointParent;
    private Quaternion spawnRotation;

    public Quaternion SpawnRotation => spawnRotation;

    // Before the inventory, which places the weapons at the camera.
    protected override int Order => RunOrder.Early;

    private Transform Rig => Transform.Parent!;

    public void Respawn()
    {
        // The smoothed position and its velocity are reset along with the transforms; otherwise
        // the next frame would glide in from where the player was.
        tempLerpPos = spawnPointParent + Vector3.Up * FPSWalkerComponent.standingCamHeight;
        dampVel = Vector3.Zero;
        Transform.Position = Rig.Position = tempLerpPos;
        Transform.LocalRotation = spawnRotation;
    }

    protected override void OnCreate() => Locator.Add(this, false);

    protected override void OnStart()
    {
        FPSWalkerComponent = playerObj.Require<FPSRigidBodyWalker>();
        IronsightsComponent = playerObj.Require<Ironsights>();
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        WorldRecenterComponent = playerObj.Require<WorldRecenter>();
        clips = Get<AnimationPlayer>();
        spawnPointParent = Rig.Position;
        spawnRotation = Transform.LocalRotation;
        tempLerpPos = playerObj.Transform.Position;
        lerpSpeedAmt = camSmoothSpeed;
    }

    protected override void OnAfterFrame()
    {
        // With no time passing there is nothing to ease, and FollowBody divides by the time scale.
        if (Clock.TimeScale == 0 || Clock.FrameTime == 0) return;
        // Turn adds these amounts every frame, so a value left over from a finished clip would
        // keep the view turning.
        if (clips is not { IsPlayingAny: true }) CameraYawAmt = CameraPitchAmt = CameraRollAmt = 0;
        FollowBody();
        Turn();
        DipOnLanding();
    }

    private void FollowBody()
    {
        Vector3 right = FPSWalkerComponent.Heading * Vector3.Right;
        Vector3 targetPos = playerObj.Transform.Position + right * FPSWalkerComponent.leanPos;
        float smoothTime = FPSWalkerComponent.IsRidingPlatform ? OnPlatformSmoothTime : camSmoothSpeed;
        // The smoothing time itself changes by 1 a second, so going from 0.075 to 0.025 on a
        // platform takes 0.05 seconds rather than jerking.
        lerpSpeedAmt = Maths.MoveTowards(lerpSpeedAmt, smoothTime, Clock.FrameTime);
        // For a short while after a recentring the body's position is taken as it is, without lean
        // or damping, because damping would trail behind the jump.
        tempLerpPos = Clock.Now < WorldRecenterComponent.worldRecenterTime + RecenterSeconds / Clock.TimeScale
            ? playerObj.Transform.Position
            : Vector3.SmoothDamp(tempLerpPos, targetPos, ref dampVel, lerpSpeedAmt, Clock.FrameTime);

        // Bob offsets join after the damping, which would otherwise flatten them, but before the
        // wall check, so that they cannot push the eye through.
        Rig.Position = ShortOfWalls(tempLerpPos + right * dampOriginX + playerObj.Transform.Up * dampOriginY);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>A leaning or trailing camera is outside the body, where nothing else keeps it out of walls.</summary>
    private Vector3 ShortOfWalls(Vector3 eye)
    {
        Vector3 body = playerObj.Transform.Position, toEye = eye - body;
        LayerMask walls = FPSWalkerComponent.forwardCollision.layerMask;
        // The hit distance is how far the sphere's centre travelled, so the eye stops 0.15 short
        // of a wall met head on. With the eye 1 away and a hit at 0.6, it is placed at 0.6.
        return Physics.SphereCast(body, EyeRadius, toEye, out RaycastHit hit, toEye.Length(), walls, triggers: false)
            ? body + toEye.Normalized * hit.Distance
            : eye;
    }

    private void Turn()
    {
        returnSpeed = Clock.SinceLevelLoad < OpeningSeconds ? OpeningReturnSpeed : UsualReturnSpeed;
        // The share of the remaining turn undone this frame: at 0.02 seconds a frame it is 0.08
        // usually, and 0.64 in the level's first second.
        float recovery = Maths.Clamp01(Clock.FrameTime * returnSpeed);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Quaternion.Identity, recovery);

        FPSRigidBodyWalker walker = FPSWalkerComponent;
        Ironsights sights = IronsightsComponent;
        float strafeRollAmt = walker.sprintActive ? sights.sprintStrafeRoll : sights.walkStrafeRoll;
        Vector3 turn = new Vector3(CameraPitchAmt, CameraYawAmt, CameraRollAmt) * Clock.FrameTime * ClipRate;
        turn += new Vector3(-bobAngles.X, bobAngles.Y, -bobAngles.Z);
        // Scaled by recovery because the slerp above removes that same share of the roll each
        // frame. The two balance at a steady tilt, about 3 degrees for a leanAmt of 1, whatever
        // the frame rate.
        turn.Z -= (RollPerLean * walker.leanAmt + walker.inputX * strafeRollAmt) * recovery;
        Transform.LocalEuler += turn;
    }

    private void DipOnLanding()
    {
        bool hasLanded = !FPSWalkerComponent.IsInFlight;
        if (hasLanded && !landState) (landState, landStartTime) = (true, Clock.Now);

        float landElapsedTime = Clock.Now - landStartTime;
        // A landing is armed again only in flight and once the last dip is over, so a small hop
        // during a dip does not restart it.
        if (!hasLanded && landElapsedTime > landTime) landState = false;
        // Falls and recovers in a straight-sided dip. With landTime 0.35 and landAmt 20 it is
        // deepest at 0.175 seconds, at -3.5, which lowers the gun by about 0.036, or half that
        // when zoomed.
        landValue = landElapsedTime < landTime ? -landAmt * Maths.PingPong(landElapsedTime, landTime / 2) : 0;
        float gunDown = landValue / DipPerGunDrop;
        IronsightsComponent.jumpAmt = FPSPlayerComponent.zoomed ? gunDown / 2 : gunDown;
    }
}
