/*
 * Gives touch controls one round, see-through look that turns amber while down; Round applies it
 * to buttons, and Idle also serves the stick.
 */
namespace Backroads.World.Screens;

/// <summary>The look of the controls that only a touch screen shows.</summary>
static class TouchButtons
{
    public static readonly Skin Idle = new(Palette.Ink.Faded(0.45f), Skin.Round)
    {
        Border = Palette.Paper.Faded(0.4f),
        BorderWidth = 2,
    };

    /// <summary>
    /// Must stay below Idle, because static fields are set in the order they are written.
    /// </summary>
    static readonly Skin Down = Idle with { Fill = Palette.Amber.Faded(0.7f) };

    public static TouchButton Round(Picture icon, float size, bool latches = false) =>
        new TouchButton { Skin = Idle, DownSkin = Down, Latches = latches }
            .Sized(size, size).Holding(Kit.Icon(icon, size: size / 2));
}
