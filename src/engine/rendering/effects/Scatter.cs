namespace Brimlock.Engine;

/// <summary>
/// Random numbers for looks alone, so that a change to an effect never changes how a seeded game plays.
/// </summary>
internal sealed class Scatter(int seed)
{
    private readonly Random random = new(seed);

    public float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    public Vector3 InBox(Vector3 halfSize) =>
        halfSize * new Vector3(Between((-1, 1)), Between((-1, 1)), Between((-1, 1)));

    /// <summary>A unit vector at most <paramref name="degrees"/> from the axis, evenly spread.</summary>
    public Vector3 InCone(Vector3 axis, float degrees)
    {
        axis = axis == Vector3.Zero ? Vector3.Up : Vector3.Normalize(axis);
        float along = Between((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        return axis * along + Across(axis) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    /// <summary>A unit vector at right angles to a unit axis.</summary>
    public Vector3 Across(Vector3 axis)
    {
        Vector3 first = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.Up : Vector3.Forward));
        (float sine, float cosine) = MathF.SinCos(Between((0, MathF.Tau)));
        return first * cosine + Vector3.Cross(axis, first) * sine;
    }
}
