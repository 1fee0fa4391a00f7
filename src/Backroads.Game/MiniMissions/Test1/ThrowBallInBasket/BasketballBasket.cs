namespace Backroads.Game.MiniMissions;

/// <summary>The inside of the net, which counts the ball on its way down.</summary>
public sealed class BasketballBasket : MissionGoal<ThrowBallInBasket>
{
    protected override bool Notices(Entity other) =>
        other.Find<BasketballBall>() is { IsHeld: false } && other.Position.Y > Entity.Position.Y;
}
