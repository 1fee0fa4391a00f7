/*
 * Checks the adverts that pay the player and the one that comes on a timer. Each test starts from
 * a settled save with 3000 in money and looks at the reward, at whether an advert is on screen and
 * at whether play resumes. CloseAdvert gives up an advert early, while WatchAdvert sees it through
 * to the reward.
 */
using Backroads.Kits.Adverts;

namespace Backroads.Tests.Game.Services;

public class AdvertTests
{
    static bool IsOnScreen => AdvertBoard.Instance.IsShowing;

    [Fact]
    public void AShortfallPaysOnlyForAnAdvertWatchedToItsEnd()
    {
        using var game = Saves.Settled().Play();
        // The price is 5500 and the player holds 3000, so the offer must name 2500 as missing.
        CharacterCanvas.Instance.ShowShortfall(5500);
        Assert.Contains("2500 ₽", game.VisibleTexts());

        game.Tap(Key.Enter);
        Assert.Equal(0, Time.Scale);
        game.Wait(4.5f);
        game.CloseAdvert();
        game.Wait(1);
        Assert.Equal(3000, SavedData.PlayerMoney);

        // The offer is still open after the abandoned advert, so Enter starts another. Watched
        // through, it pays 2000 and not the 2500 that was missing.
        game.Tap(Key.Enter);
        game.WatchAdvert();
        Assert.Equal(5000, SavedData.PlayerMoney);
        Assert.Single(game.Host.Events, "rewardForMoney_shown");
        Assert.False(game.Scene.Screen.HasModal);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALowTankIsHalfFilledForAnAdvertWhichADeveloperNeedNotWatch(bool isDev)
    {
        var host = new HeadlessHost { IsDev = isDev };
        using var game = Saves.Settled(() => SavedData.SetCarFuel(SavedData.StartingCar, 5), host).Play();
        game.GetInCar();

        game.Tap(Key.T);
        Assert.Equal(!isDev, IsOnScreen);
        if (!isDev)
            game.WatchAdvert();

        // The tank goes from 5 to 25 in both cases; a developer gets there without an advert.
        Assert.Equal(25, game.Car.fuelTank, 0.1f);
        Assert.False(CarCanvas.Instance.fillCarForRewardButton.IsShown);
    }

    [Fact]
    public void TheTimedAdvertCountsDownWaitsForARewardBeingWatchedAndClosesAtAnyKey()
    {
        using var game = Saves.Settled().Play();
        var (timer, warning) = (InterstitialTimer.Instance, MenuCanvas.Instance.adsWarningPanel);
        game.Tap(Key.P);
        // The loop ends only because the timer keeps running after P. It leaves about four
        // seconds, just before the warning is due.
        while (timer.timer < timer.timerTime - 4)
            game.Frame(0.25f);
        game.Tap(Key.Escape);
        Assert.False(warning.IsLive);

        game.WaitUntil(() => warning.IsLive, within: 1.1f);
        // The warning comes with about three seconds left, so after 1.5 more the counter reads 2.
        game.Wait(1.5f);
        Assert.Equal("2", warning.Get<AdsWarningPanel>().counterText.Wording);
        CharacterCanvas.Instance.ShowShortfall(5000);
        game.Tap(Key.Enter);
        game.WatchAdvert();
        Assert.Equal(5000, SavedData.PlayerMoney);

        // The timed advert fell due during the rewarded one, so it appears only now, with its
        // timer started again from zero.
        game.Wait(1);
        Assert.True(IsOnScreen && !warning.IsLive);
        Assert.InRange(timer.timer, 0, 1.1f);
        game.Tap(Key.P);
        Assert.False(game.Scene.Screen.HasModal);
    }
}
