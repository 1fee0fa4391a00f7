namespace Backroads.World.Models.Cars;

/// <summary>A cut across a car's body below the windows, <paramref name="Z"/> metres behind its origin.</summary>
public readonly record struct BodySection(float Z, float Top, float HalfWidth, float Sill)
{
    public static BodySection Lerp(BodySection from, BodySection to, float z)
    {
        float t = Clamp01((z - from.Z) / (to.Z - from.Z));
        return new(
            z,
            float.Lerp(from.Top, to.Top, t),
            float.Lerp(from.HalfWidth, to.HalfWidth, t),
            float.Lerp(from.Sill, to.Sill, t));
    }
}
