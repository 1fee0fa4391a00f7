namespace Backroads.Game.MiniMissions;

/// <summary>A ball that is kicked by driving into it.</summary>
public sealed class CarBall : KickedBall
{
    protected override bool IsKicker(Entity other) => other.IsCar();
}
