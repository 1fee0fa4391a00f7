using System.Diagnostics.CodeAnalysis;

namespace Backroads.World.Models.Cars;

/// <summary>A rounded five-door hatchback on alloy wheels, with a wing on its tail.</summary>
sealed class Twelve : CarDesign
{
    static readonly BumperShape Front = new(V(0, 0.37f, -2.11f), V(1.62f, 0.28f), 0.3f);

    [SetsRequiredMembers]
    public Twelve()
    {
        Colour = 0x2C58B8;
        Plate = "В 112 ОР";
        (Wheelbase, Track, WheelRadius, TyreWidth) = (2.5f, 1.48f, 0.305f, 0.22f);
        Sections =
        [
            new(-2.08f, 0.66f, 0.68f, 0.24f), new(-1.98f, 0.72f, 0.78f, 0.22f), new(-1.7f, 0.8f, 0.83f, 0.22f),
            new(-1.3f, 0.86f, 0.84f, 0.22f), new(-0.9f, 0.9f, 0.84f, 0.22f), new(1.74f, 0.99f, 0.83f, 0.26f),
            new(1.95f, 0.98f, 0.8f, 0.3f), new(2.04f, 0.92f, 0.73f, 0.33f),
        ];
        Pillars = [new(-0.9f, -0.24f, 0.08f), new(0.3f, 0.36f, 0.09f), new(1.12f, 0.82f, 0.07f), new(1.74f, 0.96f, 0.2f)];
        (RoofHeight, RoofHalfWidth) = (1.38f, 0.58f);
        Rounding = 0.1f;
        DoorSeams = [-0.8f, 0.3f, 1.14f];
        (Upholstery, Fascia) = (0x9A3A34, 0x3C3E44);
        HeadLamps = [new(V(0.45f, 0.585f, -2.065f), 0.34f, 0.1f)];
        TailLamp = new(V(0.44f, 0.76f, 2.03f), 0.5f, 0.11f);
        ReverseLamp = new(V(0.095f, 0.76f, 2.03f), 0.18f, 0.11f);
        FrontBumper = Front;
        (FrontPlate, RearPlate) = (V(0, 0.42f, -2.18f), V(0, 0.5f, 2.145f));
    }

    public override void AddTrim(MeshBuilder b, Paint paint)
    {
        b.Box(V(0, 1.15f, 1.9f), V(1.5f, 0.03f, 0.24f), paint);
        if (b.Detail == DetailLevel.Far)
            return;
        b.MirroredBox(V(0.52f, 1.06f, 1.88f), V(0.04f, 0.17f, 0.13f), Plastic);
        b.Bumper(Front, paint);
        b.Bumper(V(0, 0.46f, 2.07f), V(1.66f, 0.3f), 0.3f, paint);
        b.Moulding(this, -0.86f, 0.86f, 0.25f, V(0.03f, 0.09f), paint * 0.8f);
        if (!b.IsNear)
            return;
        b.MirroredBox(V(0.75f, 1.16f, 1.9f), V(0.02f, 0.1f, 0.28f), paint);
        b.Moulding(this, -0.84f, 0.84f, 0.55f, V(0.02f, 0.035f), Plastic);
        b.Box(V(0, 0.585f, -2.08f), V(0.5f, 0.07f, 0.02f), Palette.Black);
        b.Box(V(0, 0.585f, -2.09f), V(0.08f, 0.045f, 0.015f), Palette.Chrome);
        b.Box(V(0, 0.31f, -2.145f), V(0.8f, 0.07f, 0.05f), Palette.Black);
        HeadLamps[0].Surround(0.014f).AddTo(b, Palette.Black);
        new Lens(V(0.56f, 0.33f, -2.135f), 0.09f).AddTo(b, Palette.Yellow.Shiny(0.6f));
        b.MirroredBox(V(0.665f, 0.585f, -2.04f), V(0.07f, 0.09f, 0.08f), Indicator);
        b.Box(V(0, 0.76f, 2.03f), V(1.42f, 0.14f, 0.04f), Palette.Black);
        b.ArchFlares(this, -Wheelbase / 2, 0.02f, paint);
        b.ArchFlares(this, Wheelbase / 2, 0.02f, paint);
        foreach (float x in (ReadOnlySpan<float>)[0.42f, 0.51f])
            b.Cylinder(V(x, 0.28f, 1.8f), V(x, 0.28f, 2.14f), 0.036f, Palette.Chrome, 8, capPaint: Palette.Black);
    }

    public override void AddRim(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, 16, Palette.Chrome, 0.225f, 0, 0.215f, 0.008f);
        b.Face(Palette.Black, MeshBuilder.Ring(Up * 0.01f, Up, 0.195f, 16));
        b.Lathe(Vector3.Zero, 10, Palette.Chrome, 0.06f, 0.01f, 0.045f, 0.03f);
        for (int spoke = 0; spoke < 5; spoke++)
        {
            using (b.At(Vector3.Zero, spoke * Tau / 5))
                b.Box(V(0, 0.012f, 0.12f), V(0.055f, 0.016f, 0.17f), Palette.Chrome);
        }
    }
}
