/*
 * Owns a vertex array with one vertex buffer and one index buffer. The constructor records the
 * vertex layout once, Upload replaces the contents of both buffers, and the draw methods then only
 * bind the array and name stretches of indices.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Brimlock.Desktop;

/// <summary>Vertices and triangles on the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer, indexBuffer;

    public GpuMesh()
    {
        // The array must be bound first: it records the index buffer, and each attribute takes the
        // vertex buffer that is bound when it is described.
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
        Describe(0, nameof(Vertex.Position), 3, Gl.Float);
        Describe(1, nameof(Vertex.Uv), 3, Gl.Float);
        Describe(2, nameof(Vertex.Normal), 3, Gl.Float);
        Describe(3, nameof(Vertex.Sunlight), 2, Gl.Float);
        Describe(4, nameof(Vertex.Color), 4, Gl.UnsignedByte);
        Rlgl.DisableVertexArray();
    }

    public bool IsEmpty { get; private set; } = true;

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage)
    {
        IsEmpty = indices.IsEmpty;
        // Binding the array brings its own index buffer along, so only the vertex buffer is bound
        // by hand. Without this, the indices could land in another mesh.
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(Vertex), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(layout);
        // The device wants the offset in bytes, so a first index of 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    /// <summary>Draws the triangles that face an eye; the indices must have been uploaded in that order.</summary>
    public void DrawFacing(FacingOrder order, Vector3 eye)
    {
        int* counts = stackalloc int[FacingOrder.Groups];
        nint* offsets = stackalloc nint[FacingOrder.Groups];
        int stretches = 0;
        // Empty groups are squeezed out: the position advances only after a count above zero, so
        // the next group overwrites an empty one. Counts of 6, 0 and 12 leave two stretches, 6 and
        // 12.
        for (int group = 0; group < FacingOrder.Groups; group++)
        {
            (int first, counts[stretches]) = order.Facing(group, eye);
            if (counts[stretches] > 0) offsets[stretches++] = first * sizeof(int);
        }
        Rlgl.EnableVertexArray(layout);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, stretches);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint slot, string field, int size, uint type)
    {
        int offset = (int)Marshal.OffsetOf<Vertex>(field);
        // Types other than float are normalised, so a colour byte of 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(slot, size, (int)type, type != Gl.Float, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
