/*
 * Builds the sound of each instrument from a few layers that Synth adds to its canvas, so notes
 * may overlap and nothing is returned. The pitched methods fit the Instrument delegate, which
 * Score.Play calls with steps already turned into seconds. The drums take no pitch or length, as
 * that is the shape Score.Beat asks for. Within a method the layers share one start time and keep
 * fixed shares of the gain.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;

namespace Brimlock.Content;

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>Plays one note at a time on the canvas, for some seconds.</summary>
    public delegate void Instrument(Synth synth, float gain, float hertz, float at, float seconds);

    public static void Marimba(Synth synth, float gain, float hertz, float at, float seconds)
    {
        // Only this layer grows with the note; the overtone two octaves up and the noise of the
        // stroke keep their short times.
        synth.Tone(gain, hertz, Swell(0.002f, 0.45f + seconds), at);
        synth.Tone(gain * 0.3f, hertz * 4, Hit(0.14f), at);
        synth.Noise(gain * 0.15f, Band(hertz * 2), Hit(0.02f), at);
    }

    public static void Bell(Synth synth, float gain, float hertz, float at, float seconds)
    {
        synth.Tone(gain, hertz, Swell(0.001f, 0.4f + seconds * 2), at);
        // Just off the octave: a note of 500 Hz gets 1001.5 here, not 1000.
        synth.Tone(gain * 0.3f, hertz * 2.003f, Hit(0.25f + seconds), at);
        synth.Tone(gain * 0.14f, hertz * 4.2f, Hit(0.15f), at);
    }

    public static void Flute(Synth synth, float gain, float hertz, float at, float seconds)
    {
        Envelope envelope = Held(0.015f, seconds * 0.7f, 0.22f);
        synth.Tone(gain, hertz, envelope, at, Wave.Triangle, vibrato: 0.004f, vibratoRate: 5.5f);
        synth.Tone(gain * 0.3f, hertz * 1.003f, envelope, at, Wave.Square, Low(hertz * 4));
    }

    public static void Brass(Synth synth, float gain, float hertz, float at, float seconds)
    {
        Envelope envelope = Held(0.025f, seconds * 0.75f, 0.25f);
        // The filter opens as the note starts: at 200 Hz it moves from 240 to 1000 Hz within 0.06
        // s.
        Filter lips = Low(new Glide(hertz * 1.2f, hertz * 5, 0.06f), 1.1f);
        synth.Tone(gain * 0.6f, hertz * 0.997f, envelope, at, Wave.Saw, lips, vibrato: 0.003f);
        synth.Tone(gain * 0.5f, hertz * 1.004f, envelope, at, Wave.Saw, lips);
    }

    public static void Strings(Synth synth, float gain, float hertz, float at, float seconds)
    {
        Envelope envelope = Held(seconds * 0.25f, seconds * 0.65f, 0.9f);
        // Tuned apart by 0.4 percent each way: at 500 Hz the saws run at 498 and 502, which beat
        // four times a second.
        synth.Tone(gain, hertz * 0.996f, envelope, at, Wave.Saw, Low(1400));
        synth.Tone(gain, hertz * 1.004f, envelope, at, Wave.Saw, Low(1400));
    }

    /// <summary>A short, muted chord note, like a strummed ukulele.</summary>
    public static void Strum(Synth synth, float gain, float hertz, float at, float seconds) =>
        synth.Tone(gain, hertz, Swell(0.002f, 0.2f + seconds), at, Wave.Saw, Low(new Glide(3600, 700, 0.12f)));

    public static void Bass(Synth synth, float gain, float hertz, float at, float seconds)
    {
        Envelope envelope = Held(0.004f, seconds * 0.55f, 0.25f);
        synth.Tone(gain, hertz, envelope, at);
        // The square gives the pluck its edge, which the falling filter soon takes away.
        synth.Tone(gain * 0.55f, hertz, envelope, at, Wave.Square, Low(new Glide(1300, 320, 0.12f)));
    }

    public static void Kick(Synth synth, float gain, float at)
    {
        synth.Thump(gain, 52, 0.28f, at);
        synth.Noise(gain * 0.15f, Band(2500), Hit(0.015f), at);
    }

    public static void Snare(Synth synth, float gain, float at)
    {
        synth.Noise(gain * 0.8f, Band(3200, 0.6f), Hit(0.2f), at);
        // The drop from 260 to 185 Hz is over after 0.03 s; the rest of the tone holds 185.
        synth.Tone(gain * 0.6f, new Glide(260, 185, 0.03f), Hit(0.12f), at);
    }

    public static void Shaker(Synth synth, float gain, float at) =>
        synth.Noise(gain, Band(8000, 1.3f), Swell(0.006f, 0.08f), at);

    public static void Cymbal(Synth synth, float gain, float at)
    {
        synth.Noise(gain, Band(7000, 0.7f), Swell(0.003f, 1.7f), at);
        synth.Ring(gain * 0.12f, 2900, Foley.MetalModes, 1.2f, at);
    }
}
