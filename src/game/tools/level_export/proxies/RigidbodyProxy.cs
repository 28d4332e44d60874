/*
 * Carries a body's values, and also serves as the means by which RigidbodyExtension sets one body
 * or compares two. A snapshot ignores bodies by default, so it holds this proxy only when its list
 * of ignored kinds is changed.
 */
namespace Brimlock.Game;

/// <summary>How a body answers forces.</summary>
public sealed class RigidbodyProxy : ComponentProxy<Rigidbody>
{
    public float mass = 1;
    public float drag;
    public float angularDrag = 0.05f;
    [Mirrors(nameof(Rigidbody.UseGravity))] public bool gravity = true;
    public bool isKinematic;

    public RigidbodyProxy()
    {
    }

    public RigidbodyProxy(float mass, float drag, float angularDrag, bool gravity, bool isKinematic) =>
        (this.mass, this.drag, this.angularDrag, this.gravity, this.isKinematic) =
        (mass, drag, angularDrag, gravity, isKinematic);

    public RigidbodyProxy(Rigidbody body) => Copy(body);

    /// <summary>
    /// The two flags are left out, so bodies that differ only in those share a hash.
    /// </summary>
    public override int GetHashCode() => mass.GetHashCode() ^ drag.GetHashCode() ^ angularDrag.GetHashCode();

    public override string ToString() =>
        $"[RigidbodyProxy] Mass: {mass}, Drag: {drag}, angularDrag: {angularDrag}, gravity: {gravity}, "
        + $"isKinematic: {isKinematic}";
}
