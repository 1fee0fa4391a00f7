/*
 * Pairs purchase zones with entrances and shows one or the other by the saved ownership. OnWake
 * gathers both lists, and OnStart loads the level, sets the zones and ties them to the start and
 * end of missions. A purchase goes from SetBuyBusinessButton through Wallet to Welcome, which
 * swaps the zones and gives notice. Level and XP live in SavedData; the properties here are copies
 * that SetPlayerBusinessProgress renews after a write.
 */
namespace Backroads.Game.Business;

/// <summary>Knows the businesses below it and sells them, and keeps the player's business level.</summary>
public sealed class BusinessManager : Singleton<BusinessManager>
{
    const float NoticeSeconds = 3;

    /// <summary>
    /// Paired with entranceTriggers by position, so both kinds must stand in the same order below
    /// this node.
    /// </summary>
    List<BusinessBuyTrigger> buyTriggers = [];
    List<BusinessEntranceTrigger> entranceTriggers = [];

    public required int increaseXPForLevel { get; init; }

    public required Label levelText { get; init; }

    public required Label xpText { get; init; }

    public required Slider xpSlider { get; init; }

    public int currentPlayerLevel { get; private set; }

    public int currentPlayerXP { get; private set; }

    public int needXPforLevel => Experience.Needed;

    public Experience Experience => new(currentPlayerLevel, currentPlayerXP, increaseXPForLevel);

    public Phrase LevelCaption => WordIDs.playerLevel.Text() + ": " + currentPlayerLevel;

    public static bool IsOwned(int id) => SavedData.GetBuyingBusiness(id) > 0;

    public string? GetNameID(int id) => OfferOf(id)?.businessNameID;

    public Picture? GetPhoto(int id) => OfferOf(id)?.businessSprite;

    /// <summary>
    /// An id without an offer earns 0, which gives its entrance a maximum of 0 as well.
    /// </summary>
    public int GetMaxProfit(int id) => OfferOf(id)?.businessProfit ?? 0;

    public BusinessEntranceTrigger? currentBusiness(int id) => entranceTriggers.FindLast(zone => zone.businessID == id);

    public void SetPlayerBusinessProgress()
    {
        currentPlayerLevel = SavedData.BusinessLevel;
        currentPlayerXP = SavedData.BusinessXP;
        levelText.Text = LevelCaption;
        Experience.ShowOn(xpText, xpSlider);
    }

    /// <summary>
    /// Adds to the copies, so OnStart must have loaded them, or the save would be overwritten from
    /// level 0. With increaseXPForLevel at 100, level 2 and 150 XP, a gain of 80 makes 230, which
    /// covers the 200 needed: level 3 with 30 XP, if that level is allowed.
    /// </summary>
    public void TakeXP(int xp)
    {
        (SavedData.BusinessLevel, SavedData.BusinessXP, _) = Experience.Plus(xp);
        SetPlayerBusinessProgress();
    }

    /// <summary>Shows the entrance of each business that is owned, and the purchase zone of the others.</summary>
    public void CheckBuyindBusiness()
    {
        foreach (var (offer, entrance) in buyTriggers.Zip(entranceTriggers))
        {
            offer.Node.Show(!IsOwned(offer.businessID));
            entrance.Node.Show(IsOwned(offer.businessID));
        }
    }

    public void HideBuyingTriggers()
    {
        foreach (var offer in buyTriggers)
            offer.Node.Hide();
    }

    public void SetBuyBusinessButton(BusinessBuyTrigger buyTrigger)
    {
        // Stops a second press from charging again.
        if (IsOwned(buyTrigger.businessID))
            return;
        // Money is checked before level, so a player who lacks both hears of the money.
        if (!Wallet.CanPay(buyTrigger.businessCost))
            CharacterCanvas.Instance.ShowShortfall(buyTrigger.businessCost);
        else if (SavedData.BusinessLevel < buyTrigger.needPlayerLevel)
            Run(ShowLowLevelPanel(buyTrigger.needPlayerLevel));
        else if (Wallet.TryBuy(buyTrigger.businessCost, () => SavedData.SetBuyingBusiness(buyTrigger.businessID, 1)))
            Welcome(buyTrigger);
    }

    protected override void OnWake()
    {
        // Hidden zones must be included, because an entrance stays hidden until its business is
        // bought.
        buyTriggers = Node.FindAllInChildren<BusinessBuyTrigger>(includeHidden: true);
        entranceTriggers = Node.FindAllInChildren<BusinessEntranceTrigger>(includeHidden: true);
    }

    protected override void OnStart()
    {
        SetPlayerBusinessProgress();
        CheckBuyindBusiness();
        MissionManager.Instance.missionStarted += HideBuyingTriggers;
        MissionManager.Instance.missionFinished += CheckBuyindBusiness;
    }

    static IEnumerable<Wait> ShowCongratsPanel()
    {
        CharacterCanvas.Instance.ActiveCongratsForBuyBusinessPanel(true);
        yield return Wait.Seconds(NoticeSeconds);
        CharacterCanvas.Instance.ActiveCongratsForBuyBusinessPanel(false);
    }

    static IEnumerable<Wait> ShowLowLevelPanel(int level)
    {
        CharacterCanvas.Instance.ActiveLowLevelPanel(true);
        LowLevelPanel.Instance.ShowLevel(level);
        yield return Wait.Seconds(NoticeSeconds);
        CharacterCanvas.Instance.ActiveLowLevelPanel(false);
    }

    BusinessBuyTrigger? OfferOf(int id) => buyTriggers.FindLast(offer => offer.businessID == id);

    void Welcome(BusinessBuyTrigger offer)
    {
        AudioManager.Instance.PurchaseSound();
        // Hides the sold offer, whose OnHide closes the purchase panel.
        CheckBuyindBusiness();
        Run(ShowCongratsPanel());
        AnalyticManager.Existing?.ReportEvent("buy_business_" + offer.businessID);
    }
}
