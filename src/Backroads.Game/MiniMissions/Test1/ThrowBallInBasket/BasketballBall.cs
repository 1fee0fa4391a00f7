namespace Backroads.Game.MiniMissions;

/// <summary>The ball that the basket knows.</summary>
public sealed class BasketballBall : PickableObject;
