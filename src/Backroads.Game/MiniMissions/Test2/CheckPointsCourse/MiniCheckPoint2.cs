namespace Backroads.Game.MiniMissions;

/// <summary>A checkpoint of the <see cref="CheckPointsCourse"/>.</summary>
public sealed class MiniCheckPoint2 : MiniCheckPoint;
