namespace Brimlock.Game;

/// <summary>A timer whose callback takes no arguments.</summary>
public sealed class TimerData : AbsTimerData
{
    private Action? action;

    public override Delegate? Action { get => action; set => action = value as Action; }

    public override void DoAction() => action?.Invoke();
}

/// <summary>A timer whose callback takes one argument.</summary>
public sealed class TimerData<T1>(T1 first) : AbsTimerData
{
    private Action<T1>? action;

    public override Delegate? Action { get => action; set => action = value as Action<T1>; }

    public override void DoAction() => action?.Invoke(first);
}

/// <summary>A timer whose callback takes two arguments.</summary>
public sealed class TimerData<T1, T2>(T1 first, T2 second) : AbsTimerData
{
    private Action<T1, T2>? action;

    public override Delegate? Action { get => action; set => action = value as Action<T1, T2>; }

    public override void DoAction() => action?.Invoke(first, second);
}

/// <summary>A timer whose callback takes three arguments.</summary>
public sealed class TimerData<T1, T2, T3>(T1 first, T2 second, T3 third) : AbsTimerData
{
    private Action<T1, T2, T3>? action;

    public override Delegate? Action { get => action; set => action = value as Action<T1, T2, T3>; }

    public override void DoAction() => action?.Invoke(first, second, third);
}
