namespace Brimlock.Desktop;

/// <summary>Sums the voices into stereo frames. The game steers it; the sound card's thread draws from it.</summary>
public sealed class Mixer : IAudioDevice
{
    private const int ChannelCount = 64;

    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    public void Start(long voice, AudioClip clip, VoiceMix mix)
    {
        // A lost position would put not-a-number into the limiter and silence the rest of the run.
        if (!IsFinite(mix)) return;

        // The channel waits for the clip, so neither the frame nor the sound card does.
        if (!clip.IsPrepared) Task.Run(clip.Prepare);
        lock (gate) LeastMissedChannel().Start(voice, clip, mix);
    }

    public void Adjust(long voice, VoiceMix mix)
    {
        if (!IsFinite(mix)) return;
        lock (gate) ChannelOf(voice)?.Adjust(mix);
    }

    public void Stop(long voice)
    {
        lock (gate) ChannelOf(voice)?.Stop();
    }

    /// <summary>Fills the next frames, with the left ear in X and the right in Y.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (MixerChannel channel in channels) channel.AddTo(frames);
        }
        limiter.Apply(frames);
    }

    private static bool IsFinite(VoiceMix mix) => float.IsFinite(mix.Left + mix.Right + mix.Speed);

    private MixerChannel? ChannelOf(long voice)
    {
        foreach (MixerChannel channel in channels)
        {
            if (!channel.IsFree && channel.Voice == voice) return channel;
        }
        return null;
    }

    private MixerChannel LeastMissedChannel()
    {
        MixerChannel least = channels[0];
        foreach (MixerChannel channel in channels)
        {
            if (channel.Worth < least.Worth) least = channel;
        }
        return least;
    }
}
