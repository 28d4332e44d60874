/*
 * Builds what the player's own body and powers sound like: pain, death, breath, jumping, bullet
 * time, hits and the shield. Voices glide in pitch and from one vowel to another, with thumps and
 * rustles for the body. Gurgle serves both drowning sounds and Collapse ends a death on land. Clip
 * and Takes register the results when the type is initialised.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    public static readonly AudioClip PainLittle = Clip(0.32f, 0.4f, synth =>
    {
        synth.Thump(0.7f, 85, 0.12f);
        synth.Voice(1, new Glide(175, 120, 0.16f), Vowel.Uh, Vowel.Oo, 0.25f, Held(0.012f, 0.06f, 0.2f), 0.01f);
    });

    public static readonly AudioClip PainBig = Clip(0.6f, 0.45f, synth =>
    {
        synth.Thump(1, 65, 0.22f);
        synth.Voice(1, new Glide(215, 125, 0.36f), Vowel.Ah, Vowel.Uh, 0.3f, Held(0.02f, 0.17f, 0.36f), 0.01f);
        synth.Drive(1.6f);
    });

    public static readonly AudioClip PainDrown = Clip(0.7f, Medium, synth => Gurgle(synth, 0.3f));

    public static readonly AudioClip Die = Clip(1.4f, Medium, synth =>
    {
        // The cry finishes its fall in pitch at 0.8 s, the moment Collapse brings the body down.
        synth.Voice(1, new Glide(220, 80, 0.8f), Vowel.Ah, Vowel.Oh, 0.3f, Held(0.025f, 0.4f, 0.6f));
        Collapse(synth, 0.8f);
        synth.Reverb(0.12f, 0.8f);
    });

    public static readonly AudioClip DieDrown = Clip(1.7f, 0.58f, synth => Gurgle(synth, 1));

    /// <summary>The first breath after a dive.</summary>
    public static readonly AudioClip Gasp = Clip(0.95f, 0.42f, synth =>
    {
        synth.Voice(1, new Glide(190, 260, 0.3f), Vowel.Uh, Vowel.Eh, 0.9f, Held(0.12f, 0.2f, 0.12f));
        // The breath out waits until 0.46 s, as the breath in takes 0.44 s.
        synth.Voice(0.6f, 120, Vowel.Ah, Vowel.Oh, 0.95f, Swell(0.05f, 0.55f), 0.46f);
    });

    /// <summary>Panting after a sprint.</summary>
    public static readonly AudioClip CatchBreath = Clip(2, Quiet, synth => synth.Repeat(3, at =>
    {
        // Each breath is weaker than the last: one at 1 s gets a level of 0.6. The level stays
        // above zero only for times under 2.5 s, so a longer clip needs a larger divisor.
        float level = 1 - at / 2.5f;
        synth.Voice(level, 115, Vowel.Ah, Vowel.Uh, 0.93f, Held(0.04f, 0.08f, 0.35f), at);
        // The breath in leads each later breath out by 0.3 s. The first has none, since it would
        // start before the clip does.
        if (at > 0) synth.Voice(level * 0.45f, 115, Vowel.Uh, Vowel.Eh, 1, Swell(0.16f, 0.16f), at - 0.3f);
    }));

    public static readonly AudioClip Jump = Clip(0.3f, 0.26f, synth =>
    {
        synth.Voice(0.8f, new Glide(135, 165, 0.08f), Vowel.Uh, Vowel.Oo, 0.6f, Held(0.015f, 0.03f, 0.14f));
        synth.Rustle(0.35f, 0.14f);
    });

    public static readonly AudioClip EnterBulletTime = Clip(1.2f, 0.55f, synth =>
    {
        synth.Noise(0.5f, Band(new Glide(5000, 200, 0.6f), 2.5f), Swell(0.03f, 1));
        // Falls as time slows, with two low thumps like a heartbeat below it. ExitBulletTime turns
        // the sweep round, from 60 up to 520 Hz, and is quicker, at 0.35 s.
        synth.Modulated(0.5f, new Glide(520, 55, 0.6f), 0.5f, 1, Swell(0.02f, 1.1f));
        synth.Thump(0.9f, 50, 0.3f, 0.4f);
        synth.Thump(0.6f, 46, 0.3f, 0.62f);
        synth.Reverb(0.2f, 1);
    });

    public static readonly AudioClip ExitBulletTime = Clip(0.7f, Medium, synth =>
    {
        synth.Noise(0.5f, Band(new Glide(250, 5000, 0.35f), 2.5f), Swell(0.3f, 0.2f));
        synth.Modulated(0.5f, new Glide(60, 520, 0.35f), 0.5f, 1, Swell(0.28f, 0.2f));
        synth.Reverb(0.15f, 0.4f);
    });

    /// <summary>Tells the player that a shot has struck an enemy.</summary>
    public static readonly AudioClip HitMarker = Clip(0.1f, Quiet, synth =>
    {
        synth.Click(0.7f, 2800);
        synth.Knock(0.8f, 1100);
    });

    public static readonly AudioClip HeadShot = Clip(0.6f, Medium, synth =>
    {
        synth.Clang(0.7f, 1760, 0.35f);
        // The bell lies a fifth above the 1760 Hz clang and follows it by 0.03 s, so the two ring
        // as one chord.
        Instruments.Bell(synth, 0.5f, 2637, 0.03f, 0.08f);
        synth.Thump(0.6f, 130, 0.08f);
    });

    /// <summary>A bullet that only just misses.</summary>
    public static readonly AudioClip[] BulletWhizzes = Takes(2, 0.3f, Quiet, synth =>
    {
        // The factor moves both ends of the glide, from 3680 down to 1040 Hz at its lowest and
        // from 5520 to 1560 Hz at its highest. The swish keeps its pitch.
        synth.Noise(1, Band(new Glide(4600, 1300, 0.16f) * synth.Between(0.8f, 1.2f), 7), Swell(0.05f, 0.22f));
        synth.Swish(0.4f, 2400, 0.15f);
    });

    public static readonly AudioClip Shield = Clip(1.1f, 0.45f, synth =>
    {
        synth.Modulated(0.5f, new Glide(160, 440, 0.25f), 2.01f, 1.2f, Swell(0.12f, 0.9f));
        // Two rests hold the bells back to 0.12 s; the third note comes at 0.24 s, as the glide
        // reaches its top.
        new Score(synth, 0.06f).Play(Instruments.Bell, 0.2f, ". . A5 E6 A6 - -");
        synth.Reverb(0.25f, 0.8f);
    });

    /// <summary>
    /// One length scales everything: 0.3 gives 16 bubbles over 0.42 s, and 1 gives 30 over 1.4 s.
    /// </summary>
    private static void Gurgle(Synth synth, float seconds)
    {
        synth.Voice(0.8f, new Glide(180, 100, seconds), Vowel.Oh, Vowel.Oo, 0.15f, Held(0.02f, seconds * 0.6f, 0.4f));
        // Muffles the voice as if under water. The bubbles are added afterwards so that they stay
        // bright.
        synth.Shape(Low(600));
        synth.Bubbles(0.7f, 340, (int)(10 + 20 * seconds), seconds * 1.4f);
    }

    /// <summary>A body meeting the ground.</summary>
    private static void Collapse(Synth synth, float at)
    {
        synth.Thump(1, 60, 0.22f, at);
        // A second, lighter thump 0.13 s later, so the body lands in two parts.
        synth.Thump(0.5f, 75, 0.15f, at + 0.13f);
        synth.Rustle(0.3f, 0.2f, at);
    }
}
