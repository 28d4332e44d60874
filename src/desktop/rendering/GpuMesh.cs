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

    public void Upload(GeometryBatch geometry, uint usage)
    {
        IsEmpty = geometry.IndexCount == 0;
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (Vertex* vertices = geometry.Vertices)
            Gl.BufferData(Gl.VertexBuffer, geometry.Vertices.Length * sizeof(Vertex), vertices, usage);
        fixed (int* indices = geometry.Indices)
            Gl.BufferData(Gl.IndexBuffer, geometry.IndexCount * sizeof(int), indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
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
        Rlgl.SetVertexAttribute(slot, size, (int)type, type != Gl.Float, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
