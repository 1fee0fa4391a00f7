/*
 * Draws one business's level and till, and redraws the till in OnFrame as it fills.
 * BusinessControlPanel calls SetParameters for the level and the maximum, which are not watched
 * here.
 */
namespace Backroads.Game.Business;

/// <summary>One business in the owner's list, whose profit can be collected from afar for an advert.</summary>
public sealed class BusinessItem : Component
{
    int shownProfit;

    public required int itemID { get; init; }

    public required Label currentLevelText { get; init; }

    public required Label currentProfitText { get; init; }

    public required Label maxProfitText { get; init; }

    public required Label sliderProfitText { get; init; }

    public required Slider progresSlider { get; init; }

    public required Button takeProfitButton { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so that use must come after BusinessManager has
    /// gathered its lists in OnWake.
    /// </summary>
    BusinessEntranceTrigger business => field ??= BusinessManager.Instance.currentBusiness(itemID)
        ?? throw new InvalidOperationException($"No business has the id {itemID}.");

    public void SetParameters()
    {
        currentLevelText.Text = WordIDs.businessLevel.Text() + " " + business.businessLevel;
        maxProfitText.Text = WordIDs.businessProfitPerDay.Text() + " " + business.maxProfit + "₽";
        progresSlider.Max = business.maxProfit;
        CheckProfit();
    }

    public void CheckProfit()
    {
        shownProfit = business.currentProfit;
        currentProfitText.Text = shownProfit + "₽";
        progresSlider.Value = shownProfit;
        sliderProfitText.Text = shownProfit + "/" + business.maxProfit + "₽";
    }

    /// <summary>
    /// Only asks for the advert. The till is collected later by the business's Reward, and OnFrame
    /// then shows the change.
    /// </summary>
    public void SetProfitButton() => business.GetProfitForReward();

    internal int Collections => business.Collections;

    protected override void OnWake() => takeProfitButton.Bind(SetProfitButton);

    protected override void OnFrame()
    {
        // Compares whole rubles: a rise from 120.2 to 120.7 redraws nothing, one to 121 does.
        if (shownProfit != business.currentProfit)
            CheckProfit();
    }
}
