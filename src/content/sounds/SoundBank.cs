using System.Runtime.CompilerServices;

namespace Brimlock.Content;

/// <summary>Defines the clips of <see cref="Sounds"/> and keeps the list of them.</summary>
internal static class SoundBank
{
    // A clip's peak is its place in the mix, so that sources can stay at full volume.
    public const float Faint = 0.16f;
    public const float Quiet = 0.3f;
    public const float Medium = 0.5f;
    public const float Loud = 0.72f;
    public const float Loudest = 0.92f;

    public static List<AudioClip> Clips { get; } = [];

    public static List<AudioClip> Loops { get; } = [];

    public static AudioClip Clip(float seconds, float peak, Action<Synth> recipe, [CallerMemberName] string name = "")
    {
        AudioClip clip = Synth.OneShot(name, seconds, peak, recipe);
        Clips.Add(clip);
        return clip;
    }

    public static AudioClip Loop(float seconds, float peak, Action<Synth> recipe, [CallerMemberName] string name = "")
    {
        AudioClip clip = Synth.Loop(name, seconds, peak, recipe);
        Clips.Add(clip);
        Loops.Add(clip);
        return clip;
    }

    /// <summary>Several takes of one recipe, for sounds that come so often that one would grate.</summary>
    public static AudioClip[] Takes(int count, float seconds, float peak, Action<Synth> recipe,
        [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Clip(seconds, peak, recipe, name + take))];
}
