namespace Backroads.Game.Props;

/// <summary>A developer's tool: R throws a test ball where the camera looks.</summary>
public sealed class DevPlayer : Component
{
    public required Viewpoint cam { get; init; }

    /// <summary>Makes a ball on an entity that has no parent yet.</summary>
    public required Func<ThrowObject> BallTemplate { get; init; }

    public required Entity throwObjectSpawnPoint { get; init; }

    public float throwPower { get; init; } = 100;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.R))
            return;
        var ball = BallTemplate();
        ball.Entity.Pose = throwObjectSpawnPoint.Pose;
        Scene.Current.Root.Add(ball.Entity);
        ball.AddForce(cam.Entity.Forward * throwPower);
    }
}
