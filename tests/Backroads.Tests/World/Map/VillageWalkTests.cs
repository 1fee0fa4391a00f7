/*
 * Walks the player straight from a homestead's gate to a point 0.5 in front of its door, waits
 * half a second for the feet to settle, and checks that they stand at the height of that landing.
 */
namespace Backroads.Tests.World.Map;

public sealed class VillageWalkTests
{
    [Fact]
    public void ThePlayerWalksInAtAGateAndUpThePorch()
    {
        var home = PoddubnevoPlan.IldarHouse;
        using var game = Saves.Settled(() => Saves.PlayerAt(home.Gate.Doorstep.Position)).Play();
        var landing = home.Entrance.Door.ToWorld(V(0, 0, 0.5f));

        Assert.True(game.WalkStraightTo(landing));
        game.Wait(0.5f);

        Assert.Equal(landing.Y, game.Feet.Y, 0.15f);
    }
}
