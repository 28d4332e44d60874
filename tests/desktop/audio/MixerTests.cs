/*
 * Renders the mixer's output into memory and checks the samples, with no sound device involved.
 * Most voices play Steady, a clip of constant 0.5, so the expected level is simple arithmetic.
 * Mixer state carries over between Render calls, and each call continues where the last one ended.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class MixerTests
{
    private static readonly VoiceMix Plain = new(1, 1, Speed: 1, Loop: false);

    private readonly Mixer mixer = new();

    [Fact]
    public void A_pile_of_explosions_neither_clips_nor_pushes_out_a_loop()
    {
        mixer.Start(0, Steady(), new VoiceMix(0.1f, 0.1f, 1, Loop: true));
        Sounds.GrenadeExplosion.Prepare();
        for (int voice = 1; voice <= 200; voice++) mixer.Start(voice, Sounds.GrenadeExplosion, Plain);

        // 200 explosions at full volume would add up far beyond 1. The peak must be loud yet stay
        // within range.
        Assert.InRange(Render(3).Max(MathF.Abs), 0.9f, 1);
        // The loop alone gives 0.5 × 0.1 = 0.05, so it has outlived the explosions at its own
        // level.
        Assert.Equal(0.05, Render(1)[^1], tolerance: 0.001);
    }

    [Fact]
    public void Speed_sets_how_long_a_voice_lasts_and_zero_holds_it()
    {
        mixer.Start(1, Steady(), Plain with { Speed = 0 });
        Assert.All(Render(2), sample => Assert.Equal(0, sample));

        mixer.Adjust(1, Plain with { Speed = 2 });
        // At double speed the one-second clip sounds for half of the rendered second.
        Assert.Equal(0.5, Render(1).Count(sample => sample > 0) / (double)AudioClip.SampleRate, tolerance: 0.01);
    }

    [Fact]
    public void A_stopped_voice_fades_instead_of_clicking()
    {
        mixer.Start(1, Steady(), Plain);
        Render(0.1f);
        mixer.Stop(1);

        float[] after = Render(0.05f);
        // The first sample after the stop is still near 0.5, and 0.05 seconds later the level is
        // about zero.
        Assert.Equal(0.5, after[0], tolerance: 0.02);
        Assert.Equal(0, after[^1], tolerance: 0.001);
    }

    private static AudioClip Steady()
    {
        var clip = new AudioClip("Steady", 1, samples => Array.Fill(samples, 0.5f));
        clip.Prepare();
        return clip;
    }

    private float[] Render(float seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        mixer.Render(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
