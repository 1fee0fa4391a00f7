using System.Diagnostics.CodeAnalysis;

namespace Backroads.World.Models.Cars;

/// <summary>A tall off-roader with a bull bar, a roof rack and a spare wheel on its back door.</summary>
sealed class Goat : CarDesign
{
    static readonly BumperShape Front = new(V(0, 0.58f, -1.95f), V(1.72f, 0.15f), 0.2f);

    [SetsRequiredMembers]
    public Goat()
    {
        Colour = 0x6E7E48;
        Plate = "К 469 ОЗ";
        (Wheelbase, Track, WheelRadius, TyreWidth) = (2.4f, 1.56f, 0.39f, 0.26f);
        Sections =
        [
            new(-1.84f, 1.12f, 0.76f, 0.6f), new(-1.74f, 1.19f, 0.82f, 0.58f), new(-0.66f, 1.28f, 0.86f, 0.48f),
            new(1.88f, 1.28f, 0.86f, 0.52f), new(1.94f, 1.26f, 0.83f, 0.56f),
        ];
        Pillars = [new(-0.66f, -0.44f, 0.07f), new(0.42f, 0.42f, 0.13f), new(1.18f, 1.18f, 0.16f), new(1.88f, 1.8f, 0.16f)];
        (RoofHeight, RoofHalfWidth) = (1.92f, 0.72f);
        Rounding = 0.08f;
        DoorSeams = [-0.56f, 0.42f, 1.18f];
        (Upholstery, Fascia) = (0x6A5E44, 0x4A4E44);
        HeadLamps = [new(V(0.56f, 0.93f, -1.85f), 0.2f)];
        TailLamp = new(V(0.72f, 0.86f, 1.94f), 0.12f, 0.2f);
        ReverseLamp = new(V(0.72f, 0.71f, 1.94f), 0.12f, 0.07f);
        FrontBumper = Front;
        (FrontPlate, RearPlate) = (V(0, 0.58f, -2.02f), V(-0.4f, 0.56f, 2.08f));
    }

    public override void AddTrim(MeshBuilder b, Paint paint)
    {
        using (b.At(V(0.15f, 1.08f, 2.08f), yaw: -PI / 2))
            CarModels.AddWheel(b, this);
        if (b.Detail == DetailLevel.Far)
            return;
        b.Bumper(Front, Plastic);
        b.Bumper(V(0, 0.56f, 2.01f), V(1.74f, 0.14f), 0.2f, Plastic);
        b.ArchFlares(this, -Wheelbase / 2, 0.07f, Plastic);
        b.ArchFlares(this, Wheelbase / 2, 0.07f, Plastic);
        b.MirroredBox(V(0.88f, 0.44f, 0), V(0.16f, 0.04f, 1.4f), Plastic);
        for (int slot = 0; slot < 3; slot++)
            b.Box(V(0, 0.83f + slot * 0.095f, -1.84f), V(0.74f, 0.055f, 0.02f), Palette.Black);
        AddRoofRack(b);
        if (!b.IsNear)
            return;
        HeadLamps[0].Surround(0.025f).AddTo(b, Plastic);
        new Lens(V(0.6f, 0.74f, -1.84f), 0.08f).AddTo(b, Indicator);
        b.MirroredBox(V(0.72f, 1.01f, 1.94f), V(0.12f, 0.08f, 0.06f), Indicator);
        b.MirroredBox(V(0.38f, 0.85f, -1.98f), V(0.045f, 0.46f, 0.045f), Palette.Iron);
        b.Cylinder(V(-0.42f, 1.08f, -1.98f), V(0.42f, 1.08f, -1.98f), 0.028f, Palette.Iron);
        b.Cylinder(V(0.87f, 1.1f, -0.76f), V(0.8f, 1.95f, -0.48f), 0.04f, Plastic);
        b.Box(V(0.8f, 1.98f, -0.52f), V(0.1f, 0.09f, 0.18f), Plastic);
        b.MirroredBox(V(0.78f, 0.34f, 1.7f), V(0.27f, 0.32f, 0.015f), Palette.Rubber);
    }

    public override void AddRim(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, 14, 0xC8C4B4, 0.22f, 0, 0.205f, 0.012f);
        b.Lathe(Vector3.Zero, 8, Plastic, 0.07f, 0.01f, 0.055f, 0.06f);
        foreach (var hole in MeshBuilder.Ring(Up * 0.014f, Up, 0.15f, 6))
            b.Face(Palette.Black, MeshBuilder.Ring(hole, Up, 0.028f, 6));
        for (int lug = 0; lug < 14; lug++)
        {
            using (b.At(Vector3.Zero, lug * Tau / 14))
                b.Box(V(0, -0.045f, WheelRadius - 0.03f), V(0.08f, 0.1f, 0.065f), Palette.Rubber * 1.25f);
        }
    }

    void AddRoofRack(MeshBuilder b)
    {
        float y = RoofHeight + 0.17f;
        b.MirroredBox(V(0.62f, y, 0.85f), V(0.03f, 0.03f, 1.7f), Plastic);
        foreach (float z in (ReadOnlySpan<float>)[0.02f, 0.85f, 1.68f])
        {
            b.Box(V(0, y - 0.07f, z), V(1.24f, 0.03f, 0.03f), Plastic);
            b.MirroredBox(V(0.62f, y - 0.08f, z), V(0.03f, 0.17f, 0.03f), Plastic);
        }
        b.Cylinder(V(-0.3f, y + 0.06f, 0.1f), V(-0.3f, y + 0.06f, 1.5f), 0.12f, Palette.Sand, 8);
        b.Box(V(0.28f, y + 0.03f, 1), V(0.36f, 0.17f, 0.5f), Palette.Red);
    }
}
