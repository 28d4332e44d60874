/*
 * Lays the layers of each element's sound onto a Synth that the caller passes in. The methods set
 * no length or peak; Sounds hands them as recipes to ShotDesign.Wand and, for fire, ice and
 * arcane, to ShotDesign.Bow as well. Drive and Echo close the recipes that use them, after the
 * layers they are meant to colour.
 */
using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;

namespace Brimlock.Content;

/// <summary>The elements of the wands and the charmed bows.</summary>
internal static class Spells
{
    public static void Fire(Synth synth)
    {
        synth.Noise(0.8f, Low(new Glide(2200, 300, 0.5f), 1.3f), Swell(0.04f, 0.85f));
        synth.Noise(0.5f, Low(160), Swell(0.03f, 0.6f));
        synth.Crackle(0.5f, 3000, 26, 0.65f, 0.03f);
    }

    public static void Ice(Synth synth)
    {
        synth.Noise(0.35f, Band(new Glide(8000, 3500, 0.3f), 2), Swell(0.01f, 0.6f));
        synth.Modulated(0.25f, new Glide(2600, 1900, 0.2f), 1.41f, 0.8f, Hit(0.5f));
        synth.Shards(0.25f, 16, 0.5f);
    }

    public static void Lightning(Synth synth)
    {
        synth.Noise(1, High(1800), Hit(0.09f));
        // Twelve short strikes of 0.001 + 0.02 + 0.05 = 0.071 s start within 0.38 s, each with its
        // own pitch and filter corner.
        synth.Scatter(12, 0, 0.38f, (time, level) => synth.Tone(0.9f * level, synth.Between(70, 190),
            Held(0.001f, 0.02f, 0.05f), time, Wave.Saw, High(synth.Between(500, 2000), 2)));
        synth.Crackle(0.7f, 4500, 30, 0.45f);
        synth.Noise(0.35f, Low(200), Swell(0.05f, 0.9f));
        // Stays last so that all the layers above are driven; any that the caller laid down
        // earlier are driven too.
        synth.Drive(2.5f);
    }

    public static void Earth(Synth synth)
    {
        synth.Thump(1.1f, 48, 0.45f);
        synth.Noise(0.7f, Low(new Glide(700, 130, 0.3f)), Swell(0.015f, 0.8f));
        synth.Crackle(0.8f, 800, 28, 0.6f);
    }

    public static void Arcane(Synth synth)
    {
        synth.Modulated(0.45f, new Glide(330, 990, 0.16f), 1.5f, 1.8f, Swell(0.01f, 0.6f));
        // Falls from 1800 to 660 Hz while the layer above rises from 330 to 990, so the two cross.
        synth.Tone(0.25f, new Glide(1800, 660, 0.3f), Hit(0.7f), vibrato: 0.08f, vibratoRate: 24);
        synth.Echo(0.09f, 0.35f, 4000);
    }

    public static void Shadow(Synth synth)
    {
        synth.Voice(0.6f, new Glide(95, 52, 0.5f), Vowel.Ah, Vowel.Oo, 0.55f, Swell(0.07f, 0.9f));
        synth.Modulated(0.5f, new Glide(190, 60, 0.4f), 1.41f, 2, Swell(0.03f, 0.8f));
    }

    public static void Wind(Synth synth)
    {
        synth.Swish(0.9f, 900, 0.5f);
        synth.Noise(0.5f, Band(new Glide(800, 1900, 0.4f), 14), Swell(0.12f, 0.8f));
    }

    public static void Water(Synth synth)
    {
        synth.Splash(1, 0.6f);
        // Adds eight lower bubbles to the 15 that Splash makes from 0.6 * 26.
        synth.Bubbles(0.6f, 320, 8, 0.3f);
    }

    public static void Light(Synth synth)
    {
        new Score(synth, 0.02f).Play(Instruments.Bell, 0.22f, "A5 E6 A6 C#7+E7 - - - - - -");
        synth.Noise(0.2f, Band(new Glide(3000, 9000, 0.25f), 3), Swell(0.03f, 0.6f));
    }

    public static void Life(Synth synth)
    {
        new Score(synth, 0.045f).Play(Instruments.Marimba, 0.35f, "G4 B4 D5 G5 B5");
        synth.Rustle(0.25f, 0.35f);
    }
}
