/*
 * Casts a ray or sweeps a sphere, capsule or box through the current collider index and gives back
 * what was struck. The ray and line overloads all end in the first Raycast, while the shape casts
 * build a Convex and share Cast. Both routes pass through Aim before they touch the index, so a
 * cast without a usable direction or distance is a plain miss.
 */
namespace Brimlock.Engine;

public static partial class Physics
{
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit,
        float distance = Unlimited, LayerMask? mask = null, bool triggers = true)
    {
        // Aim may end the expression before the index is asked, and a miss must still leave the
        // out value assigned.
        hit = default;
        return Aim(ref direction, ref distance)
            && World.CurrentIndex().Raycast(origin, direction, distance, new QueryFilter(mask, triggers), out hit);
    }

    public static bool Raycast(
        Vector3 origin, Vector3 direction,
        float distance = Unlimited, LayerMask? mask = null, bool triggers = true) =>
        Raycast(origin, direction, out _, distance, mask, triggers);

    public static bool Raycast(
        Ray ray, out RaycastHit hit, float distance = Unlimited, LayerMask? mask = null, bool triggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    /// <summary>
    /// Aim discards the length of end - start, so the reach is passed separately: from (0,0,0) to
    /// (0,0,5) gives direction (0,0,1) and distance 5. Coinciding points hit nothing.
    /// </summary>
    public static bool Linecast(
        Vector3 start, Vector3 end, out RaycastHit hit, LayerMask? mask = null, bool triggers = true) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), mask, triggers);

    public static bool Linecast(Vector3 start, Vector3 end, LayerMask? mask = null, bool triggers = true) =>
        Linecast(start, end, out _, mask, triggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float distance = Unlimited, LayerMask? mask = null, bool triggers = true) =>
        Cast(Convex.Sphere(origin, radius), direction, distance, new QueryFilter(mask, triggers), out hit);

    /// <summary>Sweeps a capsule, given by the centres of its two end spheres.</summary>
    public static bool CapsuleCast(
        Vector3 start, Vector3 end, float radius, Vector3 direction, out RaycastHit hit,
        float distance = Unlimited, LayerMask? mask = null, bool triggers = true) =>
        Cast(Convex.Capsule(start, end, radius), direction, distance, new QueryFilter(mask, triggers), out hit);

    public static bool BoxCast(
        Vector3 center, Vector3 halfSize, Vector3 direction, out RaycastHit hit, Quaternion rotation,
        float distance = Unlimited, LayerMask? mask = null, bool triggers = true) =>
        Cast(Box(center, halfSize, rotation), direction, distance, new QueryFilter(mask, triggers), out hit);

    private static bool Cast(in Convex shape, Vector3 direction, float distance, QueryFilter filter, out RaycastHit hit)
    {
        hit = default;
        return Aim(ref direction, ref distance)
            && World.CurrentIndex().Sweep(shape, direction, distance, filter, out hit) is not null;
    }

    /// <summary>
    /// Takes a mirrored size as well: (-1, 2, 1) becomes (1, 2, 1).
    /// </summary>
    private static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        Convex.Box(center, Vector3.Abs(halfSize), rotation);

    /// <summary>
    /// Changes the caller's own copies: (0, 3, 4) with an infinite distance becomes (0, 0.6, 0.8)
    /// and 10,000.
    /// </summary>
    private static bool Aim(ref Vector3 direction, ref float distance)
    {
        float length = direction.Length();
        // A zero direction turns into NaN here without throwing; the length test below returns
        // false, which keeps it from the index.
        direction /= length;
        distance = MathF.Min(distance, Unlimited);
        return length > 1e-8f && distance > 0;
    }
}
