namespace Backroads.Game.Business;

/// <summary>An owned business: its level and the profit that it gathers. It is hidden until it is bought.</summary>
public sealed partial class BusinessEntranceTrigger : PlayerZone, IShowAd
{
    const int RublesPerXP = 10;

    /// <summary>Each level adds one such part of the base profit.</summary>
    const int LevelsToDouble = 10;

    float profit;

    public required int businessID { get; init; }

    public required int increaseXPForLevel { get; init; }

    public int businessLevel { get; private set; }

    public int businessXP { get; private set; }

    public int needXPForNextLevel => Experience.Needed;

    public Experience Experience => new(businessLevel, businessXP, increaseXPForLevel);

    /// <summary>The most that can wait to be collected: a day's worth.</summary>
    public int maxProfit { get; private set; }

    public int currentProfit => (int)profit;

    /// <summary>How often the till has been collected in this scene, so that the list knows to redraw.</summary>
    public int Collections { get; private set; }

    /// <summary>A whole number, fixed for as long as the scene lasts.</summary>
    public float profitOnSecond { get; private set; }

    public string businessNameID => BusinessManager.Instance.GetNameID(businessID) ?? "";

    public Picture? businessPhoto => BusinessManager.Instance.GetPhoto(businessID);

    public int CalculateMaxProfit()
    {
        int baseProfit = BusinessManager.Instance.GetMaxProfit(businessID);
        return baseProfit + baseProfit / LevelsToDouble * (businessLevel - 1);
    }

    public void RefreshValues()
    {
        businessLevel = SavedData.GetBusinessLevel(businessID);
        businessXP = SavedData.GetBusinessXP(businessID);
        maxProfit = CalculateMaxProfit();
    }

    public void TakeBusinessXP(int xp)
    {
        var gained = Experience.Plus(xp);
        SavedData.SetBusinessLevel(businessID, gained.Level);
        SavedData.SetBusinessXP(businessID, gained.XP);
        RefreshValues();
    }

    /// <summary>Collects in person.</summary>
    public void GetProfitButton()
    {
        Collect();
        if (BusinessEntrancePanel.Existing is { IsActive: true } panel)
            panel.SetBusinessParameters(this);
    }

    /// <summary>Collects from afar, once an advert has been watched.</summary>
    public void GetProfitForReward() => AdsManager.Existing?.ShowRewardedVideo(this);

    public void OnAdShown() => Reward();

    public void Reward()
    {
        Collect();
        AnalyticManager.Existing?.ReportEvent("reward_for_business_profit");
    }

    // Not at start: a loss of focus in between would save an empty till over the real one.
    protected override void OnWake() => SetValues();

    protected override void OnFrame() => profit = Min(profit + profitOnSecond * Time.Delta, maxProfit);

    // Closing the window counts as losing focus.
    protected override void OnFocus(bool hasFocus) => SavedData.SetBusinessProfit(businessID, currentProfit);

    void SetValues()
    {
        RefreshValues();
        int secondsInDay = TimeManager.Instance.lengthOfDayInSeconds;
        profitOnSecond = secondsInDay > 0 ? maxProfit / secondsInDay : 0;
        // The wall clock may have been set back, or years ahead.
        int offlineGain = (int)Math.Clamp(profitOnSecond * TimeManager.Instance.timePast, 0, maxProfit);
        profit = Math.Min(SavedData.GetBusinessProfit(businessID) + offlineGain, maxProfit);
    }

    void Collect()
    {
        // At the money's ceiling the till keeps what the money cannot hold.
        int collected = (int)Math.Min(currentProfit, (long)int.MaxValue - Wallet.Money);
        Wallet.Credit(collected);
        profit = collected == currentProfit ? 0 : profit - collected;
        SavedData.SetBusinessProfit(businessID, currentProfit);
        TakeBusinessXP(collected / RublesPerXP);
        BusinessManager.Instance.TakeXP(collected / RublesPerXP);
        Collections++;
    }
}
