namespace Brimlock.Engine;

/// <summary>
/// Gives an object a shape that queries find and bodies run into. It follows its transform, and belongs to the nearest
/// <see cref="Rigidbody"/> on or above its object; without one it is an obstacle that nothing can push.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger stops nothing; it reports the bodies and character controllers that overlap it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Two surfaces grip by the geometric mean of theirs, so 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of speed given back after an impact; the bouncier surface decides.</summary>
    public float Bounciness { get; set; }

    public Rigidbody? AttachedRigidbody => Rigidbody.Owning(Transform);

    /// <summary>The box along the world's axes that encloses it.</summary>
    public Bounds Bounds
    {
        get
        {
            var placement = Placement.Of(Transform);
            Bounds bounds = PieceCount == 0 ? Bounds.Around(placement.Position, default) : Shape(0, placement).Bounds;
            for (int index = 1; index < PieceCount; index++) bounds = bounds.Including(Shape(index, placement).Bounds);
            return bounds;
        }
    }

    private protected virtual int PieceCount => 1;

    /// <summary>The nearest point of the collider, which is the point itself when that lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var placement = Placement.Of(Transform);
        var nearest = new Separation(point, default, float.PositiveInfinity);
        for (int index = 0; index < PieceCount; index++)
        {
            var separation = Separation.Between(Convex.Sphere(point, 0), Shape(index, placement));
            if (separation.Gap < nearest.Gap) nearest = separation;
        }
        return nearest.Gap > 0 ? nearest.Point : point;
    }

    private protected abstract Convex Shape(int index, in Placement placement);

    /// <summary>Sets a property that the shape depends on.</summary>
    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        reshaped = true;
        MarkStale();
    }
}
