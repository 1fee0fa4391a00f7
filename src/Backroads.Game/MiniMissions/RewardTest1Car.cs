/*
 * Swaps the active car for the prize: the old one is hidden, the new one saved, shown and adopted,
 * and then the player leaves the mission.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>The first test's prize, which takes the place of the player's car.</summary>
public sealed class RewardTest1Car : RewardItem
{
    public required CarController uazHunter { get; init; }

    protected override void GetReward()
    {
        var manager = MiniMissionsManager.Instance;
        ChangeController.Instance.PlayerOutsideCar();
        MiniMissionsManager.ActiveCar.Hide();
        SavedData.SavePlayerCars(uazHunter.Node.Get<CarStats>().carName);
        uazHunter.Node.Show();
        CarPool.Instance.CheckBuyingCars();
        CarPool.Instance.Adopt(uazHunter);
        manager.Leave(manager.playerSpawnOutside, manager.carSpawnOutside);
        // Comes after Leave, so that the positions saved are the ones outside.
        PositionsManager.Instance.SavePlayerAndCarPosition();
    }
}
