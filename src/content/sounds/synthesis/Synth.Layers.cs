namespace Brimlock.Content;

internal sealed partial class Synth
{
    private const float BedCrossFadeSeconds = 0.25f;

    /// <summary>Filtered noise: blasts, air, scrapes.</summary>
    public void Noise(float gain, Filter filter, Envelope envelope, float at = 0)
    {
        Span<float> stretch = Stretch(at, envelope.Length);
        gain *= filter.NoiseMakeUp;
        for (int i = 0; i < stretch.Length; i++)
            stretch[i] += gain * envelope.LevelAt(ToSeconds(i)) * filter.Process(White());
    }

    /// <summary>A pitched layer. <paramref name="vibrato"/> is a share of the pitch.</summary>
    public void Tone(float gain, Glide pitch, Envelope envelope, float at = 0, Wave wave = Wave.Sine,
        Filter filter = default, float vibrato = 0, float vibratoRate = 6)
    {
        Span<float> stretch = Stretch(at, envelope.Length);
        var oscillator = new Oscillator(wave);
        for (int i = 0; i < stretch.Length; i++)
        {
            float time = ToSeconds(i);
            float waver = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * vibratoRate * time);
            stretch[i] += gain * envelope.LevelAt(time) * filter.Process(oscillator.Next(pitch.HertzAt(time) * waver));
        }
    }

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> of its pitch; it dulls as it fades.</summary>
    public void Modulated(float gain, Glide pitch, float ratio, float depth, Envelope envelope, float at = 0)
    {
        Span<float> stretch = Stretch(at, envelope.Length);
        var carrier = new Oscillator(Wave.Sine);
        var modulator = new Oscillator(Wave.Sine);
        for (int i = 0; i < stretch.Length; i++)
        {
            float level = envelope.LevelAt(ToSeconds(i));
            float hertz = pitch.HertzAt(ToSeconds(i));
            stretch[i] += gain * level * carrier.Next(hertz * (1 + depth * level * modulator.Next(hertz * ratio)));
        }
    }

    /// <summary>A struck body, told by the ratios of its modes. The higher modes are softer and die first.</summary>
    public void Ring(float gain, float hertz, ReadOnlySpan<float> modes, float decay, float at = 0)
    {
        foreach (float ratio in modes)
        {
            if (hertz * ratio > Rate * 0.4f) continue;
            float share = 1 / MathF.Sqrt(ratio);
            Tone(gain * share * share, hertz * ratio, Envelope.Hit(decay * share), at);
        }
    }

    /// <summary>A plucked string: a burst of noise that goes round a delay and softens with each turn.</summary>
    public void Pluck(float gain, float hertz, float decay, float at = 0)
    {
        float[] line = new float[(int)(Rate / hertz)];
        var softening = Filter.Low(hertz * 8);
        for (int i = 0; i < line.Length; i++) line[i] = softening.NoiseMakeUp * softening.Process(White());

        Envelope envelope = Envelope.Hit(decay);
        Span<float> stretch = Stretch(at, envelope.Length);
        for (int i = 0; i < stretch.Length; i++)
        {
            ref float value = ref line[i % line.Length];
            stretch[i] += gain * envelope.LevelAt(ToSeconds(i)) * value;
            value = (value + line[(i + 1) % line.Length]) / 2;
        }
    }

    /// <summary>A throat and a mouth that moves between two vowels. <paramref name="breath"/> 1 is a whisper.</summary>
    public void Voice(float gain, Glide pitch, Vowel from, Vowel to, float breath, Envelope envelope, float at = 0)
    {
        float moveSeconds = envelope.Attack + envelope.Hold + envelope.Decay / 3;
        var first = Filter.Band(new Glide(from.First, to.First, moveSeconds), 6);
        var second = Filter.Band(new Glide(from.Second, to.Second, moveSeconds), 9);
        var third = Filter.Band(new Glide(from.Third, to.Third, moveSeconds), 12);
        // A throat never holds a pitch exactly; without this jitter it sounds like an organ.
        var jitter = Filter.Low(45);
        float jitterDepth = 0.06f * jitter.NoiseMakeUp;
        var throat = new Oscillator(Wave.Saw);

        Span<float> stretch = Stretch(at, envelope.Length);
        for (int i = 0; i < stretch.Length; i++)
        {
            float time = ToSeconds(i);
            float buzz = throat.Next(pitch.HertzAt(time) * (1 + jitterDepth * jitter.Process(White())));
            float source = 4 * (1 - breath) * buzz + 5 * breath * White();
            float mouth = first.Process(source) + 0.8f * second.Process(source) + 0.5f * third.Process(source);
            stretch[i] += gain * envelope.LevelAt(time) * mouth;
        }
    }

    /// <summary>Steady noise under a whole loop, cross-faded with itself at equal power.</summary>
    public void Bed(float gain, Filter filter)
    {
        Span<float> stretch = Stretch(0, Length + BedCrossFadeSeconds);
        float fade = ToSamples(BedCrossFadeSeconds);
        gain *= filter.NoiseMakeUp;
        for (int i = 0; i < stretch.Length; i++)
        {
            float power = MathF.Min(1, MathF.Min(i, stretch.Length - i) / fade);
            stretch[i] += gain * MathF.Sqrt(power) * filter.Process(White());
        }
    }

    /// <summary>A steady tone under a whole loop, tuned to whole cycles so that it meets itself in phase.</summary>
    public void Hum(float gain, float hertz, Wave wave = Wave.Sine, Filter filter = default)
    {
        Span<float> stretch = Stretch(0, Length + BedCrossFadeSeconds);
        float fade = ToSamples(BedCrossFadeSeconds);
        float tuned = MathF.Round(hertz * Length) / Length;
        var oscillator = new Oscillator(wave);
        for (int i = 0; i < stretch.Length; i++)
        {
            float level = MathF.Min(1, MathF.Min(i, stretch.Length - i) / fade);
            stretch[i] += gain * level * filter.Process(oscillator.Next(tuned));
        }
    }

    /// <summary>Calls <paramref name="grain"/> with a time and a level, thickest and loudest at the start.</summary>
    public void Scatter(int count, float at, float seconds, Action<float, float> grain)
    {
        for (int i = 0; i < count; i++)
        {
            float share = MathF.Pow((i + Between(0, 1)) / count, 1.6f);
            grain(at + share * seconds, Between(0.4f, 1) * (1 - 0.85f * share));
        }
    }

    /// <summary>Calls <paramref name="beat"/> with the times of even beats that fill the clip.</summary>
    public void Repeat(int count, Action<float> beat)
    {
        for (int i = 0; i < count; i++) beat(Length * i / count);
    }
}
