namespace Brimlock.Engine;

// Settings that exported levels carry. They are kept through an export and an import; the mixer does not use them.
public sealed partial class AudioSource
{
    public bool BypassEffects { get; set; }
    public bool BypassListenerEffects { get; set; }
    public bool BypassReverbZones { get; set; }
    public int Priority { get; set; }
    public float ReverbZoneMix { get; set; }
    public float DopplerLevel { get; set; }
    public float Spread { get; set; }
}
