namespace Brimlock.Game;

/// <summary>How a source sounds. The clip is the template's.</summary>
public sealed class AudioSourceProxy : ComponentProxy<AudioSource>
{
    public bool mute;
    [Mirrors(nameof(AudioSource.PlayOnEnable))] public bool playOnAwake;
    public bool loop;
    public float volume;
    public float pitch;
    public float spatialBlend;
    [Mirrors(nameof(AudioSource.Rolloff))] public Rolloff rolloffMode;
    public float minDistance;
    public float maxDistance;

    // The mixer has nothing of the kind, so these are only carried through files.
    [NotMirrored] public bool bypassEffects;
    [NotMirrored] public bool bypassListenerEffects;
    [NotMirrored] public bool bypassReverbZones;
    [NotMirrored] public int priority;
    [NotMirrored] public float reverbZoneMix;
    [NotMirrored] public float dopplerLevel;
    [NotMirrored] public float spread;
}
