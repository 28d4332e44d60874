namespace Brimlock.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. Sound runs on real time, times the pitch.</summary>
public sealed partial class AudioSource : Component
{
    public const float DefaultMinDistance = 6;
    public const float DefaultMaxDistance = 180;

    /// <summary>Setting another clip stops the old one, but not the one-shots.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != null && field != value) AudioSystem.Current.Stop(this, oneShotsToo: false);
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of the clip and the one-shots. At 0 they wait, and still count as playing.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether the clip starts by itself each time the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard from no direction, as music is; 1 comes from the object's place.</summary>
    public float SpatialBlend { get; set; }

    public Rolloff Rolloff { get; set; }

    /// <summary>Within this distance the sound is at full volume.</summary>
    public float MinDistance { get; set; } = DefaultMinDistance;

    /// <summary>Beyond this distance the sound is not heard.</summary>
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => AudioSystem.Current.IsPlaying(this);

    internal SoundPlacement Placement => new(Transform.Position, SpatialBlend, MinDistance, MaxDistance, Rolloff);

    protected override int Order => RunOrder.Engine;

    private bool CanPlay => Enabled && !IsDestroyed && GameObject is { ActiveInHierarchy: true, IsPrototype: false };

    /// <summary>A source that is heard from its object's place.</summary>
    public static AudioSource Placed(AudioClip? clip = null, float minDistance = DefaultMinDistance) =>
        new() { Clip = clip, SpatialBlend = 1, MinDistance = minDistance };

    /// <summary>A placed source that repeats its clip for as long as it is enabled, such as an engine.</summary>
    public static AudioSource PlacedLoop(AudioClip clip, float minDistance = DefaultMinDistance) =>
        new() { Clip = clip, SpatialBlend = 1, MinDistance = minDistance, Loop = true, PlayOnEnable = true };

    /// <summary>A source that repeats its clip from no direction for as long as it is enabled.</summary>
    public static AudioSource Music(AudioClip clip, float volume = 1) =>
        new() { Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        AudioSystem.Current.Stop(this, oneShotsToo: false);
        if (Clip != null && CanPlay) AudioSystem.Current.Play(this, Clip, volumeScale: 1, isOneShot: false);
    }

    /// <summary>Plays a clip once over whatever is playing. It rings out even if the source goes away.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip != null && CanPlay) AudioSystem.Current.Play(this, clip, volumeScale, isOneShot: true);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => AudioSystem.Current.Stop(this, oneShotsToo: true);

    public void Pause() => AudioSystem.Current.SetPaused(this, true);

    public void Resume() => AudioSystem.Current.SetPaused(this, false);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => AudioSystem.Current.Release(this);

    // A source that was told to play while it was being built can be destroyed without ever having been enabled.
    protected override void OnDestroy() => AudioSystem.Current.Release(this);
}
