namespace Brimlock.Engine;

/// <summary>A ball. It stays round under any scale, growing by the largest of the three.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Shape(int index, in Placement placement)
    {
        var scale = Vector3.Abs(placement.Scale);
        return Convex.Sphere(placement.Point(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
