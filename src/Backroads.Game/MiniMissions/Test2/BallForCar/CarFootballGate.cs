namespace Backroads.Game.MiniMissions;

/// <summary>The goal for the big ball.</summary>
public sealed class CarFootballGate : BallGate<BallForCar>;
