namespace Backroads.Game.Property;

/// <summary>A dish on the menu.</summary>
/// <param name="foodNameID">The key of its name.</param>
/// <param name="hungerPercent">The satiety that it gives.</param>
public sealed record FoodItem(Picture foodSprite, string foodNameID, int hungerPercent, int foodCost);
