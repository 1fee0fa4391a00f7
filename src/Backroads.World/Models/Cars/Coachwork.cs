/*
 * Skins the lower body by cutting it at a sorted row of stations along z and joining each outline
 * to the next. Stations picks the cuts, Arched lifts the sill over the wheels, and Outline turns a
 * cut into seven points whose order AddPanels, AddEnd and AddDoors rely on. Only the right half is
 * worked out; MirroredFace supplies the left. The remaining extension methods are tools for the
 * designs' own trim and follow the same sections and arch radius, so that trim stays on the body.
 */
namespace Backroads.World.Models.Cars;

/// <summary>Skins the body of a car below its windows: panels, wheel arches, the tub of the cabin and the doors.</summary>
static class Coachwork
{
    /// <summary>How far inside the flank the windows stand.</summary>
    public const float Ledge = 0.08f;

    /// <summary>Short panels give a dent something to bend.</summary>
    const float PanelLength = 0.3f;
    /// <summary>
    /// The clearance between tyre and arch; the cut, the wells and the flares share it and must
    /// agree.
    /// </summary>
    const float ArchGap = 0.07f;
    static readonly Paint Underside = 0x18181A;

    public static void Add(MeshBuilder b, CarDesign car, Paint paint)
    {
        var sections = Stations(b, car).Select(z => Arched(car, z)).ToArray();
        for (int i = 1; i < sections.Length; i++)
            AddPanels(b, car, sections[i - 1], sections[i], paint);
        AddEnd(b, car, sections[0], paint);
        AddEnd(b, car, sections[^1], paint);
        foreach (int end in BothSides)
        {
            // The box fills the space between a pair of wheels, 5 cm clear of each tyre, and its
            // top meets the crown of the arch at twice the wheel's radius plus the gap. Without it
            // one could look through the arches.
            var well = V(car.Track - car.TyreWidth - 0.1f, car.WheelRadius * 1.3f + ArchGap, car.WheelRadius * 2.3f);
            b.Box(V(0, car.WheelRadius * 1.35f + ArchGap / 2, end * car.Wheelbase / 2), well, Underside);
        }
        if (b.IsNear)
            AddDoors(b, car, paint);
    }

    /// <summary>A face on the right of a car and its mirror image on the left.</summary>
    public static void MirroredFace(this MeshBuilder b, Paint paint, params ReadOnlySpan<Vector3> points)
    {
        b.Face(paint, points);
        Span<Vector3> mirrored = stackalloc Vector3[points.Length];
        // Mirroring flips the winding, so the points are written in reverse to keep the left face
        // turned outwards.
        for (int i = 0; i < points.Length; i++)
            mirrored[^(i + 1)] = points[i] with { X = -points[i].X };
        b.Face(paint, mirrored);
    }

    public static void MirroredBox(this MeshBuilder b, Vector3 centre, Vector3 size, Paint paint)
    {
        b.Box(centre, size, paint);
        b.Box(centre with { X = -centre.X }, size, paint);
    }

    public static void Bumper(this MeshBuilder b, BumperShape shape, Paint paint) =>
        b.Bumper(shape.Centre, shape.Size, shape.Wrap, paint);

    /// <summary>A bumper across the nose or the tail, whose ends sweep back round the corners.</summary>
    public static void Bumper(this MeshBuilder b, Vector3 centre, Vector2 size, float wrap, Paint paint)
    {
        // The sign of the centre's z tells nose from tail, so a bumper must not be centred on z =
        // 0.
        float outwards = Sign(centre.Z);
        float half = size.X / 2;
        (float X, float Z)[] path = [(-half, -wrap), (-half, -0.05f), (0.12f - half, 0.04f), (0, 0.06f)];
        // The half path is repeated mirrored without its middle point, giving seven rings and no
        // doubled one at the centre.
        var rings = path.Concat(path.SkipLast(1).Reverse().Select(point => (X: -point.X, point.Z))).Select(point =>
        {
            var middle = centre + V(point.X, 0, point.Z * outwards);
            // At the ends z + wrap is 0, so the thickness points straight across the car; in the
            // middle x is 0 and it points straight back. Between them it turns gradually round the
            // corner.
            var inwards = Unit(V(-point.X, 0, -outwards * (point.Z + wrap) * 3)) * 0.1f;
            var rise = Up * size.Y / 2;
            // The outer face is 0.7 of the full height, which bevels the upper and lower edges.
            Vector3[] ring = [middle - rise * 0.7f, middle + rise * 0.7f, middle + rise + inwards, middle - rise + inwards];
            return ring;
        });
        b.Loft([.. rings], paint);
    }

    /// <summary>A strip along both flanks, in short pieces that follow the body.</summary>
    public static void Moulding(this MeshBuilder b, CarDesign car, float from, float to, float y, Vector2 size, Paint paint)
    {
        // Seen near, a strip of 1.7 gets Ceiling(1.7 / 0.3) = 6 pieces; further off one straight
        // piece will do.
        int pieces = b.IsNear ? (int)Ceiling((to - from) / PanelLength) : 1;
        foreach (int side in BothSides)
        {
            var rings = Enumerable.Range(0, pieces + 1).Select(i =>
            {
                float z = float.Lerp(from, to, (float)i / pieces);
                var middle = V(side * car.SectionAt(z).HalfWidth, y, z);
                // The strip is centred on the flank, so half its thickness is buried and half
                // stands out.
                var (across, rise) = (V(size.X / 2, 0, 0), Up * size.Y / 2);
                Vector3[] ring = [middle - across - rise, middle + across - rise, middle + across + rise, middle - across + rise];
                return ring;
            });
            b.Loft([.. rings], paint);
        }
    }

    /// <summary>A lip round the wheel arch of one axle.</summary>
    public static void ArchFlares(this MeshBuilder b, CarDesign car, float axle, float reach, Paint paint)
    {
        float radius = car.WheelRadius + ArchGap;
        int steps = b.IsNear ? 8 : 4;
        foreach (int side in BothSides)
        {
            var rings = Enumerable.Range(0, steps + 1).Select(i =>
            {
                // The angle runs from the rear edge of the arch over the top to the front edge,
                // with no lip below the axle.
                var (sin, cos) = SinCos(PI * i / steps);
                var (hub, spoke) = (V(side * (car.HalfWidth - 0.06f), car.WheelRadius, axle), V(0, sin, cos));
                // The hub is 6 cm inside the widest flank; adding that back makes the lip stand
                // out by exactly the given reach.
                var outwards = V(side * (reach + 0.06f), 0, 0);
                var (inner, outer) = (hub + spoke * (radius - 0.02f), hub + spoke * (radius + 0.07f));
                Vector3[] ring = [inner, inner + outwards, outer - spoke * 0.04f + outwards, outer];
                return ring;
            });
            b.Loft([.. rings], paint);
        }
    }

    static IEnumerable<float> Stations(MeshBuilder b, CarDesign car)
    {
        // The sections are cut so that the body bends where the design says, and the pillars' feet
        // so that the cabin's opening starts and ends on a cut.
        List<float> stations = [.. car.Sections.Select(section => section.Z), car.Pillars[0].FootZ, car.Pillars[^1].FootZ];
        // At far detail -1 keeps the loop below from running, so no arch is cut.
        int archSteps = b.Detail switch { DetailLevel.Near => 8, DetailLevel.Middle => 3, _ => -1 };
        foreach (int end in BothSides)
        {
            // Equal angles rather than equal distances crowd the cuts towards the arch's edges,
            // where the curve is steepest.
            for (int i = 0; i <= archSteps; i++)
                stations.Add(end * car.Wheelbase / 2 + (car.WheelRadius + ArchGap) * Cos(i * PI / archSteps));
        }
        for (float z = car.Nose; b.IsNear && z < car.Tail; z += PanelLength)
        {
            // A cut within 10 cm of another is skipped, which avoids slivers.
            if (stations.All(station => Abs(station - z) > PanelLength / 3))
                stations.Add(z);
        }
        // Panels join neighbours, so the order matters, and a repeated z, such as a pillar's foot
        // on a section, would make a panel of no length. The last section is the limit rather than
        // Tail, which a design may override.
        return stations.Where(z => z >= car.Nose && z <= car.Sections[^1].Z).Distinct().Order();
    }

    /// <summary>The sill climbs over the wheels, which cuts the arches.</summary>
    static BodySection Arched(CarDesign car, float z)
    {
        var section = car.SectionAt(z);
        float fromAxle = Abs(Abs(z) - car.Wheelbase / 2);
        // Pythagoras on the arch's circle: right over Chisel's axle the rise is 0.36 squared, so
        // the sill climbs to 0.29 + 0.36 = 0.65. Beyond the circle the value is negative and the
        // plain section is returned before any root is taken.
        float rise = Pow(car.WheelRadius + ArchGap, 2) - fromAxle * fromAxle;
        return rise < 1e-4f ? section : section with { Sill = Max(section.Sill, car.WheelRadius + Sqrt(rise)) };
    }

    /// <summary>The right half of a section, from the middle of the top to the sill.</summary>
    static Vector3[] Outline(CarDesign car, BodySection section)
    {
        var (z, top, width, sill) = section;
        // The lowest 16 cm of the flank narrow by 4 cm towards the sill. This uses the sill before
        // arching, so where an arch has cut above the tuck the edge stays at full width.
        float tuck = car.SectionAt(z).Sill + 0.16f;
        return
        [
            V(0, top + 0.03f, z),
            V(width / 2, top + 0.025f, z),
            V(width - Ledge - 0.04f, top, z),
            V(width - 0.04f, top - car.Rounding * 0.6f, z),
            V(width, Max(sill, top - 0.1f - car.Rounding), z),
            V(width, Max(sill, Min(tuck, top - 0.1f - car.Rounding)), z),
            V(width - 0.04f * Clamp01((tuck - sill) / 0.16f), sill, z),
        ];
    }

    static void AddPanels(MeshBuilder b, CarDesign car, BodySection front, BodySection back, Paint paint)
    {
        var (near, far) = (Outline(car, front), Outline(car, back));
        // The top is left open between the outer pillars, but just near, where the interior is
        // also built. Further off the closed top hides the empty shell.
        bool isOpen = b.IsNear && front.Z >= car.Pillars[0].FootZ && back.Z <= car.Pillars[^1].FootZ;
        // Starting at 3 skips the two strips across the top and keeps the ledge outside the
        // windows.
        for (int i = isOpen ? 3 : 1; i < near.Length; i++)
            b.MirroredFace(i == near.Length - 1 ? paint * 0.85f : paint, near[i - 1], far[i - 1], far[i], near[i]);
        b.MirroredFace(Underside, near[^1], far[^1], far[^1] with { X = 0 }, near[^1] with { X = 0 });
        if (!isOpen)
            return;
        // The cabin's floor lies 2 cm above the sill, clear of the underside, and rises with it
        // over the wheels.
        var (nearFloor, farFloor) = (near[2] with { Y = front.Sill + 0.02f }, far[2] with { Y = back.Sill + 0.02f });
        b.MirroredFace(car.Upholstery * 0.85f, near[2], nearFloor, farFloor, far[2]);
        b.MirroredFace(car.Fascia * 0.6f, nearFloor, nearFloor with { X = 0 }, farFloor with { X = 0 }, farFloor);
    }

    /// <summary>Closes the nose or the tail in upright strips.</summary>
    static void AddEnd(MeshBuilder b, CarDesign car, BodySection section, Paint paint)
    {
        var outline = Outline(car, section);
        var (middle, half) = (outline[0] with { Y = section.Sill }, outline[1] with { Y = section.Sill });
        Vector3[][] strips = [[middle, outline[0], outline[1], half], [half, .. outline[1..]]];
        // The same strip faces the other way at the tail, so its points are reversed. The exact
        // comparison holds because the first cut carries the nose's own z unchanged.
        foreach (var strip in strips)
            b.MirroredFace(paint, section.Z == car.Nose ? strip : [.. Enumerable.Reverse(strip)]);
    }

    static void AddDoors(MeshBuilder b, CarDesign car, Paint paint)
    {
        var (aft, proud) = (V(0, 0, 0.012f), V(0.004f, 0, 0));
        foreach (float z in car.DoorSeams)
        {
            // Arching the outline ends a seam at the wheel arch, and the 4 mm offset lifts it off
            // the paint.
            var seam = Outline(car, Arched(car, z)).Select(point => point + proud).ToArray();
            // Seams start at the shoulder, point 3, since the points before it lie on the top.
            for (int i = 4; i < seam.Length; i++)
                b.MirroredFace(paint.Shiny(0) * 0.35f, seam[i - 1], seam[i - 1] + aft, seam[i] + aft, seam[i]);
        }
        // The first seam is the front edge of the first door, so it has no handle; each later one
        // gets a handle 15 cm ahead of it. The slice needs at least one seam.
        foreach (float z in car.DoorSeams[1..])
        {
            var section = car.SectionAt(z - 0.15f);
            b.MirroredBox(V(section.HalfWidth, section.Top - 0.13f, section.Z), V(0.04f, 0.028f, 0.14f), Palette.Chrome);
        }
    }
}
