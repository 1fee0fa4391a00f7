/*
 * Turns a CarDesign into models, either one solid parked car or the separate body, wheel and lamps
 * of a drivable one. Both forms go through AddBody and AddWheel, so a change there shows in each.
 * The callbacks ask the builder for its detail level and leave out parts as the car gets further
 * away. On a fittings pass the parked car gives a solid hull instead of its looks, made from the
 * same corners that Hull returns.
 */
namespace Backroads.World.Models.Cars;

/// <summary>The five makes of car, and the models that are made of a design.</summary>
public static class CarModels
{
    public static readonly CarDesign Six = new Six();
    public static readonly CarDesign Chisel = new Chisel();
    public static readonly CarDesign Twelve = new Twelve();
    public static readonly CarDesign Goat = new Goat();
    public static readonly CarDesign GarbageTruck = new GarbageTruck();

    static readonly Paint HeadGlass = ((Paint)0xF4EED8).Shiny(0.6f);
    static readonly Paint TailGlass = ((Paint)0xC81A14).Shiny(0.4f);

    /// <summary>The whole car in one solid piece, facing -z: for photos, the showroom and parking.</summary>
    public static Model Parked(this CarDesign car, Paint? colour = null) => new(b =>
    {
        if (b.IsFittings)
        {
            // Each corner is added again at ground level, since the hull's own floor hangs at axle
            // height less 3 cm and would leave a gap beneath the car.
            b.SolidHull(car.Hull().SelectMany(point => new[] { point, point with { Y = 0 } }));
            return;
        }
        AddBody(b, car, colour ?? car.Colour);
        car.AddMovingParts(b);
        for (int i = 0; i < 4; i++)
        {
            // AddWheel builds a right wheel, and even indices are on the left, so those are turned
            // half round to show their rims outwards.
            using (b.At(car.WheelCentre(i), yaw: i % 2 == 0 ? PI : 0))
                AddWheel(b, car);
        }
        if (b.Detail == DetailLevel.Far)
            return;
        foreach (var lens in car.HeadLamps)
            lens.AddTo(b, HeadGlass);
        car.TailLamp.AddTo(b, TailGlass);
        car.ReverseLamp.AddTo(b, HeadGlass);
        // The wheel model adds nothing unless the builder is near, so at middle detail this leaves
        // no trace.
        using (b.At(car.SteeringHub.Position, pitch: PitchOf(car.SteeringHub.Forward)))
            CarInterior.SteeringWheel.AddTo(b);
    });

    /// <summary>All of a drivable car that neither moves nor lights up.</summary>
    public static Model Body(this CarDesign car, Paint colour) => new(b => AddBody(b, car, colour));

    /// <summary>A right wheel about its hub.</summary>
    public static Model Wheel(this CarDesign car) => new(b => AddWheel(b, car));

    /// <summary>
    /// The glass glows here, unlike on a parked car, because the lit lenses are a model apart from
    /// the body.
    /// </summary>
    public static Model HeadLenses(this CarDesign car) => Lit(HeadGlass, car.HeadLamps);

    public static Model TailLenses(this CarDesign car) => Lit(TailGlass, car.TailLamp);

    public static Model ReverseLenses(this CarDesign car) => Lit(HeadGlass, car.ReverseLamp);

    /// <summary>The corners of the collider. The overhangs slope up from the axles, so the nose clears ramps.</summary>
    public static Vector3[] Hull(this CarDesign car)
    {
        // The floor is level between the axles and 0.2 higher at both ends. For Chisel that is
        // 0.26 and 0.46. The rear roof corner moves back by as much as a design's Tail lies beyond
        // its last section.
        float floor = car.WheelRadius - 0.03f;
        float x = car.HalfWidth;
        Vector3[] right =
        [
            V(x, floor, -car.Wheelbase / 2),
            V(x, floor, car.Wheelbase / 2),
            V(x, floor + 0.2f, car.Nose - 0.1f),
            V(x, floor + 0.2f, car.Tail + 0.1f),
            V(x, car.Sections[1].Top, car.Nose - 0.1f),
            V(x, car.Sections[^1].Top, car.Tail + 0.1f),
            V(car.RoofHalfWidth, car.Height, car.Pillars[0].HeadZ),
            V(car.RoofHalfWidth, car.Height, car.Tail - (car.Sections[^1].Z - car.Pillars[^1].HeadZ)),
        ];
        return [.. right, .. right.Select(point => point with { X = -point.X })];
    }

    internal static void AddWheel(MeshBuilder b, CarDesign car)
    {
        var (radius, width) = (car.WheelRadius, car.TyreWidth);
        // The roll turns the lathe's upward axis to point out of the car's right side, and the
        // shift puts the hub in the middle of the tyre. Height 0 is then the outer sidewall, as
        // AddRim expects.
        using var _ = b.At(V(width / 2, 0, 0), roll: -PI / 2);
        if (!b.IsNear)
        {
            b.Lathe(Vector3.Zero, b.Detail == DetailLevel.Far ? 5 : 10, Palette.Rubber, radius, -width, radius, 0);
            // A flat disc 1 cm proud of the sidewall stands in for the rim at this distance.
            if (b.Detail == DetailLevel.Middle)
                b.Face(Palette.Concrete, MeshBuilder.Ring(Up * 0.01f, Up, radius * 0.6f, 8));
            return;
        }
        b.Lathe(Vector3.Zero, 18, Palette.Rubber,
            radius - 0.04f, -width, radius, 0.03f - width, radius, -0.035f, radius - 0.04f, 0);
        car.AddRim(b);
    }

    static Model Lit(Paint glass, params Lens[] lenses) => new(b =>
    {
        foreach (var lens in lenses)
            lens.AddTo(b, glass.Glowing(Glow.Always));
    });

    static void AddBody(MeshBuilder b, CarDesign car, Paint colour)
    {
        // The body is for looks alone; Parked adds its solid hull before it would get here.
        if (b.IsFittings)
            return;
        var paint = colour.Shiny(0.35f);
        Coachwork.Add(b, car, paint);
        Glasshouse.Add(b, car, paint);
        car.AddTrim(b, paint);
        if (!b.IsNear)
            return;
        CarInterior.Add(b, car);
        // A plate faces +z, so the front one is turned half round to face the nose.
        AddPlate(b, car.Plate, car.FrontPlate, PI);
        AddPlate(b, car.Plate, car.RearPlate, 0);
    }

    static void AddPlate(MeshBuilder b, string number, Vector3 centre, float yaw)
    {
        using var _ = b.At(centre, yaw);
        b.Box(Vector3.Zero, V(0.5f, 0.125f, 0.02f), Palette.Black);
        // Each layer lies a few millimetres in front of the last, so the faces do not fight for
        // the same depth.
        b.Panel(V(0, 0, 0.012f), 0.48f, 0.105f, Palette.White);
        b.Text(number, V(0, 0, 0.016f), 0.44f, 0.09f, Palette.Black);
    }
}
