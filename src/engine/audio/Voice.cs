namespace Brimlock.Engine;

/// <summary>One playing of a clip. Voices are pooled, so nothing outside the audio system keeps one.</summary>
internal sealed class Voice
{
    public long Id { get; set; }
    public AudioClip Clip { get; set; } = null!;

    /// <summary>The source that the voice follows; null for a voice that plays out by itself.</summary>
    public AudioSource? Source { get; set; }

    public bool IsOneShot { get; set; }
    public float VolumeScale { get; set; }
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public SoundPlacement Placement { get; set; }

    /// <summary>Seconds of the clip that have been played.</summary>
    public float Played { get; set; }

    public bool IsOnDevice { get; set; }

    public void FollowSource()
    {
        if (Source == null) return;
        Volume = Source.Mute ? 0 : Source.Volume * VolumeScale;
        Pitch = MathF.Max(Source.Pitch, 0);
        Loop = Source.Loop && !IsOneShot;
        Placement = Source.Placement;
    }
}
