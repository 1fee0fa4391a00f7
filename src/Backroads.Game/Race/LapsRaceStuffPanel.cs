namespace Backroads.Game.Race;

/// <summary>The HUD of a lap race: the place, the time and the lap.</summary>
public sealed class LapsRaceStuffPanel : RaceHud<LapsRaceStuffPanel>
{
    public required Label positionText { get; init; }

    public required Label lapsText { get; init; }

    protected override bool StartsClockOnGo => true;

    public void SetRaceStuff(LapsRaceController race)
    {
        currentTimeText.Text = CarCanvas.FormatTime(race.timer);
        positionText.Text = $"{race.playerPlace}/{race.racersCount}";
        lapsText.Text = $"{race.currentLap}/{race.lapsNumber}";
    }
}
