/*
 * Builds the settings dialog, hidden until its caller shows it. Controls makes one ControlPanel
 * that owns the sensitivity slider and the three scheme items; Build places those widgets in the
 * dialog, binds the tiles to the panel's methods and attaches the panel to the page. The volume
 * slider has its own MusicVolume component instead.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Screens;

/// <summary>The settings: volume, language and controls, beside the list of the keys.</summary>
static class SettingsPage
{
    const float SlowestLook = 0.2f;
    const float FastestLook = 2.5f;

    /// <param name="close">What its close and continue buttons do.</param>
    public static Dialog Build(TouchRig rig, Action close)
    {
        var volume = Slider().Named("Volume");
        var controls = Controls(rig);
        var choices = Column(
            Inset(Titled(Icons.Music, WordIDs.musicVolume), volume)
                .Spaced(4).With(new MusicVolume { musicVolumeSlider = volume }),
            Inset(Row(Titled(Icons.Globe, WordIDs.language).Growing(), LanguageSelector.Build().Wide(250))),
            Inset(Titled(Icons.Mouse, WordIDs.controlSensitivity), controls.sensSlider).Spaced(4),
            Inset(Titled(Icons.Phone, Phrase.Of("settings.scheme")), Buttons(
                Tile(controls.touchScreen, controls.SwitchControlToTouchScreen),
                Tile(controls.gyro, controls.SwitchControlToGyroscope),
                Tile(controls.wheel, controls.SwitchCoontrolToSteeringWheel))));
        var columns = Row(choices.Growing()).Spaced(14);
        // The key list is of use only with a keyboard, so a touch screen leaves it out and the
        // dialog narrows from 1100 to 680.
        if (!Runtime.Host.IsTouch)
            columns.Add(KeyList.Build().Wide(570)).AlignY = Align.Stretch;

        var idea = Secondary(WordIDs.suggestIdea.Text(), icon: Icons.Bulb)
            .With(new OpenURLBtn { url = Runtime.Host.Settings.Links.GetValueOrDefault(Link.Store) });
        var page = Dialog(WordIDs.settings.Text(), Icons.Gear, WordIDs.isContinue.Text(), columns)
            .WithWidth(Runtime.Host.IsTouch ? 680 : 1100)
            .WithButtons(idea, Secondary(Phrase.Of("settings.quit"), icon: Icons.Exit).Bind(Runtime.Host.Quit));
        // Closing and continuing run the same action, so there is no way to cancel: neither button
        // undoes a change.
        page.Close.Bind(close);
        page.Main.Bind(close);
        return page.Named("Settings").With(controls).Hidden();
    }

    /// <summary>
    /// The panel must get the same widgets that Build lays out, so they are made here once and read
    /// back from its fields.
    /// </summary>
    static ControlPanel Controls(TouchRig rig) => new()
    {
        rig = rig,
        sensSlider = Slider(SlowestLook, FastestLook).Named("Sensitivity"),
        touchScreen = Scheme(WordIDs.arrows, Icons.ArrowLeft, Icons.ArrowRight),
        gyro = Scheme(WordIDs.gyroscope, Icons.Phone),
        wheel = Scheme(WordIDs.steeringWheel, Icons.Wheel),
        checkSprite = Icons.Check,
        crossSprite = Icons.Cross,
        markedColor = Palette.White,
        selectedColor = Palette.Mist.Faded(0.7f),
    };

    static Row Titled(Picture icon, WordIDs name) => Titled(icon, name.Text());

    static Row Titled(Picture icon, Phrase name) => Row(Icon(icon, Palette.Amber, 20), Strong(name));

    /// <summary>
    /// The corner image starts without a picture; the check and cross pictures are given to the
    /// ControlPanel. The overlay after it is the frame in the look of a chosen button.
    /// </summary>
    static SchemeItem Scheme(WordIDs name, params Picture[] icons) => new(
        Icon(null, size: 14).At(Anchor.TopRight, 8),
        Overlay().Skinned(Theme.Chosen.Skin),
        Text(name.Text(), 15, Palette.Paper, isBold: true).Centred(),
        [.. icons.Select(icon => Icon(icon, size: 28))]);

    static Button Tile(SchemeItem item, Action choose)
    {
        // The padding sits on the face, not on the tile, so that the frame can reach the tile's
        // edges.
        var face = Column(Row(item.Icons).Spaced(2).Justified(Align.Centre), item.Text).Spaced(6).Padded(6, 12);
        // Kit must be named here, since this class's own Tile hides the imported one. Padded(0)
        // takes away the 12 that Kit.Tile sets, and the frame goes in first to lie beneath the
        // face.
        return Kit.Tile(Overlay(item.Frame, face, item.SelectedImage)).Padded(0).Bind(choose);
    }
}
