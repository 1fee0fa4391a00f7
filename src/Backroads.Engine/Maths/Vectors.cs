namespace Backroads.Engine.Maths;

/// <summary>
/// Small functions used everywhere. Metres and radians; x is east, y up and z south. With no rotation a thing looks
/// north, along -z, and a positive yaw turns it to the left.
/// </summary>
public static class Vectors
{
    public static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>For building the two halves of something symmetrical.</summary>
    public static readonly IReadOnlyList<int> BothSides = [-1, 1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The direction of a vector, or zero if it has none.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>Where a point lies on the map.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 AtHeight(this Vector2 onMap, float y) => new(onMap.X, y, onMap.Y);

    public static float Degrees(float degrees) => float.DegreesToRadians(degrees);

    public static Quaternion Turn(float yaw, float pitch = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll);

    public static float YawOf(Vector3 direction) => Atan2(-direction.X, -direction.Z);

    public static float PitchOf(Vector3 direction) => Atan2(direction.Y, direction.XZ().Length());

    public static Quaternion Facing(Vector3 direction) => Turn(YawOf(direction), PitchOf(direction));

    /// <summary>The same angle between -π and π.</summary>
    public static float WrapAngle(float angle) => IEEERemainder(angle, Tau);

    public static float Clamp01(float x) => Math.Clamp(x, 0, 1);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Smooth(float from, float to, float x)
    {
        float t = Clamp01((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);

    /// <summary>The share of the way to go in this frame, for an approach that is the same at any frame rate.</summary>
    public static float Ease(float ratePerSecond, float seconds) => 1 - Exp(-ratePerSecond * seconds);
}
