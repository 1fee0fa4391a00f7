/*
 * Shows one business at its door and carries its two buttons. BusinessEntranceTrigger fills it
 * through SetBusinessParameters on entry and after a collection, and calls ShowProfit while the
 * player stays. The work button follows WorkOnOffer, which is null during a mission.
 */
namespace Backroads.Game.Business;

/// <summary>What the owner sees at the door: the level, the profit to collect and a shift to work.</summary>
public sealed class BusinessEntrancePanel : Singleton<BusinessEntrancePanel>
{
    (int Profit, int Max)? shown;

    public required Label titleText { get; init; }

    public required Label profitText { get; init; }

    public required Label levelText { get; init; }

    public required Label XPtext { get; init; }

    public required Slider XPSlider { get; init; }

    public required Image photoImage { get; init; }

    public required Button takeProfitButton { get; init; }

    public required Button workButton { get; init; }

    static BusinessWork? WorkOnOffer =>
        MissionManager.Instance.isMissionActive ? null : BusinessWorkManager.Instance.currentWork;

    public void SetBusinessParameters(BusinessEntranceTrigger entranceTrigger)
    {
        titleText.Text = Words.Text(entranceTrigger.businessNameID);
        photoImage.Picture = entranceTrigger.businessPhoto;
        levelText.Text = $"{entranceTrigger.businessLevel}";
        entranceTrigger.Experience.ShowOn(XPtext, XPSlider);
        ShowProfit(entranceTrigger);
        // The panel serves one business after another, so the previous one's handlers must go, or
        // a press would collect from it as well.
        takeProfitButton.ClearListeners();
        takeProfitButton.AddListener(entranceTrigger.GetProfitButton);
        takeProfitButton.AddListener(AudioManager.Instance.CollectMoneySound);
    }

    public void ShowProfit(BusinessEntranceTrigger entranceTrigger)
    {
        var now = (entranceTrigger.currentProfit, entranceTrigger.maxProfit);
        // The label is rebuilt only when a whole ruble or the maximum changes; shown starts as
        // null, so the first call writes it.
        if (now != shown)
            profitText.Text = now.currentProfit + "/" + now.maxProfit + " ₽";
        shown = now;
    }

    protected override void OnWake() => workButton.Bind(() => WorkOnOffer?.StartWork());

    protected override void OnFrame() => workButton.IsInteractable = WorkOnOffer is not null;
}
