namespace Backroads.World.Vehicles;

/// <summary>The cars that the player can own. They wait at home, where the pool hides all but the current one.</summary>
static class CarFleet
{
    public static void Build(WorldParts world)
    {
        var home = PoddubnevoPlan.Settlement.CarSpawn;
        CarController[] cars = [.. CarKinds.Ownable.Select(kind => CarFactory.Own(kind, home))];
        world.Add(new Entity("Car pool").With(new CarPool { playerCars = cars }));
        foreach (var car in cars)
            world.Add(car.Entity);
    }
}
