namespace Backroads.Kits.Vehicles;

/// <summary>Rolls, steers and springs the wheels that are seen on the car beside it.</summary>
public sealed class WheelViews : Component
{
    const float MostDroop = 0.11f;
    const float SpringRate = 30;

    float frontTurn;
    float rearTurn;

    /// <summary>In the order of <see cref="CarController.Wheels"/>. Each shows a right wheel about its hub.</summary>
    public required IReadOnlyList<Entity> Wheels { get; init; }

    CarController Car => field ??= Entity.Get<CarController>();

    protected override void OnLateFrame()
    {
        if (!Car.Body.IsAwake)
            return;
        float rolled = Car.ForwardSpeed * Time.Delta / Car.Axles.WheelRadius;
        frontTurn = WrapAngle(frontTurn - rolled);
        rearTurn = WrapAngle(rearTurn - (Car.Controls.Handbrake ? 0 : rolled));
        for (int i = 0; i < Wheels.Count; i++)
        {
            var wheel = Car.Wheels[i];
            float lift = Math.Clamp(wheel.Lift, -MostDroop, Car.Tuning.BumpTravel);
            float height = float.Lerp(Wheels[i].LocalPosition.Y, Car.Axles.WheelRadius + lift, Ease(SpringRate, Time.Delta));
            var rotation = wheel.IsFront ? Turn(-Car.WheelAngle, frontTurn) : Turn(0, rearTurn);
            Wheels[i].LocalPose = new Pose(wheel.Mount with { Y = height }, rotation * Turn(wheel.Mount.X < 0 ? PI : 0));
        }
    }
}
