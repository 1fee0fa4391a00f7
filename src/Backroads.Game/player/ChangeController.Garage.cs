namespace Backroads.Game.Player;

// In the garage, the player gives way to a view of their cars.
public sealed partial class ChangeController
{
    public required Entity garageCamera { get; init; }

    public bool IsInGarage => garageCamera.IsShown;

    public void EnterGarage()
    {
        if (CarCanvas.Instance.isBusy)
            return;
        PlayerOutsideCar();
        ActiveMenuCanvas(true);
        SetInGarage(true);
    }

    /// <summary>Seats the player in the active player vehicle.</summary>
    public void ExitGarageWithCar()
    {
        SetInGarage(false);
        PlayerInCar();
        CarCanvas.Instance.DeleteAllListeners();
    }

    public void ExitGarageWithoutCar() => SetInGarage(false);

    void SetInGarage(bool isInside)
    {
        garageCamera.Show(isInside);
        GarageManager.Instance.SetLightInGarage(isInside);
        MenuCanvas.Instance.ActiveGaragePanel(isInside);
        ShowPlayer(!isInside);
        ShowOnFootControls(!isInside);
        ShowGuides(!isInside);
    }
}
