namespace Backroads.Game.MiniMissions;

/// <summary>The second test's course of checkpoints.</summary>
public sealed class CheckPointsCourse : CheckPointMission;
