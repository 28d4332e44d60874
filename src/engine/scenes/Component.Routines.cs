using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

public abstract partial class Component
{
    internal int RunningRoutines { get; set; }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest as the waits end. The routine ends with the object's
    /// deactivation. Give it a name to stop it by; starting never stops another routine of the same name.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (MayRun) Runtime.Current.Routines.Start(routine);
        else Log.Warning($"{this} can't start a routine while its object is inactive.");
        return routine;
    }

    /// <summary>Stops every routine of this component that was started under the name.</summary>
    public void StopRoutines(string name)
    {
        if (RunningRoutines > 0) Runtime.Current.Routines.Stop(this, name);
    }

    public void StopAllRoutines()
    {
        if (RunningRoutines > 0) Runtime.Current.Routines.Stop(this, name: null);
    }

    /// <summary>
    /// Calls a method after a delay in game time, even if the object is inactive by then. The call goes by the
    /// method's name: <c>CallLater(Explode, 2)</c> is cancelled by <c>CancelCalls(nameof(Explode))</c>.
    /// </summary>
    public void CallLater(Action method, float delay, [CallerArgumentExpression(nameof(method))] string name = "") =>
        Runtime.Current.DelayedCalls.Add(this, name, method, delay, period: null);

    public void CallRepeatedly(
        Action method, float delay, float period, [CallerArgumentExpression(nameof(method))] string name = "") =>
        Runtime.Current.DelayedCalls.Add(this, name, method, delay, period);

    /// <summary>Cancels this component's delayed calls of one name, or all of them.</summary>
    public void CancelCalls(string? name = null) => Runtime.Current.DelayedCalls.Cancel(this, name);

    public bool IsCallPending(string name) => Runtime.Current.DelayedCalls.IsPending(this, name);
}
