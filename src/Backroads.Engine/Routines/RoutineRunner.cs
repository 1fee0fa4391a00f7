/*
 * Keeps the started routines in a list and drops the finished ones after each pass.
 */
namespace Backroads.Engine.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(atEndOfFrame);
        running.RemoveAll(routine => !routine.IsRunning);
    }
}
