/*
 * Fills in the design's measurements in the constructor and adds what the shared body builders do
 * not know of: bumpers, lamp surrounds, mouldings and rims. The figures in AddTrim are set by hand
 * against the sections, so moving the nose at -1.98 or the tail at 1.88 means moving the trim as
 * well.
 */
using System.Diagnostics.CodeAnalysis;

namespace Backroads.World.Models.Cars;

/// <summary>A wedge of a three-door hatchback with oblong lamps and black plastic all round.</summary>
sealed class Chisel : CarDesign
{
    /// <summary>
    /// One shape serves both the drawn bumper and FrontBumper, so the two agree. Its middle bulges
    /// 0.06 further, to -2.09, just where the back of the front plate begins.
    /// </summary>
    static readonly BumperShape Front = new(V(0, 0.42f, -2.03f), V(1.7f, 0.2f), 0.42f);

    /// <summary>
    /// Lets callers write new Chisel() without an initializer, so the compiler no longer checks
    /// that each required member is set here.
    /// </summary>
    [SetsRequiredMembers]
    public Chisel()
    {
        Colour = Palette.Teal;
        Plate = "Х 108 АМ";
        (Wheelbase, Track, WheelRadius) = (2.46f, 1.46f, 0.29f);
        // Sections must run from nose to tail, because SectionAt walks them in order.
        Sections =
        [
            new(-1.98f, 0.69f, 0.78f, 0.28f), new(-1.8f, 0.74f, 0.82f, 0.27f), new(-0.85f, 0.88f, 0.825f, 0.24f),
            new(1.68f, 0.94f, 0.82f, 0.28f), new(1.88f, 0.92f, 0.79f, 0.34f),
        ];
        // The first and last feet, -0.85 and 1.68, fall on sections, so the cabin begins and ends
        // on a bend of the body.
        Pillars = [new(-0.85f, -0.27f, 0.07f), new(0.5f, 0.54f, 0.12f), new(1.68f, 1.04f, 0.3f)];
        (RoofHeight, RoofHalfWidth) = (1.36f, 0.6f);
        Rounding = 0.03f;
        DoorSeams = [-0.78f, 0.48f];
        Upholstery = 0x6A7078;
        HeadLamps = [new(V(0.5f, 0.605f, -1.975f), 0.3f, 0.12f)];
        TailLamp = new(V(0.52f, 0.7f, 1.88f), 0.26f, 0.14f);
        ReverseLamp = new(V(0.335f, 0.7f, 1.88f), 0.1f, 0.14f);
        FrontBumper = Front;
        (FrontPlate, RearPlate) = (V(0, 0.42f, -2.1f), V(0, 0.7f, 1.905f));
    }

    public override void AddTrim(MeshBuilder b, Paint paint)
    {
        if (b.Detail == DetailLevel.Far)
            return;
        b.Bumper(Front, Plastic);
        b.Bumper(V(0, 0.47f, 1.94f), V(1.7f, 0.22f), 0.34f, Plastic);
        b.Box(V(0, 0.605f, -1.98f), V(1.5f, 0.15f, 0.02f), Plastic);
        b.Box(V(0, 0.7f, 1.88f), V(1.54f, 0.18f, 0.03f), Plastic);
        // The strip stops 2 cm short of the arches, whose edges lie at 1.23 - 0.36 = 0.87 from the
        // middle.
        b.Moulding(this, -0.85f, 0.85f, 0.5f, V(0.03f, 0.06f), Plastic);
        if (!b.IsNear)
            return;
        for (int bar = 0; bar < 3; bar++)
            b.Box(V(0, 0.57f + bar * 0.035f, -1.995f), V(0.64f, 0.012f, 0.02f), Palette.Iron);
        b.Box(V(0, 0.605f, -2.005f), V(0.07f, 0.05f, 0.01f), Palette.Chrome);
        b.MirroredBox(V(0.715f, 0.605f, -1.96f), V(0.12f, 0.12f, 0.09f), Indicator);
        b.MirroredBox(V(0.705f, 0.7f, 1.88f), V(0.1f, 0.14f, 0.06f), Indicator);
        b.Box(V(0, 0.28f, -1.95f), V(1.4f, 0.08f, 0.1f), Plastic);
        b.Box(V(0, 0.965f, 1.82f), V(1.4f, 0.035f, 0.16f), Plastic);
        b.Box(V(0, 1.423f, 0.15f), V(0.66f, 0.012f, 0.34f), Palette.Glass);
        b.ArchFlares(this, -Wheelbase / 2, 0.012f, paint);
        b.ArchFlares(this, Wheelbase / 2, 0.012f, paint);
        b.Cylinder(V(-0.45f, 0.29f, 1.6f), V(-0.45f, 0.29f, 2), 0.03f, Palette.Chrome, capPaint: Palette.Black);
    }

    public override void AddRim(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, 16, 0xBCC0C4, 0.195f, 0, 0.18f, 0.014f);
        b.Lathe(Vector3.Zero, 8, Plastic, 0.06f, 0.01f, 0.045f, 0.035f);
        // Six slots at 60 degrees, 2 mm above the highest edge of the dish so that they are not
        // buried in it.
        for (int slot = 0; slot < 6; slot++)
        {
            using (b.At(Vector3.Zero, slot * Tau / 6))
                b.Floor(V(0, 0.016f, 0.135f), 0.08f, 0.035f, Palette.Black);
        }
    }
}
