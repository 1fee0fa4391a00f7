namespace Backroads.Game.MiniMissions;

/// <summary>The inside of a goal.</summary>
public abstract class BallGate<TMission> : MissionGoal<TMission> where TMission : MiniMission
{
    protected override bool Notices(Entity other) => other.Name == KickedBall.BallName;
}
