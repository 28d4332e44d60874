/*
 * Carries an object's pose, with the scale field marked to stand for the local scale.
 * TransformExtension.Set reads the same three values as local ones, so what a position means
 * depends on which of the two ways applies it.
 */
namespace Brimlock.Game;

/// <summary>An object's pose in the world, with its scale relative to its parent.</summary>
public sealed class TransformProxy : ComponentProxy<Transform>
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    [Mirrors(nameof(Transform.LocalScale))] public Vector3 scale = Vector3.One;

    public TransformProxy()
    {
    }

    public TransformProxy(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (this.position, this.rotation, this.scale) = (position, rotation, scale);

    public TransformProxy(Transform placement) => Copy(placement);

    public override int GetHashCode() => position.GetHashCode() ^ rotation.GetHashCode() ^ scale.GetHashCode();

    public override string ToString() => $"[TransformProxy] Pos: {position}, Rot: {rotation}, Scale: {scale}";
}
