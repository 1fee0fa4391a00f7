namespace Backroads.Game.Business;

/// <summary>The list of the player's businesses, with their money and level above it.</summary>
public sealed class BusinessControlPanel : Component
{
    int shownMoney;
    int shownCollections;

    public required Label moneyText { get; init; }

    public required Label playerLevelText { get; init; }

    public required Label playerXPText { get; init; }

    public required Slider XPSlider { get; init; }

    public required IReadOnlyList<BusinessItem> businessItems { get; init; }

    /// <summary>Stands in for the rows while the player owns nothing.</summary>
    public required Widget EmptyNote { get; init; }

    public void SetValuesOnPanel()
    {
        shownMoney = SavedData.PlayerMoney;
        moneyText.Text = "₽ " + shownMoney;
        playerLevelText.Text = BusinessManager.Instance.LevelCaption;
        BusinessManager.Instance.Experience.ShowOn(playerXPText, XPSlider);
    }

    public void CheckBuyngBusiness()
    {
        foreach (var row in businessItems.Where(row => BusinessManager.IsOwned(row.itemID)))
        {
            row.SetParameters();
            row.Node.Show();
        }
        EmptyNote.Show(!businessItems.Any(row => row.Node.IsShown));
    }

    protected override void OnShow() => Refresh();

    int Collections => businessItems.Where(row => row.Node.IsShown).Sum(row => row.Collections);

    // A collection pays when its advert ends, long after the button was pressed; at the money's ceiling it changes
    // the levels and the tills but not the money.
    protected override void OnFrame()
    {
        if (shownMoney != SavedData.PlayerMoney || shownCollections != Collections)
            Refresh();
    }

    void Refresh()
    {
        SetValuesOnPanel();
        CheckBuyngBusiness();
        shownCollections = Collections;
    }
}
