namespace Backroads.Engine.Graphics;

/// <summary>Finds where a camera must stand for a shape to fill its picture.</summary>
public static class Framing
{
    /// <summary>A long lens, which flatters a single object.</summary>
    public static readonly float FieldOfView = Degrees(35);

    const float Margin = 1.1f;

    /// <param name="yaw">0 puts the camera on the +z side.</param>
    /// <param name="pitch">How steeply it looks down.</param>
    public static Pose Fit(MeshBuilder shape, float yaw, float pitch, float fieldOfView, float aspect)
    {
        var turned = new Pose(Vector3.Zero, Turn(yaw, -pitch));
        if (shape.Vertices.Count == 0)
            return turned;

        // Each side of the view is pushed in until it touches the shape; the camera stands where the sides meet.
        var slope = V(aspect, 1) * Tan(fieldOfView / 2) / Margin;
        var high = new Vector2(float.MinValue);
        var low = new Vector2(float.MaxValue);
        foreach (var vertex in shape.Vertices)
        {
            var point = turned.ToLocal(vertex.Position);
            high = Vector2.Max(high, point.AsVector2() + slope * point.Z);
            low = Vector2.Min(low, point.AsVector2() - slope * point.Z);
        }
        var back = (high - low) / (2 * slope);
        return turned with { Position = turned.ToWorld(new Vector3((high + low) / 2, Max(back.X, back.Y))) };
    }
}
