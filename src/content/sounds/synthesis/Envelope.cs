namespace Brimlock.Content;

/// <summary>How a layer's level rises, stays and dies away. Times are seconds; the decay ends at -60 dB.</summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    private const float InstantAttack = 0.0004f;
    private const float SixtyDecibels = 6.908f;

    public float Length => Attack + Hold + Decay;

    /// <summary>Something struck: at full level at once.</summary>
    public static Envelope Hit(float decay) => new(InstantAttack, 0, decay);

    /// <summary>Something that builds up, such as a swish or a breath.</summary>
    public static Envelope Swell(float attack, float decay) => new(attack, 0, decay);

    public static Envelope Held(float attack, float hold, float decay) => new(attack, hold, decay);

    public float LevelAt(float time)
    {
        if (time < Attack) return Ease.Smooth.At(time / Attack);

        float decayed = time - Attack - Hold;
        return decayed <= 0 ? 1 : MathF.Exp(-SixtyDecibels * decayed / Decay);
    }
}
