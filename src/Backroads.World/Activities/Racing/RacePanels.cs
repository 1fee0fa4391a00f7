/*
 * Builds the offer shown at a race's start zone and the dialog with its times and prizes. Neither
 * is made for one race: the title, map and hint look up the current race's id while they are on
 * show, and the other labels are held by the panel components. Confirming goes to the component in
 * both, but closing differs: the offer only hides, while the start dialog leaves the race.
 */
using Backroads.World.Models.Racing;

namespace Backroads.World.Activities.Racing;

/// <summary>The two panels before a race: its offer, and its terms on the start line.</summary>
static class RacePanels
{
    /// <summary>
    /// Also an index into Courses.All, so that list must stay in the order of the ids. With no
    /// current race it is 0, the village race, and the title and map still have something to show.
    /// </summary>
    static int CurrentId => RaceContainer.Instance.currentRaceController?.raceID ?? 0;

    public static Dialog Offer()
    {
        var panel = new RaceTriggerPanel
        {
            raceTypeText = Kit.Strong(),
            raceDifficultyText = Kit.Strong(),
            recordMedalText = Kit.Strong(),
            recordTimeText = Kit.Strong(),
            raceRewardText = Kit.Figure(),
        };
        // The title is left at its default here, since a readout is put on it below. The map gets
        // a function and not a course, so that one panel serves all the races.
        var offer = Kit.Offer(
            default,
            Icons.Cup,
            Phrase.Of("race.toTheLine"),
            RaceArt.CourseMap(() => Courses.All[CurrentId]).High(116),
            Kit.Column(
                Kit.Stat(Icons.Flag, WordIDs.raceType.Text(), panel.raceTypeText),
                Kit.Stat(Icons.Speed, WordIDs.difficultyLevel.Text(), panel.raceDifficultyText),
                Kit.Stat(Icons.Clock, WordIDs.record.Text(), panel.recordTimeText),
                Kit.Stat(Icons.Medal, Phrase.Of("race.bestPlace"), panel.recordMedalText),
                Kit.Stat(Icons.Money, WordIDs.reward.Text(), Kit.InRubles(panel.raceRewardText))).Spaced(4));
        offer.Sheet.Spaced(12);
        offer.Title.With(RaceName());
        offer.Main.Bind(panel.StartButton);
        // No race has to be left at this point, so hiding the panel is enough.
        offer.Close.Bind(offer.Hide);
        return offer.With(panel).Hidden();
    }

    public static Widget Start()
    {
        // The labels for time, place and reward come in threes, and each three must meet again in
        // one Prize column below.
        var panel = new StartRacePanel
        {
            raceTypeText = Kit.Strong().Coloured(Palette.Amber),
            timeFor1PlaceText = Kit.Strong().Centred(),
            timeFor2PlaceText = Kit.Strong().Centred(),
            timeFor3PlaceText = Kit.Strong().Centred(),
            place1Text = Kit.Strong(WordIDs.racePlace1.Text()).Centred(),
            place2Text = Kit.Strong(WordIDs.racePlace2.Text()).Centred(),
            place3Text = Kit.Strong(WordIDs.racePlace3.Text()).Centred(),
            rewardFor1PlaceText = Kit.Figure().Centred(),
            rewardFor2PlaceText = Kit.Figure().Centred(),
            rewardFor3PlaceText = Kit.Figure().Centred(),
        };
        // The phrase's key is made from the id: the forest race, id 2, reads race.hint2. A new
        // course needs a phrase to match.
        var hint = Kit.Body().Coloured(Palette.Mist).With(new Readout(() => CurrentId, id => Phrase.Of($"race.hint{id}")));
        var dialog = Kit.Dialog(
            default,
            Icons.Flag,
            WordIDs.startRace.Text(),
            RaceArt.ChequeredBand(),
            Kit.Column(panel.raceTypeText, hint).Spaced(2),
            Kit.Grid(
                3,
                Prize(0, panel.timeFor1PlaceText, panel.place1Text, panel.rewardFor1PlaceText),
                Prize(1, panel.timeFor2PlaceText, panel.place2Text, panel.rewardFor2PlaceText),
                Prize(2, panel.timeFor3PlaceText, panel.place3Text, panel.rewardFor3PlaceText))).WithWidth(440);

        // Beside the car and unveiled, so that the start line stays in view.
        dialog.Compact();
        dialog.Title.With(RaceName());
        dialog.Main.Bind(panel.StartRaceButton);
        // The race is already current here, so closing must go through the canvas to leave it.
        // Hiding the dialog alone would not.
        dialog.Close.Bind(() => CarCanvas.Instance.ExitRaceButton());
        return dialog.Skinned(null).With(panel).Hidden();
    }

    /// <summary>Keeps a label showing the name of the current race.</summary>
    public static Readout RaceName() => new(() => CurrentId, id => Courses.All[id].Name);

    /// <summary>
    /// The index counts from 0 and picks the cup's photo, so 0 has to go with the labels of first
    /// place.
    /// </summary>
    static Column Prize(int index, Label time, Label place, Label reward) =>
        Kit.Inset(new Image(Cups.Photos[index]).High(84), time, place, reward).Spaced(2).Padded(6, 10);
}
