namespace Backroads.Kits.Behaviour;

/// <summary>What came of a task's update.</summary>
public enum Outcome
{
    Running,
    Success,
    Failure,
}
