/*
 * Builds the sounds of reloading, drawing, aiming and throwing, and of spent cases landing. Each
 * field registers its clip through Clip or Takes as the type is initialised. Magazine guns time
 * two helpers one after the other: ChangeMagazine, then Rack or WorkBolt, which itself wraps Rack.
 * Helpers take start times in seconds from the clip's beginning, so a change to one time must
 * still leave room before the next step and the clip's end.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// The magazine lands at 0.66 s, racking starts at 0.93 s and its last clack falls at 1.14 s,
    /// inside the 1.3 s clip.
    /// </summary>
    public static readonly AudioClip ReloadPistol = Clip(1.3f, Medium, synth =>
    {
        ChangeMagazine(synth, 1.2f, outAt: 0.08f, inAt: 0.66f);
        Rack(synth, 1.25f, 0.93f);
    });

    public static readonly AudioClip ReloadSubmachineGun = Clip(1.7f, Medium, synth =>
    {
        ChangeMagazine(synth, 1.05f, outAt: 0.12f, inAt: 0.9f);
        Rack(synth, 1.1f, 1.26f);
    });

    public static readonly AudioClip ReloadRifle = Clip(2, Medium, synth =>
    {
        ChangeMagazine(synth, 0.85f, outAt: 0.15f, inAt: 1.05f);
        Rack(synth, 0.85f, 1.5f);
    });

    /// <summary>
    /// The bolt takes the place of a plain rack; its closing click comes at 1.98 s of 2.3.
    /// </summary>
    public static readonly AudioClip ReloadSniperRifle = Clip(2.3f, Medium, synth =>
    {
        ChangeMagazine(synth, 0.72f, outAt: 0.18f, inAt: 1.15f);
        WorkBolt(synth, 1.5f);
    });

    /// <summary>One round pushed into a tube.</summary>
    public static readonly AudioClip ReloadShell = Clip(0.4f, 0.4f, synth =>
    {
        synth.Click(0.3f, 2400, 0.02f);
        synth.Slide(0.25f, 900, 1500, 0.1f, 0.05f);
        synth.Clack(0.8f, 1150, 0.16f);
        synth.Knock(0.4f, 380, 0.16f);
    });

    public static readonly AudioClip ReloadMusket = Clip(2, Medium, synth =>
    {
        synth.Crackle(0.2f, 5000, 40, 0.4f, 0.1f);
        // The first slide ends at 0.85 s, just as the knock sounds, and falls in pitch; the second
        // rises for the way back.
        synth.Slide(0.3f, 1900, 900, 0.25f, 0.6f);
        synth.Knock(0.7f, 300, 0.85f);
        synth.Slide(0.3f, 900, 2000, 0.25f, 1.05f);
        synth.Click(0.6f, 1900, 1.6f);
        synth.Clack(0.9f, 1500, 1.7f);
    });

    public static readonly AudioClip ReloadBow = Clip(0.7f, Quiet, synth =>
    {
        synth.Slide(0.3f, 1200, 2200, 0.12f);
        synth.Knock(0.7f, 900, 0.15f);
        synth.Creak(0.3f, 38, 75, 0.36f, 0.22f);
    });

    public static readonly AudioClip ReloadCrossbow = Clip(1.2f, 0.42f, synth =>
    {
        synth.Creak(0.25f, 30, 70, 0.6f, 0.08f);
        // Seven ratchet clicks, from 0.1 to 0.58 s and from 1500 to 1860 Hz, climb under the
        // creak. The clack waits until both are done.
        for (int tooth = 0; tooth < 7; tooth++) synth.Click(0.4f, 1500 + 60 * tooth, 0.1f + 0.08f * tooth);
        synth.Clack(0.9f, 1200, 0.72f);
        synth.Knock(0.6f, 700, 0.95f);
    });

    public static readonly AudioClip ReloadEnergy = Clip(1.7f, Medium, synth =>
    {
        synth.Clack(0.7f, 1300, 0.08f);
        synth.Noise(0.25f, Band(new Glide(6000, 2500, 0.3f)), Swell(0.02f, 0.5f), 0.1f);
        synth.Clack(1, 1000, 0.75f);
        // The glide starts at 0.8 s and reaches 1760 Hz after 0.55 s, exactly when and where the
        // bell strikes. Move one and the other must follow.
        synth.Modulated(0.2f, new Glide(180, 1760, 0.55f), 2, 0.6f, Swell(0.5f, 0.2f), 0.8f);
        Instruments.Bell(synth, 0.2f, 1760, 1.35f, 0);
    });

    public static readonly AudioClip ReloadWand = Clip(1.4f, 0.38f, synth =>
    {
        synth.Noise(0.2f, Band(new Glide(500, 5000, 0.8f), 5), Swell(0.7f, 0.4f));
        // The leading rest puts the first note at 0.11 s and the last at 0.77 s, near the top of
        // the noise's sweep.
        new Score(synth, 0.11f).Play(Instruments.Bell, 0.25f, ". D5 F5 A5 C6 D6 F6 A6");
        synth.Reverb(0.25f, 0.8f);
    });

    public static readonly AudioClip ReloadLauncher = Clip(1.7f, Medium, synth =>
    {
        synth.Clack(0.7f, 950, 0.1f);
        synth.Slide(0.25f, 500, 900, 0.2f, 0.6f);
        synth.Noise(0.8f, Band(290, 10), Hit(0.2f), 0.82f);
        synth.Clack(1, 800, 1.35f);
    });

    /// <summary>A shotgun's fore-end, back and forward.</summary>
    public static readonly AudioClip Pump = Clip(0.45f, Medium, synth => Rack(synth, 0.68f, 0.01f));

    /// <summary>A rifle's bolt, worked between shots.</summary>
    public static readonly AudioClip Bolt = Clip(0.7f, 0.42f, synth => WorkBolt(synth, 0.01f));

    public static readonly AudioClip ReadyGun = Clip(0.55f, 0.4f, synth =>
    {
        synth.Rustle(0.3f, 0.2f);
        synth.Click(0.5f, 1900, 0.2f);
        synth.Clack(0.9f, 1400, 0.3f);
    });

    public static readonly AudioClip ReadyBlade = Clip(0.9f, 0.36f, synth =>
    {
        synth.Slide(0.5f, 2200, 4200, 0.22f);
        // Starts 0.02 s before the slide ends, so no gap parts the draw from the ring.
        synth.Ring(0.25f, 2900, Foley.MetalModes, 0.75f, 0.2f);
    });

    public static readonly AudioClip ReadyBow = Clip(0.5f, Quiet, synth =>
    {
        synth.Rustle(0.4f, 0.2f);
        synth.Knock(0.7f, 520, 0.18f);
        synth.Pluck(0.4f, 150, 0.28f, 0.2f);
    });

    /// <summary>An energy gun or a wand waking up.</summary>
    public static readonly AudioClip ReadyEnergy = Clip(0.65f, 0.34f, synth =>
    {
        synth.Click(0.6f, 1600);
        synth.Modulated(0.4f, new Glide(140, 880, 0.28f), 2, 1, Swell(0.22f, 0.4f), 0.02f);
    });

    public static readonly AudioClip SwitchWeapon = Clip(0.35f, Quiet, synth =>
    {
        synth.Rustle(0.5f, 0.18f);
        synth.Click(0.6f, 1500, 0.11f);
    });

    public static readonly AudioClip EmptyClick = Clip(0.15f, 0.38f, synth =>
    {
        synth.Click(0.4f, 3100);
        synth.Click(1, 2000, 0.035f);
    });

    public static readonly AudioClip SightsUp = Clip(0.28f, 0.2f, synth =>
    {
        // Raising the sights swishes and then clicks home; lowering them clicks loose first, at a
        // lower pitch, and then swishes.
        synth.Swish(0.5f, 1500, 0.18f);
        synth.Click(0.7f, 2300, 0.12f);
    });

    public static readonly AudioClip SightsDown = Clip(0.28f, Faint, synth =>
    {
        synth.Click(0.6f, 1700);
        synth.Swish(0.5f, 1000, 0.2f, 0.02f);
    });

    /// <summary>A brass case bouncing on the ground.</summary>
    public static readonly AudioClip[] BrassShells = Takes(3, 0.5f, Faint, synth =>
    {
        // One pitch for the whole take, since it is one case; each bounce strays from it by at
        // most 1%. The shotgun shells draw a new pitch at each touch instead.
        float hertz = synth.Between(3300, 4300);
        Bounce((time, level) => synth.Ring(level, hertz * synth.Between(0.99f, 1.01f), Foley.GlassModes, 0.2f, time));
    });

    public static readonly AudioClip[] ShotgunShells = Takes(2, 0.45f, Faint, synth =>
        Bounce((time, level) => synth.Knock(level, synth.Between(850, 1050), time)));

    public static readonly AudioClip GrenadeThrow = Clip(0.55f, 0.42f, synth =>
    {
        synth.Click(0.8f, 2500);
        synth.Ring(0.2f, 3400, Foley.MetalModes, 0.3f, 0.05f);
        synth.Swish(0.7f, 800, 0.32f, 0.1f);
    });

    public static readonly AudioClip GrenadeBounce = Clip(0.25f, 0.38f, synth =>
    {
        synth.Clang(0.7f, 820, 0.16f);
        synth.Thump(0.7f, 130, 0.08f);
    });

    /// <summary>
    /// Times hang on both ends: the old magazine leaves at outAt, the new one slides for the last
    /// 0.09 s and clacks at inAt.
    /// </summary>
    private static void ChangeMagazine(Synth synth, float pitch, float outAt, float inAt)
    {
        synth.Click(0.55f, 2300 * pitch, outAt);
        synth.Slide(0.25f, 1700 * pitch, 900 * pitch, 0.14f, outAt + 0.03f);
        // Fills the wait between the two magazines and stops 0.1 s before inAt. With 0.08 and 0.66
        // it runs 0.28 s, from 0.28 to 0.56. The length is positive only if inAt comes more than
        // 0.3 s after outAt.
        synth.Rustle(0.12f, inAt - outAt - 0.3f, outAt + 0.2f);
        synth.Slide(0.25f, 900 * pitch, 1600 * pitch, 0.09f, inAt - 0.09f);
        synth.Clack(1, 1150 * pitch, inAt);
    }

    /// <summary>
    /// Each slide lasts just until its clack: back from 0 to 0.08 s, forward from 0.16 to 0.21 s.
    /// The first rises in pitch, the second falls, and the last clack is the loudest.
    /// </summary>
    private static void Rack(Synth synth, float pitch, float at)
    {
        synth.Slide(0.35f, 1200 * pitch, 2300 * pitch, 0.08f, at);
        synth.Clack(0.65f, 1900 * pitch, at + 0.08f);
        synth.Slide(0.3f, 2300 * pitch, 1400 * pitch, 0.05f, at + 0.16f);
        synth.Clack(1.1f, 1450 * pitch, at + 0.21f);
    }

    /// <summary>
    /// Unlock, rack, lock. The last click comes 0.48 s after the start, so the clip needs about
    /// half a second from there.
    /// </summary>
    private static void WorkBolt(Synth synth, float at)
    {
        synth.Click(0.6f, 1800, at);
        Rack(synth, 0.8f, at + 0.12f);
        synth.Click(0.7f, 1400, at + 0.48f);
    }

    /// <summary>Four touches of the ground, each sooner and softer than the last.</summary>
    private static void Bounce(Action<float, float> touch)
    {
        // The gaps shrink from 0.11 to 0.07 to 0.045 s. The callback gets the time and the level,
        // and the last touch at 0.225 s leaves the shortest user, at 0.45 s, room to fade.
        touch(0, 1);
        touch(0.11f, 0.6f);
        touch(0.18f, 0.35f);
        touch(0.225f, 0.2f);
    }
}
