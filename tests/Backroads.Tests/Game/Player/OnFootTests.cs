/*
 * Covers the player on foot: the way from each settlement's spawn point to its car, the sounds of
 * walking against those of the car, and what a restart brings back. The restart test plays two
 * games on one host, which carries the save and the clock from one to the other.
 */
namespace Backroads.Tests.Game.Player;

public sealed class OnFootTests
{
    public static TheoryData<int> Settlements => [.. Enumerable.Range(0, Atlas.Settlements.Count)];

    [Theory]
    [MemberData(nameof(Settlements))]
    public void FromEachSpawnPointThePlayerCanWalkToTheCarsSpawnPoint(int index)
    {
        var settlement = Atlas.Settlements[index];
        using var game = Saves.Settled(() => Saves.PlayerAt(settlement.PlayerSpawn.Position)).Play();
        game.WalkTo(settlement.CarSpawn.Position, within: 3);
        Assert.True(game.Player.IsGrounded);
        // Slightly wider than the 3 m at which the walk may end.
        Assert.InRange(Vector3.Distance(game.Feet, settlement.CarSpawn.Position), 0, 3.6f);
    }

    [Fact]
    public void FootstepsGiveWayToTheRadioAndWalkingKeysFallSilentInACar()
    {
        using var game = Saves.Settled(() => Saves.CarAt(Atlas.Settlements[0].CarSpawn)).Play();
        var sounds = AudioManager.Instance;
        game.LookAt(PositionsManager.Instance.car.Position + Up * 0.7f);
        game.SetKey(Key.W, true);
        game.Wait(0.1f);
        Assert.True(sounds.walkSound.IsPlaying);

        game.Tap(Key.E);
        // W is still down from the walk, so with Shift both the walking and the sprinting sound
        // would have cause to play.
        game.Hold(Key.Shift, 0.1f);
        Assert.True(ChangeController.Instance.playerInCar);
        Assert.False(sounds.walkSound.IsPlaying || sounds.sprintSound.IsPlaying || sounds.backgroundSound.IsPlaying);
        Assert.True(sounds.musicForRadio.IsPlaying);
    }

    [Fact]
    public void TheClockAndThePositionsAreBackAfterARestart()
    {
        var host = Saves.Settled(() => Saves.CarAt(Atlas.Settlements[0].CarSpawn));
        Vector3 feet, car;
        // The first game is disposed before the second opens on the same host.
        using (var game = host.Play())
        {
            game.Hold(Key.S, 1);
            game.Wait(0.5f);
            SkyClock.Instance.Hour = 22.5f;
            PositionsManager.Instance.SavePlayerAndCarPosition();
            (feet, car) = (game.Feet, PositionsManager.Instance.car.Position);
        }
        // Passes while no game runs: timePast must report these 90 seconds, while the hour of the
        // day stays at 22.5.
        host.Clock.Advance(TimeSpan.FromSeconds(90));

        using var later = host.Play();
        Assert.Equal(22.5f, SkyClock.Instance.Hour, tolerance: 0.05f);
        Assert.Equal(90, TimeManager.Instance.timePast);
        Assert.True(TimeManager.Instance.isStartNight && later.Scene.Atmosphere.AreWindowsLit);
        Assert.InRange(Vector3.Distance(later.Feet, feet), 0, 0.1f);
        Assert.InRange(Vector3.Distance(PositionsManager.Instance.car.Position, car), 0, 0.1f);
    }
}
