/*
 * Keeps the started routines in a list and offers each a chance to resume in every pass.
 */
namespace Farhold.Engine.Scenes.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock, Log log)
{
    private readonly List<Routine> routines = [];

    public Clock Clock => clock;

    public Log Log => log;

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
    }

    public void ResumeDue(bool atEndOfFrame)
    {
        // The count is fixed first: a routine started during the pass has already taken its first
        // step inside Start.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(atEndOfFrame);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
