namespace Backroads.Game.Hud;

// Cargo deliveries.
public sealed partial class CarCanvas
{
    public required Widget cargoStationPanel { get; init; }

    public required Widget deliveryStuffPanel { get; init; }

    public required Widget finishDeliveryPanel { get; init; }

    /// <summary>The car was hit during a delivery, and the cargo has not taken the blow yet.</summary>
    public bool isHit { get; set; }

    public void ActiveCargoStationPanel(bool isActive) => cargoStationPanel.Show(isActive);

    public void ActiveDeliveryStuffPanel(bool isActive) => deliveryStuffPanel.Show(isActive);

    public void ActiveDeliveryFinishPanel(bool isActive) => finishDeliveryPanel.Show(isActive);

    public void ExitDeliveryButton()
    {
        CargoDeliveryManager.Instance.EndDelivery();
        AdsManager.Existing?.ShowInterstitialByTime();
    }
}
