namespace Brimlock.Desktop;

/// <summary>Turns the mix down at once when it would clip, and slowly up again.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const float RecoverySeconds = 0.15f;
    private const float RecoveryPerFrame = 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            gain += (1 - gain) * RecoveryPerFrame;
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
