namespace Brimlock.Content;

internal sealed partial class Synth
{
    // Lengths in samples that share no factor, so that the echoes never fall together.
    private static readonly int[] WallDelays = [1117, 1277, 1423, 1559, 1747, 1949];
    private static readonly int[] DiffuserDelays = [557, 341, 223];

    /// <summary>Filters all that is there so far.</summary>
    public void Shape(Filter filter)
    {
        foreach (ref float sample in canvas.AsSpan()) sample = filter.Process(sample);
    }

    /// <summary>Squashes the peaks as an overloaded ear would, which is most of what makes a bang sound loud.</summary>
    public void Drive(float amount)
    {
        Normalise(canvas, amount);
        foreach (ref float sample in canvas.AsSpan()) sample = MathF.Tanh(sample);
    }

    /// <summary>Repeats the sound from far walls, duller each time.</summary>
    public void Echo(float delay, float feedback, float hertz = 1800)
    {
        int distance = ToSamples(delay);
        var air = Filter.Low(hertz);
        for (int i = distance; i < canvas.Length; i++) canvas[i] += feedback * air.Process(canvas[i - distance]);
    }

    /// <summary>Adds a diffuse tail that takes <paramref name="decay"/> seconds to die.</summary>
    public void Reverb(float wet, float decay)
    {
        const float Absorption = 0.35f;
        const float Diffusion = 0.5f;
        float[][] walls = [.. WallDelays.Select(length => new float[length])];
        float[][] diffusers = [.. DiffuserDelays.Select(length => new float[length])];
        float[] feedback = [.. WallDelays.Select(length => MathF.Pow(0.001f, ToSeconds(length) / decay))];
        float[] dulled = new float[walls.Length];
        var rumbleCut = Filter.High(180);

        for (int i = 0; i < canvas.Length; i++)
        {
            float input = rumbleCut.Process(canvas[i]);
            float tail = 0;
            for (int wall = 0; wall < walls.Length; wall++)
            {
                ref float slot = ref walls[wall][i % walls[wall].Length];
                dulled[wall] = slot + Absorption * (dulled[wall] - slot);
                tail += dulled[wall];
                slot = input + feedback[wall] * dulled[wall];
            }

            foreach (float[] diffuser in diffusers)
            {
                ref float slot = ref diffuser[i % diffuser.Length];
                float stored = tail + Diffusion * slot;
                tail = slot - Diffusion * stored;
                slot = stored;
            }

            canvas[i] += wet * tail / MathF.Sqrt(walls.Length);
        }
    }
}
