namespace Brimlock.Engine;

/// <summary>
/// A value at a time, written as a tuple: <c>(0.2f, 1)</c>, <c>(0.2f, x, y, z)</c>, <c>(0.2f, colour, Ease.Out)</c>.
/// A single number fills every axis, so it also serves as a uniform scale.
/// </summary>
public readonly record struct AnimationKey(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator AnimationKey((float Time, float Value) key) =>
        new(key.Time, new Vector4(key.Value));

    public static implicit operator AnimationKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator AnimationKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator AnimationKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator AnimationKey((float Time, Vector3 Value) key) =>
        new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator AnimationKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0), key.Ease);

    public static implicit operator AnimationKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator AnimationKey((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector(), key.Ease);

    public static implicit operator AnimationKey((float Time, bool Value) key) =>
        new(key.Time, Pack(key.Value), Ease.Step);

    internal static Vector4 Pack(bool flag) => flag ? Vector4.One : Vector4.Zero;
}
