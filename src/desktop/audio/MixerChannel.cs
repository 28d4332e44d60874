namespace Brimlock.Desktop;

/// <summary>Resamples one voice into the mix. Gains move smoothly, because a jump is heard as a click.</summary>
internal sealed class MixerChannel
{
    // About five milliseconds to close most of a gap.
    private const float GainEasing = 0.01f;
    private const float Inaudible = 1e-4f;

    private AudioClip? clip;
    private VoiceMix mix;
    private Vector2 gain;
    private float speed;
    private double position;
    private bool isStopping;

    public long Voice { get; private set; }

    public bool IsFree => clip == null;

    /// <summary>How much the channel would be missed. A loop is never started again, so it is never given up.</summary>
    public float Worth
    {
        get
        {
            if (clip == null) return -1;
            if (mix.Loop && !isStopping) return float.MaxValue;
            float remaining = 1 - (float)position / (clip.Length * AudioClip.SampleRate);
            return (TargetGain.X + TargetGain.Y) * remaining * remaining;
        }
    }

    private Vector2 TargetGain => isStopping || mix.Speed == 0 ? Vector2.Zero : new Vector2(mix.Left, mix.Right);

    public void Start(long voice, AudioClip newClip, VoiceMix newMix)
    {
        (Voice, clip, position, isStopping) = (voice, newClip, 0, false);
        Adjust(newMix);

        // A shot must have its edge, while a loop begins in mid-wave and has to be eased in.
        gain = mix.Loop ? Vector2.Zero : TargetGain;
    }

    public void Adjust(VoiceMix newMix)
    {
        mix = newMix;

        // A voice that is being held fades out at the speed it had.
        if (mix.Speed > 0) speed = mix.Speed;
    }

    public void Stop() => isStopping = true;

    public void AddTo(Span<Vector2> frames)
    {
        if (clip == null) return;
        bool isSilent = gain.X + gain.Y < Inaudible;
        if (isStopping && (isSilent || !clip.IsPrepared)) clip = null;
        else if (clip.IsPrepared && !(isSilent && mix.Speed == 0)) Resample(clip.Samples, frames);
    }

    private void Resample(ReadOnlySpan<float> samples, Span<Vector2> frames)
    {
        Vector2 target = TargetGain;
        foreach (ref Vector2 frame in frames)
        {
            if (position >= samples.Length && !mix.Loop)
            {
                clip = null;
                return;
            }

            if (position >= samples.Length) position %= samples.Length;
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : mix.Loop ? samples[0] : 0;
            gain += (target - gain) * GainEasing;
            frame += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += speed;
        }

        // Easing never quite arrives, and would end in denormal numbers, which are slow.
        if (Vector2.Distance(gain, target) < Inaudible) gain = target;
    }
}
