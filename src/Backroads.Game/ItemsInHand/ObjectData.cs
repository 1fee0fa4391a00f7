namespace Backroads.Game.ItemsInHand;

/// <summary>A kind of item. Items, hand poses and stations are matched by it.</summary>
public sealed record ObjectData(string uniqueName);
