namespace Brimlock.Game;

/// <summary>Drives the player along the stick. It runs after the walker, which brakes the body for it.</summary>
public sealed class Movement : Component
{
    private const float DirectionThreshold = 0.05f;
    private const float JumpBoost = 10;

    public bool jump;
    public bool dashing;
    public BounceEffect? bounce;
    public UIInputManager? inputManager;

    /// <summary>In metres a second; the walker ramps it.</summary>
    public float speed;

    public Rigidbody _rigidbody = null!;
    public FPSRigidBodyWalker physics = null!;

    public Vector3 velocity
    {
        get => _rigidbody.Velocity;
        set => _rigidbody.Velocity = value;
    }

    protected override int Order => RunOrder.Late;

    /// <summary>Adds the target to a slower velocity, up to the target's speed. Falling is left alone.</summary>
    public static Vector3 VectorClamp(Vector3 current, Vector3 target)
    {
        if (current.Flat.Length() >= target.Length()) return current;
        return (current + target).Flat.ClampLength(target.Length()) with { Y = current.Y };
    }

    public Vector3 TransformDirection(Vector3 local) => physics.Heading * local;

    /// <summary>Turns the stick into the four direction flags.</summary>
    public void InputControls()
    {
        if (inputManager.IsMissing()) return;
        Vector3 tilt = Axis.Both(0);
        inputManager.getForward = tilt.Z > DirectionThreshold;
        inputManager.getBack = tilt.Z < -DirectionThreshold;
        inputManager.getRight = tilt.X > DirectionThreshold;
        inputManager.getLeft = tilt.X < -DirectionThreshold;
    }

    public void Jump()
    {
        if (velocity.Y == 0) jump = false;
        if (jump || !TouchControls.WasPressed(Buttons.Jump)) return;
        jump = true;
        velocity += Vector3.Up * JumpBoost;
    }

    protected override void OnStart()
    {
        physics = Locator.Get<FPSRigidBodyWalker>() ?? Require<FPSRigidBodyWalker>();
        bounce = Locator.Get<BounceEffect>();
        inputManager = Find.OfType<UIInputManager>(includeInactive: true);
    }

    protected override void OnFrame() => InputControls();

    protected override void OnPhysicsStep()
    {
        if (!physics.TakesInput || physics.IsSlidingInAir || physics.IsClimbingDown) return;
        velocity = VectorClamp(velocity, Direction() * speed * physics.SpeedFactor);
    }

    private Vector3 Direction()
    {
        if (dashing) return TransformDirection(Vector3.Forward);
        Vector3 direction = TransformDirection(Axis.Stick);

        // Only the push into the wall is turned aside; mirroring it would make the player rattle along the wall.
        bool pushesIntoWall = bounce is { IsBouncing: true } && Vector3.Dot(direction, bounce.Normal) < 0;
        return pushesIntoWall ? direction.ProjectOnPlane(bounce!.Normal.Flat.Normalized) : direction;
    }

    /// <summary>The on-screen stick, the movement keys and the gamepad's stick as one.</summary>
    public static class Axis
    {
        public static float horizontal = 1;
        public static float vertical = 1;

        public static float Horizontal => VirtualAxis.Read(Axes.Horizontal) + Input.Axis(Axes.Horizontal) * horizontal;

        public static float Vertical => VirtualAxis.Read(Axes.Vertical) + Input.Axis(Axes.Vertical) * vertical;

        /// <summary>Never longer than 1, so that two keys together are no faster than one.</summary>
        public static Vector3 Stick => Both(0).ClampLength(1);

        public static Vector3 Both(float y) => new(Horizontal, y, Vertical);
    }
}
