using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brimlock.Engine;

// The body's twin in the solver has mass and motion but no shape; it is written before a step and read after it.
public sealed partial class Rigidbody
{
    private const float RestingSpeed = 0.05f;
    private const float RestingSpin = 0.02f;
    private static readonly TimeSpan TimeToFallAsleep = TimeSpan.FromSeconds(0.5);

    private SolverBody? solverBody;
    private bool wakeRequested = true;
    private bool retuned = true;
    private bool displaced = true;

    /// <summary>Whether it is dynamic and awake in the current step.</summary>
    internal bool IsSimulated { get; private set; }

    /// <summary>How far it went in the last step.</summary>
    internal Vector3 LastMotion { get; private set; }

    /// <summary>Its twin, unless it is kinematic and stands still, which makes it scenery to the solver.</summary>
    internal SolverBody? MovingTwin => solverBody is { MotionType: not MotionType.Static } ? solverBody : null;

    /// <summary>Wakes it and drops the solver's old contact points: what it leant on has changed.</summary>
    internal void Unsettle() => displaced = true;

    internal void WriteToSolver(Jitter2.World solver, float step)
    {
        CatchUp();
        IsSimulated = false;
        if (IsKinematic)
        {
            velocity = ((target ?? pose).Position - pose.Position) / step;
            if (velocity == Vector3.Zero)
            {
                LeaveSolver();
                return;
            }
        }

        SolverBody twin = solverBody ??= CreateTwin(solver);
        MotionType motionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motionType) (twin.MotionType, retuned, displaced) = (motionType, true, true);
        if (retuned) WriteMass(twin);
        if (displaced) (twin.Position, twin.Orientation) = (SimulatedCenter, pose.Rotation);

        bool woken = wakeRequested || displaced || IsKinematic;
        wakeRequested = retuned = displaced = false;
        if (woken) twin.SetActivationState(true);
        else if (!twin.IsActive) return;

        IsSimulated = !IsKinematic;
        if (IsSimulated) ApplyForces(step);

        // Written past the twin's properties, which would keep it from ever falling asleep.
        twin.Data.Velocity = velocity;
        twin.Data.AngularVelocity = angularVelocity;
    }

    internal void ReadFromSolver()
    {
        Vector3 start = pose.Position;
        Pose? solved =
            MovingTwin is { } twin && !IsKinematic && (IsSimulated || twin.IsActive) ? ReadTwin(twin) : target;
        target = null;
        LastMotion = (solved ?? pose).Position - start;
        if (solved is not { } end) return;

        // A body above this one may have been read first, and carried it.
        FollowTransform();
        pose = end with { Position = end.Position + (pose.Position - start) };
        Show(pose);
    }

    private Pose ReadTwin(SolverBody twin)
    {
        velocity = twin.Velocity;
        angularVelocity = twin.AngularVelocity;
        Quaternion rotation = FreezeRotation ? pose.Rotation : (Quaternion)twin.Orientation;
        return new Pose((Vector3)twin.Position - Vector3.Transform(localCenterOfMass, rotation), rotation);
    }

    private static SolverBody CreateTwin(Jitter2.World solver)
    {
        SolverBody twin = solver.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0, 0);
        twin.DeactivationThreshold = (RestingSpin, RestingSpeed);
        twin.DeactivationTime = TimeToFallAsleep;
        return twin;
    }

    private void WriteMass(SolverBody twin)
    {
        Vector3 inertia = inertiaPerMass * Mass;
        twin.SetMassInertia(new JSymmetricMatrix(inertia.X, 0, 0, inertia.Y, 0, inertia.Z), Mass);
        twin.AllowedMotion = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Frozen;
    }

    /// <summary>
    /// An inactive body leaves the solver, and comes back with a twin as new. A twin kept as scenery instead slept
    /// through its return when that came one step later, so that a pooled body sent off again stayed where it was put.
    /// </summary>
    private void DropTwin()
    {
        IsSimulated = false;
        if (solverBody is null) return;
        solverBody.World.Remove(solverBody);
        solverBody = null;
        (wakeRequested, retuned, displaced) = (true, true, true);
    }

    private void LeaveSolver()
    {
        IsSimulated = false;
        if (MovingTwin is not { } twin) return;
        twin.ClearContactCache();
        twin.MotionType = MotionType.Static;
    }
}
