namespace Brimlock.Game;

/// <summary>Finds a wall in the stick's direction, for <see cref="Movement"/> to slide along.</summary>
public sealed class BounceEffect : Component
{
    public bool isBouncing;
    public bool boxCollision;
    public bool stairCollision;
    public Vector3 normal;
    public Vector3 direction;
    public RaycastHit boxHit;
    public FPSRigidBodyWalker physics = null!;

    /// <summary>Lifts the lower box clear of the ground.</summary>
    public float offset;

    public float distance = 0.5f;

    /// <summary>The boxes' share of the body's width. Below 1 they let the round body slip past door frames.</summary>
    public float widthShare = 1;

    public LayerMask layerMask;

    public bool IsBouncing => isBouncing;

    public Vector3 Normal => normal;

    public bool BoxCast() => Cast(offset, physics.capsule.Height / 2 - offset, distance, out boxHit);

    /// <summary>Looks at head height, so that a step doesn't count as a wall.</summary>
    public bool StairBoxCast() => Cast(physics.capsule.Height / 2, physics.capsule.Height / 2, 2 * distance, out _);

    protected override void OnCreate() => Locator.Add(this, true);

    protected override void OnStart() => physics = GetInParents<FPSRigidBodyWalker>()!;

    protected override void OnFrame()
    {
        Vector3 stick = Movement.Axis.Stick;
        if (stick == Vector3.Zero) return;
        direction = physics.Heading * stick;
        boxCollision = BoxCast();
        stairCollision = StairBoxCast();
        isBouncing = boxCollision && stairCollision;
        if (boxCollision) normal = boxHit.Normal;
    }

    private bool Cast(float lift, float halfHeight, float reach, out RaycastHit hit)
    {
        float halfWidth = physics.capsule.Radius * widthShare;
        Vector3 center = physics.rigidbody.Position + Vector3.Up * lift;
        var halfSize = new Vector3(halfWidth, halfHeight, halfWidth);
        return Physics.BoxCast(
            center, halfSize, direction, out hit, Quaternion.Identity, reach, layerMask, triggers: false);
    }
}
