namespace Backroads.Engine.Animation;

/// <summary>How far each named joint is from its rest, in its own resting frame. One that is not set rests.</summary>
public sealed class Posture
{
    internal Dictionary<string, Pose> Offsets { get; } = [];

    public Pose this[string joint]
    {
        get => Offsets.GetValueOrDefault(joint, Pose.Origin);
        set => Offsets[joint] = value;
    }

    public void Turn(string joint, float yaw = 0, float pitch = 0, float roll = 0) =>
        Turn(joint, Vectors.Turn(yaw, pitch, roll));

    public void Turn(string joint, Quaternion rotation) => this[joint] = this[joint] with { Rotation = rotation };

    public void Shift(string joint, Vector3 by) => this[joint] = this[joint] with { Position = by };
}
