/*
 * Counts the targets whose isDone flag is set. A target that is hit sets its flag, calls
 * CheckTarget and then hides itself and the ball. A reset returns the balls to their places, and a
 * start brings back targets and balls.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Knock down every target of the fairground range.</summary>
public sealed class ThrowObjectsInTarget : CountingMission
{
    public required Entity tir { get; init; }
    public required Pose playerSpawn { get; init; }
    public required IReadOnlyList<Target> targets { get; init; }
    public required IReadOnlyList<TirBalls> balls { get; init; }

    public override Entity Level => tir;
    protected override int Goals => targets.Count;
    protected override int GoalsReached => targets.Count(target => target.isDone);

    public void CheckTarget() => Recount();

    public override void ResetMission()
    {
        foreach (var ball in balls)
            ball.PutAt(ball.startSpawn);
        base.ResetMission();
    }

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        foreach (var target in targets)
        {
            // A flag left from the last try would count as a goal reached.
            target.isDone = false;
            target.Node.Show();
        }

        foreach (var ball in balls)
        {
            // Balls that hit a target were hidden and would be missing from this try.
            ball.Node.Show();
            ball.Body.IsKinematic = true;
        }

        Log.Info(balls.Count.ToString());
    }
}
