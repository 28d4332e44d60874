namespace Brimlock.Engine;

/// <summary>The shape of an object, for its renderer and its mesh collider.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
