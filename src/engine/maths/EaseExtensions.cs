namespace Brimlock.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class EaseExtensions
{
    private const float BackOvershoot = 1.7f;

    /// <summary>The share of the way covered at a share of the time, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * (1 - t * t * t),
        Ease.Step => 0,
        _ => t,
    };
}
