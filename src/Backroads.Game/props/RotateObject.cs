namespace Backroads.Game.Props;

/// <summary>Keeps its entity turning.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second about the entity's own axes.</summary>
    public required Vector3 rotationVector { get; init; }

    public void RotateObj()
    {
        var angles = rotationVector * Degrees(Time.Delta);
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Turn(angles.Y, angles.X, angles.Z));
    }

    protected override void OnFrame() => RotateObj();
}
