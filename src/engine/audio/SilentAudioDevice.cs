namespace Brimlock.Engine;

/// <summary>Plays nothing, and so never has a clip made.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public void Start(long voice, AudioClip clip, VoiceMix mix) { }

    public void Adjust(long voice, VoiceMix mix) { }

    public void Stop(long voice) { }
}
