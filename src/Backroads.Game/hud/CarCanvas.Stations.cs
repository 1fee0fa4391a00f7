/*
 * Switches the pump's and repair bay's panels; openCurrentPanel opens the one that matches the
 * bound zone.
 */
namespace Backroads.Game.Hud;

// The pump and the repair bay.
public sealed partial class CarCanvas
{
    public required Widget GasStationPanel { get; init; }

    public required Widget repairStationPanel { get; init; }

    public void ActiveGasStationPanel(bool isActive) => GasStationPanel.Show(isActive);

    public void ActiveRepairStationPanel(bool isActive) => repairStationPanel.Show(isActive);
}
