using System.Diagnostics.CodeAnalysis;

namespace Backroads.World.Models.Cars;

/// <summary>A boxy four-door saloon with four round lamps and plenty of chrome.</summary>
sealed class Six : CarDesign
{
    static readonly BumperShape Front = new(V(0, 0.43f, -1.98f), V(1.68f, 0.09f), 0.25f);

    [SetsRequiredMembers]
    public Six()
    {
        Colour = Palette.Red;
        Plate = "Е 106 ЖИ";
        (Wheelbase, Track, WheelRadius) = (2.42f, 1.42f, 0.3f);
        Sections =
        [
            new(-1.92f, 0.81f, 0.78f, 0.38f), new(-1.85f, 0.85f, 0.81f, 0.36f), new(-0.82f, 0.9f, 0.81f, 0.27f),
            new(1.38f, 0.9f, 0.81f, 0.27f), new(2.08f, 0.86f, 0.81f, 0.36f), new(2.15f, 0.82f, 0.78f, 0.38f),
        ];
        Pillars = [new(-0.82f, -0.38f, 0.06f), new(0.33f, 0.36f, 0.08f), new(1.38f, 1.08f, 0.22f)];
        (RoofHeight, RoofHalfWidth) = (1.39f, 0.61f);
        DoorSeams = [-0.74f, 0.33f, 1.1f];
        Upholstery = 0x8A5638;
        HeadLamps = [new(V(0.43f, 0.66f, -1.945f), 0.145f), new(V(0.61f, 0.66f, -1.945f), 0.145f)];
        TailLamp = new(V(0.5f, 0.66f, 2.15f), 0.24f, 0.12f);
        ReverseLamp = new(V(0.335f, 0.66f, 2.15f), 0.08f, 0.12f);
        FrontBumper = Front;
        (FrontPlate, RearPlate) = (V(0, 0.4f, -2.05f), V(0, 0.66f, 2.16f));
    }

    public override void AddTrim(MeshBuilder b, Paint paint)
    {
        b.Box(V(0, 0.66f, -1.925f), V(1.43f, 0.21f, 0.03f), Palette.Black);
        if (b.Detail == DetailLevel.Far)
            return;
        b.Bumper(Front, Palette.Chrome);
        b.Bumper(V(0, 0.44f, 2.2f), V(1.68f, 0.09f), 0.3f, Palette.Chrome);
        b.Moulding(this, -1.85f, 2.08f, 0.72f, V(0.016f, 0.022f), Palette.Chrome);
        if (!b.IsNear)
            return;
        b.Box(V(0, 0.66f, -1.915f), V(1.47f, 0.25f, 0.03f), Palette.Chrome);
        for (int bar = 0; bar < 5; bar++)
            b.Box(V(0, 0.58f + bar * 0.04f, -1.942f), V(0.66f, 0.012f, 0.02f), Palette.Chrome);
        b.Box(V(0, 0.66f, -1.955f), V(0.06f, 0.075f, 0.01f), Palette.Cherry);
        foreach (var lens in HeadLamps)
            lens.Surround(0.016f).AddTo(b, Palette.Chrome);
        b.MirroredBox(V(0.58f, 0.505f, -1.925f), V(0.2f, 0.045f, 0.04f), Indicator);
        b.MirroredBox(V(0.675f, 0.66f, 2.15f), V(0.1f, 0.12f, 0.06f), Indicator);
        b.MirroredBox(V(0.51f, 0.66f, 2.14f), V(0.46f, 0.15f, 0.06f), Palette.Chrome);
        b.MirroredBox(V(0.4f, 0.44f, -2.03f), V(0.06f, 0.18f, 0.08f), Plastic);
        b.MirroredBox(V(0.4f, 0.45f, 2.25f), V(0.06f, 0.18f, 0.08f), Plastic);
        b.MirroredBox(V(0.75f, 0.89f, 0.28f), V(0.025f, 0.025f, 2.15f), Palette.Chrome);
        b.MirroredBox(V(0.71f, 0.24f, 1.6f), V(0.2f, 0.2f, 0.015f), Palette.Rubber);
        b.Cylinder(V(0.45f, 0.3f, 1.8f), V(0.45f, 0.3f, 2.24f), 0.025f, Palette.Iron);
        b.Cylinder(V(0.72f, 0.88f, -0.95f), V(0.74f, 1.55f, -0.8f), 0.004f, Palette.Chrome, 3);
    }

    public override void AddRim(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, 16, 0xD8D4C8, 0.19f, 0, 0.18f, 0.012f);
        b.Lathe(Vector3.Zero, 12, Palette.Chrome, 0.115f, 0.01f, 0.1f, 0.035f, 0.04f, 0.05f);
        foreach (var hole in MeshBuilder.Ring(Up * 0.014f, Up, 0.148f, 8))
            b.Face(Palette.Black, MeshBuilder.Ring(hole, Up, 0.018f, 5));
    }
}
