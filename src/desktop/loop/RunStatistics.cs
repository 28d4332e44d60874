using System.Diagnostics;

namespace Brimlock.Desktop;

/// <summary>Gathers the figures of the report. Frames are kept only on request: they add up without end.</summary>
internal sealed class RunStatistics(bool keepsFrames)
{
    public const long BytesPerMegabyte = 1 << 20;

    /// <summary>Two refreshes of a 60 Hz screen: a frame that takes longer is seen as a stutter.</summary>
    public const double HitchMs = 2000.0 / 60;

    private readonly Timings updates = new();
    private readonly Timings draws = new();
    private readonly Timings wholeFrames = new();
    private TimeSpan? startUpTime;
    private SceneDefinition? loadedScene;
    private TimeSpan loadTime;
    private long allocatedBytes;
    private int framesKept;

    public static long PeakMemoryMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / BytesPerMegabyte;
        }
    }

    public long LoadMs => (long)loadTime.TotalMilliseconds;

    public Timings.Summary UpdateMs => updates.Summarise();

    public Timings.Summary FrameMs => wholeFrames.Summarise();

    public int Hitches => wholeFrames.CountOver(HitchMs);

    public long BytesPerFrame => allocatedBytes / Math.Max(framesKept, 1);

    public void NoteStartedUp() => startUpTime ??= Program.Uptime.Elapsed;

    /// <summary>The load time is that of the last scene, with its first drawing and the scenes that it adds.</summary>
    public void AddLoadingFrame(FrameCost cost)
    {
        if (Scenes.Active != loadedScene || Scenes.Loaded.Count == 1) loadTime = TimeSpan.Zero;
        loadedScene = Scenes.Active;
        loadTime += cost.Whole;
    }

    public void AddFrame(FrameCost cost)
    {
        if (!keepsFrames) return;
        updates.Add(cost.Update);
        draws.Add(cost.Draw);
        wholeFrames.Add(cost.Whole);
        allocatedBytes += cost.AllocatedBytes;
        framesKept++;
    }

    public RunReport Report(int frames, int exceptions) => new(
        Scenes.Active.Name,
        frames,
        exceptions,
        StartupMs: (long?)startUpTime?.TotalMilliseconds,
        LoadMs,
        UpdateMs,
        draws.Summarise(),
        BytesPerFrame,
        PeakMemoryMb);
}
