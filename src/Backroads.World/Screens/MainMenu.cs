/*
 * Composes the menu as one overlay that frees the cursor, and wires its buttons to the components
 * attached to that overlay. Build makes the widgets first, then the StartSceneCanvas that refers
 * to them, and last binds what needs the canvas. The mode buttons and the loading column share one
 * place, and the mission list and the car notice lie over the rest.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Screens;

/// <summary>The main menu's screen: the title and the buttons at the left, the language and the links at the right.</summary>
static class MainMenu
{
    const float ButtonsWidth = 340;

    /// <summary>
    /// Dark at the left and clear at the right, so the letters stand out while the view stays open
    /// on the other side.
    /// </summary>
    static readonly Skin Shade = new(Palette.Ink.Faded(0.88f)) { FadesTo = Palette.Ink.Faded(0), FadesSideways = true };
    static readonly ButtonLook Start = Theme.Primary with { TextSize = 24, MinHeight = 64 };
    static readonly ButtonLook Quiet = Theme.Hud with
    {
        Skin = Theme.Glass with { Border = Palette.Paper.Faded(0.25f), BorderWidth = 1 },
        MinHeight = 50,
    };

    public static Widget Build()
    {
        var start = Button(Start, WordIDs.startGame.Text(), Key.Enter, Icons.Play)
            .With(new StartButtonForMenu { SceneIndex = Content.OpenWorld });
        // The canvas does not exist yet at this point, so the lambda looks it up through Instance
        // when the button is clicked.
        var missions = Button(Quiet, WordIDs.miniMissionsTitle.Text(), Key.N, Icons.Flag)
            .Bind(() => StartSceneCanvas.Instance.ActiveMiniMissionPanel());
        var list = MissionList.Build<MiniMissionMenuButton>();
        var warning = MissionPanels.Notice(Icons.CarKey, Phrase.Of("missions.needCar"));
        var modes = Column(start, missions, Button(Quiet, Phrase.Of("settings.quit"), icon: Icons.Exit).Bind(Runtime.Host.Quit))
            .Spaced(12);
        var bar = Bar(Palette.Amber).High(12);
        // Starts hidden; the LoadingManager below gets both this column and its bar.
        var loading = Column(Heading(WordIDs.loading.Text()).Shadowed(), bar).Modal().Hidden();
        var canvas = new StartSceneCanvas { chooseModePanel = modes, miniMissionPanel = list, missionWarningPanel = warning };
        var stuff = new MenuSceneStuff();
        // Bound only here because of a circle: the canvas needs the column of modes, which already
        // contains this button.
        start.Bind(() => canvas.ActiveChooseModePanel(false));

        var shade = Overlay().Skinned(Shade).Wide(760);
        shade.AlignX = Align.Start;
        // The minimum height of 200 keeps the logo above from moving if what is shown here becomes
        // shorter than that.
        var choices = Overlay(modes, loading).Wide(ButtonsWidth).AtLeast(0, 200).At(Anchor.TopLeft);
        // Later children lie over earlier ones, so the shade must stay first and the list and
        // warning last.
        return Overlay(
                shade,
                Column(Logo(), choices).Spaced(28).At(Anchor.Left, 80).Shifted(0, 10),
                Card(LanguageSelector.Build().Wide(250)).Padded(8).At(Anchor.TopRight, Theme.Margin),
                Links(stuff).At(Anchor.BottomRight, Theme.Margin),
                list,
                warning)
            .Named("Main menu").FreeingCursor()
            .With(canvas, stuff, new LoadingManager { loadingPanel = loading, loadingSlider = bar });
    }

    static Column Logo() => Column(
        Text(Phrase.Of("menu.badge"), 17, Palette.Paper, isBold: true).Padded(14, 5).At(Anchor.TopLeft)
            .Skinned(new Skin(Palette.Blue, 6) { Border = Palette.Paper, BorderWidth = 2 }),
        Text("Backroads", 96, Palette.Paper, isBold: true).Shadowed(),
        Row(Enumerable.Range(0, 9).Select(RoadDash)).Spaced(16),
        Text(Phrase.Of("menu.tagline"), 21, Palette.Paper).Shadowed().Padded(0, 12).Wide(400).At(Anchor.TopLeft)).Spaced(2);

    /// <summary>
    /// Each dash is a tenth fainter than the one before: index 0 is solid and index 8, the last in
    /// the logo, has an opacity of 0.2.
    /// </summary>
    static Widget RoadDash(int index) => Overlay().Sized(42, 6).Skinned(new Skin(Palette.Amber.Faded(1 - index * 0.1f), 3));

    static Column Links(MenuSceneStuff stuff) => Column(
        Row(
            LinkButton(Link.Store, WordIDs.suggestIdea.Text(), stuff.SuggestIdea, Icons.Bulb),
            LinkButton(Link.Promo, WordIDs.ourNewGame.Text(), stuff.PromoLinkButton, Icons.Gift)).Justified(Align.End),
        Row(
            LinkButton(Link.Vk, "VK", stuff.VKLinkButton),
            LinkButton(Link.YouTube, "YouTube", stuff.YouTubeLinkButton),
            LinkButton(Link.Telegram, "Telegram", stuff.TelegramLinkButton),
            LinkButton(Link.TikTok, "TikTok", stuff.TikTokLinkButton),
            LinkButton(Link.Instagram, "Instagram", stuff.InstagramLinkButton)).Justified(Align.End));

    static Button LinkButton(Link link, Phrase text, Action open, Picture? icon = null)
    {
        var button = Button(Theme.Hud with { TextSize = 15 }, text, icon: icon).Named(link.ToString()).Bind(open);
        // A link without an entry in the host's settings keeps its button in the row, but not
        // shown.
        button.Show(Runtime.Host.Settings.Links.ContainsKey(link));
        return button;
    }
}
