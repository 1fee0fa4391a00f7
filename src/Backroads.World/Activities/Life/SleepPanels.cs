/*
 * Builds the dialog that asks how long to sleep and the overlay shown during the sleep. In
 * Question a slider holds the chosen hours; the step buttons change it, and the panel and the
 * waking hour follow it. Asleep shows a clock with buttons to skip or to wake. Both come back
 * hidden, each with its panel component attached.
 */
namespace Backroads.World.Activities.Life;

/// <summary>The question before a sleep, and the clock during it.</summary>
static class SleepPanels
{
    const int LongestSleep = 12;
    const int UsualSleep = 8;

    public static Widget Question()
    {
        var (now, hours) = (Kit.Strong(), Kit.Figure(size: 40).Centred());
        var slider = Kit.Slider(1, LongestSleep, wholeNumbers: true);
        // Set before anything listens to Changed, so this does not call the panel, which is not
        // made yet.
        slider.Value = UsualSleep;
        var morning = Kit.Secondary(WordIDs.sleepUntilMorning.Text(), Key.Digit1, Icons.Sun);
        var evening = Kit.Secondary(WordIDs.sleepUntilEvening.Text(), Key.Digit2, Icons.Sleep);
        var dialog = Kit.Dialog(
            WordIDs.sleepHowLong.Text(),
            Icons.Bed,
            WordIDs.sleepStart.Text(),
            Kit.Inset(
                hours,
                Kit.Row(Step(slider, Icons.Minus, Key.Left, -1), slider.Growing(), Step(slider, Icons.Plus, Key.Right, 1)),
                Kit.Divider(),
                Kit.Stat(Icons.Clock, WordIDs.currentTime.Text(), now),
                Kit.Stat(Icons.Sun, Phrase.Of("life.wakingAt"), WakingHour(slider))),
            Kit.Buttons(morning, evening)).WithWidth(560);
        // The three buttons that start a sleep are handed over unbound. Only the slider and the
        // close button are wired here.
        var panel = new SleepPanel
        {
            hoursSlider = slider,
            hoursText = hours,
            currentTimeText = now,
            sleepHoursButton = dialog.Main,
            sleepToMorningButton = morning,
            sleepToEveningButton = evening,
        };
        slider.Changed += _ => panel.SetTimeToSleep();
        dialog.Close.Bind(dialog.Hide);
        return dialog.With(panel).Hidden();
    }

    public static Widget Asleep()
    {
        // The least width keeps the centred row from shifting when a time with narrower digits
        // comes up.
        var clock = Kit.Text(default, 56, Palette.Paper, isBold: true).AtLeast(170);
        var skip = Kit.Primary(Phrase.Of("life.skip"), icon: Icons.ArrowRight);
        var wake = Kit.Secondary(WordIDs.wakeUp.Text(), Key.Escape);
        var panel = new SleepStuffPanel { currentTimeText = clock, skipSleepButton = skip };
        // The wake button is bound here, while the skip button is only handed to the panel, as
        // skipSleepButton.
        var card = Kit.Card(
            Kit.Row(Kit.Icon(Icons.Sleep, VitalBars.SleepColour, 44), clock).Spaced(16).Justified(Align.Centre),
            Kit.Buttons(wake.Bind(panel.WakeUpButton), skip));
        // The HUD's corner is empty while the player sleeps, so its settings button stands in the same place.
        var settings = HudLayout.SettingsButton().At(Anchor.TopRight, Theme.Margin);
        return Kit.Overlay(card.Wide(480).At(Anchor.Bottom, Theme.Margin), settings)
            .Named("Asleep").Modal().With(panel).Hidden();
    }

    /// <summary>
    /// Adds to the slider's current value and checks no limits itself; the range of 1 to 12 is
    /// given where the slider is made.
    /// </summary>
    static Button Step(Slider slider, Picture icon, Key key, int hours) =>
        Kit.IconButton(icon, key).Bind(() => slider.Value += hours);

    /// <summary>
    /// The sum is cut to a whole hour first and then wrapped round midnight: 22.5 plus 8 is 30.5,
    /// cut to 30, and shows as 06:00. It is read from the clock as well as the slider, so it also
    /// moves on while the dialog stands open and time passes.
    /// </summary>
    static Label WakingHour(Slider hours) => Kit.Strong().With(
        new Readout(() => (int)(SkyClock.Instance.Hour + hours.Value) % 24, hour => $"{hour:00}:00"));
}
