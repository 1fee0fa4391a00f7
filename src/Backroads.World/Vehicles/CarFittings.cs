/*
 * Adds wheels, dials, seats and their occupants' places to a car as child entities, posed from the
 * measurements in its design. Each method returns a component that refers to the entities it made
 * but does not attach it, so that step is left to the caller.
 */
namespace Backroads.World.Vehicles;

/// <summary>Fits a car with its wheels, its instruments and its seats.</summary>
static class CarFittings
{
    public const float ViewDistance = 400;

    const float InteriorViewDistance = 25;
    const float DriverViewDistance = 70;

    public static WheelViews Wheels(Entity car, CarDesign design)
    {
        // One model serves all four wheels, so even indices get half a turn to face the other
        // side. Wheels[i] stays in step with design.WheelCentre(i).
        var model = design.Wheel();
        Entity Wheel(int index) => car
            .Add(new Entity("Wheel", design.WheelCentre(index), yaw: index % 2 == 0 ? PI : 0))
            .With(new ModelView(model));
        return new WheelViews { Wheels = [.. Enumerable.Range(0, 4).Select(Wheel)] };
    }

    public static Dashboard Dashboard(Entity car, CarDesign design)
    {
        // Returns the inner pivot, not the mount: turning the pivot leaves the mount's own pose
        // untouched.
        Entity Turning(string name, Pose mount, Model model) => car.Add(new Entity(name, mount))
            .Add(new Entity("Pivot"))
            .With(new ModelView(model) { ViewDistance = InteriorViewDistance, CastsShadow = false });
        return new Dashboard
        {
            SteeringWheel = Turning("Steering wheel", design.SteeringHub, CarInterior.SteeringWheel),
            RevNeedle = Turning("Rev counter", new Pose(CarInterior.Dial(design, -1)), CarInterior.Needle),
            SpeedNeedle = Turning("Speedometer", new Pose(CarInterior.Dial(design, 1)), CarInterior.Needle),
            Sweep = CarInterior.DialSweep,
        };
    }

    public static Driver Seats(Entity car, CarDesign design, Outfit outfit)
    {
        var seat = car.Add(new Entity("Passenger seat", design.PassengerSeat));
        seat.Attach(new PassengerSit { passengerSit = seat });
        // The hub is given relative to the driver's seat, since the figure becomes a child placed
        // there.
        var figure = Person.Driving(outfit, design.SteeringHub.Position - design.DriverSeat);
        return new Driver
        {
            driver = car.Add(new Entity("Driver", design.DriverSeat))
                .With(new ModelView(figure) { ViewDistance = DriverViewDistance, CastsShadow = false }),
        };
    }
}
