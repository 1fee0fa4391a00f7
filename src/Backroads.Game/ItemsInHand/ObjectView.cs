namespace Backroads.Game.ItemsInHand;

/// <summary>Its entity's pose is the one that a kind of item takes in the hands.</summary>
public sealed class ObjectView : Component
{
    public required ObjectData info { get; init; }
}
