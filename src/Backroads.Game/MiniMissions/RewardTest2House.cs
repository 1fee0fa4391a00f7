namespace Backroads.Game.MiniMissions;

/// <summary>The second test's prize: the apartment in the city, with its garage.</summary>
public sealed class RewardTest2House : RewardItem
{
    public const int Apartment = 2;

    public required Pose playerSpawn { get; init; }
    public required Pose carSpawn { get; init; }

    protected override void GetReward()
    {
        Log.Info("Season_2_Complete!!!");
        SavedData.SetBuyingHouses(Apartment, 1);
        HouseManager.Instance.CheckBuyingHouses();
        GarageManager.Instance.CheckBuyngGarage();
        MiniMissionsManager.Instance.Leave(playerSpawn, carSpawn);
    }
}
