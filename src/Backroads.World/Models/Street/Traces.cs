namespace Backroads.World.Models.Street;

/// <summary>What use leaves on hard ground: tyre tracks, skid rings, drains, cracks and weeds in the joints.</summary>
public static class Traces
{
    /// <summary>Rubber on concrete or asphalt: dark, but not so dark that it reads as a hole.</summary>
    public static readonly Paint Rubber = Palette.Rubber.Mix(Palette.Concrete, 0.35f);

    const float TreadWidth = 0.24f;
    const float Gauge = 1.45f;
    const int Steps = 10;

    /// <summary>The two tracks of a car that bent its way from one point to another past a third.</summary>
    public static void TyreTrack(this MeshBuilder mesh, Vector3 from, Vector3 past, Vector3 to, Paint paint)
    {
        foreach (int side in BothSides)
        {
            var previous = Bend(from, past, to, 0);
            for (int i = 1; i <= Steps; i++)
            {
                var next = Bend(from, past, to, (float)i / Steps);
                var across = Unit(Vector3.Cross(Up, next - previous));
                var (near, far) = (across * (side * Gauge / 2), across * (side * Gauge / 2 + TreadWidth));
                mesh.Flat(paint, previous + near, previous + far, next + far, next + near);
                previous = next;
            }
        }
    }

    /// <summary>The rings a car burns turning on the spot, as the airfield's regulars do.</summary>
    public static void SkidRing(this MeshBuilder mesh, Vector3 centre, float radius, float arc, float start, Paint paint)
    {
        int steps = Math.Max(6, (int)(arc * radius / 1.6f));
        foreach (float offset in (float[])[0, Gauge])
        {
            for (int i = 0; i < steps; i++)
            {
                var (a, b) = (start + arc * i / steps, start + arc * (i + 1) / steps);
                var (inner, outer) = (radius + offset, radius + offset + TreadWidth);
                mesh.Flat(paint, Around(centre, a, inner), Around(centre, b, inner), Around(centre, b, outer),
                    Around(centre, a, outer));
            }
        }
    }

    /// <summary>A grating over a gully, flush with the ground.</summary>
    public static void Drain(this MeshBuilder mesh, Vector3 centre)
    {
        mesh.Floor(centre, 0.7f, 0.45f, Palette.Iron * 0.8f);
        if (!mesh.IsNear)
            return;
        foreach (float x in Strokes.Spread(5, 0.56f))
            mesh.Floor(centre + V(x, 0.004f, 0), 0.05f, 0.38f, Palette.Black);
    }

    /// <summary>A crack that wanders off in roughly one direction.</summary>
    public static void Crack(this MeshBuilder mesh, Vector3 start, float heading, float length, Paint paint, Dice dice)
    {
        var point = start;
        for (float run = 0; run < length; run += 0.6f)
        {
            heading += dice.Range(-0.6f, 0.6f);
            var next = point + V(Sin(heading), 0, Cos(heading)) * 0.6f;
            var across = Unit(Vector3.Cross(Up, next - point)) * 0.03f;
            mesh.Flat(paint, point - across, point + across, next + across, next - across);
            point = next;
        }
    }

    /// <summary>A few blades that grow where the joint has let water in.</summary>
    public static void Weeds(this MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        var green = Palette.Grass.Mix(Palette.Straw, dice.Range(0, 0.5f));
        for (int i = 0; i < 4; i++)
        {
            float angle = dice.Range(0, Tau);
            var lean = V(Sin(angle), 0, Cos(angle)) * dice.Range(0.04f, 0.12f);
            var side = V(Cos(angle), 0, -Sin(angle)) * 0.04f;
            var root = foot + lean * 0.5f;
            mesh.TwoSided(green, root - side, root + side, root + lean + Up * dice.Range(0.12f, 0.3f));
        }
    }

    /// <summary>A quadrilateral lying on the ground, turned to face up whichever way its corners run.</summary>
    static void Flat(this MeshBuilder mesh, Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (Vector3.Cross(b - a, c - a).Y >= 0)
            mesh.Face(paint, a, b, c, d);
        else
            mesh.Face(paint, d, c, b, a);
    }

    static Vector3 Bend(Vector3 from, Vector3 past, Vector3 to, float share) =>
        Vector3.Lerp(Vector3.Lerp(from, past, share), Vector3.Lerp(past, to, share), share);

    static Vector3 Around(Vector3 centre, float angle, float radius) =>
        centre + V(Sin(angle), 0, Cos(angle)) * radius;
}
