/*
 * Draws the sections of the arms and legs, each in its own joint's frame with the joint at y 0,
 * the limb hanging towards negative y and the front at negative z. The outfit's Girth scales the
 * radius of all but the feet, and the rings are fractions of that radius, so seams and piping
 * follow the cloth. Neighbouring sections have to agree in width and in sleeve or skirt, since
 * each is drawn without knowledge of the other. Seams, cuffs, pleats and piping are added only
 * when the builder is near.
 */
namespace Backroads.World.Models.People;

/// <summary>Arms and legs in their clothes, each hanging from its joint and rounded where it bends.</summary>
static class Limbs
{
    /// <summary>
    /// The width of a seam or fold; some calls scale it.
    /// </summary>
    const float Crease = 0.006f;

    /// <summary>
    /// The side is 1 or -1 and mirrors x, so that positive multiples of it lie on the outside of
    /// the limb.
    /// </summary>
    public static void UpperArm(MeshBuilder b, Outfit outfit, int side)
    {
        float r = 0.058f * outfit.Girth;
        // A short sleeve stops halfway down, and a long one runs the section's whole 0.3.
        float hem = HasShortSleeves(outfit) ? -0.15f : -0.3f;
        b.Stack(outfit.Top, hem, r * 0.88f, r * 0.9f, 0, -0.01f, r, r * 1.15f, 0, 0.03f, r * 0.6f, r * 0.9f, 0);
        if (HasShortSleeves(outfit))
        {
            // At the hem the skin is 0.76 of the radius against the sleeve's 0.88, so the arm
            // comes out of an open sleeve.
            b.Stack(outfit.Skin, -0.3f, r * 0.7f, r * 0.72f, 0, hem, r * 0.76f, r * 0.8f, 0);
            if (b.IsNear)
                b.Stack(outfit.Top * 0.85f, hem, r * 0.93f, r * 0.95f, 0, hem + 0.02f, r * 0.94f, r * 0.97f, 0);
        }
        else if (b.IsNear)
        {
            // The sleeve bunches above the elbow.
            b.Seam(V(side * r * 0.4f, -0.25f, -r * 0.94f), V(-side * r * 0.3f, -0.265f, -r * 0.93f), Crease,
                -Vector3.UnitZ, outfit.Top * 0.86f);
        }
        Piping(b, outfit, V(side * r, 0, 0), V(side * r * 0.88f, hem, 0));
    }

    public static void Forearm(MeshBuilder b, Outfit outfit, int side)
    {
        // A bare forearm is thinner to match the skin above it: for a Girth of 1, 0.05 * 0.84 =
        // 0.042 meets 0.058 * 0.7 = 0.041 at the elbow.
        float r = 0.05f * outfit.Girth * (HasShortSleeves(outfit) ? 0.84f : 1);
        var sleeve = HasShortSleeves(outfit) ? outfit.Skin : outfit.Top;
        b.Stack(sleeve, -0.235f, r * 0.8f, r * 0.8f, 0, 0, r, r, 0, 0.035f, r * 0.6f, r * 0.6f, 0);
        if (!HasShortSleeves(outfit) && b.IsNear)
        {
            var fold = outfit.Top * 0.86f;
            b.Stack(outfit.Top * 0.82f, -0.235f, r * 0.86f, r * 0.87f, 0, -0.205f, r * 0.87f, r * 0.88f, 0);
            b.Seam(V(side * r * 0.5f, -0.025f, -r * 1.01f), V(-side * r * 0.2f, -0.05f, -r * 0.98f), Crease,
                -Vector3.UnitZ, fold);
        }
        // The sleeve ends at -0.235, the height of Hands.Wrist, so a change to one must be made to
        // the other.
        Hands.Draw(b, outfit, side);
        Piping(b, outfit, V(side * r, 0, 0), V(side * r * 0.8f, -0.23f, 0));
    }

    public static void Thigh(MeshBuilder b, Outfit outfit, int side)
    {
        float r = 0.086f * outfit.Girth;
        if (outfit.HasSkirt)
        {
            // Each leg carries its half of the skirt, so that it swings and can sit.
            b.Stack(outfit.Bottom, -0.45f, r * 1.65f, r * 1.7f, 0, 0.02f, r * 1.15f, r * 1.25f, 0);
            if (b.IsNear)
                Pleats(b, outfit, r, side);
            // A skirt has no use for the trouser shape, piping or seams below.
            return;
        }
        b.Stack(outfit.Bottom, -0.44f, r * 0.78f, r * 0.82f, 0, -0.04f, r, r * 1.12f, 0, 0.04f, r * 0.7f, r * 0.8f, 0);
        Piping(b, outfit, V(side * r, -0.04f, 0), V(side * r * 0.78f, -0.43f, 0));
        // A tracksuit has its piping on the line where the side seam would go.
        if (!b.IsNear || outfit.Garment == Garment.Tracksuit)
            return;
        var seam = outfit.Bottom * 0.8f;
        b.Seam(V(side * r, -0.04f, 0), V(side * r * 0.78f, -0.43f, 0), Crease, V(side, 0, 0), seam);
        b.Seam(V(0, -0.07f, -r * 1.1f), V(0, -0.43f, -r * 0.83f), Crease * 0.8f, -Vector3.UnitZ, outfit.Bottom * 1.12f);
        b.Seam(V(side * r * 0.7f, -0.03f, -r * 1.12f), V(side * r * 0.2f, -0.12f, -r * 1.06f), Crease, -Vector3.UnitZ, seam);
    }

    public static void Shin(MeshBuilder b, Outfit outfit, int side)
    {
        // In trousers 0.067 continues the thigh's lower end, 0.086 * 0.78; under a skirt the bare
        // leg is thinner.
        float r = (outfit.HasSkirt ? 0.054f : 0.067f) * outfit.Girth;
        var paint = outfit.HasSkirt ? outfit.Skin * 0.94f : outfit.Bottom;
        b.Stack(paint, -0.38f, r * 0.78f, r * 0.8f, 0, 0, r, r * 1.05f, 0, 0.05f, r * 0.6f, r * 0.6f, 0);
        // This lower part of the skirt turns with the shin. At 1.9 * 0.054 = 0.103 it fits inside
        // the thigh's hem of 1.65 * 0.086 = 0.142, so the two overlap as the knee bends.
        if (outfit.HasSkirt)
            b.Stack(outfit.Bottom, -0.11f, r * 1.9f, r * 1.6f, 0, 0.06f, r * 1.7f, r * 1.4f, 0);
        if (outfit.HasBoots)
            b.Stack(outfit.Shoes, -0.4f, r * 0.9f, r * 0.95f, 0, -0.14f, r * 1.14f, r * 1.2f, 0);
        Piping(b, outfit, V(side * r, 0, 0), V(side * r * 0.78f, -0.37f, 0));
        if (!b.IsNear || outfit.HasSkirt || outfit.Garment == Garment.Tracksuit)
            return;
        // Boots reach up to -0.14 and would hide these cuffs.
        if (!outfit.HasBoots)
            b.Stack(outfit.Bottom * 0.86f, -0.38f, r * 0.84f, r * 0.86f, 0, -0.35f, r * 0.84f, r * 0.87f, 0);
        b.Seam(V(side * r, 0, 0), V(side * r * 0.78f, -0.37f, 0), Crease, V(side, 0, 0), outfit.Bottom * 0.8f);
        b.Seam(V(0, -0.02f, -r * 1.04f), V(0, -0.36f, -r * 0.81f), Crease * 0.8f, -Vector3.UnitZ, outfit.Bottom * 1.12f);
        b.Seam(V(side * r * 0.6f, 0.01f, -r * 1.05f), V(-side * r * 0.5f, -0.01f, -r * 1.04f), Crease,
            -Vector3.UnitZ, outfit.Bottom * 0.8f);
    }

    /// <summary>
    /// Takes no side, being symmetrical, and ignores Girth. The shoe is set forwards of the ankle:
    /// a man's runs from 0.073 behind the joint to 0.183 in front.
    /// </summary>
    public static void Foot(MeshBuilder b, Outfit outfit)
    {
        float x = outfit.IsWoman ? 0.048f : 0.057f;
        float z = outfit.IsWoman ? 0.112f : 0.128f;
        b.Stack(outfit.Shoes, -0.07f, x, z, -0.055f, -0.02f, x, z * 0.96f, -0.053f, 0.03f, x * 0.82f, 0.056f, 0);
        // The sole is slightly larger than the shoe and 0.002 lower, so that its edge shows.
        if (b.IsNear)
            b.Stack(outfit.Shoes * 0.6f, -0.072f, x * 1.03f, z * 1.02f, -0.055f, -0.058f, x * 1.03f, z * 1.01f, -0.055f);
    }

    /// <summary>
    /// UpperArm and Forearm both ask this, so that a bare forearm never hangs from a long sleeve.
    /// </summary>
    static bool HasShortSleeves(Outfit outfit) => outfit.Garment is Garment.TShirt or Garment.StripedVest;

    /// <summary>The skirt falls in folds.</summary>
    static void Pleats(MeshBuilder b, Outfit outfit, float r, int side)
    {
        for (int i = -1; i <= 1; i++)
        {
            // Gives 0.05, 0.5 and 0.95 of the radius, all on the outer side; the fold's top is
            // drawn in to 0.7 of that, so the folds fan out.
            float x = side * r * (0.5f + i * 0.45f);
            b.Seam(V(x * 0.7f, 0, -r * 1.24f), V(x, -0.44f, -r * 1.7f), Crease * 1.4f, -Vector3.UnitZ, outfit.Bottom * 0.82f);
        }
    }

    static void Piping(MeshBuilder b, Outfit outfit, Vector3 from, Vector3 to)
    {
        // The test is made here, so that callers can ask for piping whatever the garment.
        if (outfit.Garment == Garment.Tracksuit && b.IsNear)
            b.Cylinder(from, to, 0.012f, outfit.Trim, 4, caps: false);
    }
}
