/*
 * Builds the cabin from the same CarDesign measurements as the bodywork, so that it fits each make
 * without numbers of its own. Add works out the clear width between the flanks and hands it to the
 * dashboard and the rear bench, while the instruments, console and seats hang from the scuttle and
 * the driver's seat. The steering wheel and the needle are separate models because they turn. Dial
 * gives the instruments their places, and DialSweep gives the scale its reach.
 */
namespace Backroads.World.Models.Cars;

/// <summary>What the driver sees of a car: dashboard, dials, seats and the steering wheel.</summary>
static class CarInterior
{
    /// <summary>
    /// Measured back from the foot of the windscreen; the dashboard, dials, vents and radio all use
    /// it, so they move together.
    /// </summary>
    const float DashDepth = 0.32f;
    const float DialRadius = 0.052f;

    /// <summary>A dial's scale runs this far to either side of straight up.</summary>
    public const float DialSweep = 2.2f;

    static readonly Paint Backlight = ((Paint)0xD8F0C8).Glowing(Glow.Always, 0.7f);

    /// <summary>Turns about z.</summary>
    public static readonly Model SteeringWheel = new(b =>
    {
        // The model checks the detail itself, so a caller may add it at a middle distance and get
        // nothing.
        if (!b.IsNear)
            return;
        var rim = MeshBuilder.Ring(Vector3.Zero, Vector3.UnitZ, 0.175f, 18);
        // Each piece runs 6% past its end point to close the wedge at the joint, and the remainder
        // brings the last piece back to the first point.
        for (int i = 0; i < rim.Length; i++)
            b.Cylinder(rim[i], Vector3.Lerp(rim[i], rim[(i + 1) % rim.Length], 1.06f), 0.014f, 0x303034, 6, caps: false);
        b.Box(V(0, -0.01f, -0.01f), V(0.34f, 0.04f, 0.018f), 0x303034);
        b.Box(V(0, -0.09f, -0.01f), V(0.04f, 0.16f, 0.016f), 0x303034);
        b.Cylinder(V(0, -0.01f, -0.03f), V(0, -0.01f, 0.012f), 0.055f, 0x3A3A3E, 10, taper: 0.85f);
        b.Cylinder(V(0, -0.01f, 0), V(0, -0.01f, 0.016f), 0.018f, Palette.Chrome, 8);
    });

    /// <summary>Points up and turns about z.</summary>
    public static readonly Model Needle = new(b =>
    {
        // The panel reaches from 0.010 below the pivot to 0.044 above it, which just overlaps the
        // ticks that begin at 0.042 - 0.006 = 0.036.
        if (b.IsNear)
            b.Panel(V(0, 0.017f, 0.004f), 0.005f, 0.054f, Palette.Orange.Glowing(Glow.Always));
    });

    /// <summary>The middle of the rev counter (side -1) or the speedometer (1).</summary>
    public static Vector3 Dial(CarDesign car, int side) =>
        V(car.DriverSeat.X + side * 0.066f, car.Scuttle.Top + 0.005f, car.Scuttle.Z + DashDepth + 0.035f);

    public static void Add(MeshBuilder b, CarDesign car)
    {
        // The trim stops 2 cm inside the window ledge on each side. For Chisel, whose scuttle is
        // 0.825 wide from the middle, this is (0.825 - 0.08 - 0.02) * 2 = 1.45.
        float width = (car.Scuttle.HalfWidth - Coachwork.Ledge - 0.02f) * 2;
        AddDashboard(b, car, width);
        AddInstruments(b, car);
        AddConsole(b, car);
        AddSeat(b, car.DriverSeat, 0.48f, car.Upholstery);
        AddSeat(b, car.PassengerSeat, 0.48f, car.Upholstery);

        var back = car.SectionAt(car.Pillars[^1].FootZ);
        // The second bound keeps the shelf at least 4 cm deep when the rear window is close behind
        // the seats.
        float shelfStart = Min(car.DriverSeat.Z + 1.05f, back.Z - 0.04f);
        // With this centre and the height below, the box tops out 2 cm above the body and starts
        // 0.38 above the sill, whatever the section.
        var shelf = V(0, (back.Top + back.Sill) / 2 + 0.2f, (shelfStart + back.Z) / 2 - 0.005f);
        b.Box(shelf, V(width - 0.1f, back.Top - back.Sill - 0.36f, back.Z - shelfStart), car.Fascia * 0.8f);
        // A cab that ends within a metre of the driver's seat has no room for a rear bench.
        if (back.Z > car.DriverSeat.Z + 1)
            AddBench(b, V(0, car.DriverSeat.Y, car.DriverSeat.Z + 0.76f), width - 0.15f, car.Upholstery);
    }

    static void AddDashboard(MeshBuilder b, CarDesign car, float width)
    {
        var (z, top, _, sill) = car.Scuttle;
        // The turn lays the extrusion across the car, so the number pairs below are a side
        // profile: distance back from the windscreen's foot, then height from it.
        using (b.At(V(0, top, z), yaw: -PI / 2))
        {
            b.Extrude(
                Vector3.Zero, width, car.Fascia,
                0, 0.035f, 0, sill - top, 0.04f, sill - top, 0.1f, -0.26f, DashDepth - 0.04f, -0.22f,
                DashDepth, -0.02f, DashDepth - 0.05f, 0.02f);
        }
        b.Box(V(0, top - 0.075f, z + DashDepth - 0.01f), V(width, 0.06f, 0.02f), car.Upholstery);
        b.Box(V(car.PassengerSeat.X + 0.06f, top - 0.16f, z + DashDepth - 0.03f), V(0.36f, 0.09f, 0.02f), car.Fascia * 0.8f);
        // Two vents sit 9 cm in from the ends and two side by side in the middle, 1.5 cm apart.
        foreach (float x in (ReadOnlySpan<float>)[-width / 2 + 0.09f, -0.055f, 0.055f, width / 2 - 0.09f])
        {
            b.Box(V(x, top - 0.06f, z + DashDepth), V(0.095f, 0.055f, 0.02f), Palette.Black);
            for (int slat = -1; slat <= 1; slat++)
                b.Panel(V(x, top - 0.06f + slat * 0.015f, z + DashDepth + 0.012f), 0.08f, 0.004f, Palette.Slate);
        }
        var hub = car.SteeringHub;
        // The hub's +z points at the driver, so the column runs along -z, away into the dashboard.
        b.Cylinder(hub.Position, hub.ToWorld(V(0, 0, -0.25f)), 0.032f, Palette.Black);
    }

    static void AddInstruments(MeshBuilder b, CarDesign car)
    {
        var middle = (Dial(car, -1) + Dial(car, 1)) / 2;
        b.Box(middle + V(0, 0, -0.084f), V(0.29f, 0.125f, 0.15f), car.Fascia * 0.8f);
        b.Box(middle + V(0, 0.066f, -0.06f), V(0.31f, 0.012f, 0.17f), car.Fascia);
        foreach (int side in BothSides)
        {
            var dial = Dial(car, side);
            b.Cylinder(dial - V(0, 0, 0.01f), dial - V(0, 0, 0.004f), DialRadius + 0.005f, Palette.Chrome, 16);
            // The black face stands 2 mm proud of the chrome disc and is 5 mm smaller in radius,
            // which leaves a thin bright ring.
            b.Cylinder(dial - V(0, 0, 0.01f), dial - V(0, 0, 0.002f), DialRadius, Palette.Black, 16);
            // Nine ticks, 2.2 / 4 = 0.55 radians apart, span the whole sweep from -2.2 to 2.2.
            for (int tick = -4; tick <= 4; tick++)
            {
                using (b.At(dial, roll: tick * DialSweep / 4))
                    b.Panel(V(0, DialRadius - 0.01f, 0), 0.004f, 0.012f, Backlight);
            }
        }
    }

    static void AddConsole(MeshBuilder b, CarDesign car)
    {
        var radio = V(0, car.Scuttle.Top - 0.16f, car.Scuttle.Z + DashDepth);
        b.Box(radio + V(0, -0.12f, -0.08f), V(0.24f, 0.36f, 0.17f), car.Fascia * 0.8f);
        b.Box(radio, V(0.19f, 0.055f, 0.03f), Palette.Black);
        b.Panel(radio + V(0, 0, 0.017f), 0.09f, 0.022f, Palette.Amber.Glowing(Glow.Always, 0.7f));
        b.MirroredBox(radio + V(0.072f, 0, 0.02f), V(0.02f, 0.02f, 0.02f), Palette.Chrome);

        // The gear lever is placed from the seat rather than the dashboard, so it stays within the
        // driver's reach.
        var gate = V(0, car.DriverSeat.Y - 0.03f, car.DriverSeat.Z - 0.42f);
        b.Box(gate + V(0, -0.04f, 0.1f), V(0.18f, 0.1f, 0.8f), car.Fascia * 0.7f);
        b.Cylinder(gate, gate + V(0, 0.26f, 0.06f), 0.008f, Palette.Chrome, 5);
        b.Ball(gate + V(0, 0.27f, 0.06f), new Vector3(0.026f), Palette.Black, 6);
    }

    static void AddSeat(MeshBuilder b, Vector3 seat, float width, Paint cloth)
    {
        AddBench(b, seat, width, cloth);
        // The headrest starts 4.5 cm above the top of the backrest, and the chrome piece below
        // bridges that gap.
        b.Box(seat + V(0, 0.66f, 0.3f), V(0.24f, 0.15f, 0.08f), cloth * 0.9f);
        b.Box(seat + V(0, 0.56f, 0.29f), V(0.1f, 0.1f, 0.015f), Palette.Chrome);
    }

    static void AddBench(MeshBuilder b, Vector3 seat, float width, Paint cloth)
    {
        b.Box(seat + V(0, -0.05f, -0.08f), V(width, 0.12f, 0.5f), cloth);
        // The backrest leans 0.1 back as it rises, and the last ring is narrower and thinner to
        // round off the shoulders.
        b.Loft(
            [
                MeshBuilder.Rect(seat + V(0, 0, 0.18f), width, 0.12f),
                MeshBuilder.Rect(seat + V(0, 0.48f, 0.27f), width, 0.11f),
                MeshBuilder.Rect(seat + V(0, 0.54f, 0.28f), width - 0.1f, 0.07f),
            ],
            cloth);
    }
}
