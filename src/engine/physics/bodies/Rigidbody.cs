namespace Brimlock.Engine;

/// <summary>Hands an object to the simulation: it falls, is pushed, and pushes with the colliders below it.</summary>
/// <remarks>Disabling it stops it, so a pooled object comes back at rest.</remarks>
public sealed partial class Rigidbody : Component
{
    private const float LeastMass = 1e-4f;

    private PhysicsWorld? world;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass { get; set => Retune(ref field, MathF.Max(value, LeastMass)); } = 1;

    /// <summary>The share of its speed lost per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 10;

    public bool UseGravity { get; set => Retune(ref field, value); } = true;
    public FrozenAxes Frozen { get; set => Retune(ref field, value); }

    public bool FreezeRotation
    {
        get => (Frozen & FrozenAxes.Rotation) == FrozenAxes.Rotation;
        set => Frozen = value ? Frozen | FrozenAxes.Rotation : Frozen & ~FrozenAxes.Rotation;
    }

    /// <summary>A kinematic body ignores forces and obstacles, and goes only where it is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            Retune(ref field, value);
            Stop();
            foreach (Collider collider in Colliders) collider.MarkStale();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>The axis of its spin, as long as its rate in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    /// <summary>A body that has lain still for a while costs nothing until something moves it.</summary>
    public bool IsSleeping => !wakeRequested && solverBody is { IsActive: false };

    internal List<Collider> Colliders { get; } = [];

    public void WakeUp() => wakeRequested = true;

    /// <summary>The body that colliders on this transform belong to.</summary>
    internal static Rigidbody? Owning(Transform transform)
    {
        for (Transform? at = transform; at is not null; at = at.Parent)
        {
            if (at.GameObject.Get<Rigidbody>() is { IsRunning: true } body) return body;
        }
        return null;
    }

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        NoteReshaped();
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        NoteReshaped();
    }

    protected override void OnEnable()
    {
        world = Runtime.Current.Service<PhysicsWorld>();
        world.Add(this);
        TakePoseFromTransform();

        using var below = PooledList<Collider>.Rent();
        GameObject.CollectInChildren(below.Items);
        foreach (Collider collider in below.Items) collider.MarkStale();
    }

    protected override void OnDisable()
    {
        Stop();
        DropTwin();
        world?.Remove(this);
        world = null;
        foreach (Collider collider in Colliders) collider.MarkStale();
    }

    protected override void OnDestroy() => DropTwin();

    private void Stop()
    {
        velocity = angularVelocity = acceleration = angularAcceleration = Vector3.Zero;
        target = null;
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        // One bad number would spread to everything the body touches.
        if (IsKinematic || motion == value || !value.AllFinite) return;
        motion = value;
        WakeUp();
    }

    private void Retune<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        retuned = true;
        WakeUp();
    }
}
