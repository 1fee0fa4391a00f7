namespace Backroads.Game.MiniMissions;

/// <summary>The river's surface: whoever falls in starts again instead of drowning.</summary>
public sealed class SaveFromDeathTrigger : RestartZone<JumpThroughRiver>;
