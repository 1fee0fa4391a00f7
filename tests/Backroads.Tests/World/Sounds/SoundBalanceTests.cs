/*
 * Plays outings in a headless game and measures what the recording hears. One test compares the
 * walk with the drive in loudness and stereo width, and the others let time pass and search the
 * ambience for repeats, first in the recorded frames and then band by band.
 */
using Backroads.Playtest.Listening;

namespace Backroads.Tests.World.Sounds;

/// <summary>The sound as the mixer plays it during a walk to the car and a drive.</summary>
public sealed class SoundBalanceTests
{
    /// <summary>
    /// The walk may be louder or quieter than the drive by this much.
    /// </summary>
    const double Balance = 6;
    /// <summary>
    /// A width below this counts as too close to mono.
    /// </summary>
    const double Mono = -20;
    const float Minutes = 2;

    /// <summary>Enough for every wait up to ten minutes to be compared over two.</summary>
    const float LongMinutes = 12;

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    public void Walking_and_driving_are_about_as_loud_and_both_are_heard_in_stereo(float hour)
    {
        var outing = new Outing(hour);
        using (var game = outing.Open())
        using (var recording = new Recording(game))
            outing.Play(game, recording);
        // Measured after the outing has been played, as that is when its two parts are filled.
        var (onFoot, inCar) = (Loudness.Of(outing.OnFoot), Loudness.Of(outing.InCar));
        Assert.InRange(onFoot.Rms - inCar.Rms, -Balance, Balance);
        Assert.All([onFoot, inCar], loudness => Assert.InRange(loudness.Width, Mono, 0));
    }

    [Fact]
    public void The_ambience_does_not_come_round_again()
    {
        using var game = new Outing(hour: 10).Open();
        using var recording = new Recording(game);
        game.Wait(Minutes * 60);
        var repeat = Repeats.Find(recording.Frames);
        Assert.False(repeat.IsHeard, repeat.ToString());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    public void No_band_of_the_ambience_comes_round_within_ten_minutes(float hour)
    {
        var bands = new Bands();
        using (var game = new Outing(hour).Open())
        using (new Recording(game, bands, keepsFrames: false))
            game.Wait(LongMinutes * 60);
        Assert.All(BandRepeats.Find(bands), repeat => Assert.False(repeat.IsHeard, repeat.ToString()));
    }
}
