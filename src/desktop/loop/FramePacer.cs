using System.Diagnostics;

namespace Brimlock.Desktop;

/// <summary>Spaces frames evenly and measures them.</summary>
internal sealed class FramePacer(Action whileWaiting)
{
    /// <summary>A sleep may overshoot by about this much, so the last stretch is spent awake.</summary>
    private const double SleepPrecisionSeconds = 0.0015;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameDue;
    private double frameStart;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        // Counting from the last due time keeps the rate exact; a late frame is not made up for with a burst.
        frameDue = Math.Max(frameDue + 1.0 / framesPerSecond, Now);
        while (frameDue - Now > SleepPrecisionSeconds)
        {
            Thread.Sleep(1);
            whileWaiting();
        }
        while (Now < frameDue) Thread.Yield();

        double lastStart = frameStart;
        frameStart = Now;
        return (float)(frameStart - lastStart);
    }
}
