/*
 * Turns requests to play, pause and stop into pooled voices, and reports them to the audio device
 * once a frame. Play and PlayLoose only add a voice to the shared list. BeginFrame moves the
 * voices on by real time and retires those that have ended; EndFrame then starts new voices on the
 * device and adjusts the rest. The time counted here, not the device, decides when a voice ends,
 * so IsPlaying works the same with a silent device.
 */
namespace Brimlock.Engine;

/// <summary>Keeps every playing voice. Their progress follows the run's clock, whatever the device does.</summary>
internal sealed class AudioSystem : IRuntimeSystem, IDisposable
{
    private readonly IAudioDevice device = Runtime.Current.Devices.Audio;
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private long lastId;

    public static AudioSystem Current => Runtime.Current.Service<AudioSystem>();

    public float MasterVolume { get; set; } = 1;

    public List<AudioListener> Listeners { get; } = [];

    public void Play(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        Voice voice = Begin(clip, source, isOneShot);
        voice.VolumeScale = volumeScale;
    }

    public void PlayLoose(AudioClip clip, float volume, float pitch, SoundPlacement placement)
    {
        // Without forward speed the voice would never reach its end, and having no source it could
        // not be stopped through one.
        if (pitch <= 0) return;
        Voice voice = Begin(clip, source: null, isOneShot: true);
        (voice.Volume, voice.Pitch, voice.Placement) = (volume, pitch, placement);
    }

    public bool IsPlaying(AudioSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source && !voice.IsPaused) return true;
        }
        return false;
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source) voice.IsPaused = paused;
        }
    }

    public void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source && (oneShotsToo || !voices[i].IsOneShot)) Cut(i);
        }
    }

    /// <summary>Stops a source that is going away, but lets its running one-shots ring out where it was.</summary>
    public void Release(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            if (voice.Source != source) continue;
            // Copies the last volume, pitch and place, because a voice without a source keeps
            // whatever it has.
            voice.FollowSource();
            voice.Source = null;
            // A one-shot that is paused or at pitch 0 would wait for ever, with no source left to
            // resume it.
            if (!voice.IsOneShot || SpeedOf(voice) == 0) Cut(i);
        }
    }

    public void BeginFrame()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            voice.FollowSource();
            // A 2 s clip at 1.9 s, with pitch 2 and a frame of 0.1 s, reaches 2.1 s: a loop wraps
            // to 0.1 s, any other voice is retired.
            voice.Played += Clock.RealFrameTime * SpeedOf(voice);
            if (voice.Loop) voice.Played %= voice.Clip.Length;
            else if (voice.Played >= voice.Clip.Length) Retire(i);
        }
    }

    // The device hears of a voice only now, so a pitch or a place set just after playing counts from its first sample.
    public void EndFrame()
    {
        Transform? ears = Listeners.Count > 0 ? Listeners[^1].Transform : Camera.Main?.Transform;
        foreach (Voice voice in voices)
        {
            voice.FollowSource();
            if (voice.IsOnDevice) device.Adjust(voice.Id, MixOf(voice, ears));
            else device.Start(voice.Id, voice.Clip, MixOf(voice, ears));
            voice.IsOnDevice = true;
        }
    }

    public void Dispose()
    {
        while (voices.Count > 0) Cut(voices.Count - 1);
    }

    private Voice Begin(AudioClip clip, AudioSource? source, bool isOneShot)
    {
        // A pooled voice still has its old volume, pitch and placement, which PlayLoose or
        // FollowSource must overwrite before they are used. The fresh Id keeps the device from
        // taking it for the earlier playing.
        Voice voice = spare.Count > 0 ? spare.Pop() : new Voice();
        (voice.Id, voice.Clip, voice.Source, voice.IsOneShot) = (++lastId, clip, source, isOneShot);
        (voice.Played, voice.Loop, voice.IsPaused, voice.IsOnDevice) = (0, false, false, false);
        voices.Add(voice);
        return voice;
    }

    private static float SpeedOf(Voice voice) => voice.IsPaused ? 0 : voice.Pitch;

    private VoiceMix MixOf(Voice voice, Transform? ears)
    {
        // The engines of a frozen world must not drone on behind the pause menu.
        bool isFrozen = voice.Loop && voice.Placement.Blend > 0 && Clock.TimeScale == 0;
        // Only the gain drops to 0; the speed stays, so a frozen loop keeps advancing unheard.
        float volume = isFrozen ? 0 : voice.Volume * MasterVolume;
        (float left, float right) = voice.Placement.GainsAt(ears);
        return new VoiceMix(left * volume, right * volume, SpeedOf(voice), voice.Loop);
    }

    private void Cut(int index)
    {
        // A voice begun since the last EndFrame is not yet known to the device.
        if (voices[index].IsOnDevice) device.Stop(voices[index].Id);
        Retire(index);
    }

    /// <summary>
    /// Does not tell the device, which ends a voice that does not loop by itself. Removal shifts
    /// later voices down, so loops that call this run from the end.
    /// </summary>
    private void Retire(int index)
    {
        voices[index].Source = null;
        spare.Push(voices[index]);
        voices.RemoveAt(index);
    }
}
