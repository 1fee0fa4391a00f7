namespace Backroads.World.Models.Interiors;

/// <summary>
/// The inside of a building: solid floor, walls and ceiling, with the origin in the middle of the floor. It stands far
/// beneath the map, where the light is warm and steady at every hour.
/// </summary>
public sealed record Room(float Width, float Depth, float Height = 2.9f)
{
    /// <summary>The height of every floor, clear of the deadly space beneath the world.</summary>
    public const float Level = -300;

    const float Thickness = 1;
    const float DadoHeight = 1;

    public Paint Walls { get; init; } = Palette.Plaster;

    /// <summary>Makes the walls striped wallpaper.</summary>
    public Paint? Stripes { get; init; }

    /// <summary>Paints the walls differently up to the waist.</summary>
    public Paint? Dado { get; init; }

    public Paint Trim { get; init; } = Palette.White;

    public Paint Floor { get; init; } = Palette.Timber;

    public Flooring Flooring { get; init; } = Flooring.Boards;

    /// <summary>Where the room of a building stands: straight beneath it, so that maps show the player there.</summary>
    public static Vector3 Beneath(Vector3 building) => building with { Y = Level };

    public float LengthOf(Wall wall) => wall is Wall.Front or Wall.Back ? Width : Depth;

    /// <summary>The floor at the middle of a wall, with +z pointing into the room. The front wall is at +z.</summary>
    public Pose FootOf(Wall wall)
    {
        float yaw = (int)wall * PI / 2;
        float reach = (wall is Wall.Front or Wall.Back ? Depth : Width) / 2;
        return new Pose(V(Sin(yaw), 0, Cos(yaw)) * reach, yaw + PI);
    }

    /// <summary>Moves the frame to <see cref="FootOf"/> a wall, and <paramref name="x"/> metres right along it.</summary>
    public MeshBuilder.Scope On(MeshBuilder b, Wall wall, float x = 0) =>
        b.At(FootOf(wall).ToWorld(V(x, 0, 0)), FootOf(wall).Yaw);

    /// <summary>The room with what stands in it. It is only ever seen from within, so it has one level of detail.</summary>
    public Model Furnished(Action<MeshBuilder> furnish) => new(b =>
    {
        if (b.IsNear || b.IsFittings)
        {
            Build(b);
            furnish(b);
        }
        else
        {
            b.Floor(default, Width, Depth, Floor);
        }
    });

    void Build(MeshBuilder b)
    {
        var slab = V(Width + 2 * Thickness, Thickness, Depth + 2 * Thickness);
        b.SolidBox(-Up * Thickness / 2, slab);
        b.SolidBox(Up * (Height + Thickness / 2), slab);
        b.LayFloor(this);
        using (b.At(Up * Height, pitch: PI))
            b.Floor(default, Width, Depth, Palette.White);
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = On(b, wall);
            b.SolidBox(V(0, Height / 2, -Thickness / 2), V(LengthOf(wall) + 2 * Thickness, Height, Thickness));
            PaintWall(b, LengthOf(wall));
        }
    }

    void PaintWall(MeshBuilder b, float length)
    {
        const float StripeWidth = 0.22f;
        float foot = Dado is null ? 0 : DadoHeight;
        int strips = Stripes is null ? 1 : (int)(length / StripeWidth);
        foreach (var (i, x) in Strokes.Spread(strips, length).Index())
        {
            var paint = i % 2 == 1 && Stripes is { } stripe ? stripe : Walls;
            b.ShadedPanel(V(x, (foot + Height) / 2, 0), length / strips, Height - foot, paint, paint * 0.9f);
        }
        if (Dado is { } dado)
        {
            b.ShadedPanel(Up * foot / 2, length, foot, dado * 0.85f, dado);
            b.Panel(V(0, foot, 0.01f), length, 0.05f, Trim);
        }
        // Flat, since a moulding that stood out would throw a long shadow across the room.
        b.Panel(V(0, 0.06f, 0.015f), length, 0.12f, Trim);
        b.Panel(V(0, Height - 0.06f, 0.015f), length, 0.12f, Trim);
    }
}
