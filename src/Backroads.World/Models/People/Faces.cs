/*
 * Puts a face on the front of a head out of small flat patches and a few solid shapes, in the
 * head's own frame. The face looks towards -z, so a smaller z lies further out, and differences of
 * a millimetre or less decide which patch covers which. Draw is the way in: it goes through the
 * eyes side by side with Brow and Lens, then adds Nose, Mouth and Whiskers. The outfit supplies
 * colours and features, and the level of detail decides how much of them is drawn.
 */
namespace Backroads.World.Models.People;

/// <summary>Eyes, brows, a nose that stands out in profile, a mouth, and whiskers, on the flat front of the head.</summary>
static class Faces
{
    public const float FaceZ = -0.121f;
    const float EyeHeight = 0.175f;
    const float BrowHeight = 0.207f;

    /// <summary>
    /// Also serves for lashes and the rims of glasses.
    /// </summary>
    static readonly Paint Pupil = 0x2A2226;
    static readonly Paint Blush = 0xE0645A;

    public static void Draw(MeshBuilder b, Outfit outfit)
    {
        bool isNear = b.IsNear;
        foreach (int side in BothSides)
        {
            var eye = V(side * 0.047f, EyeHeight, FaceZ);
            // When near, this is the coloured iris, and the pupil comes on top of it. Otherwise it
            // is dark and a little taller, and has to stand for the whole eye.
            b.Patch(eye + V(-side * 0.002f, 0, -0.002f), 0.021f, isNear ? 0.025f : 0.03f, isNear ? outfit.Eyes : Pupil);
            if (b.Detail == DetailLevel.Far)
                continue;
            // Drawn after the iris but 0.001 behind it, so depth and not order puts the white at
            // the back.
            b.Patch(eye + V(0, 0, -0.001f), 0.04f, 0.027f, Palette.White);
            Brow(b, outfit, side, isNear);
            if (!isNear)
                continue;
            b.Patch(eye + V(-side * 0.002f, -0.001f, -0.0025f), 0.011f, 0.014f, Pupil);
            // The shift of 0.005 is not multiplied by side, so the glint is to the same side in
            // both eyes, as from one light.
            b.Patch(eye + V(-side * 0.002f + 0.005f, 0.006f, -0.003f), 0.006f, 0.007f, Palette.White);
            // A darker strip of skin along the upper edge of the white, which ends 0.0135 above
            // the eye's middle.
            b.Patch(eye + V(0, 0.014f, -0.0025f), 0.044f, 0.007f, outfit.Skin * 0.78f);
            if (outfit.IsWoman)
                b.Patch(eye + V(side * 0.023f, 0.012f, -0.003f), 0.014f, 0.005f, Pupil, -side * 0.5f);
            b.Patch(V(side * 0.054f, 0.128f, FaceZ), 0.03f, 0.02f, outfit.Skin.Mix(Blush, outfit.IsWoman ? 0.45f : 0.2f));
            if (outfit.HasGlasses)
                Lens(b, side);
        }
        // The loop merely skips ahead at this level, so this test is what leaves a distant face
        // with two dark eyes alone.
        if (b.Detail == DetailLevel.Far)
            return;
        Nose(b, outfit);
        Mouth(b, outfit, isNear);
        Whiskers(b, outfit);
    }

    static void Brow(MeshBuilder b, Outfit outfit, int side, bool isNear)
    {
        var paint = outfit.Hair * 0.75f;
        var at = V(side * 0.047f, BrowHeight + (outfit.IsWoman ? 0.004f : 0), FaceZ - 0.003f);
        // The sign follows the side so that the brows mirror each other.
        float tilt = -side * (outfit.IsWoman ? 0.16f : 0.08f);
        if (!isNear)
        {
            b.Patch(at, 0.046f, 0.012f, paint, tilt);
            return;
        }
        using var _ = b.At(at, roll: tilt);
        // The box is 0.012 deep and its centre 0.003 in front of the face, so it stands out by
        // 0.009 and sinks in by 0.003, which leaves no gap.
        b.Box(default, V(0.05f, outfit.IsWoman ? 0.008f : 0.013f, 0.012f), paint);
    }

    /// <summary>A wedge from the brow to a tip that stands out, narrower for a woman.</summary>
    static void Nose(MeshBuilder b, Outfit outfit)
    {
        float k = outfit.IsWoman ? 0.8f : 1;
        // Both rings list their corners in the same order, from the lower -x corner round to the
        // upper -x one, because the loft joins them pair by pair.
        Vector3[] root = [V(-0.02f * k, 0.116f, FaceZ), V(0.02f * k, 0.116f, FaceZ), V(0.008f, 0.19f, FaceZ),
            V(-0.008f, 0.19f, FaceZ)];
        // The tip stands out 0.03 for a man and 0.024 for a woman.
        var tip = FaceZ - 0.03f * k;
        Vector3[] end =
            [V(-0.014f * k, 0.114f, tip + 0.004f), V(0.014f * k, 0.114f, tip + 0.004f), V(0.005f, 0.142f, tip), V(-0.005f, 0.142f, tip)];
        b.Loft([root, end], outfit.Skin.Mix(Blush, 0.15f));
    }

    static void Mouth(MeshBuilder b, Outfit outfit, bool isNear)
    {
        var lips = outfit.IsWoman ? Palette.Red * 0.9f : outfit.Skin.Mix(Palette.Cherry, 0.6f);
        b.Patch(V(0, 0.085f, FaceZ), 0.032f, 0.009f, lips);
        if (!isNear)
            return;
        b.Patch(V(0, 0.076f, FaceZ + 0.0005f), 0.024f, 0.008f, lips * 1.15f);
        // Short tilted strokes at both ends of the upper lip, mirrored by side.
        foreach (int side in BothSides)
            b.Patch(V(side * 0.022f, 0.089f, FaceZ), 0.02f, 0.008f, lips, -side * 0.5f);
    }

    /// <summary>
    /// Draws one rim as four thin bars with nothing between them, so the eye stays visible behind
    /// it.
    /// </summary>
    static void Lens(MeshBuilder b, int side)
    {
        var centre = V(side * 0.048f, EyeHeight, FaceZ - 0.012f);
        foreach (int edge in BothSides)
        {
            b.Patch(centre + Up * edge * 0.023f, 0.068f, 0.007f, Pupil);
            b.Patch(centre + V(edge * 0.031f, 0, 0), 0.007f, 0.046f, Pupil);
        }
        // Half of the bridge, from the middle of the face to the rim's inner edge. The call for
        // the other side adds the other half.
        b.Cylinder(centre with { X = 0 } + Up * 0.012f, centre + V(-side * 0.03f, 0.012f, 0), 0.004f, Pupil, 3);
        // The arm runs from the outer edge back along the side of the head.
        b.Cylinder(centre + V(side * 0.032f, 0.015f, 0), V(side * 0.122f, 0.19f, -0.055f), 0.004f, Pupil, 3);
    }

    static void Whiskers(MeshBuilder b, Outfit outfit)
    {
        // The enum needs its namespace here, since plain Whiskers means this method inside the
        // class.
        if (outfit.Whiskers == People.Whiskers.None)
            return;
        foreach (int side in BothSides)
        {
            // At 0.104 the root lies between the nose, which ends at 0.114, and the lips, which
            // reach 0.0895.
            var root = V(0, 0.104f, FaceZ - 0.012f);
            b.Cylinder(root, root + V(side * 0.06f, -0.018f, 0.008f), 0.017f, outfit.Hair * 0.9f, 4, taper: 0.45f);
        }
        // Whatever is not None gets the moustache above, so a beard comes in addition to it.
        if (outfit.Whiskers != People.Whiskers.Beard)
            return;
        b.Stack(outfit.Hair,
            -0.05f, 0.035f, 0.02f, -0.12f,
            0.02f, 0.09f, 0.07f, -0.08f,
            0.07f, 0.112f, 0.08f, -0.055f,
            0.14f, 0.121f, 0.05f, -0.03f);
    }
}
