namespace Backroads.World.Models.Parts;

/// <summary>A way into a building.</summary>
/// <param name="Door">On the threshold, looking in.</param>
/// <param name="Doorstep">On clear ground outside, looking away: where a person or a car comes out.</param>
public readonly record struct Doorway(Pose Door, Pose Doorstep)
{
    /// <summary>A door that faces +z, with its doorstep <paramref name="reach"/> metres before it.</summary>
    public static Doorway At(Vector3 sill, float reach) => new(new Pose(sill), new Pose(V(sill.X, 0, sill.Z + reach), PI));

    /// <summary>Where it is when its building stands at <paramref name="frame"/>.</summary>
    public Doorway In(Pose frame) => new(frame.ToWorld(Door), frame.ToWorld(Doorstep));
}
