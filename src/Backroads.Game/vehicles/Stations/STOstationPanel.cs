/*
 * Prices the current car's lost health, shows it on the panel and takes payment for the repair.
 * SetCarHealthStats runs at each showing and after each repair, and leaves in repairCost the
 * amount that RepairButton later charges.
 */
namespace Backroads.Game.Vehicles;

/// <summary>Restores the driven car for a price for each percent that it has lost.</summary>
public sealed class STOstationPanel : Component
{
    int repairCost;

    public required Label healthPercentText { get; init; }

    public required Label repairCostText { get; init; }

    public required Label playerMoneyText { get; init; }

    public required Slider healthSlider { get; init; }

    public required Button repairButton { get; init; }

    public required int costForPercent { get; init; }

    static CarStats carStats => ChangeController.Instance.currentCar!.Node.Get<CarStats>();

    public void SetCarHealthStats()
    {
        float percent = Max(0, carStats.carHealth) * 100 / carStats.maxHealth;
        // The cast drops the fraction, so a percent that is partly lost is charged whole: at 62.5
        // percent health the player pays for 38.
        repairCost = costForPercent * (100 - (int)percent);
        healthPercentText.Text = Format.Whole(percent) + "%";
        repairCostText.Text = $"{repairCost}";
        playerMoneyText.Text = SavedData.PlayerMoney + "₽";
        healthSlider.Max = carStats.maxHealth;
        healthSlider.Value = carStats.carHealth;
        repairButton.IsInteractable = Wallet.CanPay(repairCost);
    }

    public void RepairButton()
    {
        if (!Wallet.TryPay(repairCost))
            return;
        carStats.car.Repair();
        carStats.Repair();
        AudioManager.Instance.RepairCarSound();
        // Prices the car again from its repaired stats; otherwise the old cost would stay on show
        // and be charged at the next press.
        SetCarHealthStats();
        AnalyticManager.Existing?.ReportEvent("use_STO_station");
    }

    public void CloseSTOstationPanel()
    {
        Node.Hide();
        AdsManager.Existing?.ShowInterstitialByTime();
    }

    protected override void OnShow() => SetCarHealthStats();
}
