/*
 * Lays thin seams and patches on the surface of a trunk and hips whose measurements the caller
 * passes in. Top draws the seams shared by garments and then what the particular garment needs,
 * and Trousers does the front below the waist. Neither asks whether the builder is near, so that
 * choice rests with the caller. The measurements must match the body beneath, or the details sink
 * into it or float.
 */
namespace Backroads.World.Models.People;

/// <summary>What is seen of clothes only from close by: seams, buttons, pockets, hems and the folds at the waist.</summary>
static class Needlework
{
    const float Thread = 0.006f;
    const float Button = 0.013f;

    /// <summary>
    /// The waist and shoulders are half widths, depth is the distance to the front surface, and
    /// breast is the height where the seams end.
    /// </summary>
    public static void Top(MeshBuilder b, Outfit outfit, float waist, float depth, float shoulders, float breast)
    {
        var seam = outfit.Top * 0.8f;
        var front = -Vector3.UnitZ;
        foreach (int side in BothSides)
        {
            b.Seam(V(side * waist, -0.02f, 0), V(side * shoulders, breast - 0.02f, 0), Thread, V(side, 0, 0), seam);
            // The pattern reads as neither a suit nor an apron.
            if (outfit.Garment is not Garment.Suit and not Garment.Apron)
                b.Seam(V(side * waist * 0.55f, 0.03f, -depth), V(side * waist * 0.12f, 0.07f, -depth), Thread, front, seam);
        }
        // A suit and an apron have no case and get only the side seams.
        switch (outfit.Garment)
        {
            case Garment.Shirt:
                b.Seam(V(0, -0.02f, -depth), V(0, breast, -depth), Thread, front, seam);
                Buttons(b, V(0.012f, 0.05f, -depth), 4, outfit.Top * 0.7f);
                foreach (int side in BothSides)
                {
                    // Patches stand 0.003 off the cloth and the flap 0.004, so that flap, pocket
                    // and shirt do not share a plane.
                    b.Patch(V(side * 0.092f, 0.235f, -depth - 0.003f), 0.055f, 0.055f, outfit.Top * 0.92f);
                    b.Patch(V(side * 0.092f, 0.26f, -depth - 0.004f), 0.058f, 0.012f, seam);
                }
                break;
            case Garment.Jacket:
                Buttons(b, V(-0.05f, 0.04f, -depth), 3, Palette.DarkTimber);
                foreach (int side in BothSides)
                    b.Patch(V(side * 0.095f, 0.07f, -depth - 0.003f), 0.07f, 0.022f, outfit.Top * 0.72f);
                break;
            case Garment.TShirt or Garment.StripedVest:
                // A hem band 0.004 larger than the shirt all round.
                b.Stack(outfit.Top * 0.85f, -0.028f, waist + 0.004f, depth + 0.004f, 0, -0.008f,
                    waist + 0.004f, depth + 0.004f, 0);
                break;
            case Garment.Tracksuit:
                b.Patch(V(0.012f, 0.38f, -depth * 0.85f - 0.004f), 0.012f, 0.03f, Palette.Chrome);
                break;
        }
    }

    public static void Trousers(MeshBuilder b, Outfit outfit, float hips, float depth)
    {
        // The garment above decides as well: with a jacket, suit or tracksuit these seams are left
        // out even on trousers.
        if (outfit.HasSkirt || outfit.Garment is Garment.Jacket or Garment.Suit or Garment.Tracksuit)
            return;
        var seam = outfit.Bottom * 0.78f;
        b.Seam(V(0.014f, 0.02f, -depth), V(0.014f, -0.09f, -depth * 0.92f), Thread, -Vector3.UnitZ, seam);
        foreach (int side in BothSides)
            b.Seam(V(side * hips * 0.5f, 0.025f, -depth), V(side * hips * 0.92f, -0.06f, -depth * 0.9f),
                Thread, -Vector3.UnitZ, seam);
    }

    /// <summary>
    /// Takes the lowest button's place on the cloth and adds the 0.004 of clearance itself. Four
    /// from 0.05 sit at 0.05, 0.13, 0.21 and 0.29, each a square turned to stand on its corner.
    /// </summary>
    static void Buttons(MeshBuilder b, Vector3 lowest, int count, Paint paint)
    {
        for (int i = 0; i < count; i++)
            b.Patch(lowest + V(0, i * 0.08f, -0.004f), Button, Button, paint, PI / 4);
    }
}
