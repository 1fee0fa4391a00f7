/*
 * Drives a car at racing pace along the whole sprint road in a headless game, then checks that it
 * lost no health, finished within 15 of the road's end, and that this end lies on the ring road.
 */
using Backroads.Tests.World.Vehicles;
using Backroads.World.Map.Routes;

namespace Backroads.Tests.World.Map;

public sealed class SprintRoadTests
{
    [Fact]
    public void A_car_races_through_the_forest_and_back_to_the_ring_road_unharmed()
    {
        var road = CountryPlan.SprintRoad;
        using var game = Drives.InCar(road.PoseAt(0, road.Lane), CarKinds.Six.Name);
        var stats = game.Car.Node.Get<CarStats>();

        game.DriveAlong(Itinerary.Along(road).Points, Pace.Racing);

        Assert.Equal(stats.maxHealth, stats.carHealth);
        Assert.InRange(Vector2.Distance(game.Car.Entity.Position.XZ(), road.End), 0, 15);
        Assert.True(Highways.Ring.Nearest(road.End).EdgeGap < 0);
    }
}
