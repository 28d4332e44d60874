using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>The machine's sound output, fed by a <see cref="Mixer"/>. Without one, the game is just silent.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Ears = 2;

    // The stream's callback carries no context, so it has to find the mixer here.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    /// <param name="clips">Made in the background from now on, so that they are ready when first played.</param>
    public SoundCard(IReadOnlyList<AudioClip> clips)
    {
        SoundDriverMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Ears);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        new Thread(() => Prepare(clips)) { Name = "Sound synthesis", IsBackground = true }.Start();
    }

    public IAudioDevice Device => stream == null ? new SilentAudioDevice() : Mixer;

    public void Dispose()
    {
        if (stream == null) return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    private static void Prepare(IReadOnlyList<AudioClip> clips)
    {
        foreach (AudioClip clip in clips.OrderBy(clip => clip.Length)) clip.Prepare();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => Mixer.Render(new Span<Vector2>(frames, (int)count));
}
