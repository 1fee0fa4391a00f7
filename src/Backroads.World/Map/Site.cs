namespace Backroads.World.Map;

/// <summary>Collects the models that stand in the world, and the room that they keep free of wild trees.</summary>
public sealed class Site
{
    const float Square = 2;

    readonly List<Placement> placements = [];
    readonly HashSet<(int Column, int Row)> taken = [];
    readonly HashSet<Plot> occupied = [];

    public IReadOnlyList<Placement> Placements => placements;

    /// <summary>The plots that something stands on. Only those in the plans are levelled and kept free of trees.</summary>
    public IReadOnlyCollection<Plot> Occupied => occupied;

    public void Add(Model model, Vector3 position, float yaw = 0, float scale = 1) =>
        placements.Add(new Placement(model, position, yaw, scale));

    public void Add(Model model, Pose pose, float scale = 1) => Add(model, pose.Position, pose.Yaw, scale);

    /// <summary>Stands a model on a plot, in the plot's frame.</summary>
    public void Add(Model model, Plot plot, float x = 0, float z = 0, float yaw = 0, float scale = 1)
    {
        Add(model, plot.Point(x, z), plot.Yaw + yaw, scale);
        occupied.Add(plot);
    }

    /// <summary>Stands a model on the terrain and keeps wild trees <paramref name="room"/> metres from it.</summary>
    public void OnGround(Model model, Vector2 point, float yaw = 0, float scale = 1, float room = 2)
    {
        Add(model, Terrain.At(point), yaw, scale);
        Reserve(point, room);
    }

    /// <summary>
    /// Stands a model on the ground <paramref name="side"/> metres right of a road's centre line, its front to the
    /// road.
    /// </summary>
    public void Beside(Model model, Road road, float distance, float side, float yaw = 0, float room = 2)
    {
        var point = road.PointAt(distance, side).XZ();
        OnGround(model, point, Compass.Towards(road.PointAt(distance).XZ() - point) + yaw, room: room);
    }

    /// <summary>
    /// Adds a recipe that works in the world's coordinates and belongs to the ground at <paramref name="anchor"/>.
    /// </summary>
    public void Draw(Vector2 anchor, Action<MeshBuilder> recipe)
    {
        var origin = Terrain.At(anchor);
        var model = new Model(builder =>
        {
            using var _ = builder.At(-origin);
            recipe(builder);
        });
        Add(model, origin);
    }

    public void Reserve(Vector2 centre, float radius)
    {
        for (float x = -radius; x <= radius; x += Square)
        {
            for (float z = -radius; z <= radius; z += Square)
            {
                if (V(x, z).Length() <= radius + Square / 2)
                    taken.Add(SquareOf(centre + V(x, z)));
            }
        }
    }

    public bool IsReserved(Vector2 point) => taken.Contains(SquareOf(point));

    static (int, int) SquareOf(Vector2 point) => ((int)Floor(point.X / Square), (int)Floor(point.Y / Square));
}
