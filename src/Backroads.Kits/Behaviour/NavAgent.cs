namespace Backroads.Kits.Behaviour;

/// <summary>Walks its entity over the ground to a point, always the way that it faces. It finds no way round things.</summary>
public sealed class NavAgent : Component
{
    const float TurnRate = 3.5f;
    const float NearEnough = 0.5f;
    const float HighestStep = 0.5f;
    const float Waist = 0.9f;
    const float Girth = 0.3f;
    const float PersonalSpace = 1.1f;

    /// <summary>The speed at which it goes, in m/s.</summary>
    public float Speed { get; set; }

    public Vector3 Destination { get; set; }

    /// <summary>How far above the solid ground it walks, where the paving is only drawn.</summary>
    public float Lift { get; set; }

    public bool HasArrived => Vector2.Distance(Entity.Position.XZ(), Destination.XZ()) < NearEnough;

    /// <summary>Whether it looks roughly where it has to go.</summary>
    public bool IsOnCourse => Abs(OffCourse) < PI / 4;

    /// <summary>Whether the player, a car or anything solid stands just ahead.</summary>
    public bool IsBlocked => Scene.Current.Physics.SweepSphere(
        Entity.Position + Up * Waist, Girth, Entity.Forward, PersonalSpace, out _, Layer.Player | Layer.Vehicle | Layer.Ground);

    float OffCourse => WrapAngle(YawOf(Destination - Entity.Position) - Entity.Yaw);

    protected override void OnWake() => Destination = Entity.Position;

    protected override void OnFrame()
    {
        if (Speed == 0 && HasArrived)
            return;
        var rotation = Turn(Entity.Yaw + MoveTowards(0, OffCourse, TurnRate * Time.Delta));
        var feet = Entity.Position + Entity.Forward * Speed * Time.Delta;
        if (Scene.Current.Physics.Raycast(feet + Up * HighestStep, -Up, 2 * HighestStep, out var ground, Layer.Ground))
            feet = ground.Point + Up * Lift;
        Entity.Pose = new Pose(feet, rotation);
    }
}
