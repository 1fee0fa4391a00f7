/*
 * Fills the purchase panel from the zone that the player enters. SetBuisnesParameters compares the
 * saved level once, at that moment, and hands the press of the buy button to BusinessManager,
 * which checks ownership, money and level for itself.
 */
namespace Backroads.Game.Business;

/// <summary>The offer of a business for sale.</summary>
public sealed class BuyBusinessPanel : Singleton<BuyBusinessPanel>
{
    public required Label businessTitleText { get; init; }

    public required Label needLevelText { get; init; }

    public required Label profitText { get; init; }

    public required Label costText { get; init; }

    public required Image businessImage { get; init; }

    public required Button buyButton { get; init; }

    public required Widget noLevelPanel { get; init; }

    public required Label reachLevelText { get; init; }

    /// <summary>The title's and the level's, by whether the player has that level.</summary>
    public required (Paint Reached, Paint Lacking) LevelColours { get; init; }

    public void SetBuisnesParameters(BusinessBuyTrigger trigger)
    {
        // Reaching the level exactly is enough: with needPlayerLevel at 3, a player at 3 has it
        // and one at 2 does not.
        bool hasLevel = SavedData.BusinessLevel >= trigger.needPlayerLevel;
        businessTitleText.Text = Words.Text(trigger.businessNameID);
        needLevelText.Text = $"{trigger.needPlayerLevel}";
        businessTitleText.Colour = needLevelText.Colour = hasLevel ? LevelColours.Reached : LevelColours.Lacking;
        profitText.Text = trigger.businessProfit + " ₽";
        costText.Text = trigger.businessCost + " ₽";
        businessImage.Picture = trigger.businessSprite;
        noLevelPanel.Show(!hasLevel);
        reachLevelText.Text = WordIDs.buyBussinessReachLevel.Text() + " " + trigger.needPlayerLevel;
        // Without this, a press would also try to buy the businesses shown before.
        buyButton.ClearListeners();
        buyButton.AddListener(() => BusinessManager.Instance.SetBuyBusinessButton(trigger));
    }

    public void ClosePanel() => Node.Hide();
}
