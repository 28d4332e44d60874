namespace Brimlock.Game;

/// <summary>A queued timer.</summary>
public abstract class AbsTimerData
{
    public uint timerId;

    /// <summary>Milliseconds between repeats; 0 or less for a timer that fires once.</summary>
    public int interval;

    /// <summary>When the timer is due, in milliseconds of real time.</summary>
    public ulong nextTick;

    /// <summary>The callback. One of a type that the record can't call is stored as none.</summary>
    public abstract Delegate? Action { get; set; }

    public abstract void DoAction();
}
