namespace Brimlock.Engine;

/// <summary>The shape of a mesh: its convex hull, or, for scenery, its very triangles.</summary>
public sealed class MeshCollider : Collider
{
    private (Vector3 Center, Vector3[] Points)[] hulls = [];
    private (Mesh? Mesh, bool IsConvex, Vector3 Scale) hullsBuiltFor;

    /// <summary>When none is given, that of the object's <see cref="MeshFilter"/>.</summary>
    public Mesh? Mesh { get => field ?? Get<MeshFilter>()?.Mesh; set => Reshape(ref field, value); }

    /// <summary>Triangles have no inside, so a moving body or a trigger wants this set.</summary>
    public bool IsConvex { get; set => Reshape(ref field, value); }

    private protected override int PieceCount => Mesh is not { } mesh || mesh.Indices.Length == 0 ? 0
        : IsConvex ? 1 : mesh.Indices.Length / 3;

    private protected override Convex Shape(int index, in Placement placement)
    {
        (Mesh? Mesh, bool IsConvex, Vector3 Scale) wanted = (Mesh, IsConvex, placement.Scale);
        if (hullsBuiltFor != wanted) hulls = BuildHulls(Mesh!, placement.Scale);
        hullsBuiltFor = wanted;

        (Vector3 center, Vector3[] points) = hulls[index];
        var offset = Vector3.Transform(center, placement.Rotation);
        return Convex.Hull(placement.Position + offset, placement.Rotation, points);
    }

    private (Vector3 Center, Vector3[] Points)[] BuildHulls(Mesh mesh, Vector3 scale)
    {
        IEnumerable<Vector3> corners = mesh.Indices.Select(index => mesh.Positions[index] * scale);
        return IsConvex ? [Centered([.. corners.Distinct()])] : [.. corners.Chunk(3).Select(Centered)];
    }

    private static (Vector3 Center, Vector3[] Points) Centered(Vector3[] points)
    {
        Vector3 center = points.Aggregate(Vector3.Add) / points.Length;
        return (center, Array.ConvertAll(points, point => point - center));
    }
}
