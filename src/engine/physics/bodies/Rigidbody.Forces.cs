namespace Brimlock.Engine;

public sealed partial class Rigidbody
{
    /// <summary>Keeps a thin or shapeless body from being spun by the lightest touch.</summary>
    private const float LeastThickness = 0.1f;

    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    private Vector3 localCenterOfMass;
    private Vector3 inertiaPerMass = Vector3.One;
    private bool reshaped = true;

    /// <summary>The middle of its solid colliders, in world space.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            CatchUp();
            return SimulatedCenter;
        }
    }

    internal Vector3 SimulatedCenter => pose.Position + Vector3.Transform(localCenterOfMass, pose.Rotation);

    /// <summary>The size of its solid colliders along its shortest side.</summary>
    internal float Thickness { get; private set; } = LeastThickness;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        Vector3 change = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (ActsAtOnce(mode)) Velocity += change;
        else SetMotion(ref acceleration, acceleration + change);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        Vector3 change = mode is ForceMode.Force or ForceMode.Impulse ? SpinFrom(torque) : torque;
        if (ActsAtOnce(mode)) AngularVelocity += change;
        else SetMotion(ref angularAcceleration, angularAcceleration + change);
    }

    /// <summary>Like <see cref="AddTorque"/>, about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, Rotation), mode);

    /// <summary>Pushes at a point in world space, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        var torque = Vector3.Cross(point - CenterOfMass, force);
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange) torque *= Mass;
        AddTorque(torque, ActsAtOnce(mode) ? ForceMode.Impulse : ForceMode.Force);
    }

    /// <summary>Pushes away from a blast, at full strength beside it and not at all from its radius on.</summary>
    /// <param name="upwards">Aims the push as if the blast were this much lower, which lifts things.</param>
    public void AddExplosionForce(
        float force, Vector3 origin, float radius, float upwards = 0, ForceMode mode = ForceMode.Force)
    {
        Vector3 center = CenterOfMass;
        Vector3 nearest = center;
        foreach (Collider collider in Colliders)
        {
            Vector3 point = collider.IsTrigger ? center : collider.ClosestPoint(origin);
            if (Vector3.DistanceSquared(point, origin) < Vector3.DistanceSquared(nearest, origin)) nearest = point;
        }

        float strength = radius > 0 ? 1 - Vector3.Distance(nearest, origin) / radius : 1;
        if (strength <= 0) return;

        Vector3 away = center - origin + Vector3.Up * upwards;
        Vector3 direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.Up;
        AddForceAtPosition(direction * force * strength, nearest, mode);
    }

    internal void NoteReshaped()
    {
        reshaped = true;
        WakeUp();
    }

    private static bool ActsAtOnce(ForceMode mode) => mode is ForceMode.Impulse or ForceMode.VelocityChange;

    private Vector3 SpinFrom(Vector3 torque)
    {
        CatchUp();
        var local = Vector3.Transform(torque, Quaternion.Conjugate(pose.Rotation));
        return Vector3.Transform(local / (inertiaPerMass * Mass), pose.Rotation);
    }

    /// <summary>Takes in what the game did to the transform and the colliders since the last step.</summary>
    private void CatchUp()
    {
        FollowTransform();
        world?.CurrentIndex();
        if (reshaped) MeasureShape();
    }

    /// <summary>Weighs the body as one even box around its solid colliders, which is all that tumbling needs.</summary>
    private void MeasureShape()
    {
        Bounds? shape = null;
        foreach (Collider collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            foreach (Piece piece in collider.Pieces)
            {
                Bounds bounds = piece.Shape.SeenFrom(shown.Position, shown.Rotation).Bounds;
                shape = shape?.Including(bounds) ?? bounds;
            }
        }

        var size = Vector3.Max(shape?.Size ?? Vector3.One, new Vector3(LeastThickness));
        Vector3 squares = size * size;
        localCenterOfMass = shape?.Center ?? Vector3.Zero;
        inertiaPerMass = (new Vector3(Vector3.Sum(squares)) - squares) / 12;
        Thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        (reshaped, retuned, displaced) = (false, true, true);
    }

    private void ApplyForces(float step)
    {
        if (UseGravity) acceleration += Physics.Gravity;
        velocity = (velocity + acceleration * step) * MathF.Max(1 - Drag * step, 0) * FreeAxes((int)Frozen);
        angularVelocity = (angularVelocity + angularAcceleration * step)
            * MathF.Max(1 - AngularDrag * step, 0) * FreeAxes((int)Frozen >> 3);
        angularVelocity = angularVelocity.ClampLength(MaxAngularSpeed);
        acceleration = angularAcceleration = Vector3.Zero;
    }

    private static Vector3 FreeAxes(int frozenBits) =>
        Vector3.One - new Vector3(frozenBits & 1, (frozenBits >> 1) & 1, (frozenBits >> 2) & 1);
}
