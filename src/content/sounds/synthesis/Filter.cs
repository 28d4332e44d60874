/*
 * Filters one sample at a time in Process, which keeps its state in the struct and calls Retune at
 * intervals to follow the gliding corner. Since Process changes the struct, a layer must call it
 * on the same stored copy throughout, in sample order. A default Filter is Open and passes samples
 * through unchanged.
 */
namespace Brimlock.Content;

/// <summary>A two-pole state-variable filter whose corner may glide. Each layer runs its own copy.</summary>
internal struct Filter
{
    private const int SamplesPerRetune = 16;
    private const float Nyquist = AudioClip.SampleRate / 2f;

    private readonly Kind kind;
    private readonly Glide corner;
    private readonly float damping;
    private float tuning, scale, bandState, lowState;
    private int processed;

    private Filter(Kind kind, Glide corner, float resonance)
    {
        this.kind = kind;
        this.corner = corner;
        damping = 1 / resonance;
    }

    private enum Kind { Open, Low, Band, High }

    /// <summary>The gain that gives white noise its level back, so that layers are mixed by their loudness.</summary>
    public readonly float NoiseMakeUp
    {
        get
        {
            // The geometric mean stands for a gliding corner: 400 to 1600 Hz counts as 800. Both
            // ends must be above zero, as the gain divides by it.
            float hertz = MathF.Sqrt(corner.From * corner.To);
            return kind switch
            {
                Kind.Low => MathF.Sqrt(Nyquist / hertz),
                Kind.Band => MathF.Sqrt(Nyquist / (hertz * damping * MathF.PI / 2)),
                _ => 1,
            };
        }
    }

    public static Filter Low(Glide corner, float resonance = 0.7f) => new(Kind.Low, corner, resonance);

    public static Filter Band(Glide center, float resonance = 1) => new(Kind.Band, center, resonance);

    public static Filter High(Glide corner, float resonance = 0.7f) => new(Kind.High, corner, resonance);

    public float Process(float input)
    {
        if (kind == Kind.Open) return input;
        // The count starts at zero, so the first sample tunes the filter before tuning and scale
        // are used.
        if (processed % SamplesPerRetune == 0) Retune();
        processed++;

        float band = scale * (bandState + tuning * (input - lowState));
        float low = lowState + tuning * band;
        // The states move on only after both outputs have been worked out from the old ones.
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            Kind.Low => low,
            Kind.Band => band * damping,
            _ => input - damping * band - low,
        };
    }

    private void Retune()
    {
        // The tangent below runs off to infinity at Nyquist, so the corner is held to 90 percent
        // of it.
        float hertz = MathF.Min(corner.HertzAt((float)processed / AudioClip.SampleRate), Nyquist * 0.9f);
        tuning = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        scale = 1 / (1 + tuning * (tuning + damping));
    }
}
