/*
 * Builds two widget trees and hands their parts to the components that drive them. Each bar, label
 * or button is one object used twice, placed in the layout and given to the component, so a change
 * made by the component shows on the screen.
 */
namespace Backroads.World.Vehicles;

/// <summary>The parts of the in-car HUD that belong to the car itself.</summary>
static class CarWidgets
{
    /// <summary>The controls sit above the gauges and the small map.</summary>
    const float Raised = -220;

    public static Widget DamagePanel()
    {
        var bar = Kit.Bar(Palette.Danger);
        var left = Kit.Strong();
        var lost = Kit.Figure().Coloured(Palette.Danger);
        var panel = new DamagePanel
        {
            carHealthSlider = bar,
            currentHealthPercentText = left,
            currentDamagePercentText = lost,
        };
        // The growing label takes up the spare width and pushes the lost percentage to the end of
        // the row.
        return Kit.Card(
                Kit.Row(Kit.Icon(Icons.Shield, Palette.Danger), left.Growing(), lost),
                bar.High(6))
            .Named("Damage")
            .With(panel)
            .Hidden();
    }

    /// <summary>Pedals at the right, and at the left whatever steers in the chosen scheme.</summary>
    public static Widget TouchControls()
    {
        var left = TouchButtons.Round(Icons.ArrowLeft, 100).Named("Left");
        var right = TouchButtons.Round(Icons.ArrowRight, 100).Named("Right");
        var wheel = new TouchWheel { Picture = Icons.Wheel, Tint = Palette.Paper, Skin = TouchButtons.Idle };
        // Of the pedals, this one alone is made to latch.
        var gas = TouchButtons.Round(Icons.ArrowUp, 104, latches: true).Named("Gas");
        var brake = TouchButtons.Round(Icons.ArrowDown, 88).Named("Brake");
        var handbrake = TouchButtons.Round(Icons.Handbrake, 68).Named("Handbrake");
        // The negative shift moves both rows up from the bottom anchors.
        var controls = Kit.Overlay(
            Kit.Row(left, right, wheel.Sized(190, 190)).Spaced(18).At(Anchor.BottomLeft, 30).Shifted(0, Raised),
            Kit.Row(handbrake, brake, gas).Spaced(16).At(Anchor.BottomRight, 30).Shifted(0, Raised));
        // Only the inner overlay is hidden. TouchDriving sits on the outer one, which stays shown,
        // so it is not hidden along with the controls it holds.
        return Kit.Overlay(controls.Hidden()).Layered(-1).With(new TouchDriving
        {
            Controls = controls,
            Gas = gas,
            Brake = brake,
            Handbrake = handbrake,
            Left = left,
            Right = right,
            Wheel = wheel,
        });
    }
}
