/*
 * Gives handling tests a bare game with a floor and one car, and records the worst lean and slip.
 * The constructor builds the scene and lets the car settle for a second; from then on Watch runs
 * after each frame. Disposing it disposes the game.
 */
using Backroads.World.Vehicles;

namespace Backroads.Tests.World.Vehicles;

/// <summary>An endless level floor with one car on it, driven by the keys.</summary>
sealed class ProvingGround : IDisposable
{
    const float AboveTheMap = 300;

    public ProvingGround(string carName)
    {
        var root = Game.Scene.Root;
        // The box is 2 m thick and centred 1 m lower, so its top lies exactly at AboveTheMap.
        root.Add(new Entity("Floor", Up * (AboveTheMap - 1)).With(new Collider(new Solid.Box(V(9000, 2, 9000)))));
        Car = CarFactory.Rival(CarKinds.Named(carName), new Pose(V(0, AboveTheMap, 2000)));
        root.Add(new Entity("Registry").With(new VehicleRegistry { activePlayerVehicle = Car }));
        root.Add(Car.Entity);
        // The car is made as a rival, so control and engine are switched on by hand.
        Car.canControl = true;
        Car.StartEngine();
        Game.Wait(1);
        Game.FramePlayed += Watch;
    }

    public HeadlessGame Game { get; } = HeadlessGame.Empty();

    public CarController Car { get; }

    public float MostLeanDegrees { get; private set; }

    /// <summary>Between where the car points and where it goes.</summary>
    public float MostSlipDegrees { get; private set; }

    /// <summary>Leaves the gas down.</summary>
    public void SpeedUpTo(float kmh)
    {
        Game.SetKey(Key.W, true);
        Game.WaitUntil(() => Car.speed >= kmh, within: 90);
    }

    public void Dispose() => Game.Dispose();

    void Watch()
    {
        // Rounding can lift Up.Y just above 1, where Acos gives NaN.
        MostLeanDegrees = Max(MostLeanDegrees, float.RadiansToDegrees(Acos(Min(1, Car.Entity.Up.Y))));
        // At a crawl the direction of the velocity says little, so slip is not measured.
        if (Car.speed > 25)
        {
            // Wrapped, so that headings of 179 and -179 degrees differ by 2 and not by 358.
            float slip = WrapAngle(YawOf(Car.Body.Velocity) - Car.Entity.Yaw);
            MostSlipDegrees = Max(MostSlipDegrees, float.RadiansToDegrees(Abs(slip)));
        }
    }
}
