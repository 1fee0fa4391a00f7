namespace Backroads.Game.MiniMissions;

/// <summary>The goal on the village pitch.</summary>
public sealed class FootballGate : BallGate<KickBallIntoGoal>;
