/*
 * Works out what the driven car lacks, takes the money and leaves the pouring to
 * GasStationContainer. SetGasStationValues fills the panel on each showing and again after a sale.
 * FillCar pays first and only then calls Sell, which books the litres as owed and has the pump
 * started. While the fuel rises, OnFrame moves the gauge.
 */
namespace Backroads.Game.Vehicles;

/// <summary>Sells a full tank, or as many whole litres as the player can pay for.</summary>
public sealed class GasStationPanel : Singleton<GasStationPanel>
{
    public required Slider fuelTankSlider { get; init; }

    public required Label playerMoneyText { get; init; }

    public required Label fuelCostText { get; init; }

    public required Label costFullTankText { get; init; }

    public required Label percentCapacityText { get; init; }

    public required Button fillButton { get; init; }

    /// <summary>Rubles a litre.</summary>
    public required int fuelCostValue { get; init; }

    static CarController currentCar => ChangeController.Instance.currentCar!;

    static GasStationContainer Pumps => GasStationContainer.Instance;

    /// <summary>
    /// Litres paid for but not yet poured count as present: a tank of 60 with 20 in it and 10 owed
    /// lacks 30.
    /// </summary>
    static float LitresMissing => Max(0, currentCar.fuelTankCapacity - currentCar.fuelTank - Pumps.LitresOwedTo(currentCar));

    float costFullTank => LitresMissing * fuelCostValue;

    static float percentCapacity => currentCar.fuelTank * 100 / currentCar.fuelTankCapacity;

    /// <summary>Like the repair bay, the pump refuses by a button that does not press. It sells whole litres.</summary>
    bool canPay => Wallet.CanPay((int)costFullTank) || Wallet.CanPay(fuelCostValue);

    public void SetGasStationValues()
    {
        fillButton.IsInteractable = Pumps.LitresOwedTo(currentCar) == 0 && canPay;
        playerMoneyText.Text = $"{SavedData.PlayerMoney}";
        fuelCostText.Text = $"{fuelCostValue}";
        costFullTankText.Text = Format.Whole(costFullTank) + "₽";
        fuelTankSlider.Max = currentCar.fuelTankCapacity;
        ShowLevel();
    }

    public void FillCar()
    {
        bool fullTankAvaliable = Wallet.CanPay((int)costFullTank);
        // Without the money for a full tank, 500 rubles at 55 a litre buy 9 litres for 495.
        float litres = fullTankAvaliable ? LitresMissing : Wallet.Money / fuelCostValue;
        // When not even one litre is affordable, litres is 0 and so is the price, so canPay has to
        // stop the sale.
        if (!canPay || !Wallet.TryPay((int)(litres * fuelCostValue)))
            return;
        Pumps.Sell(currentCar, litres);
        SetGasStationValues();
        fillButton.IsInteractable = false;
        if (!fullTankAvaliable)
            playerMoneyText.Text = Wallet.Money + "₽";
        PositionsManager.Instance.SavePlayerAndCarPosition();
        AnalyticManager.Existing?.ReportEvent("use_gas_station");
    }

    public void CloseGasStationPanel()
    {
        Node.Hide();
        AdsManager.Existing?.ShowInterstitialByTime();
    }

    protected override void OnShow() => SetGasStationValues();

    protected override void OnFrame()
    {
        // Redraws only once the fuel has risen above the level last shown.
        if (currentCar.fuelTank > fuelTankSlider.Value)
            ShowLevel();
    }

    void ShowLevel()
    {
        fuelTankSlider.Value = currentCar.fuelTank;
        percentCapacityText.Text = Format.Whole(percentCapacity) + "%";
    }
}
