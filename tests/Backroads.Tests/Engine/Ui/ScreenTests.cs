/*
 * Checks how widgets react to keys, pointer and window size in a headless game. Buttons made by
 * Noting write their name into a shared list when called, so a test sends input and compares the
 * names in order. Input takes effect through frames, which helpers such as Tap, Hold and Click run
 * along the way. A new game and list are made for each test.
 */
using Backroads.World.Screens;

namespace Backroads.Tests.Engine.Ui;

public sealed class ScreenTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Empty();
    readonly List<string> calls = [];

    Screen Screen => game.Scene.Screen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_calls_a_snapshot_of_its_listeners_and_clearing_spares_the_bound_one()
    {
        var button = Noting("bound", Key.E);
        // This listener changes the list while the first tap is still calling it. "old" is heard
        // once more, as the call goes through a snapshot, and "new" waits for the second tap. The
        // bound action outlives ClearListeners.
        button.AddListener(() =>
        {
            button.ClearListeners();
            button.AddListener(() => calls.Add("new"));
        });
        button.AddListener(() => calls.Add("old"));
        game.Tap(Key.E);
        game.Tap(Key.E);
        Assert.Equal(["bound", "old", "bound", "new"], calls);
    }

    [Fact]
    public void One_press_works_the_topmost_usable_button_and_is_used_up()
    {
        // The upper button is added first, so its layer and not the order of adding puts it on
        // top.
        var upper = Noting("upper", Key.E).Layered(1);
        Noting("lower", Key.E);
        game.Runtime.Input.Press(Key.E);
        game.Runtime.Input.Release(Key.E);
        game.Frame();
        // The press is gone once a button has taken it, so game code that looks at the key later
        // in the frame does not act on it too.
        Assert.False(Input.WasPressed(Key.E));
        upper.IsInteractable = false;
        // With the upper button out of use the press falls through to the lower one. Holding for
        // half a second still makes a single call.
        game.Hold(Key.E, 0.5f);
        Assert.Equal(["upper", "lower"], calls);
    }

    [Fact]
    public void A_dialog_keeps_keys_and_clicks_from_what_lies_beneath()
    {
        var beneath = Noting("beneath", Key.F).At(Anchor.TopLeft);
        var dialog = Screen.Add(Kit.Dialog("Title", null, "Yes"));
        dialog.Main.Bind(dialog.Hide);
        game.Tap(Key.F);
        // The hidden button's key and its spot on the screen are both tried, since keys and clicks
        // could be held back separately.
        game.MovePointer(beneath.Rect.Centre);
        game.Tap(Key.MouseLeft);
        Assert.Empty(calls);
        game.Click("Yes");
        game.Tap(Key.F);
        Assert.Equal(["beneath"], calls);
    }

    [Fact]
    public void A_click_needs_a_free_cursor_and_is_called_off_by_letting_go_elsewhere()
    {
        var button = Noting("click", Key.None).At(Anchor.Centre);
        game.Frame();
        game.MovePointer(button.Rect.Centre);
        // The cursor is still captured here, so being over the button is not enough. The Escape
        // that follows sets it free.
        game.Tap(Key.MouseLeft);
        game.Tap(Key.Escape);
        game.Hold(Key.MouseLeft, 0.1f);
        // The pointer moves away before the next frame, so the button is let go elsewhere and the
        // click is dropped.
        game.MovePointer(Vector2.Zero);
        game.Frame();
        Assert.Empty(calls);
        game.Click(button);
        Assert.Equal(["click"], calls);
    }

    [Fact]
    public void A_dialog_frees_the_cursor_an_offer_does_not_and_a_spare_Escape_toggles_it()
    {
        foreach (var (panel, frees) in new[] { (Kit.Dialog("A", null, "Yes"), true), (Kit.Offer("B", null, "Yes"), false) })
        {
            Screen.Add(panel).Close.Bind(panel.Hide);
            Assert.Equal(frees, Screen.IsCursorFree);
            game.Tap(Key.Escape);
            // The Escape that closes a panel is used up by its Close button, so it must not free
            // the cursor as well.
            Assert.False(panel.IsShown || Screen.IsCursorFree);
        }
        game.Tap(Key.Escape);
        Assert.True(Screen.IsCursorFree);
        game.Tap(Key.Escape);
        Assert.False(Screen.IsCursorFree);
    }

    /// <summary>
    /// Edges are compared in window pixels: a rect in layout units, plus the margin of 20, times
    /// Screen.Scale.
    /// </summary>
    [Theory]
    [InlineData(1024, 600)]
    [InlineData(3840, 2160)]
    [InlineData(3440, 1440)]
    public void Widgets_keep_to_their_corner_and_close_the_gap_of_a_hidden_one(int width, int height)
    {
        var (first, growing, last) = (Kit.Overlay().Sized(50, 20), Kit.Spacer(), Kit.Overlay().Sized(30, 40));
        Screen.Add(Kit.Row(first, growing, last).Spaced(10).Wide(300).At(Anchor.BottomRight, 20));
        game.Runtime.WindowSize = V(width, height);
        game.Frame();
        Assert.Equal(width, (last.Rect.Right + 20) * Screen.Scale, 0.1);
        Assert.Equal(height, (last.Rect.Bottom + 20) * Screen.Scale, 0.1);
        // The spacer takes what is left of 300: less 50, 30 and two gaps of 10 gives 200. With the
        // first widget hidden, one gap goes too: 300 - 30 - 10 = 260.
        Assert.Equal(200, growing.Rect.Width, 0.1);
        first.Hide();
        game.Frame();
        Assert.Equal(260, growing.Rect.Width, 0.1);
    }

    [Fact]
    public void A_long_text_wraps_and_pushes_the_rest_down_and_one_that_cannot_is_reported()
    {
        var (text, below) = (Kit.Body("Short"), Kit.Figure("1"));
        Screen.Add(Kit.Card(text, below).Wide(150).At(Anchor.TopLeft));
        game.Frame();
        float before = below.Rect.Y;
        text.Text = "A good deal longer than one line of this card";
        Assert.Empty(game.TextFaults());
        Assert.True(below.Rect.Y > before);
        // This figure is too long for a card 150 wide and does not wrap, so it must be reported as
        // the single fault.
        below.Text = "1 000 000 000 000 000";
        Assert.Single(game.TextFaults());
    }

    Button Noting(string name, Key key) => Screen.Add(Kit.HudButton(name, key).Bind(() => calls.Add(name)));
}
