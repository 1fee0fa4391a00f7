namespace Backroads.Kits.Behaviour;

/// <summary>A node of a <see cref="BehaviorTree"/>. It is started, and then updated until it succeeds or fails.</summary>
public abstract class BehaviourTask
{
    bool isRunning;

    protected BehaviorTree Tree { get; private set; } = null!;

    /// <summary>Whose behaviour this is.</summary>
    protected Entity Owner => Tree.Entity;

    internal Outcome Tick(BehaviorTree tree)
    {
        if (!isRunning)
        {
            Tree = tree;
            isRunning = true;
            OnStart();
        }
        var outcome = OnUpdate();
        if (outcome != Outcome.Running)
            Stop();
        return outcome;
    }

    internal void Stop()
    {
        if (!isRunning)
            return;
        isRunning = false;
        OnEnd();
    }

    protected virtual void OnStart()
    {
    }

    protected abstract Outcome OnUpdate();

    /// <summary>It has finished, or was interrupted.</summary>
    protected virtual void OnEnd()
    {
    }
}
