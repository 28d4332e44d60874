/*
 * Builds the sounds of menus, money, rewards and the turning points of a level. Short controls are
 * a few knocks, clicks and tones; the musical ones write notes through a Score, whose second
 * argument is the seconds per step. Drums and bells called directly on Instruments take seconds
 * instead of steps, so their times must be kept equal to the step they should meet. Fields
 * register their clips through Clip when the type is initialised.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// The peak of 0.1 lies below even Faint, as hovering can fire many times in a row.
    /// </summary>
    public static readonly AudioClip ButtonHover = Clip(0.08f, 0.1f, synth => synth.Knock(1, 1500));

    public static readonly AudioClip ButtonClick = Clip(0.2f, 0.36f, synth =>
    {
        synth.Knock(0.8f, 620);
        // The tone rises an octave for a click, while ButtonBack's falls an octave, so the ear can
        // tell forward from back.
        synth.Tone(0.6f, new Glide(520, 1050, 0.035f), Swell(0.002f, 0.15f), 0.012f);
    });

    public static readonly AudioClip ButtonBack = Clip(0.22f, 0.34f, synth =>
    {
        synth.Knock(0.8f, 470);
        synth.Tone(0.6f, new Glide(700, 350, 0.06f), Swell(0.002f, 0.17f), 0.012f);
    });

    public static readonly AudioClip Toggle = Clip(0.18f, Quiet, synth =>
    {
        synth.Click(0.5f, 2200);
        synth.Knock(0.9f, 880, 0.04f);
    });

    public static readonly AudioClip PopupOpen = Clip(0.5f, Quiet, synth =>
    {
        synth.Swish(0.5f, 1800, 0.2f);
        new Score(synth, 0.06f).Play(Instruments.Marimba, 0.5f, ". G5 C6");
    });

    /// <summary>A comic's page, or a carousel moving on.</summary>
    public static readonly AudioClip PageTurn = Clip(0.35f, 0.26f, synth =>
    {
        synth.Swish(0.7f, 2600, 0.24f);
        synth.Crackle(0.3f, 3500, 6, 0.1f, 0.1f);
    });

    /// <summary>A till: the drawer, the bell and the coins.</summary>
    public static readonly AudioClip Buy = Clip(1, Medium, synth =>
    {
        synth.Clack(0.8f, 1300);
        // In a score a dot rests, a dash holds and a plus joins notes into a chord. Here G6 sounds
        // at 0.08 s and the chord at 0.16 s, then rings for two more steps.
        new Score(synth, 0.08f).Play(Instruments.Bell, 0.4f, ". G6 C7+E6 - -");
        synth.Shards(0.12f, 10, 0.35f, 0.1f);
        synth.Reverb(0.1f, 0.6f);
    });

    /// <summary>
    /// Both pairs are tritones, which gives the refusal its sour sound.
    /// </summary>
    public static readonly AudioClip Refuse = Clip(0.5f, 0.38f, synth =>
        new Score(synth, 0.065f).Play(Instruments.Bass, 0.5f, "Eb3+A3 . C3+F#3 - -"));

    public static readonly AudioClip CountTick = Clip(0.06f, Faint, synth =>
    {
        synth.Tone(1, 1760, Hit(0.05f));
        synth.Click(0.4f, 3200);
    });

    /// <summary>
    /// Climbs through a C major chord; Spend comes down the same chord, so gain and loss mirror
    /// each other.
    /// </summary>
    public static readonly AudioClip Earn = Clip(0.8f, 0.34f, synth =>
        new Score(synth, 0.05f).Play(Instruments.Bell, 0.4f, "C6 E6 G6 C7 E7"));

    public static readonly AudioClip Spend = Clip(0.7f, Quiet, synth =>
        new Score(synth, 0.05f).Play(Instruments.Bell, 0.4f, "C7 G6 E6 C6"));

    /// <summary>The first, second and third star, each a step higher.</summary>
    public static readonly AudioClip[] Stars = [DefineStar("C6"), DefineStar("E6"), DefineStar("G6")];

    /// <summary>A gift opened, or a weapon won.</summary>
    public static readonly AudioClip Reward = Clip(1.6f, Medium, synth =>
    {
        var score = new Score(synth, 0.06f);
        score.Play(Instruments.Bell, 0.3f, "G5 C6 E6 G6 C6 E6 G6 C7+E6 - - - - -");
        // Enters at step 7, on the bell's closing chord, 0.42 s in.
        score.Play(Instruments.Flute, 0.15f, "C5+E5+G5 - - - - - - -", fromStep: 7);
        synth.Shards(0.04f, 14, 0.7f, 0.4f);
        synth.Reverb(0.2f, 1);
    });

    /// <summary>A level won.</summary>
    public static readonly AudioClip Fanfare = Clip(3, 0.62f, synth =>
    {
        // Shared by the score and the drum times below, so a change of tempo moves both.
        const float Step = 0.11f;
        var score = new Score(synth, Step);
        score.Play(Instruments.Brass, 0.4f, "G4 C5 E5 G5 - E5 F5 - A5 - B5 - C6 - - - - - - -");
        score.Play(Instruments.Brass, 0.17f, ". . . C4+E4 - - C4+A4 - - - D4+G4 - E4+G4+C5 - - - - - - -");
        score.Play(Instruments.Bass, 0.3f, ". . . C3 - - F2 - - - G2 - C3 - - - - - - -");
        score.Play(Instruments.Bell, 0.1f, "C6 E6 G6 C7 - -", fromStep: 12);
        // Four snare hits on steps 8 to 11 lead into step 12, 1.32 s in, where the tune reaches C6
        // and the kick, cymbal and high bells join it.
        for (int step = 8; step < 12; step++) Instruments.Snare(synth, 0.18f, step * Step);
        Instruments.Kick(synth, 0.6f, 12 * Step);
        Instruments.Cymbal(synth, 0.14f, 12 * Step);
        synth.Reverb(0.18f, 1.1f);
    });

    /// <summary>A level lost.</summary>
    public static readonly AudioClip Defeat = Clip(2.2f, Medium, synth =>
    {
        var score = new Score(synth, 0.14f);
        // Brass and bass descend together and land on C at step 8, 1.12 s in; the held steps end
        // at 1.82 s and leave the rest to the reverb.
        score.Play(Instruments.Brass, 0.4f, "G4 - F4 - Eb4 - D4 - C4+Eb3 - - - -");
        score.Play(Instruments.Bass, 0.3f, "C3 - - - Ab2 - G2 - C2 - - - -");
        synth.Reverb(0.18f, 1);
    });

    /// <summary>A wave begins.</summary>
    public static readonly AudioClip WaveHorn = Clip(2.6f, 0.65f, synth =>
    {
        new Score(synth, 0.2f).Play(Instruments.Brass, 0.5f, "D4+D3+D2 - A4+A3+D3+A2 - - - - -");
        // Falls at 0.4 s, on step 2, where the horn leaps to its higher chord.
        synth.Thump(0.8f, 50, 0.7f, 0.4f);
        synth.Drive(1.5f);
        synth.Echo(0.28f, 0.25f);
        synth.Reverb(0.22f, 1.4f);
    });

    public static readonly AudioClip WaveCleared = Clip(1.5f, Medium, synth =>
    {
        new Score(synth, 0.1f).Play(Instruments.Brass, 0.4f, "D4 F#4 A4 D5+F#4+D4 - - - -");
        // At 0.3 s, on step 3, together with the final chord.
        Instruments.Cymbal(synth, 0.08f, 0.3f);
        synth.Reverb(0.2f, 0.9f);
    });

    /// <summary>
    /// The name is passed by hand, because the compiler would supply the helper's own name for all
    /// three stars. They become StarC6, StarE6 and StarG6. The second bell, at 1.5 times the pitch,
    /// adds a fifth 0.05 s later.
    /// </summary>
    private static AudioClip DefineStar(string note) => Clip(1, Medium, synth =>
    {
        synth.Thump(0.7f, 110, 0.14f);
        Instruments.Bell(synth, 0.5f, Score.Hertz(note), 0, 0.25f);
        Instruments.Bell(synth, 0.25f, Score.Hertz(note) * 1.5f, 0.05f, 0.2f);
        synth.Shards(0.05f, 8, 0.35f, 0.05f);
        synth.Reverb(0.16f, 0.8f);
    }, $"Star{note}");
}
