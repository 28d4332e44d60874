using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimlock.Engine;

/// <summary>One convex part of a collider, as the spatial index holds it. Most colliders have exactly one.</summary>
internal sealed class Piece(Collider collider, int id) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider { get; } = collider;
    public int Id { get; } = id;
    public Convex Shape { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>The box the index knows it by. It has slack, so that small moves leave the index alone.</summary>
    public Bounds IndexedBounds { get; set; }

    /// <summary>The tree of the index that holds it, if any.</summary>
    public DynamicTree? Tree { get; set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => IndexedBounds.ToTreeBox();

    public void Place(in Convex shape) => (Shape, Bounds) = (shape, shape.Bounds);

    /// <summary>A ray that starts inside passes through.</summary>
    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Vector3 outward;
        bool hit = Shape.IsBox
            ? RayCastBox(origin, direction, out outward, out lambda)
            : RayCastRound(origin, direction, out outward, out lambda);
        normal = outward;
        return hit;
    }

    private bool RayCastBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        Bounds box = Bounds;
        if (!Shape.IsAligned)
        {
            var toLocal = Quaternion.Conjugate(Shape.Rotation);
            origin = Vector3.Transform(origin - Shape.Center, toLocal);
            direction = Vector3.Transform(direction, toLocal);
            box = new Bounds(-Shape.HalfSize, Shape.HalfSize);
        }

        bool hit = box.IsCrossed(origin, direction, out distance, out int axis) && distance >= 0;
        normal = Vector3.Transform(Vector3.Zero.WithElement(axis, direction[axis] < 0 ? 1 : -1), Shape.Rotation);
        return hit;
    }

    private bool RayCastRound(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        normal = default;
        if (!Bounds.Expanded(Separation.Touching).IsCrossed(origin, direction, out distance, out _)) return false;

        // Starting just short of the shape keeps a long ray precise.
        float skipped = MathF.Max(distance - 0.1f, 0);
        var start = Convex.Sphere(origin + direction * skipped, 0);
        bool hit =
            Separation.Sweep(start, direction, Bounds.Size.Length() + 1, Shape, out distance, out Separation touch);
        distance += skipped;
        normal = touch.Normal;
        return hit && touch.Gap >= 0;
    }
}
