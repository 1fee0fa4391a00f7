namespace Backroads.Game.MiniMissions;

/// <summary>The end of the lane out of the loop.</summary>
public sealed class FinishLoopTrigger : MissionGoal<LoopOnCar>;
