/*
 * Models a parked tractor in a chosen paint, and a hay cart, from boxes, bars and cylinders. Both
 * start with rough solid volumes and stop there below Middle detail; at higher detail come the
 * painted parts and the wheels, from Wheel for the tractor and SpokedWheel for the cart. Axles lie
 * along x, and hubs are given from the model's origin on the ground.
 */
namespace Backroads.World.Models.Village;

/// <summary>Parked for good, nose to +z.</summary>
public static class FarmMachines
{
    public static Model Tractor(Paint paint) => new(b =>
    {
        b.SolidBox(V(0, 0.8f, 0.3f), V(1.9f, 1.6f, 3.6f));
        b.SolidBox(V(0, 2, -0.6f), V(1.3f, 1.2f, 1.3f));
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Box(V(0, 0.75f, 0.4f), V(0.6f, 0.5f, 3), Palette.Iron);
        b.Box(V(0, 1.3f, 1), V(0.8f, 0.62f, 1.9f), paint.Shiny(0.3f));
        b.Box(V(0, 1.25f, -0.6f), V(1.25f, 0.7f, 1.3f), paint.Shiny(0.3f));
        b.Box(V(0, 2.05f, -0.6f), V(1.16f, 0.9f, 1.2f), Palette.Glass);
        b.Box(V(0, 2.56f, -0.6f), V(1.4f, 0.14f, 1.5f), Palette.White);
        b.Panel(V(0, 1.28f, 1.96f), 0.6f, 0.48f, Palette.Black);
        b.Bar(V(0.3f, 1.6f, 1.3f), V(0.3f, 2.7f, 1.3f), 0.08f, Palette.Black);
        foreach (var corner in MeshBuilder.Rect(V(0, 1.6f, -0.6f), 1.18f, 1.22f))
            b.Bar(corner, corner + Up * 0.9f, 0.09f, paint);
        foreach (int side in BothSides)
        {
            // The hub is a little lower than the radius, 0.76 against 0.8, so the tyre sinks 0.04
            // into the ground.
            Wheel(b, V(side * 0.8f, 0.76f, -0.7f), 0.8f, 0.4f);
            Wheel(b, V(side * 0.68f, 0.43f, 1.5f), 0.45f, 0.24f);
            b.Box(V(side * 0.8f, 1.62f, -0.7f), V(0.46f, 0.06f, 1.2f), paint);
            b.Cylinder(V(side * 0.5f, 1.35f, 1.75f), V(side * 0.5f, 1.35f, 1.9f), 0.11f, paint, capPaint: Palette.White);
        }
    });

    public static readonly Model HayCart = new(b =>
    {
        b.SolidBox(Up * 0.8f, V(1.8f, 1.6f, 2.9f));
        if (b.Detail < DetailLevel.Middle)
            return;
        // The numbers after the paint are x, y pairs of the outline: a trough 1.1 wide at the
        // bottom and 1.6 at the top.
        b.Extrude(Up * 0.65f, 2.8f, Palette.GreyTimber, -0.55f, 0, 0.55f, 0, 0.8f, 0.45f, -0.8f, 0.45f);
        b.Blob(Up * 1.35f, V(0.9f, 0.7f, 1.55f), Palette.Straw, new Dice(3), 6);
        foreach (int side in BothSides)
        {
            b.Bar(V(side * 0.45f, 0.62f, 1.3f), V(side * 0.4f, 0.03f, 3.4f), 0.07f, Palette.Timber);
            foreach (int end in BothSides)
                SpokedWheel(b, V(side * 0.82f, 0.48f, end * 0.9f), 0.48f);
        }
    });

    static void Wheel(MeshBuilder b, Vector3 hub, float radius, float width)
    {
        var half = V(width / 2, 0, 0);
        b.Cylinder(hub - half, hub + half, radius, Palette.Rubber * 1.4f, b.IsNear ? 12 : 7);
        // A tenth longer than the tyre, so the red hub stands out, by 0.02 on either side of a 0.4
        // wheel.
        b.Cylinder(hub - half * 1.1f, hub + half * 1.1f, radius * 0.55f, Palette.Red, b.IsNear ? 8 : 5);
    }

    static void SpokedWheel(MeshBuilder b, Vector3 hub, float radius)
    {
        var rim = MeshBuilder.Ring(hub, Vector3.UnitX, radius, b.IsNear ? 10 : 6);
        for (int i = 0; i < rim.Length; i++)
        {
            b.Bar(rim[i], rim[(i + 1) % rim.Length], 0.07f, Palette.DarkTimber);
            // Spokes join opposite points, so the rim needs an even count. Half of the points are
            // enough, as a spoke covers two: ten points give five spokes.
            if (b.IsNear && i < rim.Length / 2)
                b.Bar(rim[i], rim[i + rim.Length / 2], 0.035f, Palette.Timber);
        }
    }
}
