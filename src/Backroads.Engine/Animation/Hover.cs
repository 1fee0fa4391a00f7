namespace Backroads.Engine.Animation;

/// <summary>Turns and bobs its entity to catch the eye, and shrinks it out of the way of a camera that comes close.</summary>
public sealed class Hover : Component
{
    const float TurnRate = 1.6f;
    const float Bob = 0.07f;
    const float SeenWithin = 120;
    const float WholeAtTimesAsFar = 1.6f;

    Vector3 rest;
    Vector3 size;
    float angle;

    /// <summary>From this near it is gone.</summary>
    public required float GoneWithin { get; init; }

    protected override void OnWake() => (rest, size) = (Entity.LocalPosition, Entity.Scale);

    protected override void OnFrame()
    {
        float distance = Viewpoint.Current is { } camera ? Vector3.Distance(camera.Entity.Position, Entity.Position) : SeenWithin;
        if (distance >= SeenWithin)
            return;
        angle = WrapAngle(angle + TurnRate * Time.Delta);
        Entity.LocalPose = new Pose(rest + Up * Bob * Sin(angle), angle);
        Entity.Scale = size * Max(0.001f, Smooth(GoneWithin, GoneWithin * WholeAtTimesAsFar, distance));
    }
}
