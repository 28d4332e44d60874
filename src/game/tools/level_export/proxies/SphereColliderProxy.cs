namespace Brimlock.Game;

/// <summary>The shape of a ball.</summary>
public sealed class SphereColliderProxy : ComponentProxy<SphereCollider>
{
    public bool isTrigger;
    public Vector3 center;
    public float radius;
}
