namespace Backroads.World.Models.People;

/// <summary>A head with its face and hair, built from the neck's joint.</summary>
static class Heads
{
    const float FaceZ = -0.121f;
    const float EyeHeight = 0.175f;

    static readonly Paint Pupil = 0x2A2226;
    static readonly Paint Blush = 0xE0645A;

    public static void Draw(MeshBuilder b, Outfit outfit)
    {
        float jaw = outfit.IsWoman ? 0.092f : 0.104f;
        b.Stack(outfit.Skin * 0.92f, -0.04f, 0.05f, 0.05f, 0, 0.06f, 0.05f, 0.05f, 0);
        b.Stack(outfit.Skin,
            0.025f, 0.062f, 0.07f, -0.03f,
            0.07f, jaw, 0.108f, -0.012f,
            0.15f, 0.116f, 0.12f, 0,
            0.25f, 0.114f, 0.12f, 0,
            0.3f, 0.075f, 0.08f, 0);
        Face(b, outfit);
        FacialHair(b, outfit);
        if (outfit.Headwear != Headwear.Headscarf)
            Hair(b, outfit);
        Hats.Draw(b, outfit);
    }

    static void Face(MeshBuilder b, Outfit outfit)
    {
        foreach (int side in BothSides)
            b.Patch(V(side * 0.045f, EyeHeight, FaceZ - 0.002f), 0.022f, 0.032f, Pupil);
        if (!b.IsNear)
            return;
        float nose = outfit.IsWoman ? 0.015f : 0.023f;
        var tip = MeshBuilder.Rect(V(0, 0.122f, FaceZ - 0.008f), nose * 2, nose * 2);
        b.Loft([tip, MeshBuilder.Rect(V(0, EyeHeight, FaceZ), 0.016f, 0.008f)], outfit.Skin.Mix(Blush, 0.2f));
        var lips = outfit.IsWoman ? Palette.Red : outfit.Skin.Mix(Palette.Cherry, 0.6f);
        b.Patch(V(0, 0.085f, FaceZ), 0.03f, 0.01f, lips);
        foreach (int side in BothSides)
        {
            b.Patch(V(side * 0.022f, 0.089f, FaceZ), 0.02f, 0.008f, lips, -side * 0.5f);
            b.Patch(V(side * 0.047f, EyeHeight, FaceZ - 0.001f), 0.04f, 0.028f, Palette.White);
            b.Patch(V(side * 0.045f + 0.004f, EyeHeight + 0.007f, FaceZ - 0.003f), 0.007f, 0.008f, Palette.White);
            b.Patch(V(side * 0.047f, 0.21f, FaceZ - 0.001f), 0.046f, nose * 0.55f, outfit.Hair * 0.8f, side * 0.03f);
            b.Patch(V(side * 0.052f, 0.13f, FaceZ), 0.03f, 0.02f, outfit.Skin.Mix(Blush, outfit.IsWoman ? 0.45f : 0.2f));
            if (outfit.Headwear != Headwear.Headscarf)
                b.Box(V(side * 0.12f, 0.16f, 0), V(0.025f, 0.055f, 0.035f), outfit.Skin * 0.95f);
            if (outfit.HasGlasses)
                Lens(b, side);
        }
    }

    static void Lens(MeshBuilder b, int side)
    {
        var centre = V(side * 0.048f, EyeHeight, FaceZ - 0.012f);
        foreach (int edge in BothSides)
        {
            b.Patch(centre + Up * edge * 0.023f, 0.068f, 0.007f, Pupil);
            b.Patch(centre + V(edge * 0.031f, 0, 0), 0.007f, 0.046f, Pupil);
        }
        b.Cylinder(centre with { X = 0 } + Up * 0.012f, centre + V(-side * 0.03f, 0.012f, 0), 0.004f, Pupil, 3);
        b.Cylinder(centre + V(side * 0.032f, 0.015f, 0), V(side * 0.122f, 0.19f, -0.055f), 0.004f, Pupil, 3);
    }

    static void FacialHair(MeshBuilder b, Outfit outfit)
    {
        if (outfit.Whiskers == Whiskers.None)
            return;
        foreach (int side in BothSides)
        {
            var root = V(0, 0.11f, FaceZ - 0.008f);
            b.Cylinder(root, root + V(side * 0.062f, -0.016f, 0), 0.018f, outfit.Hair * 0.9f, 4, taper: 0.5f);
        }
        if (outfit.Whiskers != Whiskers.Beard)
            return;
        b.Stack(outfit.Hair,
            -0.05f, 0.035f, 0.02f, -0.115f,
            0.02f, 0.092f, 0.07f, -0.07f,
            0.076f, 0.114f, 0.085f, -0.048f,
            0.14f, 0.121f, 0.05f, -0.03f);
    }

    static void Hair(MeshBuilder b, Outfit outfit)
    {
        var hair = outfit.Hair;
        b.Stack(hair, 0.09f, 0.09f, 0.05f, 0.062f, 0.16f, 0.124f, 0.07f, 0.062f, 0.245f, 0.124f, 0.095f, 0.037f);
        if (outfit.Haircut != Haircut.Balding && outfit.Headwear == Headwear.None)
        {
            b.Stack(hair, 0.238f, 0.125f, 0.13f, 0.002f, 0.285f, 0.118f, 0.128f, -0.004f, 0.325f, 0.07f, 0.085f, 0);
            using var _ = b.At(V(-0.02f, 0.262f, -0.112f), roll: 0.2f);
            b.Stack(hair * 1.08f, -0.026f, 0.08f, 0.024f, 0, 0.02f, 0.085f, 0.034f, 0, 0.045f, 0.06f, 0.02f, 0.025f);
        }
        switch (outfit.Haircut)
        {
            case Haircut.Bob:
                b.Stack(hair, 0.04f, 0.135f, 0.09f, 0.045f, 0.1f, 0.148f, 0.105f, 0.04f, 0.26f, 0.128f, 0.11f, 0.024f);
                break;
            case Haircut.Bun:
                b.Ball(V(0, 0.31f, 0.09f), new Vector3(0.068f), hair * 1.08f, 6);
                break;
            case Haircut.Plait:
                for (int i = 0; i < 5; i++)
                    b.Ball(V(0, 0.17f - i * 0.075f, 0.15f), V(0.04f - i * 0.003f, 0.055f, 0.035f), hair, 4);
                break;
        }
    }
}
