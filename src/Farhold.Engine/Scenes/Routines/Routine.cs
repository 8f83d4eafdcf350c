/*
 * Drives nested step iterators as one routine. Advance runs the iterator on top of the stack until
 * it yields a real wait, which Begin records with the present frame and time. The scheduler then
 * calls ResumeIfDue in its passes, and IsDue decides whether to advance again. An exception from a
 * step or a condition is logged and ends the routine.
 */
namespace Farhold.Engine.Scenes.Routines;

/// <summary>Work that spans frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> callStack = new(1);
    private readonly string startingExpression;
    private readonly RoutineScheduler scheduler;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueTime;
    /// <summary>
    /// The first routine to wait for this one, which Advance resumes at once on ending. Further
    /// waiters, and a waiter after a plain Stop, find out through IsDue.
    /// </summary>
    private Routine? waiter;

    internal Routine(IEnumerator<Wait> steps, string startingExpression, RoutineScheduler scheduler)
    {
        callStack.Push(steps);
        this.startingExpression = startingExpression;
        this.scheduler = scheduler;
    }

    /// <summary>
    /// "this.Blink(3)" is cut at the bracket to "this.Blink", then after the last dot to "Blink".
    /// </summary>
    public string Name => startingExpression.Split('(')[0].Split('.')[^1];

    /// <summary>Ended, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>No further step runs. Called from inside, the present step still runs to its next yield.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        try
        {
            if (!IsDone && IsDue(atEndOfFrame))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Advance()
    {
        try
        {
            while (!IsDone && callStack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    callStack.Pop();
                }
                else if (steps.Current.Subject is IEnumerator<Wait> inner)
                {
                    // The loop goes straight on with the inner steps, and after their Pop with the
                    // outer ones, so nesting costs no frame.
                    callStack.Push(inner);
                }
                else
                {
                    Begin(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        IsDone = true;
        waiter?.Advance();
    }

    private void Fail(Exception exception)
    {
        IsDone = true;
        scheduler.Log.Error(exception);
    }

    private void Begin(Wait next)
    {
        var clock = scheduler.Clock;
        wait = next;
        waitingSinceFrame = clock.FrameCount;
        dueTime = clock.PreciseTime + next.Duration;
        if (next.Subject is Routine { IsDone: false } awaited)
        {
            awaited.waiter ??= this;
        }
    }

    private bool IsDue(bool atEndOfFrame)
    {
        // An end-of-frame wait skips the frame check below, so one begun during the updates ends
        // in the same frame. Other waits need a later frame: Seconds(0) begun in frame 10 is due
        // in frame 11 at the earliest.
        if (atEndOfFrame || wait.Kind == WaitKind.EndOfFrame)
        {
            return atEndOfFrame && wait.Kind == WaitKind.EndOfFrame;
        }

        var clock = scheduler.Clock;
        return clock.FrameCount > waitingSinceFrame && wait.Kind switch
        {
            WaitKind.Seconds => clock.PreciseTime >= dueTime,
            WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
    }
}
