/*
 * Makes a car's four ratings as a pair: a sheet through which values are set, and a column of
 * meters to put on screen. Both hold the same bars and texts, so writing to the sheet changes what
 * the column shows.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Screens;

/// <summary>A car's ratings, as the showroom and the garage show them.</summary>
static class CarSheets
{
    public static (CarSheet Sheet, Column Meters) Build(Label name)
    {
        // The name label belongs to the caller and is not in the column, so the caller must place
        // it.
        var sheet = new CarSheet
        {
            carNameText = name,
            speedText = Strong(),
            controlText = Strong(),
            durabilityText = Strong(),
            fuelTankText = Strong(),
            speedSlider = Bar(Palette.Danger),
            controlSlider = Bar(Palette.Info),
            durabilitySlider = Bar(Palette.Good),
            fuelTankSlider = Bar(Palette.Amber),
        };
        return (sheet, Column(
            Meter(Icons.Speed, WordIDs.carSpeed.Text(), sheet.speedSlider, sheet.speedText),
            Meter(Icons.Wheel, WordIDs.carControl.Text(), sheet.controlSlider, sheet.controlText),
            Meter(Icons.Shield, WordIDs.carDurability.Text(), sheet.durabilitySlider, sheet.durabilityText),
            Meter(Icons.Fuel, WordIDs.carFuelTank.Text(), sheet.fuelTankSlider, sheet.fuelTankText)).Spaced(4));
    }
}
