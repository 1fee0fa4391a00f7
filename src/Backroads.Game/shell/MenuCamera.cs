namespace Backroads.Game.Shell;

/// <summary>Drifts its entity to and fro between two poses, easing at both ends.</summary>
public sealed class MenuCamera : Component
{
    float elapsed;

    public required Pose From { get; init; }

    public required Pose To { get; init; }

    /// <summary>Seconds there and back.</summary>
    public required float Period { get; init; }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        // Begins a little way along, so that the view is already moving when it is first seen.
        float share = (1 - Cos(Tau * elapsed / Period + 0.5f)) / 2;
        Entity.Pose = new Pose(
            Vector3.Lerp(From.Position, To.Position, share), Quaternion.Slerp(From.Rotation, To.Rotation, share));
    }
}
