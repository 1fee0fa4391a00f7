namespace Backroads.Kits.Behaviour;

/// <summary>Does the first of its children that does not fail.</summary>
public sealed class Selector(params BehaviourTask[] children) : Composite(Outcome.Failure, children);
