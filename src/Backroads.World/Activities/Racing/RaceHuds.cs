/*
 * Builds the display for sprints and for lap races. Each method makes a component that holds the
 * labels, then passes it with its rows to one shared layout, which adds the chequered band and the
 * exit button. The countdown goes to the screen instead of the column, so hiding the column does
 * not hide the countdown with it. Both displays start hidden.
 */
using Backroads.World.Models.Racing;

namespace Backroads.World.Activities.Racing;

/// <summary>What the driver sees during a race of either kind.</summary>
static class RaceHuds
{
    const float Width = 250;

    /// <param name="screen">Takes the countdown, which stands in the middle of the view.</param>
    public static Widget Sprint(Widget screen)
    {
        // The labels belong to this component and to the rows below alike: a label left out of the
        // rows would be held but not seen.
        var panel = new RaceStuffPanel
        {
            targetTimeText = Kit.Figure(),
            currentTimeText = Kit.Title(),
            checkPointsText = Kit.Strong(),
            countDown = screen.Add(StartLights.Build()),
        };
        var cup = new Drawing((painter, box) =>
        {
            // Asked anew at each draw, so the icon drops from one cup to the next as the timer
            // runs. The controller must be set before the first draw.
            int place = panel.sprintController!.PlaceFor(panel.sprintController.timer);
            bool hasCup = place < RaceController.LastPlace;
            // Places count from 1 and the metals from 0. LastPlace has no cup and gets the flag.
            painter.Picture(hasCup ? Icons.Cup : Icons.Flag, box, hasCup ? Cups.Metals[place - 1] : Palette.Mist);
        }).Sized(20, 20);
        return Hud(
            panel,
            panel.currentTimeText,
            Kit.Row(cup, Kit.Stat(null, WordIDs.target.Text(), panel.targetTimeText).Growing()),
            Kit.Stat(Icons.Flag, Phrase.Of("race.gates"), panel.checkPointsText));
    }

    /// <inheritdoc cref="Sprint"/>
    public static Widget Laps(Widget screen)
    {
        var panel = new LapsRaceStuffPanel
        {
            positionText = Kit.Figure(size: 40),
            currentTimeText = Kit.Strong().Wide(84),
            lapsText = Kit.Heading(),
            countDown = screen.Add(StartLights.Build()),
        };
        return Hud(
            panel,
            Kit.Stat(Icons.Cup, WordIDs.racePosition.Text(), panel.positionText),
            Kit.Stat(Icons.Flag, WordIDs.raceLap.Text(), panel.lapsText),
            Kit.Stat(Icons.Clock, WordIDs.currentTime.Text(), panel.currentTimeText));
    }

    /// <summary>
    /// The canvas is looked up when the button is pressed, so it need not exist yet when the
    /// display is built.
    /// </summary>
    static Column Hud(Component panel, params IEnumerable<Widget> lines) => Kit.Column(
        Kit.Card([RaceArt.ChequeredBand(), .. lines]).Spaced(4),
        Kit.HudButton(WordIDs.exitRace.Text(), Key.G, Icons.Exit).Bind(() => CarCanvas.Instance.ExitRaceButton()))
        .AtLeast(Width).With(panel).Hidden();
}
