/*
 * Checks how sleep moves the clock, changes the player's stats and comes to an end: after a number
 * of hours, at morning or evening, by skipping, or by being cut short. The tests start from AtBed,
 * which fixes the hour and sets health 40, hunger 60 and tiredness 80, so expected values are sums
 * from those numbers. The static accessors read the running game's singletons, so a game must be
 * open before they are used.
 */
using Backroads.World.Activities.Life;

namespace Backroads.Tests.Game.Clock;

public class SleepTests
{
    static PlayerLifeStats Stats => PlayerLifeStats.Instance;

    static float Hour => SkyClock.Instance.Hour;

    static bool IsAsleep => TimeManager.Instance.isPlayerSleep;

    [Fact]
    public void ASleepByHoursEndsOnTheWholeHourPastMidnightAndAnEmptyStomachDoesNotHurtMeanwhile()
    {
        using var game = AtBed(23.6f);
        // Two hours from 23.6 would be 1.6, but the sleep stops at the whole hour, 1. That is 1.4
        // hours, or 84 minutes, the factor in the sums below: health 40 + 21 = 61.
        game.FallAsleep(hours: 2);
        Stats.currentHunger = 0;
        Assert.Equal(15, Time.Scale);
        Assert.NotEqual(game.Player.Camera, Viewpoint.Current);

        game.WaitUntil(() => !IsAsleep);

        Assert.Equal(1, Hour, 0.02f);
        Assert.Equal(40 + 84 * 0.25f, Stats.currentHealth, 1f);
        Assert.Equal(80 - 84 * 7 * 0.045f, Stats.currentTiredness, 1f);
        Assert.Equal(["start_sleep", "wake_up"], game.Host.Events);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(game.Player.Camera, Viewpoint.Current);
    }

    [Theory]
    [InlineData(5.7f, Key.Digit1, 6)]
    [InlineData(20.7f, Key.Digit2, 21)]
    [InlineData(12, Key.Digit1, 12)]
    public void ASleepToMorningOrEveningEndsThen(float from, Key key, float until)
    {
        using var game = AtBed(from);
        game.Tap(key);
        game.WaitUntil(() => !IsAsleep);
        Assert.Equal(until, Hour, 0.03f);
        Assert.Empty(game.Host.Events);
    }

    /// <summary>
    /// The clock wraps at midnight: 22.7 + 8 = 30.7, which reads 6.7.
    /// </summary>
    [Theory]
    [InlineData(22.7f, Key.Enter, 6.7f, 8)]
    [InlineData(23, Key.Digit1, 6, 7)]
    [InlineData(18, Key.Digit2, 21, 3)]
    public void SkippingGoesToTheWakingHourWithThatMuchRecovery(float from, Key key, float until, float hours)
    {
        using var game = AtBed(from);
        game.Tap(key);
        game.Tap(Key.Enter);

        Assert.False(IsAsleep);
        Assert.Equal(until, Hour, 0.03f);
        Assert.Equal(until < 21, TimeManager.Instance.isStartDay);
        Assert.Equal(40 + 7.5f * hours, Stats.currentHealth, 0.5f);
        Assert.Equal(80 - 7.2f * hours, Stats.currentTiredness, 0.5f);
        Assert.Equal(60 - 2.4f * hours, Stats.currentHunger, 0.5f);
        Assert.Equal("skip_sleep", game.Host.Events[^1]);
    }

    [Fact]
    public void ASleepThatWasCutShortDoesNotEndTheNextWhichCannotOversleep()
    {
        // Just short of the morning end at 6, so a wake-up left over from this sleep would cut off
        // the three-hour one below.
        using var game = AtBed(5.9f);
        game.Tap(Key.Digit1);
        game.Tap(Key.Escape);
        Assert.False(IsAsleep);
        Assert.Equal(["wake_up_now"], game.Host.Events);

        game.Visit(game.Feet);
        game.FallAsleep(hours: 3);
        game.Wait(1);
        Assert.True(IsAsleep && Hour > 6);

        SkyClock.Instance.Hour = 9.5f;
        game.Frame();
        Assert.False(IsAsleep);
    }

    static HeadlessGame AtBed(float hour)
    {
        var game = Saves.Settled(() =>
            (SavedData.PlayerHealth, SavedData.PlayerHunger, SavedData.PlayerTiredness) = (40, 60, 80)).Play();
        game.Scene.Root.Add(Comforts.Bed(game.Feet, game.Feet));
        game.Visit(game.Feet);
        // Set after the visit, so time spent reaching the bed cannot shift it.
        SkyClock.Instance.Hour = hour;
        game.Host.Events.Clear();
        return game;
    }
}
