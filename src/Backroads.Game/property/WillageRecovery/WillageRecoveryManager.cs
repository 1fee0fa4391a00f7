namespace Backroads.Game.Property;

/// <summary>Shows the offer or the entrance of each restorable building below it.</summary>
public sealed class WillageRecoveryManager : Singleton<WillageRecoveryManager>
{
    // One of each to a building, in the same order.
    List<RecoveryBuildingTrigger> buildingTriggers = [];
    List<RecoveryBuildingEntrance> buildingEntrances = [];

    public void CheckRecoveredBuildings()
    {
        foreach (var (offer, entrance) in buildingTriggers.Zip(buildingEntrances))
        {
            bool isRestored = SavedData.GetRecoveryBuilding(offer.buildingID) > 0;
            offer.Node.Show(!isRestored);
            entrance.Node.Show(isRestored);
        }
    }

    /// <summary>Only logs whether the building could be restored: nothing is paid or saved.</summary>
    public void SetRecoveryButton(RecoveryBuildingTrigger buildingTrigger)
    {
        bool isPossible = SavedData.PlayerMoney >= buildingTrigger.recoveryCost
            && SavedData.GetRecoveryBuilding(buildingTrigger.buildingID) == 0;
        Log.Info(isPossible ? "Recovery" : "NoMoney");
    }

    protected override void OnStart()
    {
        buildingTriggers = Node.FindAllInChildren<RecoveryBuildingTrigger>(includeHidden: true);
        buildingEntrances = Node.FindAllInChildren<RecoveryBuildingEntrance>(includeHidden: true);
        CheckRecoveredBuildings();
    }
}
