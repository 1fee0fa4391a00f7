/*
 * Plays the benchmark's visits and its errand as the benchmark would, Prepare before Play, to make
 * sure that the routes can be finished.
 */
using Backroads.Playtest.Bench;

namespace Backroads.Tests.World;

public class BenchmarkRouteTests
{
    [Fact]
    public void NothingBlocksTheWalkAndTheDriveOfAnyVisit()
    {
        foreach (var visit in Visit.All)
        {
            using var game = visit.Host().Play();
            var start = game.Feet;

            visit.Prepare(game);
            visit.Play(game);

            // The car must end over 60 m from where the player began, which a blocked walk or
            // drive would not reach.
            Assert.True(Vector3.Distance(start, game.Car.Entity.Position) > 60, visit.Name);
        }
    }

    [Fact]
    public void TheErrandGoesIntoAHomeAndBackOut()
    {
        var errand = new Errand();
        using var game = errand.Open();
        bool hasBeenInside = false;
        // Home interiors lie underground, so the feet tell when the player is inside. The flag
        // stays set once true, because the errand ends outside again.
        game.FramePlayed += () => hasBeenInside |= Scenery.IsUnderground(game.Feet);

        errand.Prepare(game);
        errand.Play(game);

        Assert.True(hasBeenInside);
        Assert.False(Scenery.IsUnderground(game.Feet));
    }
}
