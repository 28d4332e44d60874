namespace Brimlock.Game;

/// <summary>Timers in real milliseconds, which run through a pause. They fire in <see cref="Tick"/>.</summary>
public static class TimerScheduler
{
    private static readonly Lock queueLock = new();
    private static KeyedPriorityQueue<uint, AbsTimerData, ulong>? queue;
    private static uint nextTimerId;
    private static ulong tick;

    private static KeyedPriorityQueue<uint, AbsTimerData, ulong> Queue => queue ??= new();

    private static ulong Now => (ulong)Clock.RealMilliseconds;

    /// <summary>Fires after <paramref name="start"/>, then at every positive interval. Returns its id.</summary>
    public static uint AddTimer(uint start, int interval, Action? action) =>
        Schedule(new TimerData { Action = action }, start, interval);

    public static uint AddTimer<T1>(uint start, int interval, Action<T1> action, T1 first) =>
        Schedule(new TimerData<T1>(first) { Action = action }, start, interval);

    public static uint AddTimer<T1, T2>(uint start, int interval, Action<T1, T2> action, T1 first, T2 second) =>
        Schedule(new TimerData<T1, T2>(first, second) { Action = action }, start, interval);

    public static uint AddTimer<T1, T2, T3>(
        uint start, int interval, Action<T1, T2, T3> action, T1 first, T2 second, T3 third) =>
        Schedule(new TimerData<T1, T2, T3>(first, second, third) { Action = action }, start, interval);

    /// <summary>Always fails: a timer needs a callback.</summary>
    public static uint AddTimer(int start, object state) => throw new NotImplementedException();

    /// <summary>An id that is not queued is ignored.</summary>
    public static void RemoveTimer(uint timerId)
    {
        lock (queueLock) Queue.Remove(timerId);
    }

    /// <summary>Fires every timer that is due; a repeating one, once for each interval it has missed.</summary>
    public static void Tick()
    {
        tick = Now;
        while (TakeDue() is { } timer) timer.DoAction();
    }

    public static void Reset()
    {
        lock (queueLock)
        {
            tick = Now;
            nextTimerId = 0;
            Queue.Clear();
        }
    }

    private static uint Schedule(AbsTimerData timer, uint start, int interval)
    {
        timer.interval = interval;

        // The extra millisecond keeps a timer that is added during a tick out of that tick.
        timer.nextTick = Now + start + 1;
        lock (queueLock)
        {
            timer.timerId = ++nextTimerId;
            Queue.Enqueue(timer.timerId, timer, timer.nextTick);
        }
        return timer.timerId;
    }

    /// <summary>A repeating timer is queued again before it fires, so that its callback can remove it.</summary>
    private static AbsTimerData? TakeDue()
    {
        lock (queueLock)
        {
            if (Queue.Peek() is not { } timer || timer.nextTick > tick) return null;
            Queue.Dequeue();
            if (timer.interval > 0)
            {
                timer.nextTick += (ulong)timer.interval;
                Queue.Enqueue(timer.timerId, timer, timer.nextTick);
            }
            return timer;
        }
    }
}
