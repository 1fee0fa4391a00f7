namespace Backroads.Engine.Physics;

/// <summary>The shape of a collider or a zone, centred on its <see cref="Pose"/>.</summary>
public abstract record Solid
{
    public Pose Pose { get; init; } = Pose.Origin;

    public Solid At(Vector3 centre, float yaw = 0) => this with { Pose = new Pose(centre, yaw) };

    public sealed record Box(Vector3 Size) : Solid;

    public sealed record Ball(float Radius) : Solid;

    /// <summary>Upright.</summary>
    public sealed record Cylinder(float Radius, float Height) : Solid;

    /// <summary>Upright; the height includes both round ends.</summary>
    public sealed record Capsule(float Radius, float Height) : Solid;

    public sealed record Hull(Vector3[] Points) : Solid;

    /// <summary>Three points to a triangle, counter-clockwise seen from the solid side.</summary>
    public sealed record Surface(Vector3[] Triangles) : Solid;
}
