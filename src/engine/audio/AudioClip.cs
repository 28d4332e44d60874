namespace Brimlock.Engine;

/// <summary>A mono sound made by code. Its length is known without making it, so silent runs never do.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="name">What logs and tests call the clip.</param>
    /// <param name="length">Seconds at a pitch of 1.</param>
    /// <param name="fill">Writes the samples, from -1 to 1. It runs at most once, on any thread.</param>
    public AudioClip(string name, float length, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            float[] buffer = new float[(int)Math.Ceiling((double)length * SampleRate)];
            fill(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsPrepared => samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Makes the samples now, unless that has been done.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;
}
