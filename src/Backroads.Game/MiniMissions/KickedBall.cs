namespace Backroads.Game.MiniMissions;

/// <summary>A ball that flies the way its kicker faces, when the kicker comes into the zone round it.</summary>
public abstract class KickedBall : Component
{
    public const string BallName = "Ball";

    const float SecondsBetweenKicks = 0.4f;

    double nextKick;

    public required int forcePower { get; init; }

    Body rb => field ??= Node.Get<Body>();

    protected abstract bool IsKicker(Entity other);

    protected override void OnZoneStay(Entity other)
    {
        if (!IsKicker(other) || Time.Elapsed < nextKick)
            return;
        nextKick = Time.Elapsed + SecondsBetweenKicks;
        rb.Velocity = rb.Spin = Vector3.Zero;
        rb.AddImpulse(other.Forward * forcePower);
        AudioManager.Instance.ThrowSound();
    }
}
