namespace Brimlock.Engine;

/// <summary>Scalar operations that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at both ends.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    /// <summary>Where the value lies between the two ends, in 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t) => Lerp(from, to, Ease.Smooth.At(Clamp01(t)));

    public static float MoveTowards(float current, float target, float maxStep) =>
        Math.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>One step of a critically damped spring that settles in about the smoothing time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float elapsed)
    {
        float frequency = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-frequency * elapsed);
        float offset = current - target;
        float drift = (velocity + frequency * offset) * elapsed;
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float elapsed) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, elapsed);
}
