using Backroads.World.Models.Food;

namespace Backroads.World.Balance;

/// <summary>The one menu of every cafe and fridge, from the cheapest dish up.</summary>
public static class Foods
{
    public static readonly FoodItem Shashlyk = Dish(WordIDs.shashlyk, Meals.Shashlyk, satiety: 70, price: 350);

    public static IReadOnlyList<FoodItem> Menu { get; } =
    [
        Dish(WordIDs.tea, Snacks.Tea, satiety: 5, price: 20),
        Dish(WordIDs.belyash, Snacks.Belyash, satiety: 15, price: 60),
        Dish(WordIDs.cheburec, Snacks.Cheburec, satiety: 20, price: 80),
        Dish(WordIDs.shaurma, Meals.Shaurma, satiety: 35, price: 150),
        Dish(WordIDs.plov, Meals.Plov, satiety: 50, price: 220),
        Shashlyk,
    ];

    static FoodItem Dish(WordIDs name, Model model, int satiety, int price) => Dish(name.ToString(), model, satiety, price);

    /// <param name="name">The key of its name in the texts, such as <c>food.pelmeni</c>.</param>
    static FoodItem Dish(string name, Model model, int satiety, int price) =>
        new(new Photo(model) { Yaw = Degrees(20), Pitch = Degrees(36) }, name, satiety, price);
}
