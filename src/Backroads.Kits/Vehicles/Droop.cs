namespace Backroads.Kits.Vehicles;

/// <summary>A bumper torn loose at one end, so that it hangs from the other. In the car's frame.</summary>
/// <param name="Side">The end that hangs: -1 the left, 1 the right, 0 for a bumper that holds.</param>
readonly record struct Droop(Vector3 Least, Vector3 Most, float Side)
{
    /// <summary>How far the loose end falls, and how far it comes away from the body.</summary>
    const float Fall = 0.2f;
    const float Gap = 0.06f;

    public Vector3 Shift(Vector3 point)
    {
        if (Side == 0 || Vector3.Clamp(point, Least, Most) != point)
            return Vector3.Zero;
        float loose = Clamp01((Side > 0 ? point.X - Least.X : Most.X - point.X) / (Most.X - Least.X));
        float outwards = Sign(Least.Z + Most.Z);
        return V(0, -Fall * loose * loose, outwards * Gap * loose);
    }
}
