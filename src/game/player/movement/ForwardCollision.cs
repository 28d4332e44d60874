namespace Brimlock.Game;

/// <summary>Probes for a wall, and for a step that can be climbed, ahead of the stick.</summary>
public sealed class ForwardCollision
{
    /// <summary>The step probe starts this far above the tallest step.</summary>
    private const float Clearance = 0.1f;

    /// <summary>A surface whose normal points up less than this is a slope, and is simply walked up.</summary>
    private const float LevelNormal = 0.98f;

    public bool wall;
    public bool step;
    public float capsuleStartHeight;
    public Vector3 direction;
    public CapsuleCollider capsule = null!;
    public Transform transform = null!;
    public float wallHeight = 1;
    public float wallDistance = 1;
    public float stepHeight = 1;
    public float stepDistance = 0.5f;
    public float stepOffset = 0.05f;
    public LayerMask layerMask;

    public bool Wall => wall;

    public bool Step => step;

    /// <summary>How far the step that was found lies above the feet.</summary>
    public float StepRise { get; private set; }

    /// <summary>Raises both probes, for a player who can climb more than a step.</summary>
    public float ExtraReach { get; set; }

    public float horizontal => Axis.X;

    public float vertical => Axis.Z;

    public Vector3 Axis => Movement.Axis.Stick;

    /// <summary>Below 1 while crouched or prone, when only lower steps are taken.</summary>
    public float capsuleHeightNormalize => MathF.Min(capsule.Height / capsuleStartHeight, 1);

    public void Set(Transform body, CapsuleCollider shape)
    {
        transform = body;
        capsule = shape;
        capsuleStartHeight = shape.Height;
    }

    public void Probe()
    {
        direction = transform.TransformDirection(Axis).Normalized;
        WallDetection();
        StepDetection();
    }

    public void WallDetection()
    {
        Vector3 start = transform.Position + Vector3.Up * (wallHeight + ExtraReach);
        wall = Physics.Raycast(start, direction, wallDistance, layerMask, triggers: false);
    }

    public void StepDetection()
    {
        float reach = stepHeight * capsuleHeightNormalize + ExtraReach + Clearance;
        Vector3 start = transform.Position + Vector3.Up * (reach - capsule.Height / 2) + direction * stepDistance;
        step = Physics.Raycast(start, Vector3.Down, out RaycastHit hit, reach - stepOffset, layerMask, triggers: false)
            && hit.Normal.Y > LevelNormal
            && HasRoomAbove(hit.Point);
        StepRise = step ? reach - hit.Distance : 0;
    }

    private bool HasRoomAbove(Vector3 tread) => !Physics.CheckCapsule(
        tread + Vector3.Up * Clearance, tread + Vector3.Up * capsule.Height, Clearance / 4, layerMask, triggers: false);
}
