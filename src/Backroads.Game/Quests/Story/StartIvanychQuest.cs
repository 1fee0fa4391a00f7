namespace Backroads.Game.Quests;

/// <summary>The first quest: Ivanych hands over the keys to the house, the garage and the car.</summary>
public sealed class StartIvanychQuest : StoryQuest
{
    const float FarewellSeconds = 2;
    const int StartHouse = 0;

    bool isComplete;

    public required Node carIndicator { get; init; }

    protected override Quest Quest => Story.goToIvanychHouse;

    protected override bool IsVillagerLeaving => isComplete;

    public void FinishIvanychQuest()
    {
        SavedData.GetFirstCar++;
        SavedData.SetBuyingHouses(StartHouse, 1);
        GarageManager.Instance.CheckBuyngGarage();
        SeeOff();
    }

    protected override void OnStart()
    {
        // The keys were handed over, but the game was closed before the story had moved on.
        if (SavedData.GetFirstCar > 0 && SavedData.QuestProgressCount == 0 && Node.IsLive)
            SeeOff();
    }

    void SeeOff()
    {
        DismissVillager();
        carIndicator.Show();
        CharacterCanvas.Instance.ActiveMiniMissionButton(true);
        isComplete = true;
        Run(MoveOn());
    }

    IEnumerable<Wait> MoveOn()
    {
        yield return Wait.Seconds(FarewellSeconds);
        PositionsManager.Instance.SavePlayerAndCarPosition();
        Complete("mission_1_end");
    }
}
