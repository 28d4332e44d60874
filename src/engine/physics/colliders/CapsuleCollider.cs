namespace Brimlock.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The axis it lies along: 0 for X, 1 for Y, 2 for Z.</summary>
    public int Direction { get; set => Reshape(ref field, value); } = 1;

    private protected override Convex Shape(int index, in Placement placement) =>
        placement.Capsule(Center, Radius, Height, Direction);
}
