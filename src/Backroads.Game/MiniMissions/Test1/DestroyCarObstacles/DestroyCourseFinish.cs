namespace Backroads.Game.MiniMissions;

/// <summary>The finish line beyond the last stack.</summary>
public sealed class DestroyCourseFinish : MissionGoal<DestroyCarObstacles>;
