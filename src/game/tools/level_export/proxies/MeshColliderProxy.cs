namespace Brimlock.Game;

/// <summary>How a mesh collides. The mesh itself is the template's.</summary>
public sealed class MeshColliderProxy : ComponentProxy<MeshCollider>
{
    [Mirrors(nameof(MeshCollider.IsConvex))] public bool convex;
    public bool isTrigger;
}
