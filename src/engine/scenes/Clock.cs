namespace Brimlock.Engine;

/// <summary>Game time, which follows <see cref="TimeScale"/>, and real time, which doesn't. All in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = (float)Timeline.PhysicsStep;

    public static float Now => (float)Time.Now;

    /// <summary>The game time that this frame covers; inside a physics step, the length of that step.</summary>
    public static float FrameTime => Time.FrameTime;

    /// <summary>The frame time averaged over the last few frames. It follows the time scale at once.</summary>
    public static float SmoothFrameTime => Time.SmoothRealFrameTime * Time.FrameScale;

    public static float SinceLevelLoad => (float)Math.Max(Time.Now - Time.LevelLoadedAt, 0);

    public static float RealNow => (float)Time.RealNow;

    public static long RealMilliseconds => (long)((Time.RealNow + Timeline.Tolerance) * 1000);

    public static float RealFrameTime => Time.RealFrameTime;

    /// <summary>0 pauses, 1 is full speed. A change shows in the frame time from the next frame on.</summary>
    public static float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = value > 0 ? value : 0;
    }

    public static int Frame => Time.Frame;

    /// <summary>How far game time has gone past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsBlend => Time.PhysicsBlend;

    private static Timeline Time => Runtime.Current.Time;
}
