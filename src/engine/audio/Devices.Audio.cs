/*
 * Holds the audio device, which AudioSystem reads once, when constructed.
 */
namespace Brimlock.Engine;

public sealed partial class Devices
{
    public IAudioDevice Audio { get; set; } = new SilentAudioDevice();
}
