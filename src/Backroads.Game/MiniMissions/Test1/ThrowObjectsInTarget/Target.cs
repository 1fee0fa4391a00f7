namespace Backroads.Game.MiniMissions;

/// <summary>A target that falls to a thrown ball, and uses the ball up.</summary>
public sealed class Target : Component
{
    public bool isDone { get; set; }

    ThrowObjectsInTarget controller => field ??= Node.FindInParents<ThrowObjectsInTarget>()!;

    protected override void OnImpact(Impact impact)
    {
        if (impact.Other is not { Tag: Tags.Throw, IsLive: true } ball || !controller.IsRunning)
            return;
        isDone = true;
        controller.CheckTarget();
        Node.Hide();
        ball.Hide();
    }
}
