namespace Brimlock.Engine;

/// <summary>An object's pose. Space is left-handed: +X right, +Y up, +Z forward.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isStale = true;

    /// <summary>
    /// The world pose has changed, by this transform or an ancestor, for the first time since it was last read.
    /// Handlers only take note: the rest of the tree may not have heard yet.
    /// </summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Normalised here, since poses that are turned a little every frame would otherwise drift.
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh.matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 Scale => Fresh.scale;

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix => Fresh.matrix;

    private Transform Fresh
    {
        get
        {
            if (isStale) Recompute();
            return this;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>A transform scaled to nothing takes every point to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public void Translate(Vector3 offset, Space space = Space.Local) =>
        Position += space == Space.Local ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 euler, Space space = Space.Local)
    {
        if (space == Space.Local) LocalRotation *= Quaternion.FromEuler(euler);
        else Rotation = Quaternion.FromEuler(euler) * Rotation;
    }

    /// <summary>Does nothing when the target is the transform's own position.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position) Forward = target - Position;
    }

    /// <summary>Marks the world pose of this transform and of everything below it as out of date.</summary>
    protected void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        Moved?.Invoke();
        foreach (Transform child in children) child.Invalidate();
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = LocalPosition;
        rotation = localRotation;
        scale = localScale;
        if (Parent?.Fresh is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }
        isStale = false;
    }
}
