namespace Quenmere.Platform;

/// <summary>Resumes timed routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<TimedRoutine> routines = [];
    private readonly List<TimedRoutine> due = [];

    public TimedRoutine Start(Component component, IEnumerator<Wait> steps)
    {
        var routine = new TimedRoutine(component, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllOf(Component component)
    {
        foreach (var routine in routines)
        {
            if (routine.Component == component) routine.Stop();
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        // Picked before any runs, so that a wait made in this pass cannot also end in it.
        foreach (var routine in routines)
        {
            if (routine.IsDue(clock, atEndOfFrame)) due.Add(routine);
        }

        foreach (var routine in due) routine.Resume();
        due.Clear();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
