namespace Backroads.Kits.Behaviour;

/// <summary>Does all of its children, and fails with the first that fails.</summary>
public sealed class Sequence(params BehaviourTask[] children) : Composite(Outcome.Success, children);
