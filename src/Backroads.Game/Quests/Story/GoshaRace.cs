namespace Backroads.Game.Quests;

/// <summary>The fourth quest: Gosha's sprint has to be won. It pays nothing beyond the race's own prize.</summary>
public sealed class GoshaRace : StoryQuest
{
    bool isStart;

    public required Entity raceTrigger { get; init; }

    public required int RaceID { get; init; }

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

    public void LooseRace()
    {
        CarCanvas.Instance.ExitRaceButton();
        Restart();
    }

    public void Restart()
    {
        raceTrigger.Hide();
        isStart = false;
        Fail();
    }

    protected override void OnStart()
    {
        base.OnStart();
        RaceContainer.Instance.RaceFinished += (race, place) =>
        {
            if (place == 1)
                Tell(race, QuestMessages.RaceWon);
        };

        // It is lost only once it is put away, so that the result's restart button gives another go on the spot.
        RaceContainer.Instance.RaceClosed += race => Tell(race, QuestMessages.RaceLost);
    }

    void Tell(RaceController race, string outcome)
    {
        if (isStart && race.raceID == RaceID)
            QuestMessages.Send(outcome);
    }
}
