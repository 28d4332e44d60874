namespace Brimlock.Engine;

/// <summary>One curve of a clip and what it drives; a relative track adds to the rest pose.</summary>
internal sealed record AnimationTrack(string Path, AnimatedProperty Property, KeyCurve Curve, bool IsRelative)
{
    public bool IsRotation { get; } = ReferenceEquals(Property, AnimatedProperty.Rotation);

    public Vector4 Evaluate(float time, Vector4 rest)
    {
        Vector4 value = Curve.Evaluate(time);
        if (!IsRotation) return IsRelative ? rest + value : value;

        // Keys are interpolated as angles, so that one pair of keys can spin a whole turn.
        var rotation = Quaternion.FromEuler(value.AsVector3());
        return (IsRelative ? rest.AsQuaternion() * rotation : rotation).AsVector4();
    }
}
