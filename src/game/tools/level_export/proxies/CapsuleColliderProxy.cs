namespace Brimlock.Game;

/// <summary>The shape of a capsule, which lies along axis 0, 1 or 2.</summary>
public sealed class CapsuleColliderProxy : ComponentProxy<CapsuleCollider>
{
    public bool isTrigger;
    public Vector3 center;
    public float radius;
    public float height;
    public int direction;
}
