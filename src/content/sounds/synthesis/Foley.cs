using static Brimlock.Content.Envelope;
using static Brimlock.Content.Filter;

namespace Brimlock.Content;

/// <summary>The small physical events of which most sounds are put together.</summary>
internal static class Foley
{
    public static ReadOnlySpan<float> MetalModes => [1, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f];

    public static ReadOnlySpan<float> WoodModes => [1, 1.83f, 2.71f, 4.2f];

    public static ReadOnlySpan<float> GlassModes => [1, 1.59f, 2.32f, 3.1f];

    extension(Synth synth)
    {
        /// <summary>The weight of a blow: a low sine that drops an octave and more.</summary>
        public void Thump(float gain, float hertz, float decay, float at = 0) =>
            synth.Tone(gain, new Glide(hertz * 2.4f, hertz, decay * 0.22f), Hit(decay), at);

        /// <summary>A small steel part meeting its stop.</summary>
        public void Click(float gain, float hertz, float at = 0)
        {
            synth.Noise(gain, Band(hertz * 1.6f, 1.2f), Hit(0.025f), at);
            synth.Ring(gain * 0.35f, hertz, MetalModes, 0.06f, at);
        }

        /// <summary>A heavy part slamming home, with the rebound that follows it.</summary>
        public void Clack(float gain, float hertz, float at = 0)
        {
            synth.Click(gain, hertz, at);
            synth.Click(gain * 0.5f, hertz * 1.37f, at + 0.016f);
            synth.Noise(gain * 0.7f, Band(hertz * 0.4f, 1.5f), Hit(0.08f), at);
            synth.Thump(gain * 0.45f, hertz * 0.12f, 0.08f, at);
        }

        /// <summary>Steel sliding on steel.</summary>
        public void Slide(float gain, float from, float to, float seconds, float at = 0)
        {
            synth.Noise(gain, Band(new Glide(from, to, seconds), 4), Swell(seconds * 0.8f, seconds * 0.6f), at);
            synth.Noise(gain * 0.5f, Band(new Glide(from, to, seconds) * 2.3f, 6), Swell(seconds, 0.04f), at);
        }

        /// <summary>Something passing through the air.</summary>
        public void Swish(float gain, float hertz, float seconds, float at = 0)
        {
            float rise = seconds * 0.35f;
            synth.Noise(gain, Band(new Glide(hertz * 0.4f, hertz * 1.3f, rise), 2.2f), Swell(rise, rise), at);
            synth.Noise(gain, Band(new Glide(hertz * 1.3f, hertz * 0.45f, seconds * 0.6f), 2.2f),
                Swell(rise * 0.5f, seconds * 0.8f), at + rise * 0.6f);
        }

        /// <summary>Cloth and webbing.</summary>
        public void Rustle(float gain, float seconds, float at = 0) =>
            synth.Scatter(6, at, seconds, (time, level) =>
                synth.Noise(gain * level, Band(synth.Between(900, 2600), 0.8f), Swell(0.025f, 0.1f), time));

        /// <summary>Grit, crumbs or sparks.</summary>
        public void Crackle(float gain, float hertz, int count, float seconds, float at = 0) =>
            synth.Scatter(count, at, seconds, (time, level) =>
                synth.Noise(gain * level, Band(hertz * synth.Between(0.5f, 1.8f), 2), Hit(0.022f), time));

        /// <summary>A hollow piece of wood.</summary>
        public void Knock(float gain, float hertz, float at = 0)
        {
            synth.Ring(gain * 0.7f, hertz, WoodModes, 0.13f, at);
            synth.Noise(gain * 0.6f, Band(hertz * 3, 1.2f), Hit(0.035f), at);
        }

        /// <summary>A sheet or a drum of steel.</summary>
        public void Clang(float gain, float hertz, float decay, float at = 0)
        {
            synth.Ring(gain * 0.5f, hertz, MetalModes, decay, at);
            synth.Ring(gain * 0.3f, hertz * 1.13f, MetalModes, decay * 0.7f, at);
            synth.Noise(gain * 0.7f, Band(hertz * 4, 0.8f), Hit(0.04f), at);
        }

        /// <summary>Falling splinters of glass or ice.</summary>
        public void Shards(float gain, int count, float seconds, float at = 0) =>
            synth.Scatter(count, at, seconds, (time, level) =>
                synth.Ring(gain * level, synth.Between(2200, 5600), GlassModes, synth.Between(0.06f, 0.25f), time));

        /// <summary>Bubbles, each of which rises in pitch as it nears the surface.</summary>
        public void Bubbles(float gain, float hertz, int count, float seconds, float at = 0) =>
            synth.Scatter(count, at, seconds, (time, level) => synth.Tone(gain * level,
                new Glide(hertz, hertz * 1.9f, 0.07f) * synth.Between(0.55f, 1.8f), Swell(0.003f, 0.1f), time));

        /// <summary>Water thrown up and falling back.</summary>
        public void Splash(float gain, float seconds, float at = 0)
        {
            synth.Noise(gain * 0.6f, Band(new Glide(700, 2200, 0.08f), 0.9f), Swell(0.012f, seconds * 0.7f), at);
            synth.Noise(gain * 0.22f, Band(4800, 0.8f), Swell(seconds * 0.15f, seconds), at);
            synth.Bubbles(gain * 0.4f, 650, (int)(seconds * 26), seconds * 0.75f, at + 0.015f);
        }

        /// <summary>Dry wood or a string under strain.</summary>
        public void Creak(float gain, float from, float to, float seconds, float at = 0) =>
            synth.Tone(gain * 5, new Glide(from, to, seconds), Held(seconds * 0.4f, seconds * 0.5f, 0.06f), at,
                Wave.Saw, Band(new Glide(700, 1200, seconds), 5), vibrato: 0.2f, vibratoRate: 13);

        /// <summary>A small electric motor.</summary>
        public void Servo(float gain, float from, float to, float seconds, float at = 0) =>
            synth.Tone(gain * 2, new Glide(from, to, seconds), Held(0.015f, seconds * 0.8f, seconds * 0.4f), at,
                Wave.Saw, Band(1700, 1.2f), vibrato: 0.03f, vibratoRate: 47);

        /// <summary>An explosion; a <paramref name="size"/> of 1 is a grenade. It drives earlier layers too.</summary>
        public void Blast(float size)
        {
            synth.Noise(0.6f, High(1200), Hit(0.06f));
            synth.Noise(0.9f, Low(new Glide(4200, 260, 0.45f * size)), Held(0.002f, 0.03f * size, 1.1f * size));
            synth.Thump(1.5f, 44 / MathF.Sqrt(size), 0.8f * size);
            synth.Noise(0.65f, Low(140), Swell(0.05f, 2.1f * size));
            synth.Scatter(5, 0.06f, 0.5f * size, (time, level) =>
                synth.Noise(0.4f * level, Low(synth.Between(250, 700)), Swell(0.01f, 0.4f), time));
            synth.Drive(3);
            synth.Crackle(0.1f, 2200, (int)(34 * size), 1.2f * size, 0.15f);
            synth.Echo(0.21f, 0.2f, 900);
            synth.Reverb(0.14f, 1.5f * size);
        }
    }
}
