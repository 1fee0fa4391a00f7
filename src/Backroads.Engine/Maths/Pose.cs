/*
 * Converts points and whole poses between a local frame and the world, and derives directions, yaw
 * and a matrix from the rotation. The conversions undo each other only while Rotation has unit
 * length, because the conjugate stands in for the inverse.
 */
namespace Backroads.Engine.Maths;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Not the same as default(Pose), whose quaternion is all zeros and therefore no rotation.
    /// </summary>
    public static readonly Pose Origin = new(Vector3.Zero);

    public Pose(Vector3 position, float yaw = 0) : this(position, Turn(yaw))
    {
    }

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public float Yaw => YawOf(Forward);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static Pose LookingAt(Vector3 from, Vector3 target) => new(from, Facing(target - from));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>
    /// Rotates first, then shifts. From (10, 0, 0) with a yaw of π/2, local (0, 0, -2) becomes (8,
    /// 0, 0).
    /// </summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>
    /// The order of the product matters: the local rotation applies first, then this one.
    /// </summary>
    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
}
