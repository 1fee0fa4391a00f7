/*
 * Draws the icons for the player's state, actions and rewards on the same 24 by 24 grid as the
 * controls. Shapes are mostly joined from overlapping fills, discs and strokes, with details cut
 * out afterwards, so the order within a chain is part of the drawing.
 */
namespace Backroads.World.Screens;

// The player, their needs and what they do.
public static partial class Icons
{
    public static Icon Money { get; } = New.Disc(12, 12, 10.5f)
        .CutLine("M10 17.5V6.8h3c4 0 4 5.6 0 5.6H7.8M7.8 15.2H13", 1.8f);

    /// <summary>
    /// Control points at x -4 and 28 lie off the grid, but the curves themselves reach only to
    /// about 3.4 and 20.6.
    /// </summary>
    public static Icon Heart { get; } =
        New.Fill("M12 20.5C-4 10 6-1.5 12 7.5C18-1.5 28 10 12 20.5Z", 0.8f);

    public static Icon Food { get; } = New.Fill("M3 12.5h18q0 5.5-5.5 7.5v1h-7v-1Q3 18 3 12.5Z", 0.7f)
        .Line("M7.5 9c-2-2 2-3 0-5M12 9c-2-2 2-4 0-6M16.5 9c-2-2 2-3 0-5", 1.6f);

    public static Icon Stamina { get; } = New.Fill("M14 2L5 13.5h6L10 22l9-11.5h-6Z", 0.7f);

    /// <summary>
    /// The cut disc sits up and to the right of the first, which leaves a crescent thickest at the
    /// lower left.
    /// </summary>
    public static Icon Sleep { get; } = New.Disc(12, 12, 9.5f).CutDisc(17, 7.5f, 7.5f);

    /// <summary>
    /// At y 11.5 the triangle is 5.5 wide to each side and the disc about 6.1, so the triangle's
    /// corners stay hidden inside the disc.
    /// </summary>
    public static Icon Drop { get; } = New.Fill("M12 2.5L6.5 11.5h11Z", 0.6f).Disc(12, 15, 7);

    public static Icon Person { get; } = New.Disc(12, 7, 4.5f).Fill("M4.5 21c0-9 15-9 15 0Z", 0.8f);

    public static Icon Run { get; } = New.Disc(15.5f, 4, 2.5f)
        .Line("M6 10.5l3-2.5l4.5.5l3 4h3.5M13.5 8.5L11 14l4 3l-1 4.5M11 14l-2.5 4H4", 2.5f);

    public static Icon Jump { get; } = New.Line("M6 9l6-6l6 6M12 3.5V16M5 21h14", 2.6f);

    /// <summary>
    /// The dots are 4.2 apart, centred on x 12.
    /// </summary>
    public static Icon Talk { get; } = New.Fill("M5 6h14v9h-8l-4 5v-5H5Z", 2.2f)
        .CutDisc(7.8f, 10.5f, 1.3f).CutDisc(12, 10.5f, 1.3f).CutDisc(16.2f, 10.5f, 1.3f);

    public static Icon Hand { get; } = New.Fill("M8.5 13.5H19V16q0 5-5 5q-4 0-5.5-3Z", 1.3f)
        .Line("M8.5 14V5M12 13V3M15.5 13V4M19 14V7M9 18.5L3.8 12.5", 2.6f);

    public static Icon Throw { get; } = New.Disc(17, 7, 4.8f).Line("M3 15q2-5 6-7M5.5 21q1-6 6-9.5M12 21q.5-4 3-6", 2);

    /// <summary>
    /// The jaw overlaps the disc, and the eyes and the gaps between teeth are cut after both are
    /// joined.
    /// </summary>
    public static Icon Skull { get; } = New.Disc(12, 10.5f, 8.8f).Fill("M8 16h8v5H8Z", 1)
        .CutDisc(8.5f, 11.5f, 2.3f).CutDisc(15.5f, 11.5f, 2.3f).CutLine("M10.3 19v4M13.7 19v4", 1.2f);

    public static Icon Star { get; } =
        New.Fill("M12 3l2.8 6l6.5.8l-4.8 4.5l1.3 6.4L12 17.5l-5.8 3.2l1.3-6.4l-4.8-4.5L9.2 9Z", 1);

    public static Icon Cup { get; } = New.Fill("M7 3h10v6c0 7-10 7-10 0Z", 0.7f)
        .Line("M7 5H3q0 6 5 6.5M17 5h4q0 6-5 6.5", 1.7f).Line("M12 14v6M8 20.5h8", 2.6f);

    /// <summary>
    /// A disc of 7.8 is cut from the ribbon before one of 6.6 is drawn, which keeps a gap of 1.2
    /// between ribbon and medal.
    /// </summary>
    public static Icon Medal { get; } = New.Fill("M5 2h4l3 5l3-5h4l-5 9h-4Z", 0.3f)
        .CutDisc(12, 15.5f, 7.8f).Disc(12, 15.5f, 6.6f).CutLine("O12 15.5 3.5", 1.2f);

    public static Icon Flag { get; } = New.Line("M5 3v18.5").Fill("M5 4c5-3 9 3 15 0v10c-6 3-10-3-15 0Z", 0.4f);

    /// <summary>
    /// The seams start at 1, outside the disc's edge at 2, so that they cut right through the rim.
    /// </summary>
    public static Icon Ball { get; } = New.Disc(12, 12, 10)
        .CutLine("M12 1v22M1 12h22M4 4.5q7 7.5 0 15M20 4.5q-7 7.5 0 15", 1.2f);

    public static Icon Balloon { get; } =
        New.Fill("M12 17C2 12 4 1.5 12 1.5C20 1.5 22 12 12 17l-1.5 2h3Z").Line("M12 19q-2 2 0 3.5", 1.3f);

    public static Icon Quest { get; } = New.Line("M12 4v9.5", 4.4f).Disc(12, 20, 2.5f);

    /// <summary>
    /// The pages mirror each other about x 12 and leave 3 between them for the spine.
    /// </summary>
    public static Icon Book { get; } = New.Fill("M2.5 5q4-2 8 .5v14.5q-4-2.5-8-.5ZM21.5 5q-4-2-8 .5V20q4-2.5 8-.5Z", 0.6f);

    /// <summary>
    /// The ribbon is a gap cut down the box. The bow is drawn after it, or the cut would split the
    /// bow.
    /// </summary>
    public static Icon Gift { get; } = New.Fill("M3 8h18v3H3ZM5 14h14v7H5Z", 0.7f).CutLine("M12 7v16", 1.8f)
        .Line("M12 7C4 7 8-1 12 7C16-1 20 7 12 7", 1.6f);

    public static Icon CarKey { get; } = New.Line("O7.5 16.5 4M10.5 13.5L20 4M17.5 6.5l3 3M14.5 9.5l2 2", 2.5f);
}
