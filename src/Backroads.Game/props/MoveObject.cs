namespace Backroads.Game.Props;

/// <summary>
/// Slides its entity from one side of where it is shown to the other, once or back and forth. With a kinematic
/// <see cref="Body"/> it carries and pushes things.
/// </summary>
public sealed class MoveObject : Component
{
    Vector3 from;
    Vector3 to;
    float passed;
    bool movesInSteps;

    /// <summary>Half the way, in the world's frame. The entity sets out from this side.</summary>
    public required Vector3 targetPosition { get; init; }

    public float duration { get; init; } = 1;

    public bool isLoop { get; init; } = true;

    public float delayAtFinishPosition { get; init; } = 1;

    public bool isMoving { get; private set; }

    protected override void OnShow()
    {
        // A body moves with the physics steps, or whoever rides it would judder.
        movesInSteps = Entity.Find<Body>() is not null;
        from = Entity.Position + targetPosition;
        to = Entity.Position - targetPosition;
        passed = 0;
        isMoving = true;
        Advance(Time.Delta);
    }

    protected override void OnStep()
    {
        if (movesInSteps)
            Advance(Time.Step);
    }

    protected override void OnFrame()
    {
        if (!movesInSteps)
            Advance(Time.Delta);
    }

    void Advance(float seconds)
    {
        if (!isMoving)
            return;
        passed += seconds;
        Entity.Position = Vector3.Lerp(from, to, passed < duration ? passed / duration : 1);
        isMoving = isLoop || passed < duration;
        if (passed < duration + delayAtFinishPosition)
            return;
        (from, to) = (to, from);
        passed = 0;
    }
}
