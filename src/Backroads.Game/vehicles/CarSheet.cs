/*
 * Prints a car's name and ratings for the garage panel and the showroom panel, each of which holds
 * a sheet. They call SetSlidersRange once on waking, and then Describe for each car they put on
 * show.
 */
namespace Backroads.Game.Vehicles;

/// <summary>A car's name and its four ratings, each as a figure and a bar.</summary>
public sealed class CarSheet
{
    const float FullControl = 40;
    const float FullDurability = 80;
    const float FullTankLitres = 80;

    public required Label carNameText { get; init; }

    public required Label speedText { get; init; }

    public required Label controlText { get; init; }

    public required Label durabilityText { get; init; }

    public required Label fuelTankText { get; init; }

    public required Slider speedSlider { get; init; }

    public required Slider controlSlider { get; init; }

    public required Slider durabilitySlider { get; init; }

    public required Slider fuelTankSlider { get; init; }

    /// <summary>
    /// Only the speed scale is the caller's: with 250 in the garage and 200 in the showroom, a car
    /// of 150 km/h is set against different maxima.
    /// </summary>
    public void SetSlidersRange(float fullSpeedKmh) =>
        (speedSlider.Max, controlSlider.Max, durabilitySlider.Max, fuelTankSlider.Max) =
            (fullSpeedKmh, FullControl, FullDurability, FullTankLitres);

    public void Describe(CarStats stats)
    {
        carNameText.Text = Phrase.Of(stats.carName);
        Rate(speedText, speedSlider, stats.car.Tuning.TopSpeedKmh);
        Rate(controlText, controlSlider, stats.carControl);
        Rate(durabilityText, durabilitySlider, stats.maxHealth);
        Rate(fuelTankText, fuelTankSlider, stats.car.fuelTankCapacity);
    }

    /// <summary>
    /// The figure is rounded and the bar is not: 54.6 prints as 55.
    /// </summary>
    static void Rate(Label figure, Slider bar, float value) => (figure.Text, bar.Value) = ($"{value:0}", value);
}
