/*
 * Works out the result of a delivery when the panel is shown, writes it to the labels and pays it.
 * The figures come from the order and from the durability and time that the delivery manager
 * holds. Paying happens on showing, so the exit buttons only end the delivery and move on.
 */
namespace Backroads.Game.Cargo;

/// <summary>The result of a delivery, which it pays once.</summary>
public sealed class DeliveryFinishPanel : Component
{
    public required Label deliveryRatingText { get; init; }

    public required Label cargoDurabilityPercentText { get; init; }

    public required Label fineForDurabilityText { get; init; }

    public required Label deliveryTimeText { get; init; }

    public required Label fineForTimeText { get; init; }

    public required Label rewardText { get; init; }

    public required Label playerMoneyText { get; init; }

    public required Image cargoImage { get; init; }

    static CargoDeliveryManager Delivery => CargoDeliveryManager.Instance;

    public void ExitButton()
    {
        Delivery.EndDelivery();
        AnalyticManager.Existing?.ReportEvent("delivery_mission_finish");
        AdsManager.Existing?.ShowInterstitialByTime();
    }

    /// <summary>
    /// The return comes first, because ExitButton ends the delivery.
    /// </summary>
    public void ReturnToStationButton()
    {
        Delivery.ReturnToCargoStation();
        ExitButton();
    }

    protected override void OnShow()
    {
        // Without a running delivery and its order, nothing is counted or paid.
        if (Delivery is { deliveryInProgress: true, Order: { } order })
            GetDeliveryStats(order, Delivery.cargoDurabilityState, Delivery.deliveryTime);
    }

    void GetDeliveryStats(CargoOrder order, float currentCargoDurability, float deliveryTime)
    {
        float percent = order.PercentOf(currentCargoDurability);
        // At 10 rubles a percent and 200 extra, full pay is 1200. Cargo arriving at 80 percent
        // loses 200 and 15 late seconds lose 30, which leaves 970.
        float rewardSum = order.Payment - order.FineForDurability(currentCargoDurability) - order.FineForTime(deliveryTime);
        cargoImage.Picture = order.Cargo.itemSprite;
        // Seconds left go below zero when late: 80 percent is the top grade, and lateness makes it
        // the one below.
        deliveryRatingText.Text = CargoOrder.CalculateRaiting(percent, order.SecondsAllowed - deliveryTime).Text();
        cargoDurabilityPercentText.Text = Format.Whole(percent) + "%";
        fineForDurabilityText.Text = "-" + Format.Whole(order.FineForDurability(currentCargoDurability)) + " ₽";
        deliveryTimeText.Text = CargoDeliveryManager.FormatTime(deliveryTime);
        fineForTimeText.Text = "-" + Format.Whole(order.FineForTime(deliveryTime)) + " ₽";
        rewardText.Text = Format.Whole(rewardSum) + " ₽";
        playerMoneyText.Text = SavedData.PlayerMoney + " ₽";

        Delivery.Unload();
        // Takes away the button that opens this panel; the arrival zone binds it again only while
        // a delivery is in progress.
        CarCanvas.Instance.DeleteAllListeners();
        Wallet.Credit((int)rewardSum);
        AudioManager.Instance.CollectMoneySound();
    }
}
