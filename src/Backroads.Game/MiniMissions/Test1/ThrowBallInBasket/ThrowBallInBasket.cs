/*
 * Starts the player on foot with a motionless ball, and shows the basket's bottom until the
 * mission is done.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Sink a basket.</summary>
public sealed class ThrowBallInBasket : MiniMission
{
    public required Entity basketballField { get; init; }
    public required BasketballBall ball { get; init; }
    public required Entity basketBottom { get; init; }
    public required Pose ballSpawn { get; init; }
    public required Pose playerSpawn { get; init; }

    public override Entity Level => basketballField;

    public override void ResetMission()
    {
        // The ball is put back here because PreStart only stops it and does not move it.
        ball.PutAt(ballSpawn);
        base.ResetMission();
    }

    protected override void PreStart()
    {
        basketBottom.Show();
        // A kinematic body is not moved by gravity, so the ball waits in its place.
        ball.Body.IsKinematic = true;
        StartOnFoot(playerSpawn);
    }

    protected override void DoneMission()
    {
        Log.Info("GOAAAL!");
        basketBottom.Hide();
    }
}
