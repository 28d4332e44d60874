/*
 * Keeps each call in one list until RunDue, which Runtime.Tick runs once a frame, finds that its
 * time has come. Cancelling, finishing and the owner's destruction only set IsOver. Entries leave
 * the list at the end of RunDue, so a running method may add or cancel calls.
 */
namespace Brimlock.Engine;

/// <summary>Named calls that wait for a moment of game time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, string name, Action method, float delay, float? period) =>
        calls.Add(new Call(owner, name, method, period) { DueAt = Runtime.Current.Time.Now + delay });

    public void Cancel(Component owner, string? name)
    {
        foreach (Call call in calls)
        {
            if (call.Owner == owner && (name == null || call.Name == name)) call.IsOver = true;
        }
    }

    public bool IsPending(Component owner, string name)
    {
        foreach (Call call in calls)
        {
            if (call.Owner == owner && call.Name == name && !call.IsOver) return true;
        }
        return false;
    }

    public void RunDue()
    {
        double now = Runtime.Current.Time.Now + Timeline.Tolerance;
        // The count is taken once, so a call added by a running method waits for the next frame
        // even with no delay.
        for (int i = 0, waiting = calls.Count; i < waiting; i++)
        {
            Call call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || now < call.DueAt) continue;

            // Settled before the method runs, so IsPending is already false inside a one-time
            // call. A repeating call advances from its due time: due at 1.0 with period 0.5 and
            // run at 1.2, it is next due at 1.5.
            if (call.Period is { } period) call.DueAt += period;
            else call.IsOver = true;
            call.Owner.Guard(call.Method, static (_, method) => method());
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Component Owner, string Name, Action Method, float? Period)
    {
        public double DueAt { get; set; }
        public bool IsOver { get; set; }
    }
}
