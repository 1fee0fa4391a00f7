/*
 * Draws the icons for controls and notices from path strings on a grid of 24 by 24, once, when the
 * class is initialised. The calls in a chain apply in order: a cut takes away only what is already
 * there, and whatever is drawn after it stays whole.
 */
namespace Backroads.World.Screens;

// What buttons and notices say without words.
public static partial class Icons
{
    public static Icon Arrowhead { get; } = new Icon().Fill("M12 4L21 19L12 15L3 19Z", 1);

    /// <summary>
    /// Shared by the cross, plus, minus and arrows, so that they look equally heavy side by side.
    /// </summary>
    const float Stroke = 2.8f;

    public static Icon Check { get; } = New.Line("M4.5 12.5l5 5.5l10-11.5", 3.2f);

    public static Icon Cross { get; } = New.Line("M6 6l12 12M18 6L6 18", Stroke);

    public static Icon Plus { get; } = New.Line("M12 5v14M5 12h14", Stroke);

    public static Icon Minus { get; } = New.Line("M5 12h14", Stroke);

    /// <summary>
    /// The arrows mirror each other about 12: x runs 15, 8, 15 here and 9, 16, 9 in ArrowRight.
    /// Change them together.
    /// </summary>
    public static Icon ArrowLeft { get; } = New.Line("M15 5l-7 7l7 7", Stroke);

    public static Icon ArrowRight { get; } = New.Line("M9 5l7 7l-7 7", Stroke);

    public static Icon ArrowUp { get; } = New.Line("M5 15l7-7l7 7", Stroke);

    public static Icon ArrowDown { get; } = New.Line("M5 9l7 7l7-7", Stroke);

    public static Icon Play { get; } = New.Fill("M7.5 5L19 12L7.5 19Z", 1.4f);

    public static Icon Restart { get; } =
        New.Line("M19.5 15C16 24 2 20 4 10.5C6 3 15 2 19.5 9M20.5 3.5v6h-6", 2.5f);

    public static Icon Exit { get; } = New.Line("M10 4H4v16h6M10 12h11M16.5 7.5L21 12l-4.5 4.5", 2.4f);

    /// <summary>
    /// Three bars through the centre make six teeth, and the hole is cut last so that it goes
    /// through the bars too.
    /// </summary>
    public static Icon Gear { get; } = New.Disc(12, 12, 7.4f)
        .Line("M12 3.7v16.6M4.8 7.85l14.4 8.3M4.8 16.15l14.4-8.3", 4.6f).CutDisc(12, 12, 3.3f);

    public static Icon Lock { get; } = New.Line("M8 11V7.5c0-6 8-6 8 0V11").Fill("M6 12h12v8H6Z", 1.6f)
        .CutLine("M12 14.5v3", 2.2f);

    public static Icon Clock { get; } = New.Disc(12, 12, 10).CutLine("M12 6.5V12l4 2.5", 2.1f);

    public static Icon Camera { get; } = New.Fill("M3.5 8.5h4l2-3h5l2 3h4v10h-17Z", 1.6f)
        .CutDisc(12, 13, 4.6f).Disc(12, 13, 2.8f);

    public static Icon Advert { get; } = New.Fill("M4 6.5h16v11H4Z", 2.2f).Cut("M10 8.8l5.5 3.2l-5.5 3.2Z", 0.4f);

    public static Icon Warning { get; } =
        New.Fill("M12 4L3 19.5h18Z", 1.6f).CutLine("M12 9v4.5", 2.3f).CutDisc(12, 17.3f, 1.4f);

    public static Icon Info { get; } = New.Disc(12, 12, 10).CutLine("M12 11.5V17", 2.4f).CutDisc(12, 7.4f, 1.5f);

    public static Icon Music { get; } =
        New.Line("M9 18V5.5l11-2V16M9 8l11-2").Disc(6.6f, 18, 3.5f).Disc(17.6f, 16, 3.5f);

    /// <summary>
    /// O is a circle given by its centre and radius, here 9.5, so the meridians start at y 2.5 on
    /// its rim.
    /// </summary>
    public static Icon Globe { get; } =
        New.Line("O12 12 9.5M3 12h18M12 2.5c-6 5-6 14 0 19c6-5 6-14 0-19", 1.8f);

    /// <summary>
    /// The body is one stroke 13 wide. The wheel is cut from y 6, above the line's start at 8.5, so
    /// it relies on the stroke's cap.
    /// </summary>
    public static Icon Mouse { get; } = New.Line("M12 8.5v7", 13).CutLine("M12 6v4", 2);

    public static Icon Phone { get; } = New.Line("M7 3h10v18H7ZM11 17.5h2", 2.2f);

    /// <summary>
    /// Four strokes through the centre become eight rays once the disc of 7 is cut, and the smaller
    /// disc leaves a gap of 2.2.
    /// </summary>
    public static Icon Sun { get; } = New.Line("M12 2v20M2 12h20M5 5l14 14M19 5L5 19", 2)
        .CutDisc(12, 12, 7).Disc(12, 12, 4.8f);
}
