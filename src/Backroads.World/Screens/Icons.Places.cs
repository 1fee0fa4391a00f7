/*
 * Draws the icons for places, trades and cars on the 24 by 24 grid. Where parts must stay distinct
 * in a single colour, a wider shape is cut first and the part is drawn inside the gap, so swapping
 * those calls would erase the part.
 */
namespace Backroads.World.Screens;

// Places and trades.
public static partial class Icons
{
    /// <summary>
    /// The doorway is cut to y 23, past the wall's foot at 20.5, so that it is open at the bottom.
    /// </summary>
    public static Icon House { get; } = New.Fill("M12 3L2.5 11.5H5v9h14v-9h2.5Z", 0.8f).Cut("M10.5 15h3v8h-3Z", 0.6f);

    public static Icon Church { get; } = New.Fill("M12 6C13 9 18 10 18 14Q18 16.5 15.5 17.5h-7Q6 16.5 6 14C6 10 11 9 12 6Z")
        .Fill("M8.5 19h7v3.5h-7Z", 0.3f).Line("M12 1v6M9.8 3.2h4.4", 1.5f);

    public static Icon Tree { get; } = New.Disc(12, 7.5f, 5.5f).Disc(7, 12, 4.6f).Disc(17, 12, 4.6f).Line("M12 12v9", 3);

    /// <summary>
    /// Strokes of 5 are cut along the sails' diagonals before sails of 2.8 are drawn, which leaves
    /// 1.1 clear on each side where they cross the tower.
    /// </summary>
    public static Icon Windmill { get; } = New.Fill("M10.5 11h3L16 22H8Z", 0.4f).CutLine("M5 2.5l14 14M19 2.5L5 16.5", 5)
        .Line("M5.5 3l13 13M18.5 3l-13 13", 2.8f);

    public static Icon Lighthouse { get; } = New.Fill("M12 2l2.5 3L16.5 22h-9L9.5 5Z", 0.5f).CutLine("M6 9h12M6 16l12-2", 1.5f)
        .Line("M2 3.5l4.5 1.5M2 9l4.5-1.5M22 3.5L17.5 5M22 9l-4.5-1.5", 1.5f);

    public static Icon Bed { get; } = New.Line("M2.5 5.5V19M21.5 15v4M3 15.5h18", 2.4f).Disc(7.3f, 10.5f, 2.3f)
        .Fill("M11.5 8.5H18q4 0 4 4V15H11.5Z", 0.6f);

    public static Icon Hotel { get; } =
        New.Fill("M5 5h14v14H5Z", 2.6f).CutLine("M8.5 7.5v9M15.5 7.5v9M8.5 12h7", 2.4f);

    /// <summary>
    /// The door opening is cut first, then filled with slats 2 thick and 3.5 apart, so gaps of 1.5
    /// show between them.
    /// </summary>
    public static Icon Garage { get; } = New.Fill("M12 3.5L2.5 8.5v12h19v-12Z", 0.8f).Cut("M6 11h12v12H6Z")
        .Line("M8 13.3h8M8 16.8h8M8 20.3h8", 2);

    public static Icon Shop { get; } = New.Line("M2 3.5h3L8 16h11")
        .Fill("M6.5 6.5h15l-2 6.5H8Z", 0.6f).Disc(9, 20.2f, 1.9f).Disc(17.5f, 20.2f, 1.9f);

    public static Icon Bakery { get; } = New.Fill("M3 17.5C-1 3 25 3 21 17.5Z", 1)
        .CutLine("M6.5 5.5L8 11.5M11 4.5l1.5 6.5M15.5 5l1.5 6.5", 1.5f);

    /// <summary>
    /// The first cut takes off everything above y 2.5 and squares the two ends of the bend. The
    /// second parts the tips from the rest.
    /// </summary>
    public static Icon Scrap { get; } = New.Line("M6 3v10c0 8 12 8 12 0V3", 5.5f)
        .Cut("M0-2h24v4.5H0Z").CutLine("M0 7.2h24", 1.4f);

    public static Icon Bin { get; } = New.Fill("M6 9.5h12L17 21H7Z", 0.9f).Line("M4 5.5h16M10 3.2h4")
        .CutLine("M10 12v6.5M14 12v6.5", 1.4f);

    public static Icon Cargo { get; } = New.Fill("M12 2l9 4.5v11L12 22l-9-4.5v-11Z", 0.6f)
        .CutLine("M2 6.3l10 5l10-5M12 11.3V24M7 4l10 5", 1.3f);

    public static Icon Cafe { get; } = New.Fill("M4 6h12v6c0 7-12 7-12 0Z", 0.8f)
        .Line("M16 7h2c4 0 4 5.5 0 5.5h-2M3 20.8h16", 2);

    public static Icon Fridge { get; } = New.Fill("M7 3h10v18H7Z", 1.5f).CutLine("M4 9.5h16M9 4.5V6.5M9 12.5v3", 1.4f);

    public static Icon Door { get; } = New.Fill("M7 3.5h10V20H7Z", 1).Line("M3.5 21h17", 2).CutDisc(14.5f, 12.5f, 1.3f);

    /// <summary>
    /// The clasp comes after the seam at y 13.5 is cut, so that it bridges the seam.
    /// </summary>
    public static Icon Briefcase { get; } = New.Fill("M4 9h16v10H4Z", 1.8f).Line("M8.5 7.5V4h7v3.5", 1.9f)
        .CutLine("M1 13.5h22", 1.3f).Line("M12 12.5v2.2", 3);

    public static Icon Council { get; } = New.Fill("M12 2.5L3 7.5v.8h18v-.8Z", 0.6f)
        .Line("M5.5 11.5v6M10 11.5v6M14 11.5v6M18.5 11.5v6M3 20.8h18");

    public static Icon Hammer { get; } = New.Line("M4 20l9.5-9.5", 3.2f).Fill("M9.5 5l4-2.5L21.5 10.5l-3 3.5Z", 0.8f);

    public static Icon Tag { get; } = New.Fill("M4 4h7.5L21 13.5L13.5 21L4 11.5Z", 1.3f).CutDisc(7.8f, 7.8f, 1.8f);

    public static Icon Bulb { get; } = New.Disc(12, 9, 7).Fill("M8 13h8l-1 4H9Z", 0.4f).Line("M10 20.5h4", 2.6f);

    /// <summary>
    /// The folds are cut at x 9 and 15, where the outline changes direction. Move the two together.
    /// </summary>
    public static Icon Map { get; } = New.Fill("M2.5 6L9 3.5l6 2.5l6.5-2.5V18L15 20.5L9 18l-6.5 2.5Z", 0.6f)
        .CutLine("M9 2v18M15 4v18", 1.3f);

    /// <summary>
    /// At y 13.7 the disc is about 6.2 wide to each side and the point below it 5.5, so the join
    /// does not show. The hole is cut last.
    /// </summary>
    public static Icon Pin { get; } = New.Disc(12, 9.5f, 7.5f).Fill("M6.5 13.7h11L12 22Z", 0.5f).CutDisc(12, 9.5f, 3);

    /// <summary>
    /// Windows and lamps are cut after the body and wheels are drawn.
    /// </summary>
    public static Icon Car { get; } = New.Fill("M3.5 12L6.5 5.5h11l3 6.5v4.5h-17Z", 1.4f)
        .Line("M5.5 16v3M18.5 16v3", 3.6f).Cut("M7.5 6.5h9l1.5 3.7H6Z", 0.3f)
        .CutDisc(6.3f, 14, 1.5f).CutDisc(17.7f, 14, 1.5f);

    /// <summary>
    /// Arches of 3.8 are cut from the body before wheels of 2.6 are drawn, leaving a gap of 1.2 all
    /// round.
    /// </summary>
    public static Icon Truck { get; } = New.Fill("M2 5.5h11V16H2ZM15.5 9H19l3 4v3h-6.5Z", 0.7f)
        .CutDisc(6.5f, 17.5f, 3.8f).CutDisc(18, 17.5f, 3.8f).Disc(6.5f, 17.5f, 2.6f).Disc(18, 17.5f, 2.6f);

    public static Icon Fuel { get; } = New.Fill("M5 4h8v16H5Z", 1.4f).Cut("M6.5 5.5h5v4h-5Z", 0.4f)
        .Line("M2.5 21h13M14 13h3v4c0 3 4 3 4 0V8.5L18 5.5", 1.8f);

    /// <summary>
    /// The jaw is a slot 4 wide, cut from just off the disc's centre out past its edge to the upper
    /// right.
    /// </summary>
    public static Icon Wrench { get; } = New.Line("M4.5 19.5L14 10", 4.4f).Disc(16, 8, 6).CutLine("M16.5 7.5L23 1", 4);

    public static Icon Wheel { get; } = New.Line("O12 12 9.3M3 11.5q9-3 18 0M12 12v9", 2.4f).Disc(12, 12, 3.2f);

    /// <summary>
    /// The needle starts at (12, 14), the hub's centre, so the hub covers its end.
    /// </summary>
    public static Icon Speed { get; } = New.Line("M5 19C-2 10 6 4 12 4C18 4 26 10 19 19M12 14l4.5-5").Disc(12, 14, 2.6f);

    public static Icon Headlight { get; } =
        New.Fill("M12.5 5.5c12 0 12 13 0 13Z", 0.8f).Line("M2.5 7h6M2.5 12h6M2.5 17h6", 2);

    public static Icon Shield { get; } = New.Fill("M12 2.5l8 3V11q0 7.5-8 10.5Q4 18.5 4 11V5.5Z", 0.7f);

    public static Icon Handbrake { get; } = New.Line("O12 12 9.5M9.8 17V7.3h2.7c4 0 4 5.7 0 5.7H10", 2.1f);
}
