namespace Brimlock.Engine;

/// <summary>
/// Triangles that never change once made. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>, which is
/// clockwise as seen from the front. Each optional channel is empty or has one entry for each position.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    public Vector3[] Positions => positions;
    public int[] Indices => indices;
    public Vector3[] Normals { get; init; } = [];
    public Vector2[] Uvs { get; init; } = [];
    public Color32[] Colors { get; init; } = [];

    /// <summary>The lowest corner of the atlas tile that each vertex's texture coordinates repeat.</summary>
    public Vector2[] Tiles { get; init; } = [];

    public Bounds Bounds { get; } = Bounds.Of(positions);

    public FacingOrder FacingOrder => field ??= new FacingOrder(this);

    public int TriangleCount => indices.Length / 3;
}
