using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimlock.Engine;

/// <summary>
/// A convex shape in world space: a core, thickened by a radius. The core is a cloud of points or a box, and a box
/// may be flat: a sphere's core is a point and a capsule's a line.
/// </summary>
/// <remarks>As a support map it is the core alone, before rotation and placement.</remarks>
internal readonly record struct Convex : ISupportMappable
{
    private const float AlignmentTolerance = 1e-5f;

    public Vector3 Center { get; init; }
    public Quaternion Rotation { get; private init; }
    public Vector3 HalfSize { get; private init; }
    public float Radius { get; private init; }
    public Vector3[]? Points { get; private init; }

    /// <summary>The core is a box along the world's axes, so distances to it have a closed form.</summary>
    public bool IsAligned { get; private init; }

    public bool IsBox => Points is null && Radius == 0;
    public Vector3 CoreMin => Center - HalfSize;
    public Vector3 CoreMax => Center + HalfSize;

    public Bounds Bounds
    {
        get
        {
            if (Points is null) return Bounds.Around(Center, 2 * (IsAligned ? HalfSize : Reach())).Expanded(Radius);
            return new Bounds(
                new Vector3(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z),
                new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => Box(center, Vector3.Zero) with { Radius = radius };

    public static Convex Box(Vector3 center, Vector3 halfSize) =>
        new() { Center = center, HalfSize = halfSize, Rotation = Quaternion.Identity, IsAligned = true };

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation, float radius = 0)
    {
        var box = new Convex { Center = center, HalfSize = halfSize, Rotation = rotation, Radius = radius };
        bool aligned = box.KeepsAligned(0) && box.KeepsAligned(1) && box.KeepsAligned(2);
        return aligned ? Box(center, box.Reach()) with { Radius = radius } : box;
    }

    /// <summary>A capsule between the centres of its two end spheres.</summary>
    public static Convex Capsule(Vector3 start, Vector3 end, float radius)
    {
        Vector3 half = (end - start) / 2;
        float length = half.Length();
        if (length < AlignmentTolerance) return Sphere(start, radius);

        Vector3 axis = half.Y < 0 ? -half / length : half / length;
        var fromUpright = new Quaternion(Vector3.Cross(Vector3.Up, axis), 1 + axis.Y);
        return Box(start + half, new Vector3(0, length, 0), Quaternion.Normalize(fromUpright), radius);
    }

    /// <summary>The hull of points given relative to the centre, which must lie among them.</summary>
    public static Convex Hull(Vector3 center, Quaternion rotation, Vector3[] points) =>
        new() { Center = center, Rotation = rotation, Points = points };

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The same shape in the frame of something that stands at a place, turned.</summary>
    public Convex SeenFrom(Vector3 position, Quaternion rotation)
    {
        var toLocal = Quaternion.Conjugate(rotation);
        var center = Vector3.Transform(Center - position, toLocal);
        return this with { Center = center, Rotation = toLocal * Rotation, IsAligned = false };
    }

    /// <summary>A box with its edges rounded off; any other shape as it is.</summary>
    public Convex Rounded(float greatestRadius)
    {
        if (!IsBox) return this;
        float radius = MathF.Min(greatestRadius, MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) / 4);
        return this with { HalfSize = HalfSize - new Vector3(radius), Radius = radius };
    }

    /// <summary>The point of the surface that lies farthest along a unit direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 local = FarthestOfCore(Vector3.Transform(direction, Quaternion.Conjugate(Rotation)));
        return Center + Vector3.Transform(local, Rotation) + direction * Radius;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = FarthestOfCore(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 FarthestOfCore(Vector3 direction)
    {
        if (Points is null) return Vector3.CopySign(HalfSize, direction);

        Vector3 farthest = Points[0];
        foreach (Vector3 point in Points)
        {
            if (Vector3.Dot(point - farthest, direction) > 0) farthest = point;
        }
        return farthest;
    }

    private Vector3 Reach() => EdgeReach(0) + EdgeReach(1) + EdgeReach(2);

    private Vector3 EdgeReach(int axis) =>
        Vector3.Abs(Vector3.Transform(Vector3.Zero.WithElement(axis, HalfSize[axis]), Rotation));

    private bool KeepsAligned(int axis)
    {
        Vector3 reach = EdgeReach(axis);
        float longest = MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z));
        return Vector3.Sum(reach) - longest <= AlignmentTolerance * longest;
    }
}
