namespace Backroads.World.Screens;

/// <summary>The look of every screen: dark glass, paper-white letters and one amber accent.</summary>
public static class Theme
{
    /// <summary>From the window's edge to what sits along it.</summary>
    public const float Margin = 20;

    public const float Gap = 10;

    static readonly Skin AmberKey = new(Palette.Amber, 7);
    static readonly Skin PaleKey = new(Palette.Paper.Faded(0.16f), 7);
    static readonly Skin DarkKey = new(Palette.Ink.Faded(0.16f), 7);

    /// <summary>What lies over the view during play.</summary>
    public static readonly Skin Glass = new(Palette.Ink.Faded(0.84f), 12);

    public static readonly Skin Sheet = new(0x262E48, 18)
    {
        FadesTo = Palette.Ink,
        Border = Palette.Paper.Faded(0.1f),
        BorderWidth = 1,
        Shadow = 22,
    };

    /// <summary>A group within a sheet.</summary>
    public static readonly Skin Inset = new(Palette.Paper.Faded(0.06f), 12);

    /// <summary>Behind the photo of a model.</summary>
    public static readonly Skin Studio = new(0x5C84B8, 12) { FadesTo = 0xD8DCCC };

    /// <summary>Behind a trophy.</summary>
    public static readonly Skin Podium = new(0x3A4C8C, 12) { FadesTo = 0x8C4C78 };

    /// <summary>Over the view behind a dialog.</summary>
    public static readonly Skin Veil = new((Palette.Ink * 0.5f).Faded(0.55f));

    public static readonly ButtonLook Primary =
        new(new Skin(0xFFD878, 11) { FadesTo = 0xF6B844 }, Palette.Ink, DarkKey, Palette.Ink);

    public static readonly ButtonLook Secondary =
        new(new Skin(Palette.Paper.Faded(0.1f), 11), Palette.Paper, PaleKey, Palette.Paper);

    /// <summary>The chosen one among secondary buttons.</summary>
    public static readonly ButtonLook Chosen = Secondary with
    {
        Skin = new Skin(Palette.Amber.Faded(0.14f), 11) { Border = Palette.Amber, BorderWidth = 2 },
        Ink = Palette.Amber,
    };

    public static readonly ButtonLook Danger = Secondary with { Skin = new Skin(0xD8485A, 11) { FadesTo = 0xB8384A } };

    public static readonly ButtonLook Hud = new(Glass, Palette.Paper, AmberKey, Palette.Ink) { Padding = new(12, 9) };

    public static readonly ButtonLook Small = Secondary with { TextSize = 14, Padding = new(8, 5), MinHeight = 36 };
}
