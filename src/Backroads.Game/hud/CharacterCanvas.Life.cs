/*
 * Switches the eating and sleeping panels. The entrance button opens cafePanel for both a café and
 * a refrigerator, and sleepPanel for a bed.
 */
namespace Backroads.Game.Hud;

// Eating and sleeping.
public sealed partial class CharacterCanvas
{
    public required Widget cafePanel { get; init; }

    public required Widget sleepPanel { get; init; }

    public required Widget sleepStuffPanel { get; init; }

    public void ActiveCafePanel(bool isActive) => cafePanel.Show(isActive);

    public void ActiveSleepPanel(bool isActive) => sleepPanel.Show(isActive);

    public void ActiveSleepStuffPanel(bool isActive) => sleepStuffPanel.Show(isActive);
}
