/*
 * Switches the hunger and health warnings. No stat is read here, so the caller decides when each
 * one appears and must also take it away.
 */
namespace Backroads.Game.Hud;

// Warnings about the driver.
public sealed partial class CarCanvas
{
    public required Widget hungerStartNotification { get; init; }

    public required Widget hungerIndicator { get; init; }

    public required Widget healthIndicator { get; init; }

    public void ActiveHungerNotification(bool isActive) => hungerStartNotification.Show(isActive);

    public void ActiveHungerIndicator(bool isActive) => hungerIndicator.Show(isActive);

    public void ActiveHealthIndicator(bool isActive) => healthIndicator.Show(isActive);
}
