namespace Backroads.Game.MiniMissions;

/// <summary>A hurdle with a zone above its bar. It is taken away soon after it is cleared.</summary>
public sealed class ObstacleForJump : MissionGoal<JumpThroughObstacles>
{
    const float SecondsLeftStanding = 2;

    public bool isDone { get; set; }

    protected override bool Notices(Entity other) => other.IsPlayer();

    protected override void Reach()
    {
        isDone = true;
        controller.ObstaclesJumped();
        Run(Jumped());
    }

    IEnumerable<Wait> Jumped()
    {
        yield return Wait.Seconds(SecondsLeftStanding);
        Node.Hide();
    }
}
