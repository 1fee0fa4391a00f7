namespace Backroads.Game.MiniMissions;

/// <summary>A ball that is kicked by walking into it.</summary>
public sealed class FootballBall : KickedBall
{
    protected override bool IsKicker(Entity other) => other.IsPlayer();
}
