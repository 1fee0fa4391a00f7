namespace Backroads.Game.MiniMissions;

/// <summary>Where Ivanych wants to go.</summary>
public sealed class StationPoint : MissionGoal<DriveIvanychToGasStation>;
