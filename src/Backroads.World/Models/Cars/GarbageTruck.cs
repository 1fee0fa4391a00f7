using System.Diagnostics.CodeAnalysis;

namespace Backroads.World.Models.Cars;

/// <summary>A bonneted lorry with a ribbed hopper, and a hook on its right that tips bins into the top.</summary>
public sealed class GarbageTruck : CarDesign
{
    /// <summary>The hinge of the hook on the hopper's upper edge. A turn about z swings the hook out and up.</summary>
    public static readonly Vector3 HookHinge = V(1.17f, 2.6f, 0.45f);

    /// <summary>Where the hook holds a bin, from its hinge.</summary>
    public static readonly Vector3 HookGrip = V(0.2f, -1.6f, 0);

    /// <summary>The control box behind the right door.</summary>
    public static readonly Vector3 HookControl = V(1.1f, 1.35f, -0.42f);

    /// <summary>The hook, hanging from its hinge.</summary>
    public static readonly Model Hook = new(b =>
    {
        b.Cylinder(V(0, 0, -0.42f), V(0, 0, 0.42f), 0.07f, Palette.Iron, 8);
        foreach (int end in BothSides)
        {
            b.Box(V(0.04f, -0.85f, end * 0.3f), V(0.09f, 1.7f, 0.09f), Palette.Yellow);
            b.Box(HookGrip + V(-0.04f, -0.08f, end * 0.3f), V(0.26f, 0.06f, 0.07f), Palette.Iron);
            b.Box(HookGrip + V(0.08f, 0, end * 0.3f), V(0.04f, 0.2f, 0.07f), Palette.Iron);
        }
        for (int rung = 1; rung <= 3; rung++)
            b.Box(V(0.04f, rung * -0.52f, 0), V(0.07f, 0.07f, 0.6f), Palette.Yellow);
    });

    static readonly Paint HopperPaint = Palette.Orange.Shiny(0.15f);

    [SetsRequiredMembers]
    internal GarbageTruck()
    {
        Colour = Palette.SkyBlue;
        Plate = "С 053 ОР";
        (Wheelbase, Track, WheelRadius, TyreWidth) = (4, 1.9f, 0.48f, 0.32f);
        Sections =
        [
            new(-2.95f, 1.4f, 0.92f, 0.72f), new(-2.8f, 1.52f, 1.02f, 0.7f), new(-1.95f, 1.64f, 1.08f, 0.7f),
            new(-0.58f, 1.64f, 1.08f, 0.7f), new(-0.54f, 1.62f, 1.05f, 0.7f),
        ];
        Pillars = [new(-1.95f, -1.7f, 0.08f), new(-0.58f, -0.62f, 0.3f)];
        (RoofHeight, RoofHalfWidth) = (2.26f, 0.88f);
        Rounding = 0.16f;
        DoorSeams = [-1.76f, -0.78f];
        (Upholstery, Fascia) = (0x6E4632, 0x4C6470);
        HeadLamps = [new(V(0.68f, 1.02f, -2.975f), 0.22f)];
        TailLamp = new(V(0.88f, 0.82f, 3.32f), 0.26f, 0.12f);
        ReverseLamp = new(V(0.66f, 0.82f, 3.32f), 0.12f, 0.12f);
        (FrontPlate, RearPlate) = (V(0, 0.68f, -3.13f), V(0, 0.82f, 3.33f));
    }

    public override float Tail => 3.3f;

    public override float Height => 2.65f;

    public override void AddTrim(MeshBuilder b, Paint paint)
    {
        AddHopper(b);
        b.Box(V(0, 0.85f, 1.3f), V(0.9f, 0.3f, 3.9f), Plastic);
        b.Box(V(0, 1.06f, -2.95f), V(1.72f, 0.5f, 0.06f), Palette.White);
        if (b.Detail == DetailLevel.Far)
            return;
        b.Bumper(V(0, 0.68f, -3.06f), V(2.14f, 0.2f), 0.25f, Plastic);
        b.Box(V(0, 0.82f, 3.27f), V(2.16f, 0.18f, 0.1f), Plastic);
        b.ArchFlares(this, -Wheelbase / 2, 0.06f, paint);
        b.ArchFlares(this, Wheelbase / 2, 0.06f, Plastic);
        b.Cylinder(V(-0.78f, 0.75f, -0.3f), V(-0.78f, 0.75f, 0.8f), 0.24f, Palette.Iron, 10);
        b.Lathe(V(0, RoofHeight + 0.05f, -1.2f), 8, Palette.Orange.Glowing(Glow.AtNight), 0.09f, 0, 0.08f, 0.14f, 0.04f, 0.18f);
        for (int slot = -3; slot <= 3; slot++)
            b.Box(V(slot * 0.135f, 1.06f, -2.98f), V(0.075f, 0.36f, 0.02f), Palette.Black);
        if (!b.IsNear)
            return;
        HeadLamps[0].Surround(0.025f).AddTo(b, Palette.Chrome);
        new Lens(V(0.68f, 1.23f, -2.97f), 0.09f).AddTo(b, Indicator);
        b.MirroredBox(V(1.05f, 0.58f, -1), V(0.24f, 0.04f, 0.75f), Plastic);
        b.MirroredBox(V(0.95f, 0.4f, 2.58f), V(0.36f, 0.4f, 0.02f), Palette.Rubber);
        b.Box(HookControl - V(0.06f, 0, 0), V(0.16f, 0.3f, 0.2f), Palette.Yellow);
        b.Cylinder(HookControl, HookControl + V(0.05f, 0, 0), 0.05f, Palette.Red, 10);
    }

    public override void AddRim(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, 14, Palette.Iron, 0.28f, 0, 0.26f, 0.015f);
        b.Lathe(Vector3.Zero, 10, Palette.Red, 0.11f, 0.01f, 0.08f, 0.08f);
        foreach (var hole in MeshBuilder.Ring(Up * 0.017f, Up, 0.195f, 6))
            b.Face(Palette.Black, MeshBuilder.Ring(hole, Up, 0.04f, 6));
    }

    public override void AddMovingParts(MeshBuilder b) => b.Add(Hook, HookHinge);

    static void AddHopper(MeshBuilder b)
    {
        static Vector3[] Hoop(float z, float swell) =>
        [
            V(-1.08f - swell, 1.08f - swell, z), V(1.08f + swell, 1.08f - swell, z), V(1.08f + swell, 2.35f, z),
            V(0.8f + swell, 2.62f + swell, z), V(-0.8f - swell, 2.62f + swell, z), V(-1.08f - swell, 2.35f, z),
        ];

        b.Loft([.. new[] { -0.3f, 0.4f, 1.1f, 1.8f, 2.4f, 3 }.Select(z => Hoop(z, 0))], HopperPaint);
        b.Loft([Hoop(3, 0.03f), Hoop(3.12f, 0.03f), Hoop(3.32f, -0.2f)], HopperPaint * 0.85f);
        if (b.Detail == DetailLevel.Far)
            return;
        foreach (float z in (ReadOnlySpan<float>)[-0.32f, 1.05f, 2.85f])
            b.Loft([Hoop(z, 0.04f), Hoop(z + 0.1f, 0.04f)], HopperPaint * 0.85f);
        b.Box(V(0.1f, 2.66f, 0.45f), V(1.3f, 0.14f, 1.1f), Palette.Iron);
        b.Floor(V(0.1f, 2.735f, 0.45f), 1.16f, 0.96f, Palette.Black);
        b.Box(HookHinge + V(-0.17f, -0.06f, 0), V(0.36f, 0.16f, 0.4f), Palette.Iron);
        for (int stripe = -3; stripe <= 3; stripe++)
            b.Panel(V(stripe * 0.24f, 1.42f, 3.325f), 0.24f, 0.16f, stripe % 2 == 0 ? Palette.Red : Palette.White);
        foreach (int side in BothSides)
        {
            using var _ = b.At(V(side * 1.085f, 1.8f, 2), side * PI / 2);
            b.Panel(Vector3.Zero, 1.55f, 0.44f, Palette.White);
            b.Text("ЧИСТЫЙ ГОРОД", V(0, 0, 0.006f), 1.42f, 0.3f, Palette.Green);
        }
    }
}
