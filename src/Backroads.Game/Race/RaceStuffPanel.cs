namespace Backroads.Game.Race;

/// <summary>The HUD of a sprint: the time, the best limit still within reach, and the checkpoints passed.</summary>
public sealed class RaceStuffPanel : RaceHud<RaceStuffPanel>
{
    public required Label targetTimeText { get; init; }

    public required Label checkPointsText { get; init; }

    public SprintRaceController? sprintController { get; private set; }

    protected override bool StartsClockOnGo => false;

    public void SetRaceStuff(SprintRaceController race)
    {
        sprintController = race;
        currentTimeText.Text = CarCanvas.FormatTime(race.timer);
        targetTimeText.Text = race.LimitFor(race.PlaceFor(race.timer)) is { } limit
            ? CarCanvas.FormatTime(limit)
            : WordIDs.finish.Text();
        checkPointsText.Text = $"{race.currentCP - 1}/{race.checkPoints.Length - 1}";
    }
}
