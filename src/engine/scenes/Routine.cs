namespace Brimlock.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        Owner = owner;
        Name = name;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }
    internal string? Name { get; }

    /// <summary>A routine that stops itself still finishes its current step.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Owner.RunningRoutines--;
    }

    internal void Begin(Timeline time)
    {
        IsRunning = true;
        Owner.RunningRoutines++;
        Step(time, ignoreWait: true);
    }

    internal void ResumeIfDue(ResumePoint point, Timeline time)
    {
        bool tooSoon = point == ResumePoint.Frame && waitingSinceFrame == time.Frame;
        if (wait.Point == point && !tooSoon) Step(time, ignoreWait: false);
    }

    private void Step(Timeline time, bool ignoreWait)
    {
        if (!IsRunning) return;
        try
        {
            if (!ignoreWait && !wait.IsOver(time)) return;
            if (steps.MoveNext())
            {
                wait = steps.Current;
                waitingSinceFrame = time.Frame;
                wait.Awaited?.waiter = this;
                return;
            }
        }
        catch (Exception exception)
        {
            Runtime.Current.ReportFault(exception, Owner);
        }

        Stop();

        // Going on at once keeps a chain of nested routines from losing a frame at each link.
        waiter?.Step(time, ignoreWait: false);
    }
}
