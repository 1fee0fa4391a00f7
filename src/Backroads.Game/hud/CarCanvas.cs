namespace Backroads.Game.Hud;

/// <summary>The in-car HUD: its context buttons, and the panels that others open through it.</summary>
public sealed partial class CarCanvas : Singleton<CarCanvas>
{
    CarInteractableTrigger? boundTrigger;

    public required Button carTriggersButton { get; init; }

    public required Button outOfCarButton { get; init; }

    public required Widget damagePanel { get; init; }

    /// <summary>What the car-trigger button reads and shows for each kind of zone.</summary>
    public required Func<CarInteractableTrigger, (Phrase Text, Picture Sprite)> triggerFace { get; init; }

    /// <summary>While this is set the player cannot leave the car, by its door or by a garage.</summary>
    public bool isBusy { get; set; }

    public static string FormatTime(float seconds) => Format.Stopwatch(seconds);

    public void ActiveOutOfCarButton(bool isActive) => outOfCarButton.Show(isActive && !isBusy);

    public void ActiveCarTriggerButton(bool isActive) => carTriggersButton.Show(isActive);

    public void ActiveDamagePanel(bool isActive) => damagePanel.Show(isActive);

    /// <summary>The button holds one zone's action, however often the zone calls.</summary>
    public void SetInteractButton(CarInteractableTrigger trigger)
    {
        carTriggersButton.Show();
        if (trigger == boundTrigger)
            return;
        boundTrigger = trigger;
        (carTriggersButton.Text, carTriggersButton.Picture) = triggerFace(trigger);
    }

    public void DeleteAllListeners()
    {
        boundTrigger = null;
        carTriggersButton.Hide();
    }

    protected override void OnWake() => carTriggersButton.Bind(openCurrentPanel);

    void openCurrentPanel()
    {
        switch (boundTrigger)
        {
            case CarInteractableTrigger.GasStation:
                ActiveGasStationPanel(true);
                break;
            case CarInteractableTrigger.RepairStation:
                ActiveRepairStationPanel(true);
                break;
            case CarInteractableTrigger.CargoStation:
                ActiveCargoStationPanel(true);
                break;
            case CarInteractableTrigger.DeliveryPoint:
                ActiveDeliveryFinishPanel(true);
                break;
            case CarInteractableTrigger.Garage:
                ChangeController.Instance.EnterGarage();
                break;
        }
    }
}
