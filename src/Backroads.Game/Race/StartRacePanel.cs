/*
 * Shows the terms of a prepared race and waits for the player to start it. Each kind of race calls
 * its own SetRaceValues at the end of its preparation or during it, and both go through Fill,
 * which keeps the race for StartRaceButton. That button begins the countdown through StartRace, so
 * a race must have been filled in before it is pressed.
 */
namespace Backroads.Game.Race;

/// <summary>On the start line: what each of the three prizes takes.</summary>
public sealed class StartRacePanel : Singleton<StartRacePanel>
{
    public required Label raceTypeText { get; init; }

    public required Label timeFor1PlaceText { get; init; }

    public required Label timeFor2PlaceText { get; init; }

    public required Label timeFor3PlaceText { get; init; }

    public required Label place1Text { get; init; }

    public required Label place2Text { get; init; }

    public required Label place3Text { get; init; }

    public required Label rewardFor1PlaceText { get; init; }

    public required Label rewardFor2PlaceText { get; init; }

    public required Label rewardFor3PlaceText { get; init; }

    public RaceController currentController { get; private set; } = null!;

    public void SetRaceValues(SprintRaceController race)
    {
        Fill(race, WordIDs.raceTypeSprint);
        timeFor1PlaceText.Text = CarCanvas.FormatTime(race.raceTime1);
        timeFor2PlaceText.Text = CarCanvas.FormatTime(race.raceTime2);
        timeFor3PlaceText.Text = CarCanvas.FormatTime(race.raceTime3);
    }

    /// <summary>
    /// Laps have no time limits to write; Fill hides those labels, so whatever an earlier sprint
    /// left in them is not seen.
    /// </summary>
    public void SetRaceValues(LapsRaceController race) => Fill(race, WordIDs.raceTypeLaps);

    public void StartRaceButton()
    {
        currentController.StartRace();
        AnalyticManager.Existing?.ReportEvent("start_race_" + currentController.raceID);
        Node.Hide();
    }

    void Fill(RaceController race, WordIDs type)
    {
        bool isTimed = race.raceType == RaceType.Sprint;
        currentController = race;
        raceTypeText.Text = type.Text();
        // The time labels and the place labels take turns: a sprint shows its three limits, a lap
        // race the three places.
        timeFor1PlaceText.IsShown = timeFor2PlaceText.IsShown = timeFor3PlaceText.IsShown = isTimed;
        place1Text.IsShown = place2Text.IsShown = place3Text.IsShown = !isTimed;
        rewardFor1PlaceText.Text = Format.Whole(race.raceReward1) + "₽";
        rewardFor2PlaceText.Text = Format.Whole(race.raceReward2) + "₽";
        rewardFor3PlaceText.Text = Format.Whole(race.raceReward3) + "₽";
    }
}
