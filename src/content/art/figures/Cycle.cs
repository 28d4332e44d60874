namespace Brimlock.Content;

/// <summary>Keys for movements that repeat.</summary>
internal static class Cycle
{
    private const int Steps = 8;

    /// <summary>Samples a pose over one period; its argument runs once round the circle, in radians.</summary>
    public static AnimationKey[] Of(float period, Func<float, Vector3> pose) =>
    [
        .. Enumerable.Range(0, Steps + 1)
            .Select(step => (AnimationKey)(period * step / Steps, pose(MathF.Tau * (step % Steps) / Steps))),
    ];
}
