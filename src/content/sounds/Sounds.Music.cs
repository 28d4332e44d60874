/*
 * Composes the two looping tunes. Each writes its melodies as text, one token a step and eight
 * steps a bar, then has Accompany expand a list of chords into parts that follow the same bars.
 * Loop files them among both the clips and the loops. Melody, chord list and drum patterns must
 * agree on the number of bars, or the parts drift from the loop's length.
 */
using static Brimlock.Content.Instruments;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// Every figure given to Accompany must fill this many steps. The menu tune lasts 16 × 8 × 0.24
    /// = 30.72 s.
    /// </summary>
    private const int StepsPerBar = 8;
    private const float MenuStepSeconds = 0.24f;
    private const float ComicStepSeconds = 0.28f;

    /// <summary>Sixteen sunny bars in C: the marimba has the tune, then the flute answers it.</summary>
    public static readonly AudioClip MenuMusic = Loop(16 * StepsPerBar * MenuStepSeconds, Medium, synth =>
    {
        var score = new Score(synth, MenuStepSeconds);
        score.Play(Marimba, 0.5f, """
            E5 .  G5 E5 C5 .  D5 E5 | D5 .  B4 D5 G5 -  .  .  | C5 .  E5 C5 A4 .  B4 C5 | A4 C5 F5 E5 D5 -  .  .
            E5 .  G5 E5 C6 .  B5 A5 | G5 .  D5 G5 B5 -  A5 G5 | A5 .  F5 A5 G5 .  D5 B4 | C5 -  -  .  .  G4 C5 E5
            """);
        // Starts at step 64, 15.36 s in, when the marimba's eight bars are over.
        score.Play(Flute, 0.27f, """
            F5 -  -  A5 C6 -  A5 .  | B5 -  -  G5 D5 -  G5 .  | G5 -  -  E5 B5 -  G5 .  | A5 -  -  -  E5 -  C5 E5
            F5 -  -  E5 D5 -  F5 A5 | G5 -  -  E5 C5 -  E5 G5 | A5 -  G5 F5 E5 -  F5 .  | D5 -  -  -  G5 -  F5 .
            """, fromStep: 8 * StepsPerBar);
        score.Play(Bell, 0.07f, """
            . . . . . . F6 A6 | . . . . . . G6 B6 | . . . . . . E6 G6 | . . A6 E6 C6 . . .
            """, fromStep: 8 * StepsPerBar);

        // One chord for each of the sixteen bars.
        Chord[] bars =
        [
            Chord.C, Chord.G, Chord.AMinor, Chord.F, Chord.C, Chord.G, Chord.DMinor, Chord.C,
            Chord.F, Chord.G, Chord.EMinor, Chord.AMinor, Chord.DMinor, Chord.C, Chord.F, Chord.G,
        ];
        // Rest and chord four times over make eight steps, with the strum on the off-beats.
        Accompany(score, Strum, 0.1f, bars, chord => string.Concat(Enumerable.Repeat($". {chord.Triad} ", 4)));
        synth.Reverb(0.16f, 1.1f);

        // The bass and drums come after Reverb, so they stay dry and clear; moved above it they
        // would blur.
        Accompany(score, Bass, 0.26f, bars, chord => $"{chord.Root} - . {chord.Root} {chord.Fifth} - {chord.Root} .");
        // Patterns of 16, 32 and 2 steps all divide the tune's 128, so repeats meet the loop's
        // end.
        score.Beat(Kick, 0.42f, "X...X...X...X..x");
        score.Beat(Snare, 0.15f, "..X...X...X...X...X...X...X..xXx");
        score.Beat(Shaker, 0.07f, "xX");
    });

    /// <summary>Eight bars of a march in A minor that brightens towards its end.</summary>
    public static readonly AudioClip ComicMusic = Loop(8 * StepsPerBar * ComicStepSeconds, 0.38f, synth =>
    {
        var score = new Score(synth, ComicStepSeconds);
        score.Play(Brass, 0.3f, """
            A4 -  -  E4 A4 B4 C5 -  | A4 -  -  F4 A4 -  C5 -  | E5 -  -  C5 G4 -  C5 E5 | D5 -  -  -  B4 -  G4 .
            A4 -  -  E4 A4 C5 E5 -  | F5 -  -  E5 C5 -  F5 -  | G5 -  -  E5 C5 -  E5 -  | D5 -  B4 -  G4 -  B4 .
            """);

        Chord[] bars = [Chord.AMinor, Chord.F, Chord.C, Chord.G, Chord.AMinor, Chord.F, Chord.C, Chord.G];
        Accompany(score, Strings, 0.04f, bars, chord => $"{chord.Triad} - - - - - - -");
        Accompany(score, Marimba, 0.08f, bars, chord => $". . {chord.Triad} {chord.Triad} . . {chord.Triad} .");
        score.Beat(Snare, 0.12f, "..Xx..X...Xx.xXx");
        synth.Reverb(0.2f, 1.4f);

        // Bass and kick again follow Reverb to stay dry.
        Accompany(score, Bass, 0.24f, bars, chord => $"{chord.Root} - . {chord.Root} {chord.Root} - {chord.Fifth} .");
        score.Beat(Kick, 0.38f, "X..xX...");
    });

    /// <summary>
    /// Turns each chord into a bar of text and joins the bars, so C and G in the menu's bass become
    /// "C3 - . C3 G2 - C3 .|G2 - . G2 D3 - G2 .".
    /// </summary>
    private static void Accompany(Score score, Instrument instrument, float gain, Chord[] bars,
        Func<Chord, string> figure) =>
        score.Play(instrument, gain, string.Join('|', bars.Select(figure)));

    /// <summary>The harmony of a bar: two notes for the bass and three for the middle.</summary>
    private sealed record Chord(string Root, string Fifth, string Triad)
    {
        /// <summary>
        /// The fifth lies above or below the root, whichever keeps the bass between E2 and D3. The
        /// triads are turned likewise to stay between G3 and F4, so the harmony moves in small
        /// steps.
        /// </summary>
        public static readonly Chord C = new("C3", "G2", "G3+C4+E4");
        public static readonly Chord DMinor = new("D3", "A2", "A3+D4+F4");
        public static readonly Chord EMinor = new("E2", "B2", "G3+B3+E4");
        public static readonly Chord F = new("F2", "C3", "A3+C4+F4");
        public static readonly Chord G = new("G2", "D3", "G3+B3+D4");
        public static readonly Chord AMinor = new("A2", "E2", "A3+C4+E4");
    }
}
