/*
 * Ends a garage visit on death by leaving without a car.
 */
namespace Backroads.Game.Player;

public sealed partial class DeathTrigger
{
    partial void LeaveGarage()
    {
        if (ChangeController.Instance.IsInGarage)
            ChangeController.Instance.ExitGarageWithoutCar();
    }
}
