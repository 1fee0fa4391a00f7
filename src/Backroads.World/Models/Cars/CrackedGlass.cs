namespace Backroads.World.Models.Cars;

/// <summary>
/// The windscreen of a car that has taken hard knocks: cracks running out from a star of crazed glass, with a ring or
/// two round it, just proud of the pane.
/// </summary>
static class CrackedGlass
{
    const int Rays = 11;
    const int RaySegments = 5;
    const float Proud = 0.006f;
    /// <summary>Broad enough to be seen from behind the car, as cracks catch the light.</summary>
    const float Width = 0.014f;
    const float Wander = 0.35f;
    static readonly Paint Crack = Palette.White.Faded(0.75f);

    /// <summary>Where the star is, across from the right and up from the foot, as shares of the pane.</summary>
    static readonly Vector2 Star = V(0.3f, 0.42f);

    public static Model Of(CarDesign car) => new(b =>
    {
        if (b.Detail == DetailLevel.Far)
            return;
        var pane = PaneOf(car);
        var dice = new Dice(car.Plate.Length);
        var centre = pane.At(Star);
        for (int ray = 0; ray < Rays; ray++)
        {
            float bearing = Tau * (ray + dice.Range(-0.3f, 0.3f)) / Rays;
            float reach = dice.Range(0.25f, 0.6f);
            var at = Star;
            for (int step = 1; step <= RaySegments; step++)
            {
                bearing += dice.Range(-Wander, Wander);
                var next = at + V(Cos(bearing), Sin(bearing)) * reach / RaySegments;
                Line(b, pane, at, next, Width * (1.4f - step / (float)RaySegments));
                at = next;
            }
        }
        foreach (float ring in (ReadOnlySpan<float>)[0.06f, 0.14f])
        {
            for (int side = 0; side < Rays; side++)
            {
                float from = Tau * side / Rays;
                float to = Tau * (side + 1) / Rays;
                var a = Star + V(Cos(from), Sin(from)) * ring * dice.Range(0.85f, 1.15f);
                var z = Star + V(Cos(to), Sin(to)) * ring * dice.Range(0.85f, 1.15f);
                if (dice.Chance(0.8f))
                    Line(b, pane, a, z, Width * 0.7f);
            }
        }
        b.Face(Crack.Faded(0.6f), [.. Enumerable.Range(0, 8).Select(i => centre + pane.Along(i, 8, 0.05f))]);
    });

    static void Line(MeshBuilder b, Pane pane, Vector2 from, Vector2 to, float width)
    {
        if (to.X is < 0 or > 1 || to.Y is < 0 or > 1)
            return;
        var (a, z) = (pane.At(from), pane.At(to));
        var side = Unit(Vector3.Cross(pane.Outwards, z - a)) * width / 2;
        b.Face(Crack, a - side, z - side, z + side, a + side);
    }

    static Pane PaneOf(CarDesign car)
    {
        var pillar = car.Pillars[0];
        var section = car.SectionAt(pillar.FootZ);
        var foot = V(section.HalfWidth - Coachwork.Ledge, section.Top - 0.025f, pillar.FootZ);
        var head = V(car.RoofHalfWidth, car.RoofHeight, pillar.HeadZ);
        return new(foot, foot with { X = -foot.X }, head, head with { X = -head.X });
    }

    /// <summary>The windscreen's four corners, right and left at its foot and at its head.</summary>
    readonly record struct Pane(Vector3 FootRight, Vector3 FootLeft, Vector3 HeadRight, Vector3 HeadLeft)
    {
        public Vector3 Outwards => Unit(Vector3.Cross(FootLeft - FootRight, HeadRight - FootRight));

        /// <summary>A point of the pane, from its right foot, lifted off the glass.</summary>
        public Vector3 At(Vector2 share) => Vector3.Lerp(
            Vector3.Lerp(FootRight, FootLeft, share.X), Vector3.Lerp(HeadRight, HeadLeft, share.X), share.Y)
            + Outwards * Proud;

        /// <summary>The corner of a small polygon in the pane's plane, round the middle.</summary>
        public Vector3 Along(int corner, int corners, float radius)
        {
            float angle = Tau * corner / corners;
            var across = Unit(FootLeft - FootRight);
            var up = Vector3.Cross(Outwards, across);
            return (across * Cos(angle) + up * Sin(angle)) * radius;
        }
    }
}
