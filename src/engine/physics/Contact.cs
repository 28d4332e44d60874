using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
public readonly struct Contact
{
    private readonly List<ContactPoint> points;

    internal Contact(Collider own, Collider other, Vector3 relativeVelocity, List<ContactPoint> points)
    {
        OwnCollider = own;
        Collider = other;
        RelativeVelocity = relativeVelocity;
        this.points = points;
    }

    public Collider OwnCollider { get; }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's own object.</summary>
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other side's velocity less this side's, before they met.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>At least one point, or none when the contact ends. Good only during the callback.</summary>
    public ReadOnlySpan<ContactPoint> Points => CollectionsMarshal.AsSpan(points);
}
