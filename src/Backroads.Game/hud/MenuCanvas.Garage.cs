namespace Backroads.Game.Hud;

// The garage's list of cars.
public sealed partial class MenuCanvas
{
    public required Widget garagePanel { get; init; }

    public void ActiveGaragePanel(bool isActive) => garagePanel.Show(isActive);
}
