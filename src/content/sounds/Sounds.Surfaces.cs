/*
 * Defines what each surface sounds like when hit, stepped on or landed on, along with swimming,
 * ladder and arrow sounds. Each SurfaceSounds field gives DefineSurface an impact recipe and a
 * tread recipe; the tread takes a gain and a start time so that Step and Land can lay it down
 * twice in one clip. Surface then maps a tag to its set. A new surface needs both a field and an
 * arm in Surface, or its tag falls back to dirt.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// A null tag gets this set too, through the same default arm of Surface that serves Tags.Dirt.
    /// </summary>
    public static readonly SurfaceSounds Dirt = DefineSurface(Tags.Dirt, 0.35f,
        impact: synth =>
        {
            synth.Thump(0.9f, synth.Between(85, 110), 0.12f);
            synth.Noise(0.8f, Low(new Glide(2400, 400, 0.07f)), Hit(0.16f));
            synth.Crackle(0.22f, 2200, 14, 0.24f, 0.02f);
        },
        tread: (synth, gain, at) =>
        {
            // Each layer of a tread has to scale by gain and start from at, or the toe of a step
            // would sound as loud and as early as the heel.
            synth.Noise(0.6f * gain, Low(synth.Between(380, 560)), Swell(0.006f, 0.12f), at);
            synth.Crackle(0.24f * gain, 2400, 14, 0.1f, at);
        });

    public static readonly SurfaceSounds Stone = DefineSurface(Tags.Stone, 0.4f,
        impact: synth =>
        {
            synth.Noise(1, Band(synth.Between(1900, 2800), 0.9f), Hit(0.07f));
            synth.Thump(0.5f, 170, 0.06f);
            synth.Crackle(0.28f, 3600, 12, 0.25f, 0.02f);
            // A faint falling whine. The random factor moves the whole glide, so it runs from 2520
            // to 1190 Hz at the lowest and from 4320 to 2040 Hz at the highest.
            synth.Tone(0.06f, new Glide(3600, 1700, 0.3f) * synth.Between(0.7f, 1.2f), Swell(0.02f, 0.42f),
                vibrato: 0.03f, vibratoRate: 70);
        },
        tread: (synth, gain, at) =>
        {
            synth.Noise(0.7f * gain, Band(synth.Between(1000, 1500), 1.3f), Hit(0.055f), at);
            synth.Thump(0.4f * gain, 125, 0.06f, at);
            synth.Noise(0.1f * gain, Band(4200), Swell(0.012f, 0.1f), at);
        });

    public static readonly SurfaceSounds Wood = DefineSurface(Tags.Wood, 0.35f,
        impact: synth =>
        {
            synth.Knock(1.2f, synth.Between(300, 420));
            synth.Noise(0.6f, Band(2400), Hit(0.04f));
            synth.Crackle(0.3f, 1900, 8, 0.12f, 0.01f);
        },
        tread: (synth, gain, at) =>
        {
            synth.Knock(gain, synth.Between(150, 195), at);
            synth.Noise(0.15f * gain, Band(1800), Hit(0.05f), at);
        });

    public static readonly SurfaceSounds Metal = DefineSurface(Tags.Metal, 0.55f,
        impact: synth =>
        {
            synth.Clang(1, synth.Between(900, 1500), 0.5f);
            synth.Thump(0.4f, 190, 0.06f);
            synth.Crackle(0.15f, 6000, 8, 0.15f);
        },
        tread: (synth, gain, at) =>
        {
            synth.Clang(0.6f * gain, synth.Between(270, 350), 0.28f, at);
            synth.Thump(0.5f * gain, 105, 0.09f, at);
        });

    public static readonly SurfaceSounds Water = DefineSurface(Tags.Water, 0.55f,
        impact: synth =>
        {
            synth.Tone(0.7f, new Glide(380, 1100, 0.06f) * synth.Between(0.8f, 1.2f), Hit(0.12f));
            synth.Splash(1, 0.4f);
        },
        tread: (synth, gain, at) =>
        {
            // Splash turns its seconds into a number of bubbles, rounded down: 0.36 * 26 gives 9.
            synth.Splash(gain, 0.36f, at);
            synth.Noise(0.3f * gain, Low(450), Swell(0.03f, 0.2f), at);
        });

    public static readonly SurfaceSounds Glass = DefineSurface(Tags.Glass, 0.5f,
        impact: synth =>
        {
            synth.Noise(0.9f, High(3000), Hit(0.05f));
            synth.Ring(0.5f, synth.Between(1900, 2600), Foley.GlassModes, 0.22f);
            synth.Shards(0.2f, 7, 0.25f, 0.02f);
        },
        tread: (synth, gain, at) =>
        {
            synth.Ring(0.22f * gain, synth.Between(1250, 1550), Foley.GlassModes, 0.11f, at);
            synth.Noise(0.35f * gain, Band(2600), Hit(0.03f), at);
            synth.Thump(0.45f * gain, 140, 0.06f, at);
        });

    public static readonly SurfaceSounds Flesh = DefineSurface(Tags.Flesh, 0.28f,
        impact: synth =>
        {
            synth.Thump(1.1f, synth.Between(95, 125), 0.13f);
            synth.Noise(0.8f, Band(new Glide(1900, 450, 0.05f), 1.8f), Hit(0.11f));
            synth.Noise(0.35f, Band(3200), Hit(0.02f));
            // Drive takes no start time and works on what is already laid down, so it stands after
            // the impact's layers.
            synth.Drive(2);
        },
        tread: (synth, gain, at) =>
        {
            synth.Thump(0.6f * gain, synth.Between(80, 100), 0.1f, at);
            synth.Noise(0.35f * gain, Band(new Glide(900, 400, 0.06f), 2), Swell(0.008f, 0.1f), at);
        });

    /// <summary>A body falling into deep water.</summary>
    public static readonly AudioClip WaterEnter = Clip(1.1f, Medium, synth =>
    {
        synth.Thump(0.6f, 70, 0.25f);
        synth.Splash(1, 0.95f);
        synth.Bubbles(0.3f, 260, 10, 0.7f, 0.15f);
    });

    public static readonly AudioClip[] SwimStrokes = Takes(2, 0.8f, 0.22f, synth =>
    {
        synth.Swish(0.6f, 600, 0.55f);
        // Enters at 0.15 s, shortly before the swish's first swell peaks at 0.55 * 0.35 = 0.19 s.
        synth.Splash(0.5f, 0.5f, 0.15f);
    });

    public static readonly AudioClip UnderwaterLoop = Loop(3, 0.25f, synth =>
    {
        synth.Bed(0.5f, Low(190));
        // Three groups of four bubbles to a loop, each group scattered over 0.8 s from its own
        // start.
        synth.Repeat(3, at => synth.Bubbles(0.2f, 300, 4, 0.8f, at));
    });

    public static readonly AudioClip[] LadderSteps = Takes(2, 0.3f, 0.22f, synth =>
    {
        synth.Knock(1, synth.Between(240, 310));
        synth.Rustle(0.15f, 0.12f);
    });

    public static readonly AudioClip ArrowHit = Clip(0.45f, Medium, synth =>
    {
        synth.Knock(1, 330);
        synth.Thump(0.7f, 110, 0.08f);
        // A saw at 46 Hz is rich in harmonics, and the band at 520 Hz favours those near the
        // eleventh, 506 Hz. With its decay of 0.42 s this quiver outlasts the knock and the thump.
        synth.Tone(0.8f, 46, Hit(0.42f), wave: Wave.Saw, filter: Band(520, 3));
    });

    /// <summary>The sounds of a surface tag; dirt for any other tag.</summary>
    public static SurfaceSounds Surface(string? tag) => tag switch
    {
        Tags.Stone => Stone,
        Tags.Wood => Wood,
        Tags.Metal => Metal,
        Tags.Water => Water,
        Tags.Glass => Glass,
        Tags.Flesh => Flesh,
        _ => Dirt,
    };

    /// <summary>A step is a heel and then a toe; a landing is both feet, with the body's weight behind them.</summary>
    private static SurfaceSounds DefineSurface(
        string tag, float seconds, Action<Synth> impact, Action<Synth, float, float> tread)
    {
        // One length serves all three kinds of clip, so a longer tread means longer impacts as
        // well. For water, the toe starts by 0.075 s and the slower noise of Splash lasts 1.15 *
        // 0.36 = 0.41 s, which ends within the 0.55.
        return new SurfaceSounds(
            Takes(3, seconds, Medium, impact, $"{tag}Impact"),
            Takes(4, seconds, 0.26f, Step, $"{tag}Footstep"),
            Clip(seconds, 0.42f, Land, $"{tag}Landing"));

        void Step(Synth synth)
        {
            tread(synth, 1, 0);
            // The toe's delay is drawn anew on each call of Step, which helps to set the footstep
            // takes apart.
            tread(synth, 0.4f, synth.Between(0.05f, 0.075f));
        }

        void Land(Synth synth)
        {
            tread(synth, 1, 0);
            // Nearly as loud as the first foot and only 0.025 s behind it, so the two blur into
            // one landing instead of sounding like a step.
            tread(synth, 0.9f, 0.025f);
            synth.Thump(0.9f, 62, 0.2f);
            synth.Rustle(0.14f, 0.14f, 0.02f);
        }
    }
}
