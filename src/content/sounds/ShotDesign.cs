/*
 * Turns a few numbers, such as pitch, crack and weight, into weapon sounds. Each factory captures
 * its arguments in a recipe and returns it with a length and a peak; nothing is played into a
 * synth until a caller runs Recipe, as the enemy guns do inside their own clip. Firearms share one
 * path: Report makes the bang, a click or clack adds the mechanism, and Outdoors closes with echo
 * and reverb. Blades, bows, launchers, energy guns and wands layer their own sounds instead.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

/// <summary>The sound of a family of weapons. A pitch of 1 is the family's middle; lower is heavier.</summary>
internal sealed record ShotDesign(float Seconds, float Peak, Action<Synth> Recipe)
{
    /// <summary>
    /// Each further stroke starts 0.13 s later and a fifth of the base pitch higher: at pitch 1 the
    /// strokes lie at 1400, 1680 and 1960 Hz. The length stays 0.6 s however many there are, so
    /// more strokes leave the last less room.
    /// </summary>
    public static ShotDesign Blade(float pitch, float ring, int strokes = 1) => new(0.6f, Medium, synth =>
    {
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            float at = stroke * 0.13f;
            float hertz = 1400 * pitch * (1 + 0.2f * stroke);
            synth.Swish(1, hertz, 0.3f, at);
            synth.Swish(0.5f, hertz * 0.3f, 0.32f, at);
            // Dividing by the mode makes higher partials quieter, and a ring of 0 silences them,
            // leaving only the swishes.
            foreach (float mode in Foley.GlassModes)
                synth.Tone(0.05f * ring / mode, hertz * 2 * mode, Swell(0.09f, 0.5f), at + 0.03f);
        }
    });

    public static ShotDesign EnergyBlade() => new(0.6f, Medium, synth =>
    {
        // The two saws run 4 Hz apart at first and 3 Hz apart at the end, so they beat against
        // each other as a slow throb. Equal pitches would lose it.
        synth.Tone(1, new Glide(135, 82, 0.35f), Swell(0.1f, 0.55f), wave: Wave.Saw, filter: Low(1100, 2));
        synth.Tone(0.8f, new Glide(139, 85, 0.35f), Swell(0.1f, 0.55f), wave: Wave.Saw, filter: Low(700, 2));
        synth.Swish(0.6f, 1100, 0.35f);
    });

    public static ShotDesign Pistol(float pitch, float crack) => new(0.7f, Loud, synth =>
    {
        Report(synth, pitch * 1.15f, crack, body: 0.17f);
        synth.Clack(0.16f, 2100 * pitch, 0.055f);
        Outdoors(synth, tail: 0.65f, echo: 0.11f);
    });

    // Automatic fire piles tails on each other, so the faster a family fires, the drier its shot.
    public static ShotDesign SubmachineGun(float pitch, float crack) => new(0.45f, 0.6f, synth =>
    {
        Report(synth, pitch * 1.25f, crack, body: 0.12f);
        synth.Click(0.28f, 1700 * pitch, 0.035f);
        Outdoors(synth, tail: 0.38f, echo: 0.083f);
    });

    public static ShotDesign Rifle(float pitch, float crack) => new(0.75f, Loud, synth =>
    {
        // Report scales crack by 0.8 again, so a crack of 0.6 ends as a gain of 0.576.
        Report(synth, pitch * 0.92f, crack * 1.2f, body: 0.21f);
        synth.Clack(0.18f, 1400 * pitch, 0.045f);
        Outdoors(synth, tail: 0.7f, echo: 0.137f);
    });

    public static ShotDesign Shotgun(float pitch) => new(1.2f, Loudest, synth =>
    {
        // This layer comes before Report so that the Drive which ends Report works on it too.
        synth.Noise(0.6f, Band(new Glide(3000, 900, 0.2f) * pitch, 0.6f), Held(0.001f, 0.02f, 0.35f));
        Report(synth, pitch * 0.68f, crack: 0.8f, body: 0.42f);
        Outdoors(synth, tail: 1.1f, echo: 0.16f);
    });

    public static ShotDesign SniperRifle(float pitch) => new(1.9f, Loudest, synth =>
    {
        synth.Noise(0.7f, Band(new Glide(6000, 1500, 0.1f), 2), Hit(0.2f));
        // Dividing by pitch makes a heavier rifle bark longer: a pitch of 0.8 gives a body of 0.45
        // s, 1.1 gives about 0.33 s. Pitch must be above zero.
        Report(synth, pitch * 0.72f, crack: 2, body: 0.36f / pitch);
        synth.Echo(0.34f, 0.2f, 1100);
        Outdoors(synth, tail: 1.8f, echo: 0.19f);
    });

    public static ShotDesign Musket() => new(1.6f, Loudest, synth =>
    {
        // The lock's click and the hiss start at once; the bang waits for this delay, which Report
        // receives as its start time.
        const float PowderCatches = 0.055f;
        synth.Click(0.35f, 2300);
        synth.Noise(0.15f, High(3500), Swell(0.04f, 0.1f));
        synth.Crackle(0.2f, 3000, 16, 0.5f, PowderCatches);
        Report(synth, pitch: 0.55f, crack: 0.5f, body: 0.6f, PowderCatches);
        Outdoors(synth, tail: 1.5f, echo: 0.23f);
    });

    public static ShotDesign Launcher() => new(0.8f, Loud, synth =>
    {
        synth.Thump(1.2f, 75, 0.3f);
        synth.Noise(0.9f, Band(new Glide(210, 420, 0.09f), 9), Hit(0.3f));
        synth.Noise(0.4f, Low(new Glide(3000, 500, 0.1f)), Hit(0.16f));
        synth.Click(0.3f, 1200);
        synth.Drive(2);
        // Added after Drive, so the swish stays undistorted.
        synth.Swish(0.12f, 1500, 0.45f, 0.04f);
        synth.Reverb(0.1f, 0.7f);
    });

    public static ShotDesign Bow(float pitch, Action<Synth>? charm = null) => new(0.9f, Medium, synth =>
    {
        // A null charm leaves a plain bow.
        charm?.Invoke(synth);
        synth.Pluck(1.8f, 118 * pitch, 0.4f);
        synth.Thump(1, 95 * pitch, 0.1f);
        synth.Knock(0.7f, 420 * pitch);
        synth.Swish(0.6f, 2800 * pitch, 0.26f, 0.01f);
    });

    public static ShotDesign Crossbow(float pitch) => new(0.5f, 0.6f, synth =>
    {
        synth.Click(0.7f, 2200 * pitch);
        synth.Pluck(1.1f, 165 * pitch, 0.24f, 0.015f);
        synth.Knock(1.2f, 260 * pitch, 0.02f);
        synth.Thump(0.9f, 85 * pitch, 0.12f, 0.02f);
        synth.Swish(0.3f, 3400 * pitch, 0.18f, 0.02f);
        synth.Drive(1.6f);
    });

    /// <summary>The ratio gives the colour: whole numbers are clean, fractions growl, odd ones ring.</summary>
    public static ShotDesign Energy(float pitch, float ratio, float weight) => new(0.7f * weight, Loud, synth =>
    {
        // Weight stretches the dive, the fades, the echo and the clip together: a weight of 2
        // gives a 0.26 s dive in a 1.4 s clip. Only the short hiss at the start keeps its length.
        Glide dive = new Glide(2400, 210, 0.13f * weight) * pitch;
        synth.Modulated(0.7f, dive, ratio, depth: 1.6f, Hit(0.38f * weight));
        // Just over half the dive's pitch, so it sits almost an octave below and drifts slightly:
        // 1207 Hz where an exact half would be 1200. The filter follows the same dive.
        synth.Tone(0.35f, dive * 0.503f, Hit(0.3f * weight), wave: Wave.Saw, filter: Low(dive * 3, 3));
        synth.Noise(0.35f, Band(dive * 2.5f, 2), Hit(0.2f * weight));
        synth.Noise(0.4f, High(3000), Hit(0.025f));
        synth.Thump(0.6f * weight, 68, 0.2f * weight);
        synth.Drive(1.8f);
        synth.Crackle(0.08f * weight, 5000, 12, 0.3f * weight, 0.03f);
        synth.Echo(0.055f * weight, 0.25f, 3500);
        synth.Reverb(0.1f, 0.6f * weight);
    });

    public static ShotDesign Wand(Action<Synth> spell) => new(1.1f, 0.62f, synth =>
    {
        spell(synth);
        synth.Thump(0.6f, 80, 0.16f);
        synth.Swish(0.25f, 1600, 0.2f);
        synth.Reverb(0.18f, 0.9f);
    });

    /// <summary>The bang itself: the bullet's crack, the muzzle's bark, the cloud of gas and the kick.</summary>
    private static void Report(Synth synth, float pitch, float crack, float body, float at = 0)
    {
        synth.Noise(0.8f * crack, High(2400 * pitch), Hit(0.035f), at);
        synth.Noise(1, Band(new Glide(1500, 650, 0.04f) * pitch, 1.3f), Held(0.0004f, 0.004f, body * 0.6f), at);
        // Body sets the glide as well as the fades, so a longer bang also darkens more slowly: a
        // body of 0.21 gives a glide of 0.147 s and a last fade of 0.357 s.
        Glide cooling = new Glide(5200, 420, body * 0.7f) * pitch;
        synth.Noise(0.6f, Low(cooling), Held(0.001f, body / 8, body * 1.7f), at);
        synth.Thump(1.3f, 78 * pitch, body, at);
        // Drive has no start time and comes last to bind the layers into one bang. What a caller
        // adds after Report, such as the pistol's clack, stays outside it.
        synth.Drive(4.5f);
    }

    /// <summary>
    /// Called last, so that echo and reverb cover the whole shot. Each gun's tail is a little
    /// shorter than its clip, 0.7 s in 0.75 s for the rifle, so lengthen both together.
    /// </summary>
    private static void Outdoors(Synth synth, float tail, float echo)
    {
        synth.Noise(0.1f, Low(new Glide(1500, 300, tail * 0.6f)), Swell(0.03f, tail * 1.2f), 0.03f);
        synth.Echo(echo, 0.13f);
        synth.Reverb(0.1f, tail);
    }
}
