namespace Backroads.World.Vehicles;

/// <summary>The cars that the player can own. They wait at home, where the pool hides all but the current one.</summary>
static class CarFleet
{
    public static void Build(WorldParts world)
    {
        CarController[] cars = [.. CarKinds.Ownable.Select(kind => CarFactory.Own(kind, PoddubnevoPlan.Settlement.CarSpawn))];
        world.Add(new Entity("Car pool").With(new CarPool { playerCars = cars }));
        foreach (var car in cars)
            world.Add(car.Entity);
    }
}
