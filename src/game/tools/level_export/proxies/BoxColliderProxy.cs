namespace Brimlock.Game;

/// <summary>The shape of a box.</summary>
public sealed class BoxColliderProxy : ComponentProxy<BoxCollider>
{
    public bool isTrigger;
    public Vector3 center;
    public Vector3 size;
}
