/*
 * Holds routines that Start has already run to their first wait, and steps those that are due each
 * time Runtime.Tick reaches a resume point.
 */
namespace Brimlock.Engine;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        // Listed before it begins, so that its first step can already stop it by name.
        routines.Add(routine);
        routine.Begin(Runtime.Current.Time);
    }

    public void Stop(Component owner, string? name)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner && (name == null || routine.Name == name)) routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        Timeline time = Runtime.Current.Time;
        // The fixed count leaves out routines started during this walk.
        for (int i = 0, waiting = routines.Count; i < waiting; i++) routines[i].ResumeIfDue(point, time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
