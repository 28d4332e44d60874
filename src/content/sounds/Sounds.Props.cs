/*
 * Defines the one-shot sounds of explosions, mines, breakage and pickups, and the loop of a lift.
 * Each field hands Clip or Loop a length in seconds, a peak level and a recipe that lays layers
 * onto a Synth. Squelch and Wreckage are recipes that two fields share. The order of calls inside
 * a recipe matters, since Drive, which Blast also calls, works on the layers already laid down,
 * whatever their start times.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    public static readonly AudioClip GrenadeExplosion = Clip(2, Loudest, synth => synth.Blast(1));

    /// <summary>
    /// The clang and the noise come before Blast and so go through its drive; the wreckage is added
    /// afterwards and stays clear of it. Its four pieces start from 0.6 s on, spread over 0.8 s,
    /// well inside the clip's 2.4.
    /// </summary>
    public static readonly AudioClip BarrelExplosion = Clip(2.4f, Loudest, synth =>
    {
        synth.Clang(1.2f, 190, 0.7f);
        synth.Noise(0.3f, Low(new Glide(500, 1500, 0.4f)), Swell(0.25f, 1.3f));
        synth.Blast(1.2f);
        Wreckage(synth, 4, 0.8f);
    });

    public static readonly AudioClip MineExplosion = Clip(1.7f, Loudest, synth =>
    {
        synth.Noise(1, Band(2200, 0.7f), Hit(0.16f));
        synth.Blast(0.8f);
    });

    /// <summary>The end of a tank or a helicopter.</summary>
    public static readonly AudioClip VehicleExplosion = Clip(3.2f, Loudest, synth =>
    {
        synth.Clang(1.2f, 130, 1.1f);
        // Though heard only at 0.32 s, this second thud is laid down before Blast and is therefore
        // driven with it.
        synth.Thump(1, 40, 0.7f, 0.32f);
        synth.Blast(1.6f);
        Wreckage(synth, 9, 1.6f);
    });

    /// <summary>A cannon round or a spell bursting.</summary>
    public static readonly AudioClip SmallExplosion = Clip(0.8f, 0.65f, synth => synth.Blast(0.35f));

    /// <summary>Two chirps, inside the fifth of a second that a mine waits.</summary>
    public static readonly AudioClip MineBeep = Clip(0.22f, 0.42f, synth =>
    {
        synth.Click(0.6f, 2000);
        synth.Tone(0.5f, 2093, Held(0.003f, 0.045f, 0.04f), 0.01f, Wave.Square, Low(6000));
        // The first chirp ends at 0.01 + 0.003 + 0.045 + 0.04 = 0.098 s, just before this one
        // starts at 0.1. This one ends at 0.203 s, within the clip's 0.22.
        synth.Tone(0.5f, 2794, Held(0.003f, 0.06f, 0.04f), 0.1f, Wave.Square, Low(6000));
    });

    public static readonly AudioClip BreakWood = Clip(0.85f, Loud, synth =>
    {
        synth.Thump(0.9f, 85, 0.16f);
        synth.Crackle(1.1f, 1700, 24, 0.16f);
        synth.Scatter(11, 0, 0.6f, (time, level) => synth.Knock(level * 0.8f, synth.Between(190, 640), time));
        // Comes last so that the thump, the crackle and the knocks are all driven.
        synth.Drive(1.8f);
    });

    public static readonly AudioClip FruitSplat = Clip(0.35f, 0.42f, synth => Squelch(synth, 1.5f));

    /// <summary>Someone caught under a lift.</summary>
    public static readonly AudioClip Squish = Clip(0.55f, Loud, synth =>
    {
        Squelch(synth, 0.7f);
        synth.Crackle(0.8f, 1300, 12, 0.2f);
    });

    public static readonly AudioClip PickupAmmo = Clip(0.45f, 0.45f, synth =>
    {
        synth.Scatter(7, 0, 0.14f, (time, level) => synth.Click(level * 0.6f, synth.Between(2400, 3800), time));
        // Lands at 0.17 s, after the last of the clicks has started, and together with the marimba
        // note.
        synth.Clack(0.9f, 1300, 0.17f);
        Instruments.Marimba(synth, 0.2f, Score.Hertz("A5"), 0.17f, 0);
    });

    public static readonly AudioClip PickupWeapon = Clip(0.9f, Medium, synth =>
    {
        Rack(synth, 0.95f, 0);
        new Score(synth, 0.07f).Play(Instruments.Bell, 0.2f, ". . . D5 A5 D6");
    });

    public static readonly AudioClip PickupHealth = Clip(0.95f, 0.45f, synth =>
    {
        synth.Swish(0.15f, 3000, 0.3f);
        // Both scores are given the same 0.07, so their tokens line up: the bell's G6 falls with
        // the flute's C6.
        new Score(synth, 0.07f).Play(Instruments.Flute, 0.4f, "C5 E5 G5 C6 -");
        new Score(synth, 0.07f).Play(Instruments.Bell, 0.15f, ". . . G6 C7");
        synth.Reverb(0.2f, 0.7f);
    });

    /// <summary>A pickup for which there is no room.</summary>
    public static readonly AudioClip PickupFull = Clip(0.4f, Quiet, synth =>
    {
        synth.Knock(1, 330);
        synth.Knock(0.8f, 262, 0.11f);
    });

    /// <summary>One cube arriving. Ten come at once, so it is short and soft.</summary>
    public static readonly AudioClip CubePickup = Clip(0.3f, 0.22f, synth =>
    {
        // The glide reaches 1568 Hz after 0.025 s, just before the bell enters at 0.03.
        synth.Tone(0.5f, new Glide(700, 1568, 0.025f), Swell(0.002f, 0.08f));
        Instruments.Bell(synth, 0.5f, Score.Hertz("C7"), 0.03f, 0);
    });

    /// <summary>An enemy coming apart into cubes.</summary>
    public static readonly AudioClip CubeBurst = Clip(0.7f, 0.55f, synth =>
    {
        synth.Thump(1.1f, 110, 0.14f);
        synth.Noise(0.6f, Band(new Glide(700, 2600, 0.06f)), Hit(0.12f));
        synth.Scatter(12, 0.03f, 0.45f, (time, level) => synth.Knock(level * 0.5f, synth.Between(650, 1500), time));
    });

    public static readonly AudioClip LiftLoop = Loop(2, Quiet, synth =>
    {
        synth.Hum(0.5f, 55, Wave.Saw, Low(260));
        synth.Hum(0.05f, 440, Wave.Triangle);
        synth.Bed(0.12f, Band(700));
        synth.Repeat(8, at => synth.Click(synth.Between(0.1f, 0.2f), 750, at + 0.1f));
    });

    /// <summary>
    /// A higher pitch raises the thump and the noise bands and packs the bursts closer. At 1.5 the
    /// thump settles at 135 Hz and the bursts start within 0.13 s; at 0.7 it is 63 Hz and 0.29 s.
    /// Pitch must be above zero, since the time is divided by it.
    /// </summary>
    private static void Squelch(Synth synth, float pitch)
    {
        synth.Thump(1, 90 * pitch, 0.15f);
        synth.Scatter(6, 0, 0.2f / pitch, (time, level) => synth.Noise(level * 0.7f,
            Band(new Glide(1500, 450, 0.06f) * (pitch * synth.Between(0.7f, 1.4f)), 4), Swell(0.004f, 0.12f), time));
    }

    /// <summary>Pieces of steel coming down after a blast.</summary>
    private static void Wreckage(Synth synth, int pieces, float seconds) =>
        synth.Scatter(pieces, 0.6f, seconds, (time, level) =>
            synth.Clang(0.13f * level, synth.Between(350, 1200), 0.35f, time));
}
