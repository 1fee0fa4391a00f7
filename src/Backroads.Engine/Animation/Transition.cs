namespace Backroads.Engine.Animation;

/// <summary>A change of state that happens by itself once its condition holds.</summary>
/// <param name="From">Null for any state.</param>
public sealed record Transition(string? From, string To, Func<Animator, bool> When);
