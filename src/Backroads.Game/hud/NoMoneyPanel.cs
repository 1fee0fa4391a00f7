/*
 * Shows the missing sum and, once a rewarded advert reports back through OnAdShown, credits
 * AdvertPay and closes the panel.
 */
namespace Backroads.Game.Hud;

/// <summary>Tells how much a refused purchase lacked, and offers money for watching an advert.</summary>
public sealed class NoMoneyPanel : Singleton<NoMoneyPanel>, IShowAd
{
    public const int AdvertPay = 2000;

    public required Label notEnoughMoneyText { get; init; }

    /// <summary>
    /// With a price of 500 and 300 in hand it reads "200 ₽"; the subtraction comes before the
    /// joining of text.
    /// </summary>
    public void ShowNotEnoughSum(int costProduct) => notEnoughMoneyText.Text = costProduct - SavedData.PlayerMoney + " ₽";

    public void ShowReward() => AdsManager.Existing?.ShowRewardedVideo(this);

    public void OnAdShown() => MoneyForReward();

    public void MoneyForReward()
    {
        Wallet.Credit(AdvertPay);
        AnalyticManager.Existing?.ReportEvent("rewardForMoney_shown");
        CloseNoMoneyPanel();
    }

    public void CloseNoMoneyPanel() => CharacterCanvas.Instance.ActiveNotEnoughMoneyPanel(false);
}
