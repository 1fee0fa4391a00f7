namespace Backroads.Game.Quests;

/// <summary>The fourth quest: Gosha's sprint has to be won. It pays nothing beyond the race's own prize.</summary>
public sealed class GoshaRace : StoryQuest
{
    bool isStart;

    public required Entity raceTrigger { get; init; }

    protected override Quest Quest => Story.GoshaRace;

    protected override bool IsVillagerLeaving => isStart;

    public void StartQuest()
    {
        Begin("mission_4_start");
        raceTrigger.Show();
        isStart = true;
    }

    public void StartRace() => raceTrigger.Hide();

    public void WinRace()
    {
        isStart = false;
        Complete("mission_4_end");
    }

    public void LooseRace() => Restart();

    public void Restart()
    {
        raceTrigger.Hide();
        isStart = false;
        Fail();
    }
}
