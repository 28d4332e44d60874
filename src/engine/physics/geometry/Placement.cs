/*
 * Turns a collider's local shapes into world-space ones by scaling, then rotating, then moving
 * them; sizes use the scale's magnitude, so mirroring can't make them negative.
 */
namespace Brimlock.Engine;

/// <summary>A transform's place in the world, read once, to put a collider's shapes there.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation, transform.Scale);

    public Vector3 Point(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public Convex Box(Vector3 center, Vector3 size) =>
        Convex.Box(Point(center), Vector3.Abs(size * Scale) / 2, Rotation);

    public Convex Capsule(Vector3 center, float radius, float height, int axis)
    {
        var scale = Vector3.Abs(Scale);
        radius *= MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Height includes both round ends: unscaled, height 2 and radius 0.5 leave a half line of
        // 0.5. At 0 the capsule is a sphere.
        float halfLine = MathF.Max(height * scale[axis] / 2 - radius, 0);
        return Convex.Box(Point(center), Vector3.Zero.WithElement(axis, halfLine), Rotation, radius);
    }
}
