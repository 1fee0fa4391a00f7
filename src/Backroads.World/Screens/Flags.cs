/*
 * Draws flags on a field 36 by 24. Fills run 1 past the field on the outside, and Trimmed then
 * cuts everything back to one rounded outline, so no seam shows at the rim.
 */
namespace Backroads.World.Screens;

/// <summary>The flags of the five languages.</summary>
public static class Flags
{
    const int Red = 0xD8323C;
    const int White = 0xFFFFFF;
    const int Blue = 0x24449C;

    /// <summary>
    /// Order matters: each red stroke lies on a wider one and leaves a rim of it, (7.6 - 4.4) / 2 =
    /// 1.6 along the upright cross.
    /// </summary>
    public static Icon English { get; } = Trimmed(Field(Blue)
        .Line("M0 0l36 24M36 0L0 24", 4.6f).Line("M0 0l36 24M36 0L0 24", 1.8f, Red)
        .Line("M18 0v24M0 12h36", 7.6f).Line("M18 0v24M0 12h36", 4.4f, Red));

    public static Icon French { get; } =
        Trimmed(Field(White).Fill("M-1-1h13v26H-1Z", 0, Blue).Fill("M24-1h13v26H24Z", 0, Red));

    public static Icon German { get; } = Bands(0x101012, Red, 0xFFCC28, outerHeight: 8);

    public static Icon Russian { get; } = Bands(White, Blue, Red, outerHeight: 8);

    public static Icon Spanish { get; } = Bands(Red, 0xFFCC28, Red, outerHeight: 6);

    static Icon Field(Paint colour) => new Icon(36).Fill("M-1-1h38v26H-1Z", 0, colour);

    /// <summary>
    /// The middle band is the field left bare: an outer height of 8 gives 8, 8, 8 and 6 gives 6,
    /// 12, 6.
    /// </summary>
    static Icon Bands(Paint top, Paint middle, Paint bottom, int outerHeight) => Trimmed(Field(middle)
        .Fill($"M-1-1h38V{outerHeight}H-1Z", 0, top)
        .Fill($"M-1 25h38V{24 - outerHeight}H-1Z", 0, bottom));

    /// <summary>
    /// The inner outline is a hole in the cut, so only the surround and the corners go.
    /// </summary>
    static Icon Trimmed(Icon flag) => flag.Cut("M-9-9h54v42H-9ZM3 0h30q3 0 3 3v18q0 3-3 3H3q-3 0-3-3V3q0-3 3-3Z");
}
