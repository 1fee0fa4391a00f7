/*
 * Presents one race and lets the player accept it. RaceContainer.SetRaceValues opens the panel and
 * passes the chosen race to SetValuesOnPanel, which keeps it for StartButton. StartButton then
 * puts the car on the start line, where StartRacePanel takes over.
 */
namespace Backroads.Game.Race;

/// <summary>The offer of a race: its kind, its first prize and the player's records.</summary>
public sealed class RaceTriggerPanel : Singleton<RaceTriggerPanel>
{
    const string NoRecord = "N/A";

    public required Label raceTypeText { get; init; }

    public required Label raceDifficultyText { get; init; }

    public required Label recordMedalText { get; init; }

    public required Label recordTimeText { get; init; }

    public required Label raceRewardText { get; init; }

    public RaceController raceController { get; private set; } = null!;

    public void SetValuesOnPanel(RaceController controller)
    {
        raceController = controller;
        raceTypeText.Text = (controller.raceType == RaceType.Sprint ? WordIDs.raceTypeSprint : WordIDs.raceTypeLaps).Text();
        raceDifficultyText.Text = WordFor(controller.raceDifficulty).Text();
        raceRewardText.Text = Format.Whole(controller.raceReward1);

        var records = new RaceRecords(controller.raceID);
        // A race without a saved record gives null here, which shows as NoRecord rather than as a
        // time of zero.
        recordTimeText.Text = records.BestTime is { } time ? CarCanvas.FormatTime(time) : NoRecord;
        recordMedalText.Text = records.BestPlace is { } place ? $"{place} " + WordIDs.place.Text() : NoRecord;
    }

    public void StartButton()
    {
        // Saved before PreStartRace moves the car, so the stored position is where the offer was
        // taken.
        PositionsManager.Instance.SavePlayerAndCarPosition();
        // A race that is not open has its node hidden by RaceContainer, so it has to be shown
        // before it is prepared.
        raceController.Node.Show();
        raceController.PreStartRace();
        CarCanvas.Instance.isBusy = true;
        Node.Hide();
    }

    static WordIDs WordFor(RaceDifficulty difficulty) => difficulty switch
    {
        RaceDifficulty.Hard => WordIDs.raceDifficultyHard,
        RaceDifficulty.Normal => WordIDs.raceDifficultyNormal,
        _ => WordIDs.raceDifficultyEasy,
    };
}
