namespace Backroads.Game.Props;

/// <summary>
/// Slides its entity from one side of where it is shown to the other, once or back and forth. With a kinematic
/// <see cref="Body"/> it carries and pushes things.
/// </summary>
public sealed class MoveObject : Component
{
    /// <summary>Half the way, in the world's frame. The entity sets out from this side.</summary>
    public required Vector3 targetPosition { get; init; }

    public float duration { get; init; } = 1;

    public bool isLoop { get; init; } = true;

    public float delayAtFinishPosition { get; init; } = 1;

    public bool isMoving { get; private set; }

    protected override void OnShow()
    {
        if (!isMoving)
            Run(Move(Entity.Position + targetPosition, Entity.Position - targetPosition));
    }

    IEnumerable<Wait> Move(Vector3 from, Vector3 to)
    {
        isMoving = !isLoop;
        while (true)
        {
            float passed = 0;
            do
            {
                passed += Time.Delta;
                Entity.Position = Vector3.Lerp(from, to, passed < duration ? passed / duration : 1);
                yield return Wait.NextFrame;
            }
            while (passed < duration);
            if (!isLoop)
                break;
            yield return Wait.Seconds(delayAtFinishPosition);
            (from, to) = (to, from);
        }
        isMoving = false;
    }
}
