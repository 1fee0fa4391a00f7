namespace Backroads.World.Models.People;

/// <summary>
/// A hand hanging from the wrist at the end of a forearm, palm to the body and thumb forwards, its fingers curled round
/// the grip at <see cref="Skeleton.ForearmLength"/>, where a tool's handle passes through the fist.
/// </summary>
static class Hands
{
    const float Wrist = -0.235f;
    const float Knuckles = -0.31f;
    const float FingerRadius = 0.0105f;

    public static void Draw(MeshBuilder b, Outfit outfit, int side)
    {
        var skin = outfit.Skin;
        if (!b.IsNear)
        {
            // Past a few metres a hand is a handful of pixels.
            b.Stack(skin, -0.345f, 0.018f, 0.03f, 0, -0.29f, 0.03f, 0.046f, 0, Wrist, 0.026f, 0.03f, 0);
            return;
        }
        float k = outfit.IsWoman ? 0.9f : 1;
        b.Stack(skin, Wrist, 0.021f * k, 0.03f * k, 0, -0.27f, 0.026f * k, 0.044f * k, 0, Knuckles, 0.022f * k,
            0.046f * k, 0.003f);
        var inwards = V(-side, 0, 0);
        for (int i = 0; i < 4; i++)
        {
            float z = (-0.033f + i * 0.022f) * k;
            float length = (i is 1 or 2 ? 1 : i == 0 ? 0.92f : 0.76f) * k;
            var root = V(0, Knuckles + 0.004f, z);
            var middle = root + (V(0, -0.036f, 0) + inwards * 0.005f) * length;
            b.Cylinder(root, middle, FingerRadius * k, skin, 4, taper: 0.9f);
            b.Cylinder(middle, middle + (V(0, -0.016f, 0) + inwards * 0.022f) * length,
                FingerRadius * k * 0.9f, skin, 4, taper: 0.8f);
        }
        var thumb = V(side * 0.004f, -0.252f, -0.03f * k);
        var joint = thumb + V(-side * 0.014f, -0.034f, -0.026f) * k;
        b.Cylinder(thumb, joint, 0.013f * k, skin, 4, taper: 0.85f);
        b.Cylinder(joint, joint + V(-side * 0.014f, -0.024f, 0.006f) * k, 0.011f * k, skin, 4, taper: 0.75f);
    }
}
