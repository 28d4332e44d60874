using System.Diagnostics;

namespace Brimlock.Desktop;

/// <summary>What one frame took.</summary>
internal readonly record struct FrameCost(TimeSpan Update, TimeSpan Draw, long AllocatedBytes)
{
    /// <summary>The length of a frame when time is simulated.</summary>
    public const double FixedSeconds = 1.0 / 60;

    public TimeSpan Whole => Update + Draw;

    /// <summary>Runs one frame, and shows it if there is a window.</summary>
    public static FrameCost OfRunning(Runtime runtime, GameWindow? window, double seconds = FixedSeconds)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        window?.Poll();
        long start = Stopwatch.GetTimestamp();
        runtime.Tick(seconds);

        // What building left behind is collected while the player expects a pause, instead of in the first fight.
        if (runtime.LoadedThisFrame) GC.Collect();
        long updated = Stopwatch.GetTimestamp();
        window?.ShowFrame();
        return new FrameCost(
            Stopwatch.GetElapsedTime(start, updated),
            Stopwatch.GetElapsedTime(updated),
            GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
    }
}
