namespace Backroads.World.Models.Street;

/// <summary>Marked bays with the townspeople's cars in most of them, and the bicycles and carts left beside.</summary>
public static class CarParks
{
    public const float BayWidth = 2.6f;
    public const float BayDepth = 5.2f;

    const float Line = 0.13f;

    /// <summary>The cars of people who are in town on business: nobody's to drive, and each as solid as a wall.</summary>
    static readonly Model[] Cars =
    [
        CarModels.Six.Parked(Palette.Cherry), CarModels.Chisel.Parked(Palette.White),
        CarModels.Twelve.Parked(Palette.SkyBlue), CarModels.Six.Parked(0xD8D0B8),
        CarModels.Chisel.Parked(Palette.Green), CarModels.Goat.Parked(0x6E7A4C),
        CarModels.Twelve.Parked(Palette.Cherry * 1.2f), CarModels.Six.Parked(Palette.Navy),
    ];

    /// <summary>
    /// A row of bays side by side along +x from the origin, their mouths to +z, with a car nosed into some of them.
    /// </summary>
    public static void ParkingRow(this MeshBuilder mesh, int bays, int seed, float taken = 0.65f)
    {
        var dice = new Dice(seed);
        float length = bays * BayWidth;
        mesh.Floor(V(length / 2 - BayWidth / 2, Pavings.PaintLevel, -BayDepth / 2), length, Line, Palette.White);
        for (int bay = 0; bay <= bays; bay++)
        {
            float x = (bay - 0.5f) * BayWidth;
            mesh.Floor(V(x, Pavings.PaintLevel, 0), Line, BayDepth, Palette.White);
        }
        for (int bay = 0; bay < bays; bay++)
        {
            if (!dice.Chance(taken))
                continue;
            var spot = V(bay * BayWidth + dice.Range(-0.2f, 0.2f), 0, dice.Range(-0.15f, 0.35f));
            mesh.Add(Cars[dice.Index(Cars.Length)], spot, dice.Range(-0.06f, 0.06f) + (dice.Chance(0.25f) ? PI : 0));
            if (mesh.Detail >= DetailLevel.Middle && dice.Chance(0.5f))
                mesh.Stain(spot + V(0, Pavings.PaintLevel - 0.01f, -0.6f), dice.Range(0.3f, 0.6f), Traces.Rubber, dice);
        }
    }

    /// <summary>Two rows of bays facing across an aisle, centred on the origin, with the stains of a busy day.</summary>
    public static Model FacingRows(int bays, int seed) => new(mesh =>
    {
        float length = bays * BayWidth;
        const float Aisle = 7;
        using (mesh.At(V(-length / 2 + BayWidth / 2, 0, -(Aisle + BayDepth) / 2)))
            mesh.ParkingRow(bays, seed);
        using (mesh.At(V(length / 2 - BayWidth / 2, 0, (Aisle + BayDepth) / 2), PI))
            mesh.ParkingRow(bays, seed + 1);
        mesh.Wear(length, Aisle + BayDepth * 2);
    });

    /// <summary>A bicycle on its stand, front wheel to -z.</summary>
    public static readonly Model Bicycle = new(mesh =>
    {
        mesh.SolidBox(Up * 0.5f, V(0.2f, 1, 1.7f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var (front, back) = (V(0, 0.34f, -0.55f), V(0, 0.34f, 0.5f));
        foreach (var hub in (Vector3[])[front, back])
            Wheel(mesh, hub);
        var (crank, seat, head) = (V(0, 0.32f, 0.05f), V(0, 0.82f, 0.2f), V(0, 0.86f, -0.42f));
        var frame = Palette.Red * 0.9f;
        mesh.Bar(back, crank, 0.035f, frame);
        mesh.Bar(back, seat, 0.035f, frame);
        mesh.Bar(crank, seat, 0.04f, frame);
        mesh.Bar(crank, head, 0.045f, frame);
        mesh.Bar(seat - Up * 0.06f, head, 0.04f, frame);
        mesh.Bar(head, front, 0.035f, Palette.Chrome);
        mesh.Bar(head + V(-0.28f, 0.12f, 0), head + V(0.28f, 0.12f, 0), 0.03f, Palette.Chrome);
        mesh.Box(seat + V(0, 0.04f, 0.02f), V(0.14f, 0.05f, 0.26f), Palette.Black);
    });

    /// <summary>A two-wheeled barrow with a box on it, handles to +z.</summary>
    public static readonly Model HandCart = new(mesh =>
    {
        mesh.SolidBox(Up * 0.45f, V(0.9f, 0.9f, 1.4f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Box(V(0, 0.5f, -0.1f), V(0.8f, 0.08f, 0.9f), Palette.GreyTimber);
        foreach (int side in BothSides)
        {
            mesh.Cylinder(V(side * 0.42f, 0.26f, -0.1f), V(side * 0.5f, 0.26f, -0.1f), 0.26f, Palette.Rubber, 8,
                capPaint: Palette.Iron);
            mesh.Bar(V(side * 0.36f, 0.5f, -0.5f), V(side * 0.36f, 0.75f, 0.75f), 0.04f, Palette.Iron);
            mesh.Bar(V(side * 0.36f, 0.5f, 0.3f), V(side * 0.36f, 0, 0.4f), 0.035f, Palette.Iron);
        }
        mesh.Box(V(0, 0.76f, -0.15f), V(0.6f, 0.44f, 0.5f), Palette.PaleTimber * 0.9f);
    });

    static void Wheel(MeshBuilder mesh, Vector3 hub)
    {
        var rim = MeshBuilder.Ring(hub, V(1, 0, 0), 0.33f, 10);
        for (int i = 0; i < rim.Length; i++)
            mesh.Bar(rim[i], rim[(i + 1) % rim.Length], 0.035f, Palette.Rubber);
        if (mesh.IsNear)
            mesh.Bar(rim[0], rim[rim.Length / 2], 0.012f, Palette.Chrome);
    }
}
