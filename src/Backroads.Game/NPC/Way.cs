/*
 * Turns the waypoints' positions, read once at the start, into a single model of balls and
 * connecting lines, so waypoints that move later leave the drawing behind.
 */
namespace Backroads.Game.Villagers;

/// <summary>A closed route, on an entity at the world's origin. It is drawn for developers only.</summary>
public sealed class Way : Component
{
    const float LineRadius = 0.04f;

    public List<Entity> waypoints { get; init; } = [];

    public Paint color { get; init; } = 0x0000FF;

    public float pointRadius { get; init; } = 0.3f;

    public bool drawLines { get; init; } = true;

    public bool drawPoints { get; init; } = true;

    protected override void OnStart()
    {
        if (!Runtime.Host.IsDev)
            return;
        // Raised by the radius so that each ball rests on its waypoint instead of being half sunk
        // into it.
        Vector3[] points = [.. waypoints.Select(point => point.Position + Up * pointRadius)];
        Entity.Attach(new ModelView(new Model(builder => Draw(builder, points)))
        {
            ViewDistance = float.PositiveInfinity,
            CastsShadow = false,
        });
    }

    void Draw(MeshBuilder builder, Vector3[] points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (drawPoints)
                builder.Ball(points[i], new Vector3(pointRadius), color, sides: 5);
            // The remainder closes the loop: with four points, index 3 is joined to (3 + 1) % 4 =
            // 0.
            if (drawLines)
                builder.Cylinder(points[i], points[(i + 1) % points.Length], LineRadius, color, sides: 3);
        }
    }
}
