namespace Backroads.World.Models.Town.Fabric;

/// <summary>The bodies of brick and concrete buildings. Sizes are width, height and depth.</summary>
static class Masonry
{
    public static readonly Paint Stone = 0x8C867C;
    public static readonly Paint Granite = 0x8A5E54;

    /// <summary>A solid body on a plinth.</summary>
    public static void Body(this MeshBuilder mesh, Vector3 size, Paint wall, Paint plinth, float plinthHeight = 0.6f)
    {
        mesh.Standing(default, size, wall);
        if (mesh.Detail >= DetailLevel.Middle)
            mesh.Band(size, plinthHeight / 2, plinthHeight, 0.05f, plinth);
    }

    /// <summary>A solid box standing on <paramref name="foot"/>.</summary>
    public static void Standing(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint)
    {
        mesh.Stand(foot, size, paint);
        mesh.SolidBox(foot + Up * size.Y / 2, size);
    }

    /// <summary>A cornice or string course right round a body.</summary>
    public static void Band(this MeshBuilder mesh, Vector3 size, float y, float height, float overhang, Paint paint) =>
        mesh.Box(Up * y, V(size.X + 2 * overhang, height, size.Z + 2 * overhang), paint);

    /// <summary>Steps the frame onto each wall in turn. Walls hold nothing solid, so fittings skip them.</summary>
    public static IEnumerable<Facade> Facades(this MeshBuilder mesh, Vector3 size)
    {
        for (int quarter = 0; quarter < 4 && !mesh.IsFittings; quarter++)
        {
            var (length, depth) = quarter % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            float yaw = quarter * PI / 2;

            // What is stuck on a wall must stand off it further the further away it is seen, or it flickers.
            float standOff = mesh.Detail == DetailLevel.Far ? 0.08f : 0;
            using (mesh.At(V(Sin(yaw), 0, Cos(yaw)) * (depth / 2 + standOff), yaw))
                yield return new Facade(quarter, length);
        }
    }

    /// <summary>Dice that roll the same for one spot at every level of detail.</summary>
    public static Dice DiceAt(this MeshBuilder mesh, Vector3 point)
    {
        var spot = Vector3.Transform(point, mesh.Transform) * 0.731f;
        return new Dice((int)Floor(spot.X) * 7919 + (int)Floor(spot.Y) * 104729 + (int)Floor(spot.Z) * 1299709);
    }

    /// <summary>Odd bricks, lighter and darker, that tell a wall's grain from close by.</summary>
    public static void Brickwork(this MeshBuilder mesh, Facade facade, float bottom, float top, Paint brick)
    {
        if (!mesh.IsNear)
            return;
        var dice = mesh.DiceAt(default);
        for (int i = 0; i < facade.Length * (top - bottom) * 0.5f; i++)
        {
            float x = Round(dice.Range(-1, 1) * (facade.Length / 2 - 0.4f) * 2) / 2;
            float y = Round(dice.Range(bottom + 0.2f, top - 0.2f) * 5) / 5;
            mesh.Panel(V(x, y, 0.012f), 0.44f, 0.15f, brick * ((int)(y * 5) % 2 == 0 ? 0.87f : 1.11f));
        }
    }

    public static void Drainpipes(this MeshBuilder mesh, Facade facade, float height)
    {
        if (!mesh.IsNear || facade.IsEnd)
            return;
        foreach (int side in BothSides)
        {
            var top = V(side * (facade.Length / 2 - 0.25f), height, 0.22f);
            mesh.Cylinder(top with { Y = 0.25f }, top, 0.07f, Palette.Slate, 4, caps: false);
            mesh.Cylinder(top, top - Up * 0.35f, 0.18f, Palette.Slate, 4, taper: 0.4f, caps: false);
        }
    }

    public static void Column(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint)
    {
        mesh.SolidCylinder(foot, radius, height);
        mesh.Cylinder(foot, foot + Up * height, radius, paint, mesh.IsNear ? 10 : 5, taper: 0.85f, caps: false);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var block = V(2.5f, 0.7f, 2.5f) * radius;
        mesh.Box(foot + Up * block.Y / 2, block, paint * 0.94f);
        mesh.Box(foot + Up * (height - block.Y / 2), block, paint);
    }

    /// <summary>A solid round post or pipe.</summary>
    public static void Upright(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint)
    {
        mesh.SolidCylinder(foot, radius, height);
        mesh.Cylinder(foot, foot + Up * height, radius, paint, mesh.IsNear ? 6 : 4, caps: mesh.IsNear);
    }

    /// <summary>The upper half of a flat circle facing +z.</summary>
    public static void Lunette(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint)
    {
        Span<Vector3> rim = stackalloc Vector3[mesh.IsNear ? 9 : 5];
        for (int i = 0; i < rim.Length; i++)
        {
            var (sin, cos) = SinCos(PI * i / (rim.Length - 1));
            rim[i] = centre + V(cos, sin, 0) * radius;
        }
        mesh.Face(paint, rim);
    }
}
