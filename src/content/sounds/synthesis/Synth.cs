namespace Brimlock.Content;

/// <summary>
/// The canvas of one sound. A recipe adds layers to it, then effects, which work on all that is there so far.
/// </summary>
internal sealed partial class Synth
{
    private const int Rate = AudioClip.SampleRate;
    private const float LoopOverhangSeconds = 2;
    private const float LowestHertz = 24;
    private const float FadeOutShare = 0.12f;

    private readonly float[] canvas;
    private readonly Random random;

    private Synth(float[] canvas, float length, string name)
    {
        this.canvas = canvas;
        Length = length;
        // The name is the seed: every run makes the same sound, and two clips of one recipe differ.
        random = new Random(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
    }

    /// <summary>The length of the clip in seconds.</summary>
    public float Length { get; }

    /// <summary>A clip that plays once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip OneShot(string name, float length, float peak, Action<Synth> recipe) =>
        new(name, length, samples =>
        {
            new Synth(samples, length, name).Perform(recipe);
            FadeOut(samples);
            Normalise(samples, peak);
        });

    /// <summary>A clip without a seam: what rings on past its end is heard at its start.</summary>
    public static AudioClip Loop(string name, float length, float peak, Action<Synth> recipe) =>
        new(name, length, samples =>
        {
            float[] canvas = new float[samples.Length + ToSamples(LoopOverhangSeconds)];
            new Synth(canvas, length, name).Perform(recipe);
            FadeOut(canvas.AsSpan(samples.Length));
            for (int i = 0; i < canvas.Length; i++) samples[i % samples.Length] += canvas[i];
            Normalise(samples, peak);
        });

    /// <summary>A random number of this sound's own sequence.</summary>
    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    private static int ToSamples(float seconds) => (int)(seconds * Rate);

    private static float ToSeconds(int samples) => (float)samples / Rate;

    private static void FadeOut(Span<float> samples)
    {
        int count = (int)(samples.Length * FadeOutShare);
        for (int i = 0; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }

    private static void Normalise(Span<float> samples, float peak)
    {
        float loudest = 0;
        foreach (float sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest == 0) return;
        foreach (ref float sample in samples) sample *= peak / loudest;
    }

    private void Perform(Action<Synth> recipe)
    {
        recipe(this);
        Shape(Filter.High(LowestHertz));
    }

    private float White() => Between(-1, 1);

    /// <summary>The part of the canvas that a layer covers, cut off at the canvas's end.</summary>
    private Span<float> Stretch(float at, float seconds)
    {
        int start = Math.Min(ToSamples(at), canvas.Length);
        return canvas.AsSpan(start, Math.Min(ToSamples(seconds), canvas.Length - start));
    }
}
