using Backroads.Playtest.Listening;

namespace Backroads.Tests.World.Sounds;

/// <summary>The sound as the mixer plays it during a walk to the car and a drive.</summary>
public sealed class SoundBalanceTests
{
    const double Balance = 6;
    const double Mono = -20;
    const float Minutes = 2;

    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    public void Walking_and_driving_are_about_as_loud_and_both_are_heard_in_stereo(float hour)
    {
        var outing = new Outing(hour);
        using (var game = outing.Open())
        using (var recording = new Recording(game))
            outing.Play(game, recording);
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
}
