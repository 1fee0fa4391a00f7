namespace Backroads.Kits.Behaviour;

/// <summary>Runs its children in turn, for as long as they end with the outcome that lets it go on.</summary>
public abstract class Composite(Outcome goesOnAfter, BehaviourTask[] children) : BehaviourTask
{
    int current;

    /// <summary>Begins again from its first child on every update, so that an earlier one can interrupt a later.</summary>
    public bool IsWatchful { get; init; }

    protected override void OnStart() => current = 0;

    protected override Outcome OnUpdate()
    {
        for (int i = IsWatchful ? 0 : current; i < children.Length; i++)
        {
            var outcome = children[i].Tick(Tree);
            if (outcome == goesOnAfter)
                continue;
            if (i != current)
                children[current].Stop();
            current = i;
            return outcome;
        }
        return goesOnAfter;
    }

    protected override void OnEnd() => children[current].Stop();
}
