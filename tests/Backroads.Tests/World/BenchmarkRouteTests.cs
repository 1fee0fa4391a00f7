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

            Assert.True(Vector3.Distance(start, game.Car.Entity.Position) > 60, visit.Name);
        }
    }
}
