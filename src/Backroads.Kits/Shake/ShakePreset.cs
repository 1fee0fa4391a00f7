namespace Backroads.Kits.Shake;

/// <summary>A wobble that dies away.</summary>
/// <param name="Frequency">Swings a second.</param>
/// <param name="Shift">The first swing along each axis, in metres.</param>
/// <param name="Tilt">The first swing about each axis, in radians.</param>
public sealed record ShakePreset(float Seconds, float Frequency, Vector3 Shift, Vector3 Tilt)
{
    /// <summary>The knees give and the head nods.</summary>
    public static readonly ShakePreset Landing = new(0.4f, 2, V(0, -0.14f, 0), V(-0.03f, 0, 0.006f));

    /// <summary>A hard knock in a car.</summary>
    public static readonly ShakePreset Crash = new(0.45f, 9, V(0.02f, 0.03f, 0), V(0.025f, 0.008f, 0.02f));

    internal Pose At(float age)
    {
        float left = Clamp01(1 - age / Seconds);
        float swing = Sin(age * Frequency * Tau) * left * left;
        return new Pose(Shift * swing, Turn(Tilt.Y * swing, Tilt.X * swing, Tilt.Z * swing));
    }
}
