namespace Brimlock.Engine;

/// <summary>What a routine yields: the condition under which it goes on.</summary>
public readonly struct Wait
{
    private readonly double gameDeadline;
    private readonly double realDeadline;
    private readonly Func<bool>? condition;

    private Wait(
        ResumePoint point = ResumePoint.Frame,
        double gameDeadline = 0,
        double realDeadline = 0,
        Func<bool>? condition = null,
        Routine? awaited = null)
    {
        Point = point;
        Awaited = awaited;
        this.gameDeadline = gameDeadline;
        this.realDeadline = realDeadline;
        this.condition = condition;
    }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);
    public static Wait PhysicsStep => new(ResumePoint.PhysicsStep);

    internal ResumePoint Point { get; }
    internal Routine? Awaited { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(gameDeadline: Runtime.Current.Time.Now + seconds);

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(realDeadline: Runtime.Current.Time.RealNow + seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => new(awaited: routine);

    internal bool IsOver(Timeline time) =>
        time.Now + Timeline.Tolerance >= gameDeadline
        && time.RealNow + Timeline.Tolerance >= realDeadline
        && Awaited?.IsRunning != true
        && condition?.Invoke() != false;
}
