/*
 * Offers one car at a time: SetStatsForSale puts it on offer with AutoSalon and fills the panel,
 * and BuyCarButton sells whichever was put on offer last. A refused payment ends in the shortfall
 * message; a paid one hands over the car, then congratulates and reports.
 */
namespace Backroads.Game.Vehicles;

/// <summary>The offer for the display model that the player looks at.</summary>
public sealed class BuyCarPanel : Singleton<BuyCarPanel>
{
    const float FullSpeedKmh = 200;

    public required CarSheet Sheet { get; init; }

    public required Image carImage { get; init; }

    public required Func<string, Picture> photoOf { get; init; }

    public required Label carPriceText { get; init; }

    public required Button buyCarButton { get; init; }

    /// <summary>
    /// Set it before SetStatsForSale, which prints it; BuyCarButton charges the value it has at the
    /// press.
    /// </summary>
    public int carPrice { get; set; }

    public void SetStatsForSale(CarController car)
    {
        var stats = car.Node.Get<CarStats>();
        AutoSalon.Instance.SetCarForSale(car);
        Sheet.Describe(stats);
        carImage.Picture = photoOf(stats.carName);
        carPriceText.Text = carPrice + " ₽";
    }

    public void BuyCarButton()
    {
        Node.Hide();
        var showroom = AutoSalon.Instance;
        if (!Wallet.TryBuy(carPrice, showroom.RecordPurchase))
        {
            CharacterCanvas.Instance.ShowShortfall(carPrice);
            return;
        }
        // Comes after the recording, since it lists the owned cars anew from the save.
        showroom.ChangeCarForBuying();
        CharacterCanvas.Instance.ShowCongratsForCarPanel();
        AudioManager.Instance.PurchaseSound();
        AnalyticManager.Existing?.ReportEvent("sale_car_" + Sheet.carNameText.Wording);
    }

    protected override void OnWake()
    {
        Sheet.SetSlidersRange(FullSpeedKmh);
        buyCarButton.Bind(BuyCarButton);
    }
}
