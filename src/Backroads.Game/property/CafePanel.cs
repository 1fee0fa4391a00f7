/*
 * Pages through the dishes and sells the one in view. Showing the panel and both arrows go through
 * TurnTo, which bounds the index and refreshes the labels. Each frame FollowAppetite copies the
 * satiety in PlayerLifeStats to the slider and decides whether the buy button works. BuyFood
 * charges the Wallet, raises that same satiety and saves it.
 */
using static Backroads.Game.Shell.SavedData;

namespace Backroads.Game.Property;

/// <summary>The menu of every cafe and fridge: one dish at a time, eaten as soon as it is bought.</summary>
public sealed class CafePanel : Component
{
    static readonly Paint ActiveButtonColor = 0xFFFFFF;

    public required IReadOnlyList<FoodItem> foodItems { get; init; }

    public required Image foodImage { get; init; }

    public required Label foodNumberText { get; init; }

    public required Label foodNameText { get; init; }

    public required Label foodValueText { get; init; }

    public required Label foodCostText { get; init; }

    public required Label playerMoneyText { get; init; }

    public required Label hungerPercentText { get; init; }

    public required Slider hungerSlider { get; init; }

    public required Button buyFoodButton { get; init; }

    public required Image leftButton { get; init; }

    public required Image rightButton { get; init; }

    /// <summary>For an arrow that can page no further.</summary>
    public required Paint inactiveButtonColor { get; init; }

    public int currentFoodIndex { get; private set; }

    static PlayerLifeStats Stats => PlayerLifeStats.Instance;

    FoodItem Food => foodItems[currentFoodIndex];

    public void NextFood() => TurnTo(currentFoodIndex + 1);

    public void PreviousFood() => TurnTo(currentFoodIndex - 1);

    public void BuyFood()
    {
        // Pays first, so a refusal leaves hunger and the save untouched.
        if (!Wallet.TryPay(Food.foodCost))
            return;
        // Satiety of 90 plus a dish of 20 stops at the maximum, 100.
        Stats.currentHunger = Min(Stats.currentHunger + Food.hungerPercent, maxValuePlayerHunger);
        // Run after the payment, so the money label and the buy button reflect it.
        SetFoodValuesOnPanel();
        Stats.SavePlayerStats();
        AudioManager.Instance.EatingFoodSound();
        PositionsManager.Instance.SavePlayerAndCarPosition();
        AnalyticManager.Existing?.ReportEvent("eat_food");
    }

    public void CloseCafePanel()
    {
        CharacterCanvas.Instance.ActiveCafePanel(false);
        AdsManager.Existing?.ShowInterstitialByTime();
    }

    public void SetFoodValuesOnPanel()
    {
        foodImage.Picture = Food.foodSprite;
        foodNumberText.Text = $"{currentFoodIndex + 1}/{foodItems.Count}";
        foodNameText.Text = Words.Text(Food.foodNameID);
        foodValueText.Text = Food.hungerPercent + "%";
        foodCostText.Text = $"{Food.foodCost}";
        playerMoneyText.Text = $"{PlayerMoney}";
        CheckInteractButtons();
        FollowAppetite();
    }

    /// <summary>
    /// With a single dish both arrows are dimmed.
    /// </summary>
    public void CheckInteractButtons()
    {
        leftButton.Tint = currentFoodIndex == 0 ? inactiveButtonColor : ActiveButtonColor;
        rightButton.Tint = currentFoodIndex == foodItems.Count - 1 ? inactiveButtonColor : ActiveButtonColor;
    }

    protected override void OnWake()
    {
        hungerSlider.Max = maxValuePlayerHunger;
        // Midpoints go away from zero: 62.5 reads 63%, where default rounding would give 62%.
        hungerPercentText.Attach(new Readout(
            () => (int)Round(Stats.currentHunger, MidpointRounding.AwayFromZero), percent => percent + "%"));
    }

    protected override void OnShow() => TurnTo(0);

    /// <summary>
    /// Satiety can fall while the panel is open, so the button can come alive without a purchase.
    /// </summary>
    protected override void OnFrame() => FollowAppetite();

    void TurnTo(int index)
    {
        // Needs at least one dish: with none the upper bound is -1 and Clamp throws.
        currentFoodIndex = Math.Clamp(index, 0, foodItems.Count - 1);
        SetFoodValuesOnPanel();
    }

    void FollowAppetite()
    {
        hungerSlider.Value = Stats.currentHunger;
        // More than one point must be missing: at a maximum of 100, 98.9 may buy and 99 may not.
        buyFoodButton.IsInteractable = Stats.currentHunger + 1 < maxValuePlayerHunger && Wallet.CanPay(Food.foodCost);
    }
}
