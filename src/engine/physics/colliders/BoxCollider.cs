/*
 * Turns Center and Size into one convex box, placed anew after either changes.
 */
namespace Brimlock.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// The index goes unused because PieceCount stays 1 here.
    /// </summary>
    private protected override Convex Shape(int index, in Placement placement) => placement.Box(Center, Size);
}
