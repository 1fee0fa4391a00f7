/*
 * Raises adverts over the game and offers the reward for fuel. Build puts a manager and a timer
 * into the world and a board on the screen, while Warning and FuelButton hand back hidden widgets
 * for their caller to place. Board makes the card's parts first, then the AdvertBoard component
 * that holds them, and binds the buttons last, since their handler belongs to that component.
 */
using Backroads.Kits.Adverts;

namespace Backroads.World.Activities.Adverts;

/// <summary>The advert card, the timer that raises it and the buttons and notices that go with it.</summary>
static class Advertising
{
    const float SecondsBetweenAdverts = 600;

    public static void Build(WorldParts world)
    {
        world.Add(new Entity("Adverts").With(new AdsManager()));
        world.Add(new Entity("Advert timer").With(new InterstitialTimer { timerTime = SecondsBetweenAdverts }));
        world.Scene.Screen.Add(Board());
    }

    public static Widget Warning()
    {
        var counter = Kit.Figure(size: 26);
        return Kit.Toast(Icons.Advert, Palette.Amber, Kit.Row(Kit.Strong(WordIDs.adsCounter.Text()), counter))
            .At(Anchor.Top, Theme.Margin).With(new AdsWarningPanel { counterText = counter }).Hidden();
    }

    /// <summary>
    /// CarCanvas.Instance is looked up when the button is pressed, so the button can be built
    /// before there is a canvas.
    /// </summary>
    public static Button FuelButton() => Kit.HudButton(Phrase.Of("advert.forFuel"), Key.T, Icons.Advert)
        .Bind(() => CarCanvas.Instance.FillCarForReward()).Hidden();

    static Widget Board()
    {
        var posters = Posters.All();
        var close = Kit.Button(Theme.Hud, default, Key.Escape, Icons.Cross).Named("Close advert");
        var wayOut = Kit.Primary(WordIDs.isContinue.Text()).AtLeast(240);
        var countdown = Countdown();
        var thanks = Kit.Chip(Icons.Check, Palette.Good, Kit.Strong(Phrase.Of("advert.rewarded")));
        var card = Kit.Overlay(posters).Holding(
            Kit.Chip(Icons.Advert, Palette.Mist, Kit.Caption(Phrase.Of("advert.label"))).At(Anchor.TopLeft, Theme.Margin),
            close.At(Anchor.TopRight, Theme.Margin),
            Kit.Row(countdown, thanks, wayOut).At(Anchor.Bottom, 2 * Theme.Margin));
        var board = new AdvertBoard { Card = card, Posters = posters, Countdown = countdown, Thanks = thanks, WayOut = wayOut };
        close.Bind(board.Close);
        wayOut.Bind(board.Close);
        // Only the card is hidden. The overlay that carries the board component is left shown.
        return Kit.Overlay(card.Named("Advert").Modal().Hidden()).Layered(Layers.Adverts).With(board);
    }

    /// <summary>
    /// Its widgets are made before the board they report on, so both read AdvertBoard.Instance
    /// afresh through lambdas.
    /// </summary>
    static Column Countdown()
    {
        // Rounded up: 4.2 seconds left reads as 5, and 0 is not reached while any time remains.
        var seconds = Kit.Strong().Centred().With(new Readout(
            () => (int)Ceiling(AdvertBoard.Instance.SecondsLeft), left => Phrase.Of("advert.rewardIn").With(left)));
        // Fills as the time runs out: with a quarter of RewardedSeconds left it stands at 0.75.
        var bar = Kit.Bar(Palette.Amber).With(
            new Gauge(() => 1 - AdvertBoard.Instance.SecondsLeft / AdvertBoard.RewardedSeconds));
        return Kit.Card(seconds, bar).Wide(340);
    }
}
