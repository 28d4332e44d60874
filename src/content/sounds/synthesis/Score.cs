using static Brimlock.Content.Instruments;

namespace Brimlock.Content;

/// <summary>
/// Plays written music in even steps. A step is a note ("F#4"), a chord ("C4+E4"), "-" to hold or "." to rest;
/// "|" marks a bar for the reader.
/// </summary>
internal sealed class Score(Synth synth, float stepSeconds)
{
    private const string Scale = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;
    private const int SemitonesToConcertPitch = 57;

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitones = Scale.IndexOf(note[0]) + accidental + Scale.Length * (note[^1] - '0');
        return ConcertPitch * MathF.Pow(2, (semitones - SemitonesToConcertPitch) / (float)Scale.Length);
    }

    public void Play(Instrument instrument, float gain, string line, int fromStep = 0)
    {
        string[] steps = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".") continue;
            int length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (string note in steps[step].Split('+'))
                instrument(synth, Touch(gain), Hertz(note), (fromStep + step) * stepSeconds, length * stepSeconds);
        }
    }

    /// <summary>Repeats a drum pattern through the clip: "X" is a hard stroke, "x" a soft one, "." a rest.</summary>
    public void Beat(Action<Synth, float, float> drum, float gain, string pattern)
    {
        int steps = Maths.RoundToInt(synth.Length / stepSeconds);
        for (int step = 0; step < steps; step++)
        {
            char stroke = pattern[step % pattern.Length];
            if (stroke != '.') drum(synth, Touch(stroke == 'X' ? gain : gain / 2), step * stepSeconds);
        }
    }

    /// <summary>No player strikes two notes alike.</summary>
    private float Touch(float gain) => gain * synth.Between(0.88f, 1);
}
