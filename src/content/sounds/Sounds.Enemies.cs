/*
 * Makes the voices, guns and machine noises of enemies as static fields, filled when the type is
 * initialised. Guns borrow a ShotDesign and pass through EnemyGun, which reruns the recipe and
 * then dulls it; the rest write their recipes here. Clip, Loop and Takes enter each result in
 * SoundBank's lists under the field's name, so renaming a field renames its clip.
 */
using System.Runtime.CompilerServices;
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// EnemyGun takes the field's name from the compiler and hands it on to Clip, which would
    /// otherwise name every gun after the helper. The peak falls from 0.72 to 0.612.
    /// </summary>
    public static readonly AudioClip EnemyRifle = EnemyGun(ShotDesign.Rifle(pitch: 1.15f, crack: 0.6f));
    public static readonly AudioClip EnemyShotgun = EnemyGun(ShotDesign.Shotgun(pitch: 1.1f));
    /// <summary>
    /// A submachine gun pitched far down: it sounds heavy but keeps the short, dry tail that suits
    /// automatic fire.
    /// </summary>
    public static readonly AudioClip EnemyHeavyGun = EnemyGun(ShotDesign.SubmachineGun(pitch: 0.6f, crack: 0.8f));
    public static readonly AudioClip EnemySniperRifle = EnemyGun(ShotDesign.SniperRifle(pitch: 1.1f));
    public static readonly AudioClip EnemyBow = EnemyGun(ShotDesign.Bow(pitch: 0.9f));

    /// <summary>"Hey!"</summary>
    public static readonly AudioClip[] EnemyAlerts = Takes(3, 0.55f, 0.38f, synth =>
    {
        // Drawn once per take, so that both voices share a pitch. At 200 Hz the second starts 0.04
        // s later and falls from 250 back to 200.
        float hertz = synth.Between(170, 240);
        synth.Voice(0.5f, hertz, Vowel.Eh, Vowel.Eh, 1, Swell(0.03f, 0.08f));
        synth.Voice(1, new Glide(hertz * 1.25f, hertz, 0.3f), Vowel.Eh, Vowel.Ee, 0.12f,
            Held(0.03f, 0.14f, 0.2f), 0.04f);
        synth.Drive(1.6f);
        synth.Reverb(0.1f, 0.4f);
    });

    public static readonly AudioClip[] EnemyPains = Takes(3, 0.3f, 0.42f, synth => synth.Voice(
        1, new Glide(240, 165, 0.15f) * synth.Between(0.8f, 1.2f), Vowel.Oh, Vowel.Oo, 0.2f, Held(0.01f, 0.06f, 0.2f)));

    public static readonly AudioClip[] EnemyDeaths = Takes(4, 0.85f, 0.42f, synth =>
    {
        // One length drives both the fall in pitch and the hold: 0.4 s gives a glide of 0.52 s and
        // a hold of 0.24 s.
        float seconds = synth.Between(0.3f, 0.45f);
        synth.Voice(1, new Glide(290, 115, seconds * 1.3f) * synth.Between(0.75f, 1.15f), Vowel.Ah, Vowel.Oh, 0.22f,
            Held(0.015f, seconds * 0.6f, 0.4f));
        synth.Drive(1.5f);
        synth.Reverb(0.1f, 0.5f);
    });

    public static readonly AudioClip SpiderWalkLoop = Loop(1, 0.34f, synth =>
    {
        // Twelve clicks against four servo moves make three clicks to a stride.
        synth.Repeat(12, at => synth.Click(synth.Between(0.4f, 1), synth.Between(1700, 2700), at + 0.02f));
        synth.Repeat(4, at => synth.Servo(0.16f, 380, 560, 0.13f, at));
    });

    public static readonly AudioClip SpiderAlert = Clip(0.6f, Medium, synth =>
    {
        synth.Servo(0.4f, 300, 900, 0.16f);
        for (int chirp = 0; chirp < 3; chirp++)
        {
            // The chirps start at 0.14, 0.24 and 0.34 s, each raised by 12% of the first: 1300,
            // 1456 and 1612 Hz.
            synth.Modulated(0.5f, new Glide(1300, 2300, 0.06f) * (1 + 0.12f * chirp), 0.5f, 0.8f,
                Held(0.004f, 0.04f, 0.08f), 0.14f + 0.1f * chirp);
        }
    });

    public static readonly AudioClip SpiderJump = Clip(0.5f, Medium, synth =>
    {
        synth.Clack(0.8f, 1200);
        synth.Tone(0.5f, new Glide(170, 620, 0.25f), Hit(0.45f), 0, Wave.Triangle, vibrato: 0.16f, vibratoRate: 32);
        synth.Swish(0.4f, 1500, 0.3f, 0.03f);
    });

    public static readonly AudioClip SpiderExplosion = Clip(1.6f, Loudest, synth =>
    {
        synth.Modulated(0.6f, new Glide(2200, 120, 0.3f), 1.41f, 2, Hit(0.5f));
        synth.Blast(0.75f);
        Wreckage(synth, 5, 0.5f);
    });

    /// <summary>Duller and with more of the street in it, so that it is never taken for the player's own.</summary>
    private static AudioClip EnemyGun(ShotDesign design, [CallerMemberName] string name = "") =>
        Clip(design.Seconds, design.Peak * 0.85f, synth =>
        {
            // The recipe must run first, since the two filters and the extra reverb treat what it
            // has left in the synth. They keep roughly 130 to 4200 Hz.
            design.Recipe(synth);
            synth.Shape(Low(4200));
            synth.Shape(High(130));
            synth.Reverb(0.14f, design.Seconds * 0.8f);
        }, name);
}
