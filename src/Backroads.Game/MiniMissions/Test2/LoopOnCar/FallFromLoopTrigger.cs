namespace Backroads.Game.MiniMissions;

/// <summary>Where a car gets to that does not make it round.</summary>
public sealed class FallFromLoopTrigger : RestartZone<LoopOnCar>;
