namespace Brimlock.Engine;

/// <summary>Makes voices heard. A voice that does not loop ends by itself, without a <see cref="Stop"/>.</summary>
public interface IAudioDevice
{
    void Start(long voice, AudioClip clip, VoiceMix mix);

    void Adjust(long voice, VoiceMix mix);

    void Stop(long voice);
}
