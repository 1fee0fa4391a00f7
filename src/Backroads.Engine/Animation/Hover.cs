namespace Backroads.Engine.Animation;

/// <summary>Turns and bobs its entity to catch the eye, while a camera is near.</summary>
public sealed class Hover : Component
{
    const float TurnRate = 1.6f;
    const float Bob = 0.07f;
    const float SeenWithin = 120;

    Vector3 rest;
    float angle;

    protected override void OnWake() => rest = Entity.LocalPosition;

    protected override void OnFrame()
    {
        if (Viewpoint.Current is not { } camera || Vector3.Distance(camera.Entity.Position, Entity.Position) > SeenWithin)
            return;
        angle = WrapAngle(angle + TurnRate * Time.Delta);
        Entity.LocalPose = new Pose(rest + Up * Bob * Sin(angle), angle);
    }
}
