/*
 * Holds the resonances that Synth.Voice glides between, as the centres of three band filters mixed
 * at 1, 0.8 and 0.5 from First to Third.
 */
namespace Brimlock.Content;

/// <summary>The three lowest resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(730, 1150, 2450);
    public static readonly Vowel Uh = new(600, 1170, 2390);
    public static readonly Vowel Oh = new(480, 850, 2400);
    public static readonly Vowel Oo = new(320, 870, 2240);
    public static readonly Vowel Eh = new(560, 1800, 2500);
    public static readonly Vowel Ee = new(300, 2250, 3000);
}
