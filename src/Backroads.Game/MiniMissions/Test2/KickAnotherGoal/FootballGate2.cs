namespace Backroads.Game.MiniMissions;

/// <summary>The goal in the sports hall.</summary>
public sealed class FootballGate2 : BallGate<KickAnotherGoal>;
