namespace Backroads.World.Models.Props;

/// <summary>
/// A village bench, before a gate or on a green. A car that leaves the street meets it at bumper height, so it is built
/// to break like the board fences: a car going faster than a crawl smashes it and drives on instead of climbing it.
/// </summary>
public static class VillageBench
{
    const float Length = 1.8f;
    const float Depth = 0.4f;

    static readonly Paint Plank = Palette.PaleTimber * 0.85f;

    static readonly Placement[] Parts =
    [
        new(Piece(V(Length, 0.06f, Depth), Plank), V(0, 0.45f, 0)),
        new(Piece(V(Length, 0.2f, 0.04f), Plank), V(0, 0.82f, -0.2f)),
        new(Piece(V(0.12f, 0.42f, 0.3f), Palette.DarkTimber), V(-0.7f, 0.21f, 0)),
        new(Piece(V(0.12f, 0.42f, 0.3f), Palette.DarkTimber), V(0.7f, 0.21f, 0)),
    ];

    /// <summary>Standing on the ground at the pose, its seat to the front, +z.</summary>
    public static Entity At(Pose pose) => Breakables.Wooden(
        pose with { Position = Terrain.At(pose.Position.XZ()) }, YardProps.Bench, V(Length, 0.92f, 0.46f), Parts);

    static Model Piece(Vector3 size, Paint paint) => new(b =>
    {
        b.SolidBox(default, size);
        b.Box(default, size, paint);
    });
}
