/*
 * Keeps one slider per stat and lays them out as a card for the player on foot. Card puts the same
 * slider instances into its rows, so setting a slider's Value moves the bar and changes the figure
 * beside it. The notice and the two lamps are built anew at each call and start hidden, so the
 * caller has to keep the widget it gets in order to show it.
 */
namespace Backroads.World.Activities.Life;

/// <summary>The four life stats on foot, and the warnings that stand in for them at the wheel.</summary>
sealed class VitalBars
{
    public static readonly Paint SleepColour = 0xA89CF4;

    public Slider Health { get; } = Kit.Bar(Palette.Danger);

    public Slider Satiety { get; } = Kit.Bar(Palette.Orange);

    public Slider Stamina { get; } = Kit.Bar(Palette.Good);

    public Slider Tiredness { get; } = Kit.Bar(SleepColour);

    public static Widget HungerNotice() =>
        Kit.Toast(Icons.Food, Palette.Orange, Kit.Strong(WordIDs.hungerNotification.Text())).Hidden();

    public static Widget HungerLamp() => Kit.Chip(Icons.Food, Palette.Orange, Kit.Body(Phrase.Of("life.hungry"))).Hidden();

    public static Widget HealthLamp() => Kit.Chip(Icons.Heart, Palette.Danger, Kit.Body(Phrase.Of("life.weak"))).Hidden();

    public Column Card() => Kit.Card(
        Meter(Icons.Heart, WordIDs.health.Text(), Health),
        Meter(Icons.Food, WordIDs.hunger.Text(), Satiety),
        Meter(Icons.Stamina, WordIDs.stamina.Text(), Stamina),
        Meter(Icons.Sleep, Phrase.Of("life.tiredness"), Tiredness)).Spaced(6).Wide(230);

    /// <summary>
    /// The figure is read back from the slider and rounded, so a Value of 72.6 shows as 73 while
    /// the bar keeps the fraction.
    /// </summary>
    static Row Meter(Picture icon, Phrase name, Slider bar) =>
        Kit.Meter(icon, name, bar, Kit.Caption().With(new Readout(() => (int)Round(bar.Value), points => $"{points}")));
}
