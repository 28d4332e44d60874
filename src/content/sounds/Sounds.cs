namespace Brimlock.Content;

/// <summary>Every sound of the game. Naming one costs nothing: its samples are made when a device wants them.</summary>
public static partial class Sounds
{
    // Without a static constructor the clips need not be defined yet when the lists are asked for.
    static Sounds()
    {
    }

    public static IReadOnlyList<AudioClip> All => SoundBank.Clips;

    /// <summary>The clips that are made to repeat.</summary>
    public static IReadOnlyList<AudioClip> Loops => SoundBank.Loops;
}
