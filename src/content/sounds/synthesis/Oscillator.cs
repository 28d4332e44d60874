/*
 * Gives one sample for each call of Next and keeps its phase, in cycles from 0 to 1, between
 * calls, so a copy of the struct runs on by itself.
 */
namespace Brimlock.Content;

/// <summary>A running wave. The jumps of the saw and the square are rounded off, as they would alias.</summary>
internal struct Oscillator(Wave wave)
{
    private float phase;

    public float Next(float hertz)
    {
        float step = hertz / AudioClip.SampleRate;
        float value = wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
        };
        phase = Wrap(phase + step);
        return value;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>
    /// Within one step of the jump the ramp is bent towards 0: at phase 0 it gives -1 + 1, just
    /// before 1 it nears 1 - 1.
    /// </summary>
    private static float Saw(float phase, float step)
    {
        float ramp = 2 * phase - 1;
        if (phase < step) return ramp + Squared(1 - phase / step);
        if (phase > 1 - step) return ramp - Squared(1 - (1 - phase) / step);
        return ramp;
    }

    private static float Squared(float value) => value * value;
}
