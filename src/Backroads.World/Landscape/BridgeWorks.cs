/*
 * Divides a bridge into sixteen equal bays and derives each part from points of its deck, so that
 * everything follows the road's course and height. Build registers one drawing with the site,
 * centred on the middle bay, and Draw lays the surface to drive on, the deck, railings, piers,
 * then planks or arches, and two lanterns. The solid surface and railing hulls are made at every
 * level of detail, while the finer visible parts depend on the builder's. GuardRails relies on
 * Bays and Footway to join its barriers to the railings.
 */
namespace Backroads.World.Landscape;

/// <summary>Builds a bridge round its road: concrete with steel arches under the highway, timber under a dirt road.</summary>
sealed class BridgeWorks(Bridge bridge)
{
    public const int Bays = 16;
    public const float Footway = 1.2f;

    const float RailHeight = 1.05f;
    const float ArchRise = 8;

    bool IsTimber => bridge.Road.Kind == RoadKind.Dirt;

    float HalfWidth => bridge.Road.Width / 2 + Footway;

    Paint Body => IsTimber ? Palette.GreyTimber : Palette.Concrete;

    /// <summary>
    /// The colour depends on which side of Z = 0 the bridge begins.
    /// </summary>
    Paint Steel => bridge.Road.PointAt(bridge.From).Z < 0 ? Palette.Red : Palette.SkyBlue;

    public static void Build(Site site, Bridge bridge)
    {
        var works = new BridgeWorks(bridge);
        site.Draw(works.At(Bays / 2, 0).XZ(), works.Draw);
    }

    /// <summary>A point of the deck, so many bays along; <paramref name="side"/> runs from -1 to 1.</summary>
    Vector3 At(float bay, float side) => Bridge.Surface(bridge.Road, bridge.From + bridge.Length * bay / Bays, side * HalfWidth);

    void Draw(MeshBuilder b)
    {
        // Two triangles for each bay, wound the same way: 32 in all.
        b.SolidSurface(Enumerable.Range(0, Bays).SelectMany(bay =>
            new[] { At(bay, -1), At(bay, 1), At(bay + 1, 1), At(bay, -1), At(bay + 1, 1), At(bay + 1, -1) }));
        for (int bay = 0; bay < Bays; bay++)
        {
            Deck(b, bay);
            // The left railing runs backwards, from bay + 1 to bay, and the right one forwards.
            // The cross product in Railing then points outward on both sides.
            foreach (int side in BothSides)
                Railing(b, At(bay + 0.5f - side * 0.5f, side), At(bay + 0.5f + side * 0.5f, side), bay);
        }
        // Timber stands on bays 4, 6, 8, 10 and 12; concrete only on 3 and 13, leaving the middle
        // clear beneath the arches.
        for (int bay = IsTimber ? 4 : 3; bay < Bays - 2; bay += IsTimber ? 2 : 10)
            Pier(b, bay);
        if (IsTimber)
            Planks(b);
        else
            Arches(b);
        Lantern(b, At(1, 1));
        Lantern(b, At(Bays - 1, -1));
    }

    void Deck(MeshBuilder b, int bay)
    {
        var (top, depth) = (Up * 0.01f, Up * (IsTimber ? 0.4f : 0.9f));
        Vector3[] Section(int at) => [At(at, -1) + top, At(at, 1) + top, At(at, 1) - depth, At(at, -1) - depth];
        b.Loft([Section(bay), Section(bay + 1)], Body, caps: false);
    }

    void Railing(MeshBuilder b, Vector3 from, Vector3 to, int bay)
    {
        // The end bays stay open, because the guard rails begin one bay in from each end.
        if (bay is 0 or Bays - 1)
            return;
        var (rise, outward) = (Up * RailHeight, Unit(Vector3.Cross(to - from, Up)) * 0.3f);
        b.SolidHull(from, to, from + rise, to + rise, from + outward, to + outward, from + rise + outward, to + rise + outward);
        if (b.Detail < DetailLevel.Middle)
            return;
        var paint = IsTimber ? Palette.Timber : Palette.White;
        b.Bar(from + rise, to + rise, 0.13f, paint);
        // Neighbouring bays both put a post at the point they share. The slight difference in size
        // keeps their faces from coinciding.
        b.Stand(from, V(0.18f, RailHeight + 0.12f, 0.18f), paint * 0.9f);
        b.Stand(to, V(0.17f, RailHeight + 0.11f, 0.17f), paint * 0.9f);
        b.Bar(from, to + rise, 0.07f, paint);
        b.Bar(from + rise, to, 0.07f, paint);
    }

    void Pier(MeshBuilder b, int bay)
    {
        foreach (int side in BothSides)
        {
            var head = At(bay, side * 0.8f) - Up * 0.3f;
            // Keeps the head's X and Z, so the pier is upright and reaches the bottom of the
            // water.
            var foot = head with { Y = Waters.Level - Waters.Depth };
            b.Cylinder(foot, head, IsTimber ? 0.25f : 0.9f, IsTimber ? Palette.DarkTimber : Body * 0.9f, caps: false);
            if (IsTimber && b.Detail >= DetailLevel.Middle)
                b.Bar(head, At(bay, -side * 0.8f) with { Y = Waters.Level }, 0.16f, Palette.DarkTimber);
        }
    }

    void Planks(MeshBuilder b)
    {
        var dice = new Dice(3);
        // Eight planks to a bay when near, otherwise two. Both steps are exact in binary, so the
        // loop ends squarely at the last bay.
        float step = b.IsNear ? 0.125f : 0.5f;
        var lift = Up * b.Clearance() * 3;
        for (float bay = 1; bay < Bays - 1; bay += step)
        {
            var paint = Palette.GreyTimber.Mix(Palette.Timber, dice.Range(0, 0.6f)) * dice.Range(0.9f, 1.1f);
            b.Quad(At(bay, -1) + lift, At(bay, 1) + lift, At(bay + step, 1) + lift, At(bay + step, -1) + lift, paint);
        }
    }

    void Arches(MeshBuilder b)
    {
        const int Springing = 2;
        for (int bay = Springing; bay < Bays - Springing; bay++)
        {
            foreach (int side in BothSides)
            {
                b.Bar(Crown(bay, side), Crown(bay + 1, side), 0.55f, Steel);
                // The first hanger is left out because the arch has no height there.
                if (b.Detail >= DetailLevel.Middle && bay > Springing)
                    b.Bar(At(bay, side * 1.04f), Crown(bay, side), 0.12f, Steel);
            }
            if (Abs(bay - Bays / 2) <= 2 && bay % 2 == 0)
                b.Bar(Crown(bay, -1), Crown(bay, 1), 0.3f, Steel);
        }

        // A parabola that is 0 at bays 2 and 14 and full at 8. At bay 5 it is 1 - (-3 / 6)² =
        // 0.75, a rise of 6.
        Vector3 Crown(int bay, int side) =>
            At(bay, side * 1.06f) + Up * ArchRise * (1 - Pow((bay - Bays / 2f) / (Bays / 2 - Springing), 2));
    }

    static void Lantern(MeshBuilder b, Vector3 foot)
    {
        var bulb = foot + Up * 5;
        b.Light(new Lamp(bulb, Palette.Lamplight, 22) { Halo = 2 });
        b.Bar(foot, bulb, 0.12f, Palette.Iron);
        b.Ball(bulb, new Vector3(0.26f), Palette.Lamplight.Glowing(Glow.AtNight), 5);
    }
}
