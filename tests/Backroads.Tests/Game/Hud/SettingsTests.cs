/*
 * Drives the settings page as a player would, then checks the effect in the game and not just the
 * controls' own state. The static accessors go through the menu's singleton, so they follow
 * whichever game is running. Where a restart matters, one host is played twice and carries the
 * saved settings from the first game to the second.
 */
namespace Backroads.Tests.Game.Hud;

public sealed class SettingsTests
{
    static Widget Page => MenuCanvas.Instance.settingsPanel;

    static ControlPanel Controls => Page.Get<ControlPanel>();

    static Slider Volume => Page.FindInChildren<MusicVolume>()!.musicVolumeSlider;

    [Fact]
    public void What_is_chosen_holds_at_once_and_after_a_restart()
    {
        var host = Saves.Settled();
        float usualTurn;
        using (var game = host.Play())
        {
            // Measured before anything is changed, so that the later turn can be compared as a
            // ratio: sensitivity 2 must double it.
            usualTurn = TurnByMouse(game);
            game.Tap(Key.P);
            Assert.Equal(0.7f, Volume.Value);
            game.Drag(Volume, 0.25f);
            game.Drag(Controls.sensSlider, 2);
            game.Click(WordIDs.steeringWheel.Text());
            // The mouse must not turn the player while the page is open.
            Assert.Equal(0, TurnByMouse(game));
            game.Tap(Key.Escape);
            AssertInForce(game);
        }
        using var again = host.Play();
        AssertInForce(again);
        again.Tap(Key.P);
        Assert.Equal(0.25f, Volume.Value, 0.01);
        Assert.Equal(2, Controls.sensSlider.Value, 0.01);
        Assert.Equal((false, false, true), Marks());

        void AssertInForce(HeadlessGame game)
        {
            Assert.Equal(0.25f, AudioManager.Instance.musicForRadio.Volume, 0.01);
            Assert.Equal(2, TurnByMouse(game) / usualTurn, 0.01);
            Assert.Equal(DrivingScheme.Wheel, VehicleRegistry.Instance.Settings.Scheme);
        }
    }

    /// <summary>
    /// 3 matches none of the schemes on the page, so the first mark is expected as the fallback.
    /// </summary>
    [Fact]
    public void An_unknown_saved_scheme_marks_the_arrows()
    {
        using var game = Saves.Settled(() => SavedData.MobileControlID = 3).Play();
        game.Tap(Key.P);
        Assert.Equal((true, false, false), Marks());
    }

    [Fact]
    public void Closing_brings_back_the_slow_motion_that_was_interrupted()
    {
        using var game = Saves.Settled().Play();
        Time.Scale = 0.5f;
        game.Tap(Key.P);
        Assert.Equal(0, Time.Scale);
        game.Tap(Key.Escape);
        // The scale from before the pause must return, not the usual 1.
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_page_fits_a_small_window_in_every_language_and_its_last_buttons_work(bool isTouch)
    {
        var links = new Dictionary<Link, WebAddress> { [Link.Store] = WebAddress.Parse("https://example.org/")! };
        using var game = Saves.Settled(host: new HeadlessHost { IsTouch = isTouch, Settings = new() { Links = links } }).Play();
        game.Runtime.WindowSize = V(1024, 600);
        ChangeController.Instance.ShowSettingsPanelForCar();
        // Each round checks the current language and then steps to the next, so the button must
        // follow the order of Texts.Languages, starting at its first.
        foreach (var language in Texts.Languages)
        {
            game.Frame();
            Assert.Equal(language, Texts.Language);
            Assert.Empty(game.TextFaults());
            game.Click("Next language");
        }
        // Quitting comes last, after the link has been opened.
        game.Click(WordIDs.suggestIdea.Text());
        game.Click(Phrase.Of("settings.quit"));
        Assert.Single(game.Host.OpenedLinks);
        Assert.True(game.Host.HasQuit);
        Assert.Empty(game.Host.Errors);
    }

    static (bool, bool, bool) Marks() =>
        (Controls.touchScreen.Frame.IsShown, Controls.gyro.Frame.IsShown, Controls.wheel.Frame.IsShown);

    static float TurnByMouse(HeadlessGame game)
    {
        float before = game.Player.Entity.Yaw;
        game.Runtime.Input.MoveMouse(V(100, 0));
        game.Frame();
        // Wrapped, so a turn across the half circle stays small: from 3.1 to -3.1 is about 0.08,
        // not -6.2.
        return WrapAngle(game.Player.Entity.Yaw - before);
    }
}
