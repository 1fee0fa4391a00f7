/*
 * Fills the garage's car list and the details of the chosen car. Each showing has the pool read
 * the owned cars anew, refreshes the items and selects the saved current car. That selection, like
 * a click on an item, goes through GarageManager.EnableSelectedCar, which calls back SetStatsPanel
 * if the car is owned.
 */
namespace Backroads.Game.Vehicles;

/// <summary>Lists the player's cars, and tells about the one on show.</summary>
public sealed class GaragePanel : Singleton<GaragePanel>
{
    const float FullSpeedBarKmh = 250;

    List<GarageCarItem> carItemButtons = [];

    public required Widget statsPanel { get; init; }

    public required CarSheet Sheet { get; init; }

    public required Button exitGarageButton { get; init; }

    public required Button selectCarButton { get; init; }

    public void SetCarItems()
    {
        // A car may have been bought or won since the pool last looked.
        CarPool.Instance.CheckBuyingCars();
        foreach (var item in carItemButtons)
            item.CheckCar();
    }

    public void SetStatsPanel(CarController car)
    {
        var stats = car.Node.Get<CarStats>();
        statsPanel.Show();
        selectCarButton.Show();
        Sheet.Describe(stats);
        // The whole list is visited, so that the item chosen before goes back to plain.
        foreach (var item in carItemButtons)
            item.MarkIfChosen(stats.carName);
    }

    protected override void OnWake()
    {
        // Hidden items count too, because CheckCar hides those of cars not owned and must reach
        // them again after a purchase.
        carItemButtons = Node.FindAllInChildren<GarageCarItem>(includeHidden: true);
        Sheet.SetSlidersRange(FullSpeedBarKmh);
        exitGarageButton.Bind(ChangeController.Instance.ExitGarageWithoutCar);
        selectCarButton.Bind(GarageManager.Instance.TakeCarFromGarage);
    }

    protected override void OnShow()
    {
        SetCarItems();
        GarageManager.Instance.EnableSelectedCar(SavedData.GetCurrentPlayerCarName());
    }

    protected override void OnHide()
    {
        statsPanel.Hide();
        selectCarButton.Hide();
    }
}
