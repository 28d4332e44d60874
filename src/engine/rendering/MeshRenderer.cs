namespace Brimlock.Engine;

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public Mesh? Mesh => (filter ??= Get<MeshFilter>())?.Mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);
}
