namespace Backroads.Kits.Behaviour;

/// <summary>Turns someone who stands to face the camera while it is near, and back when it has gone.</summary>
public sealed class Attention : Component
{
    const float TurnRate = 4;

    float usualYaw;

    public float Range { get; init; } = 5;

    protected override void OnShow() => usualYaw = Entity.Yaw;

    protected override void OnFrame()
    {
        // Whatever stops the animation, such as a fall, ends the attention too.
        if (Entity.Find<Animator>() is { IsActive: false })
            return;
        var toCamera = Viewpoint.Current?.Entity.Position - Entity.Position;
        float wanted = toCamera?.Length() < Range ? YawOf(toCamera.Value) : usualYaw;
        float turn = WrapAngle(wanted - Entity.Yaw);
        if (Abs(turn) > Degrees(1))
            Entity.Rotation = Turn(Entity.Yaw + turn * Ease(TurnRate, Time.Delta));
    }
}
