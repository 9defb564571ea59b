/*
 * Steps through an iterator of waits on behalf of a component. The scheduler asks IsDue and then
 * calls Resume, which takes a step and records when the next may come. A routine that waits for
 * another is never due itself: the other resumes it on finishing, or stops it on being stopped.
 */
namespace Quenmere.Platform;

/// <summary>A sequence of steps that the frame loop resumes; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class TimedRoutine
{
    private readonly IEnumerator<Wait> steps;
    private TimedRoutine? waiter;
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private bool ranToItsEnd;

    internal TimedRoutine(Component component, IEnumerator<Wait> steps) => (Component, this.steps) = (component, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Component { get; }

    public void Stop()
    {
        // Whoever waited for a routine that is over has moved on, and must not be stopped with it.
        if (!IsRunning) return;
        IsRunning = false;
        waiter?.Stop();
    }

    internal bool IsDue(Clock clock, bool atEndOfFrame)
    {
        if (!IsRunning || wait.Routine != null || wait.IsForEndOfFrame != atEndOfFrame) return false;
        // A one-second wait made at time 5 in frame 10 ends in frame 11 or later, once the clock
        // reads 6.
        return atEndOfFrame || (clock.FrameCount > waitFrame && clock.ExactTime >= dueTime);
    }

    internal void Resume()
    {
        while (IsRunning && TakeStep())
        {
            wait = steps.Current;
            waitFrame = Component.Clock.FrameCount;
            dueTime = Component.Clock.ExactTime + wait.Duration;

            if (wait.Routine is not { } awaited) return;
            if (awaited.ranToItsEnd) continue;
            if (awaited.IsRunning) awaited.waiter = this;
            else Stop();
            return;
        }

        // A fault in the step has already stopped this routine and its waiter, so neither may go
        // on.
        if (!IsRunning) return;
        IsRunning = false;
        ranToItsEnd = true;
        waiter?.Resume();
    }

    private bool TakeStep()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception fault) when (Component.Engine.Survives(fault, Component))
        {
            Stop();
            return false;
        }
    }
}
