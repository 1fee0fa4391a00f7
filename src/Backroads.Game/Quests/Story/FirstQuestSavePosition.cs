namespace Backroads.Game.Quests;

/// <summary>Saves the positions when the first car is driven out of the yard.</summary>
public sealed class FirstQuestSavePosition : Component
{
    protected override void OnZoneExit(Entity other)
    {
        if (!other.IsCar())
            return;
        PositionsManager.Instance.SavePlayerAndCarPosition();
        Log.Info("DONE");
        AdsManager.Existing?.ShowInterstitialByTime();
    }
}
