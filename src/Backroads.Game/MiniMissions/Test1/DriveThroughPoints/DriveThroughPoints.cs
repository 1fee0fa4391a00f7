namespace Backroads.Game.MiniMissions;

/// <summary>The first test's course of checkpoints.</summary>
public sealed class DriveThroughPoints : CheckPointMission;
