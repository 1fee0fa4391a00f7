namespace Backroads.Game.MiniMissions;

/// <summary>The finish line of the obstacle course.</summary>
public sealed class CourseFinish : MissionGoal<ObstacleCourse>;
