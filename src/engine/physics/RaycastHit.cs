namespace Brimlock.Engine;

/// <summary>What a ray or a swept shape struck. Only meaningful when the cast returned true.</summary>
/// <param name="Normal">Points out of the struck surface.</param>
/// <param name="Distance">How far the ray or shape travelled.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The struck collider's own object, also when a body above it owns the collider.</summary>
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
