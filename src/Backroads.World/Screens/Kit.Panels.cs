namespace Backroads.World.Screens;

public static partial class Kit
{
    /// <summary>A sheet in the middle of a veiled screen. It frees the cursor and blocks all beneath it.</summary>
    /// <param name="action">The text of the main button, or default for none.</param>
    public static Dialog Dialog(Phrase title, Picture? icon, Phrase action, params IEnumerable<Widget> content)
    {
        var dialog = new Dialog(title, icon, action, content).Skinned(Theme.Veil).Modal();
        dialog.Sheet.Wide(480).At(Anchor.Centre);
        return dialog;
    }

    /// <summary>A card at the right that comes up by itself during play, and is answered by key.</summary>
    public static Dialog Offer(Phrase title, Picture? icon, Phrase action, params IEnumerable<Widget> content)
    {
        var offer = new Dialog(title, icon, action, content);
        offer.Sheet.Wide(370).Padded(18).At(Anchor.Right).Shifted(0, -50);
        offer.Title.Size = 19;
        return offer;
    }

    /// <summary>A pane of glass over the view.</summary>
    public static Column Card(params IEnumerable<Widget> content) =>
        Column(content).Spaced(8).Padded(14, 12).Skinned(Theme.Glass).Named("Card");

    /// <summary>A group within a dialog.</summary>
    public static Column Inset(params IEnumerable<Widget> content) =>
        Column(content).Padded(14, 12).Skinned(Theme.Inset).Named("Inset");

    /// <summary>The head of a result: a trophy in a pool of light, and beside it what was won.</summary>
    public static Row Podium(Widget trophy, float size, params IEnumerable<Widget> lines)
    {
        var light = new Drawing((painter, box) =>
        {
            for (int ring = 0; ring < 3; ring++)
                painter.Box(box.Inset(ring * size / 9), Palette.Amber.Faded(0.09f), Skin.Round);
        });
        return Row(Overlay(light, trophy).Sized(size, size), Column(lines).Spaced(4).Justified(Align.Centre).Growing())
            .Padded(16, 10).Skinned(Theme.Podium);
    }

    /// <summary>One line on glass: an icon and a figure or two.</summary>
    public static Row Chip(Picture icon, Paint colour, params IEnumerable<Widget> content) =>
        Row([Icon(icon, colour), .. content]).Padded(14, 8).AtLeast(0, 44).Skinned(Theme.Glass).Named("Chip");

    /// <summary>A notice at the top of the screen.</summary>
    public static Row Toast(Picture icon, Paint colour, params IEnumerable<Widget> lines) =>
        Row(Badge(icon, colour, 38), Column(lines).Spaced(0))
            .Spaced(12).Padded(new Edges(10, 10, 20, 10)).AtMost(520).Skinned(Theme.Glass)
            .At(Anchor.Top, 96).Named("Toast");

    /// <summary>A word across the corner of a photo.</summary>
    public static Row Ribbon(Phrase text) => Row(Text(text, 14, Palette.Ink, isBold: true))
        .Padded(10, 4).Skinned(new Skin(Palette.Amber, 8)).At(Anchor.BottomLeft, 8);

    /// <summary>A name at the left and its value at the right.</summary>
    public static Row Stat(Picture? icon, Phrase name, Widget value)
    {
        var row = icon is null ? Row() : Row(Icon(icon, Palette.Mist, 20));
        return row.Holding(Body(name).Coloured(Palette.Mist).Growing(), value);
    }

    /// <summary>An icon in the bar's colour, with a name and a value above the bar.</summary>
    public static Row Meter(Picture icon, Phrase name, Slider bar, Label? value = null) => Row(
        Icon(icon, bar.Colour),
        Column(Row(Text(name, 14, Palette.Paper).Growing(), value ?? Caption()), bar.High(6)).Spaced(3).Growing());
}
