/*
 * Each frame moves the entity towards Path[next] and counts next up on arrival; an inactive quest
 * or any open conversation pauses the walk, which later goes on from the same point.
 */
namespace Backroads.Game.Quests;

/// <summary>Walks a character along a path while a quest is active, and stays at its end.</summary>
public sealed class Guide : Component
{
    const float Speed = 1.7f;
    const float TurnRate = 4;

    int next;

    public required Quest Quest { get; init; }

    public required IReadOnlyList<Vector3> Path { get; init; }

    public required Animator Figure { get; init; }

    public bool HasArrived => next == Path.Count;

    protected override void OnFrame()
    {
        bool isWalking = Quest.State == QuestState.Active && !HasArrived && DialogueSystem.Instance.Partner is null;
        Figure.SetFloat("MoveSpeed", isWalking ? Speed : 0);
        if (!isWalking)
            return;
        var way = Path[next] - Entity.Position;
        // Capped at the distance left, so the last stride lands on the point and equals that
        // distance, which is the arrival test below.
        float stride = Min(Speed * Time.Delta, way.Length());
        // Wrapping the difference takes the shorter turn: from 170° to -170° is 20°, not 340°.
        float yaw = Entity.Yaw + WrapAngle(YawOf(way) - Entity.Yaw) * Ease(TurnRate, Time.Delta);
        Entity.Pose = new Pose(Entity.Position + Unit(way) * stride, yaw);
        if (stride == way.Length())
            next++;
    }
}
