namespace Backroads.World.Models.Cars;

/// <summary>The part of a car above its waist: pillars, windows, roof, mirrors and wipers.</summary>
static class Glasshouse
{
    static readonly Paint Clear = ((Paint)0x507480).Shiny(1).Faded(0.42f);
    static readonly Paint Lining = 0xCFC8B8;

    public static void Add(MeshBuilder b, CarDesign car, Paint paint)
    {
        AddWindows(b, car);
        AddRoof(b, car, paint);
        if (b.Detail == DetailLevel.Far)
            return;
        foreach (int side in BothSides)
        {
            foreach (var pillar in car.Pillars)
                AddPillar(b, car, pillar, side, paint);
        }
        if (b.IsNear)
            AddMirrorsAndWipers(b, car);
    }

    static Vector3 Foot(CarDesign car, Pillar pillar)
    {
        var section = car.SectionAt(pillar.FootZ);
        return V(section.HalfWidth - Coachwork.Ledge, section.Top - 0.025f, pillar.FootZ);
    }

    static Vector3 Head(CarDesign car, Pillar pillar) => V(car.RoofHalfWidth, car.RoofHeight, pillar.HeadZ);

    static Vector3 Left(Vector3 point) => point with { X = -point.X };

    /// <summary>The panes face outwards only, so the driver's view stays clear.</summary>
    static void AddWindows(MeshBuilder b, CarDesign car)
    {
        var glass = b.IsNear ? Clear : Palette.Glass;
        for (int i = 1; i < car.Pillars.Length; i++)
        {
            var (ahead, behind) = (car.Pillars[i - 1], car.Pillars[i]);
            b.MirroredFace(glass, Foot(car, ahead), Head(car, ahead), Head(car, behind), Foot(car, behind));
        }
        var (foot, head) = (Foot(car, car.Pillars[0]), Head(car, car.Pillars[0]));
        b.Face(glass, foot, Left(foot), Left(head), head);
        (foot, head) = (Foot(car, car.Pillars[^1]), Head(car, car.Pillars[^1]));
        b.Face(glass, Left(foot), foot, head, Left(head));
    }

    static void AddRoof(MeshBuilder b, CarDesign car, Paint paint)
    {
        float length = car.Pillars[^1].HeadZ - car.Pillars[0].HeadZ;
        var middle = V(0, car.RoofHeight, car.Pillars[0].HeadZ + length / 2);
        float width = car.RoofHalfWidth * 2;
        b.Loft(
            [
                MeshBuilder.Rect(middle - Up * 0.015f, width + 0.06f, length + 0.09f),
                MeshBuilder.Rect(middle + Up * 0.03f, width - car.Rounding / 2, length - car.Rounding / 2),
                MeshBuilder.Rect(middle + Up * 0.06f, width * 0.72f, length * 0.76f),
            ],
            paint);
        if (!b.IsNear)
            return;
        b.Box(middle - Up * 0.02f, V(width + 0.02f, 0.012f, length + 0.06f), Lining);
        b.MirroredBox(V(car.DriverSeat.X, car.RoofHeight - 0.035f, car.Pillars[0].HeadZ + 0.08f),
            V(0.34f, 0.018f, 0.14f), Lining * 0.85f);
    }

    static void AddPillar(MeshBuilder b, CarDesign car, Pillar pillar, int side, Paint paint)
    {
        // The rearmost pillar grows forwards from its line, so that it frames the rear window.
        var shift = V(0, 0, pillar == car.Pillars[^1] ? 0.02f - pillar.Breadth / 2 : 0);
        var foot = Foot(car, pillar) * V(side, 1, 1) + shift;
        var head = Head(car, pillar) * V(side, 1, 1) + shift;
        b.Loft([MeshBuilder.Rect(foot, 0.045f, pillar.Breadth), MeshBuilder.Rect(head, 0.04f, pillar.Breadth)], paint, false);
        if (!b.IsNear)
            return;
        var inwards = V(-side * 0.014f, 0, 0.004f);
        b.Loft(
            [MeshBuilder.Rect(foot + inwards, 0.04f, pillar.Breadth), MeshBuilder.Rect(head + inwards, 0.035f, pillar.Breadth)],
            Lining * 0.8f,
            false);
    }

    static void AddMirrorsAndWipers(MeshBuilder b, CarDesign car)
    {
        var (foot, head) = (Foot(car, car.Pillars[0]), Head(car, car.Pillars[0]));
        Paint silvering = ((Paint)0xA8C0D0).Shiny(0.9f);
        var wing = foot + V(0.15f, 0.09f, 0.16f);
        b.MirroredBox(wing, V(0.15f, 0.1f, 0.04f), Palette.Black);
        b.MirroredBox(wing + V(0, 0, 0.02f), V(0.13f, 0.08f, 0.006f), silvering);
        b.MirroredBox(wing + V(-0.08f, -0.05f, 0), V(0.1f, 0.03f, 0.03f), Palette.Black);

        var inner = V(0, car.RoofHeight - 0.085f, head.Z - 0.02f);
        b.Box(inner, V(0.2f, 0.055f, 0.02f), Palette.Black);
        b.Panel(inner + V(0, 0, 0.012f), 0.185f, 0.042f, silvering);
        b.Box(inner + Up * 0.05f, V(0.015f, 0.06f, 0.015f), Palette.Black);

        var upTheGlass = Unit((head - foot) with { X = 0 });
        foreach (float x in (ReadOnlySpan<float>)[-0.05f, 0.5f])
        {
            var pivot = V(x, foot.Y + 0.06f, foot.Z - 0.02f);
            b.Cylinder(pivot, pivot + V(-0.42f, 0, 0) + upTheGlass * 0.06f, 0.007f, Palette.Black, 3);
        }
    }
}
