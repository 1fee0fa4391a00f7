namespace Backroads.Game.Cargo;

/// <summary>Deals three or four orders at random each time it is opened.</summary>
public sealed class CargoStationPanel : Singleton<CargoStationPanel>
{
    /// <summary>The last is not always dealt.</summary>
    public required IReadOnlyList<CargoItem> cards { get; init; }

    public required Node itemsPanel { get; init; }

    /// <summary>Shown in place of the cards while a delivery or any other activity runs.</summary>
    public required Node deliveryInProgressPanel { get; init; }

    public required CargoKind[] cargoItems { get; init; }

    public required Label playerMoneyText { get; init; }

    public CargoDestinationPoint[] destinationPoints { get; set; } = [];

    public void SetCurrentDeliveryOfers()
    {
        playerMoneyText.Text = "₽ " + SavedData.PlayerMoney;
        bool isBusy = MissionManager.Instance.isMissionActive;
        deliveryInProgressPanel.Show(isBusy);
        itemsPanel.Show(!isBusy);
        int dealt = cards.Count - Runtime.Dice.Index(2);
        foreach (var (index, card) in cards.Index())
        {
            card.Node.Show(index < dealt);
            card.SetDeliveryParameters(new CargoOrder(Runtime.Dice.Pick(cargoItems), Runtime.Dice.Pick(destinationPoints)));
        }
    }

    public void ExitButton() => Node.Hide();

    protected override void OnShow() => SetCurrentDeliveryOfers();
}
