namespace Backroads.Kits.Vehicles;

/// <summary>Puts a self-driving car back on its route when it gets nowhere: overturned, wedged or lost.</summary>
/// <param name="cars">It is set down clear of these.</param>
public sealed class Marshal(Autopilot pilot, IReadOnlyList<CarController> cars) : Component
{
    const float PatienceSeconds = 6;
    const float LeastHeadway = 6;
    const float Clearance = 7;
    const float Drop = 0.4f;

    float lastAlong;
    float waited;

    /// <summary>The height of the track at a point of the map.</summary>
    public required Func<Vector2, float> HeightAt { get; init; }

    CarController Car => field ??= Node.Get<CarController>();

    protected override void OnStep()
    {
        waited += Time.Step;
        if (!Car.canControl || Abs(pilot.Along - lastAlong) > LeastHeadway)
            (lastAlong, waited) = (pilot.Along, 0);
        if (waited > PatienceSeconds)
            Recover();
    }

    void Recover()
    {
        float along = pilot.Along;
        while (cars.Any(other => other != Car && Vector2.Distance(other.Entity.Position.XZ(), pilot.Route.At(along)) < Clearance))
            along += Clearance;
        var point = pilot.Route.At(along);
        Car.PlaceAt(new Pose(point.AtHeight(HeightAt(point) + Drop), YawOf(pilot.Route.DirectionAt(along).AtHeight(0))));
        pilot.Rejoin(along);
        waited = 0;
    }
}
