namespace Backroads.World.Map;

/// <summary>
/// A level rectangle kept free of wild growth. In its own frame the origin is its centre on the ground, its width
/// lies along x and its front is at +z. <paramref name="Yaw"/> turns that front: see <see cref="Compass"/>.
/// </summary>
public sealed record Plot(Vector2 Centre, float Width, float Depth, float Yaw = Compass.South, Paving Paving = Paving.None)
{
    /// <summary>The height that the terrain is levelled to.</summary>
    public float Level { get; init; } = Relief.HeightAt(Centre);

    public Pose Pose => new(Centre.AtHeight(Level), Yaw);

    /// <summary>The middle of the front edge.</summary>
    public Vector3 Front => Point(0, Depth / 2);

    /// <summary>Counter-clockwise seen from above.</summary>
    public Vector3[] Corners =>
        [Point(-Width / 2, -Depth / 2), Point(-Width / 2, Depth / 2), Point(Width / 2, Depth / 2), Point(Width / 2, -Depth / 2)];

    /// <summary>
    /// A plot that fronts a road <paramref name="distance"/> metres along it, on its right (<paramref name="side"/> 1)
    /// or left (-1), <paramref name="setback"/> metres from its edge and at its height.
    /// </summary>
    public static Plot Beside(
        Road road, float distance, int side, float width, float depth, float setback = 3, Paving paving = Paving.None)
    {
        var kerb = road.PointAt(distance);
        var centre = road.PointAt(distance, side * (road.Width / 2 + setback + depth / 2)).XZ();
        return new Plot(centre, width, depth, Compass.Towards(kerb.XZ() - centre), paving) { Level = kerb.Y };
    }

    /// <summary>Where a point of the plot's own frame is in the world.</summary>
    public Vector3 Point(float x, float z, float height = 0) => Pose.ToWorld(V(x, height, z));

    /// <summary>With no yaw a prop there shows its front to the plot's front, and a car or a person looks to its back.</summary>
    public Pose PoseAt(float x, float z, float yaw = 0, float height = 0) => new(Point(x, z, height), Yaw + yaw);

    /// <summary>Where one of the named poses of the model that fills this plot is in the world.</summary>
    public Pose Place(Pose local) => Pose.ToWorld(local);

    /// <summary>A rectangle of this plot, given in its frame.</summary>
    public Plot Part(float x, float z, float width, float depth, float yaw = 0) =>
        this with { Centre = Point(x, z).XZ(), Width = width, Depth = depth, Yaw = Yaw + yaw };

    /// <summary>Metres from a point to the plot's edge; negative inside.</summary>
    public float Gap(Vector2 point)
    {
        var (sin, cos) = SinCos(Yaw);
        var offset = point - Centre;
        var beyond = Vector2.Abs(V(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos)) - V(Width, Depth) / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Min(Max(beyond.X, beyond.Y), 0);
    }
}
