/*
 * Steps through an enumerator of waits, one MoveNext at each resume. RoutineRunner calls Begin
 * once and then ResumeIfDue twice a frame, until the steps run out, fail or lose their active
 * owner.
 */
namespace Backroads.Engine.Routines;

/// <summary>A sequence of steps and waits that belongs to one component.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool isOver;
    long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !isOver && owner.IsActive && owner.RoutineEpoch == epoch;

    public void Stop() => isOver = true;

    internal void Begin() => Resume(force: true);

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // Yielded in frame 10, a plain wait is first checked in frame 11, even if its condition
        // already holds.
        bool isDue = steps.Current.Awaits == Wait.Kind.EndOfFrame
            ? atEndOfFrame
            : !atEndOfFrame && Time.Frame > waitingSince;
        if (isDue)
            Resume(force: false);
    }

    void Resume(bool force)
    {
        try
        {
            // Begin forces the first step because Current holds no wait before MoveNext has run.
            if (!IsRunning || !(force || steps.Current.IsOver))
                return;
            waitingSince = Time.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception fault) when (Runtime.Host.SurvivesFaults)
        {
            Stop();
            Log.Fault(fault, owner);
        }
    }
}
