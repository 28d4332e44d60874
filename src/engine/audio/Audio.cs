namespace Brimlock.Engine;

/// <summary>The master volume, and sounds that need no source. A null clip is skipped.</summary>
public static class Audio
{
    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.MasterVolume;
        set => AudioSystem.Current.MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>Plays a clip once, from no direction. It plays on through a scene load.</summary>
    public static void Play(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip != null) AudioSystem.Current.PlayLoose(clip, volume, pitch, default);
    }

    /// <summary>Plays a clip once at a point of the world, at full volume within the least distance.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 position, float volume = 1, float pitch = 1,
        float minDistance = AudioSource.DefaultMinDistance)
    {
        if (clip == null) return;
        var placement = new SoundPlacement(position, 1, minDistance, AudioSource.DefaultMaxDistance, Rolloff.Natural);
        AudioSystem.Current.PlayLoose(clip, volume, pitch, placement);
    }
}
