namespace Backroads.Game.MiniMissions;

/// <summary>The far bank.</summary>
public sealed class FinishJumpTrigger : MissionGoal<JumpThroughRiver>;
