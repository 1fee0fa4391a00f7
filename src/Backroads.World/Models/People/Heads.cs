namespace Backroads.World.Models.People;

/// <summary>A head on its neck, built from the neck's joint: a skull rounded at the crown and a jaw that narrows.</summary>
static class Heads
{
    /// <summary>How far the face's features stand above the joint, so that the neck shows below the chin.</summary>
    public const float Lift = 0.015f;

    public static void Draw(MeshBuilder b, Outfit outfit)
    {
        b.Stack(outfit.Skin * 0.9f, -0.05f, 0.047f, 0.05f, 0.012f, 0.085f, 0.05f, 0.055f, 0.01f);
        using (b.At(Up * Lift))
        {
            Skull(b, outfit);
            Faces.Draw(b, outfit);
            if (b.IsNear)
                Ears(b, outfit);
            if (outfit.Headwear != Headwear.Headscarf)
                Hairstyles.Draw(b, outfit);
            Hats.Draw(b, outfit);
        }
    }

    static void Skull(MeshBuilder b, Outfit outfit)
    {
        float jaw = outfit.IsWoman ? 0.09f : 0.102f;
        if (b.Detail == DetailLevel.Far)
        {
            b.Stack(outfit.Skin, 0.03f, jaw * 0.7f, 0.09f, -0.03f, 0.15f, 0.116f, 0.12f, 0, 0.3f, 0.08f, 0.085f, 0.005f);
            return;
        }
        b.Stack(outfit.Skin,
            0.018f, 0.045f, 0.04f, -0.072f,
            0.05f, jaw * 0.78f, 0.085f, -0.03f,
            0.095f, jaw, 0.108f, -0.01f,
            0.15f, 0.116f, 0.12f, 0,
            0.235f, 0.115f, 0.121f, 0,
            0.285f, 0.094f, 0.104f, 0.005f,
            0.318f, 0.05f, 0.06f, 0.008f);
    }

    static void Ears(MeshBuilder b, Outfit outfit)
    {
        if (outfit.Headwear == Headwear.FurHat)
            return;
        foreach (int side in BothSides)
        {
            using var _ = b.At(V(side * 0.118f, 0.158f, 0.012f), roll: side * -0.25f, yaw: side * 0.3f);
            b.Stack(outfit.Skin * 0.95f, -0.032f, 0.012f, 0.016f, 0.004f, 0, 0.016f, 0.026f, 0, 0.03f, 0.013f, 0.024f, 0.004f);
        }
    }
}
