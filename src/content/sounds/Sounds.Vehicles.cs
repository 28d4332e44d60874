/*
 * Defines the sounds of tanks, helicopters, bombs and drones, from engine loops to guns and hits.
 * The tank and helicopter loops set repeated strokes, beats or clicks over a steady Hum or Bed,
 * which takes no start time. Diesel is the engine of both the idling and the driving tank, told
 * apart by stroke count and noise corner. The two guns pass a ShotDesign to EnemyGun, so a change
 * to the SubmachineGun or Energy design concerns them as well as the weapons that use it.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// 36 strokes in two seconds are 18 a second; driving raises that to 31.
    /// </summary>
    public static readonly AudioClip TankIdleLoop = Loop(2, 0.45f, synth => Diesel(synth, strokes: 36, hertz: 230));

    public static readonly AudioClip TankDriveLoop = Loop(2, 0.62f, synth =>
    {
        Diesel(synth, strokes: 62, hertz: 340);
        synth.Repeat(18, at => synth.Clang(synth.Between(0.15f, 0.3f), synth.Between(420, 620), 0.12f, at + 0.03f));
        synth.Repeat(3, at => synth.Tone(0.025f, new Glide(2300, 2000, 0.3f), Swell(0.12f, 0.3f), at, vibrato: 0.01f));
    });

    public static readonly AudioClip TankTurretLoop = Loop(1, Quiet, synth =>
    {
        synth.Hum(0.8f, 140, Wave.Saw, Band(800, 1.5f));
        synth.Hum(0.25f, 70, Wave.Square, Low(300));
        synth.Bed(0.06f, Band(2200, 2));
        synth.Repeat(14, at => synth.Click(0.16f, 1100, at + 0.03f));
    });

    public static readonly AudioClip TankShot = Clip(2.1f, Loudest, synth =>
    {
        synth.Noise(1.4f, Band(new Glide(1300, 300, 0.1f), 1.2f), Hit(0.3f));
        synth.Noise(1, High(2200), Hit(0.05f));
        synth.Blast(0.9f);
        // Laid down after Blast, so this late ring of steel escapes its drive.
        synth.Clang(0.16f, 310, 0.5f, 0.7f);
    });

    public static readonly AudioClip HelicopterLoop = Loop(2, Loud, synth =>
    {
        // 24 beats in two seconds are 12 a second, about 0.083 s apart on average. Each decays
        // over 0.11 s or more, so the beats run into one another.
        synth.Repeat(24, at =>
        {
            synth.Noise(0.8f, Low(new Glide(1100, 220, 0.05f), 1.2f), Swell(0.005f, 0.11f), at + 0.03f);
            synth.Tone(0.9f, new Glide(115, 58, 0.04f), Swell(0.003f, 0.12f), at + 0.03f);
        });
        synth.Hum(0.14f, 96, Wave.Saw, Low(900));
        synth.Hum(0.012f, 3150);
        synth.Hum(0.01f, 4230);
        synth.Bed(0.09f, Band(1500, 0.6f));
    });

    public static readonly AudioClip HelicopterGun = EnemyGun(ShotDesign.SubmachineGun(pitch: 0.52f, crack: 1.3f));

    /// <summary>
    /// A heavy round bursting where it lands: a sharper crack and a deeper thud than a rifle's strike, and the grit
    /// that it throws up, but far short of a bomb. The crack comes first, since the next shot of a burst soon cuts it.
    /// </summary>
    public static readonly AudioClip HelicopterBulletImpact = Clip(0.7f, Loud, synth =>
    {
        synth.Noise(1, Band(new Glide(3400, 1100, 0.06f), 0.9f), Hit(0.05f));
        synth.Thump(0.9f, 62, 0.22f);
        synth.Noise(0.5f, Low(new Glide(1800, 300, 0.2f)), Hit(0.18f), 0.01f);
        synth.Crackle(0.35f, 2600, 16, 0.3f, 0.03f);
    });

    public static readonly AudioClip BombDrop = Clip(1.3f, Medium, synth =>
    {
        synth.Clack(1, 700);
        synth.Tone(0.25f, new Glide(2100, 850, 1.2f), Held(0.2f, 0.7f, 0.5f), 0.05f, vibrato: 0.004f);
        // Follows the same glide, envelope and start as the tone above, so that the hiss stays on
        // the whistle's pitch; change the two together.
        synth.Noise(0.15f, Band(new Glide(2100, 850, 1.2f), 8), Held(0.2f, 0.7f, 0.5f), 0.05f);
    });

    /// <summary>Four rotors that never quite agree.</summary>
    public static readonly AudioClip DroneLoop = Loop(2, 0.36f, synth =>
    {
        // Neighbours lie 3.5, 5.5 and 6.5 Hz apart and beat against each other at those rates.
        // Each completes whole cycles in the two seconds, such as 175.5 * 2 = 351, which lets a
        // steady wave meet its own start at the seam.
        foreach (float hertz in (float[])[172, 175.5f, 181, 187.5f]) synth.Hum(0.3f, hertz, Wave.Saw, Low(2400));
        synth.Bed(0.14f, Band(2800, 0.7f));
    });

    public static readonly AudioClip DroneGun = EnemyGun(ShotDesign.Energy(pitch: 1.2f, ratio: 0.35f, weight: 0.6f));

    /// <summary>A shot glancing off armour.</summary>
    public static readonly AudioClip ArmourHit = Clip(0.5f, Medium, synth =>
    {
        synth.Clang(1, 430, 0.45f);
        synth.Thump(0.6f, 110, 0.1f);
    });

    private static void Diesel(Synth synth, int strokes, float hertz)
    {
        synth.Repeat(strokes, at =>
        {
            // Drawn once for each stroke and shared by its three layers, so that a stroke is
            // strong or weak as a whole.
            float level = synth.Between(0.7f, 1);
            synth.Noise(0.6f * level, Low(hertz, 1.6f), Swell(0.004f, 0.11f), at + 0.01f);
            synth.Tone(0.7f * level, new Glide(110, 62, 0.03f), Swell(0.003f, 0.1f), at + 0.01f);
            synth.Noise(0.13f * level, Band(1500, 2), Hit(0.03f), at + 0.02f);
        });
        synth.Bed(0.14f, Low(140));
    }
}
