namespace Backroads.World.Models.Town.Fabric;

/// <summary>Doors, gates and what shelters them, on a wall at z = 0.</summary>
static class Doorways
{
    /// <summary>A pair of half-glazed doors with a threshold and a light above.</summary>
    public static void StreetDoor(this MeshBuilder mesh, float x, Paint paint, float width = 1.5f)
    {
        mesh.SolidBox(V(x, 1.23f, 0.075f), V(width + 0.3f, 2.46f, 0.15f));
        mesh.Panel(V(x, 1.15f, 0.13f), width, 2.3f, paint);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Box(V(x, 1.23f, 0.05f), V(width + 0.3f, 2.46f, 0.1f), Palette.White * 0.92f);
        mesh.Panel(V(x, 2.58f, 0.14f), 0.3f, 0.14f, Palette.Lamplight.Glowing(Glow.AtNight));
        if (!mesh.IsNear)
            return;
        mesh.Box(V(x, 0.04f, 0.4f), V(width + 0.7f, 0.08f, 0.8f), Palette.Concrete * 0.9f);
        mesh.Panel(V(x, 1.15f, 0.14f), 0.03f, 2.3f, paint * 0.5f);
        foreach (int side in BothSides)
        {
            mesh.Panel(V(x + side * width / 4, 1.62f, 0.14f), width * 0.3f, 0.9f, Glazing.Lit);
            mesh.Panel(V(x + side * width / 4, 0.58f, 0.14f), width * 0.3f, 0.65f, paint * 0.8f);
            mesh.Panel(V(x + side * 0.08f, 1.08f, 0.15f), 0.04f, 0.26f, Palette.Gold);
        }
    }

    /// <summary>Steel gates wide enough for a vehicle.</summary>
    public static void VehicleGate(this MeshBuilder mesh, float x, float width, float height, Paint paint)
    {
        mesh.Panel(V(x, height / 2, 0.1f), width, height, paint);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Panel(V(x, height / 2 + 0.08f, 0.07f), width + 0.3f, height + 0.16f, Palette.Iron);
        mesh.Panel(V(x, height / 2, 0.13f), 0.06f, height, paint * 0.5f);
        if (!mesh.IsNear)
            return;
        foreach (float y in Strokes.Spread(4, height))
            mesh.Panel(V(x, height / 2 + y, 0.12f), width, 0.07f, paint * 0.8f);
        mesh.Box(V(x, 1.1f, 0.15f), V(0.4f, 0.08f, 0.06f), Palette.Rubber);
    }

    /// <summary>The pool of light before an entrance or under a canopy.</summary>
    public static void Downlight(this MeshBuilder mesh, Vector3 at, float range = 12) =>
        mesh.Light(new Lamp(at, Palette.Lamplight, range) { Brightness = 1.1f });
}
