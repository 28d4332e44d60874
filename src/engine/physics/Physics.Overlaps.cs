namespace Brimlock.Engine;

public static partial class Physics
{
    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), new QueryFilter(mask, triggers), null);

    /// <summary>Whether anything overlaps a capsule, given by the centres of its two end spheres.</summary>
    public static bool CheckCapsule(
        Vector3 start, Vector3 end, float radius, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Capsule(start, end, radius), new QueryFilter(mask, triggers), null);

    /// <summary>Replaces the list's contents with the colliders that overlap a sphere; true if there are any.</summary>
    public static bool OverlapSphere(
        Vector3 center, float radius, List<Collider> results, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), new QueryFilter(mask, triggers), results);

    private static bool Overlap(in Convex shape, QueryFilter filter, List<Collider>? results)
    {
        results?.Clear();
        foreach (Piece piece in World.CurrentIndex().Near(shape.Bounds, filter))
        {
            if (results?.Contains(piece.Collider) == true) continue;
            if (Separation.Between(shape, piece.Shape).Gap >= 0) continue;
            if (results is null) return true;
            results.Add(piece.Collider);
        }
        return results?.Count > 0;
    }
}
