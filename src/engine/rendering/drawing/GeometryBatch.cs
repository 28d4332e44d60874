namespace Brimlock.Engine;

/// <summary>Triangles gathered to be sent to the device in one piece. It keeps its memory when cleared.</summary>
public sealed partial class GeometryBatch
{
    private Vertex[] vertices = new Vertex[4096];
    private int[] indices = new int[6144];
    private int vertexCount;

    public int IndexCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public void Clear() => vertexCount = IndexCount = 0;

    /// <summary>
    /// Adds a quad whose front is seen with <paramref name="right"/> to the right; both are half sizes.
    /// </summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, in QuadPaint paint) =>
        AddStrip(center - up, right, paint, center + up, right, paint.Color);

    /// <summary>Adds a quad between two edges, each given by its middle and half its width.</summary>
    public void AddStrip(
        Vector3 start, Vector3 startSide, in QuadPaint paint, Vector3 end, Vector3 endSide, Color endColor)
    {
        Span<Vertex> corners = Append(4, [0, 1, 2, 0, 2, 3]);
        float left = paint.Uv.X, right = left + paint.Uv.Width, bottom = paint.Uv.Y, top = bottom + paint.Uv.Height;
        corners.Fill(new Vertex
        {
            Tile = paint.Tile,
            Normal = paint.Normal,
            Sunlight = paint.Sunlight,
            Glow = paint.Glow,
            Color = paint.Color,
        });
        (corners[0].Position, corners[0].Uv) = (start - startSide, new Vector2(left, bottom));
        (corners[1].Position, corners[1].Uv) = (end - endSide, new Vector2(left, top));
        (corners[2].Position, corners[2].Uv) = (end + endSide, new Vector2(right, top));
        (corners[3].Position, corners[3].Uv) = (start + startSide, new Vector2(right, bottom));
        corners[1].Color = corners[2].Color = endColor;
    }

    /// <summary>Adds triangles and returns their new vertices for the caller to fill.</summary>
    public Span<Vertex> Append(int newVertices, ReadOnlySpan<int> triangles)
    {
        if (vertexCount + newVertices > vertices.Length) Array.Resize(ref vertices, (vertexCount + newVertices) * 2);
        if (IndexCount + triangles.Length > indices.Length)
            Array.Resize(ref indices, (IndexCount + triangles.Length) * 2);

        foreach (int corner in triangles) indices[IndexCount++] = vertexCount + corner;
        vertexCount += newVertices;
        return vertices.AsSpan(vertexCount - newVertices, newVertices);
    }
}
