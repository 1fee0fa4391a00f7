namespace Backroads.Game.Property;

/// <summary>What the work in a restored building is good for.</summary>
public enum StatRewardType
{
    health,
    stamina,
    hunger,
    other,
}
