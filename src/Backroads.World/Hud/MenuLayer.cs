/*
 * Gathers the panels that may cover either HUD under one root and hands them to a MenuCanvas
 * attached to it. The touch rig is passed in because both the canvas and the settings page work
 * with it.
 */
namespace Backroads.World.Hud;

/// <summary>The full-screen panels above both HUDs.</summary>
sealed class MenuLayer
{
    const float FirstRunCoverSeconds = 0.7f;

    public MenuLayer(TouchRig rig)
    {
        // The red glow is not put under this root: Huds adds it to the screen itself, so it can
        // lie beneath the HUDs. The settings' close action looks up MenuCanvas.Instance only when
        // pressed, as the canvas is still being made here.
        Canvas = Root.Attach(new MenuCanvas
        {
            redGlowPanel = DeathPanels.RedGlow(),
            workPanel = ShiftPanels.InAnyMode(Root),
            miniMissionsPanel = MissionPanels.Hud(Root),
            garagePanel = Root.Add(GarageScreen.Panel()),
            gameOverPanel = Root.Add(DeathPanels.GameOver()),
            adsWarningPanel = Root.Add(Advertising.Warning()),
            inputRig = rig,
            settingsPanel = Root.Add(SettingsPage.Build(rig, close: () => MenuCanvas.Instance.CloseMenu())),
            loadingPanel = Root.Add(Loading().Hidden()),
        });
        Root.Attach(new LockNotice { noticePanel = Root.Add(Refusals.Busy()) });
    }

    public Widget Root { get; } = Kit.Overlay().Named("Menu canvas").Layered(Layers.Menu);

    public MenuCanvas Canvas { get; }

    /// <summary>
    /// The same bar is both shown and given to FakeLoading. The top layer number keeps the cover
    /// above its sibling panels.
    /// </summary>
    static Widget Loading()
    {
        var bar = Kit.Bar(Palette.Amber);
        return Kit.Overlay(Kit.Column(Kit.Heading(WordIDs.loading.Text()).Centred(), bar).Wide(420).At(Anchor.Centre))
            .Skinned(new Skin(Palette.Ink)).Layered(int.MaxValue)
            .With(new FakeLoading { loadSpeed = 1, loadTime = FirstRunCoverSeconds, loadingSlider = bar });
    }
}
