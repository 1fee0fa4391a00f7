/*
 * Builds the trunk as stacks of slices, with the clothes as slightly larger shells, strips and
 * patches over them. Hips and Chest draw separate bones that can turn apart, so both size
 * themselves from Waist and overlap where they meet. Chest passes its depth to Front, which adds
 * what each garment shows at the breast and neck. Offsets of a few millimetres keep the layers
 * from sharing a surface, so changing one may bury another.
 */
namespace Backroads.World.Models.People;

/// <summary>The hips and the chest in their clothes, each built from its joint.</summary>
static class Trunk
{
    const float Collar = 0.43f;
    const float Breast = 0.3f;

    public static void Hips(MeshBuilder b, Outfit outfit)
    {
        var (x, z) = Waist(outfit);
        float hips = Max(x, 0.175f * outfit.Girth) + (outfit.HasSkirt ? 0.02f : 0);
        // The top slice is 0.01 smaller than the waist and ends at 0.12, while the chest starts at
        // 0.1 - 0.025 = 0.075, so the trousers tuck inside it.
        b.Stack(outfit.Bottom, -0.12f, hips, z * 0.85f, 0, -0.03f, hips, z, 0, 0.12f, x - 0.01f, z - 0.01f, 0);
        if (outfit.Garment is Garment.Jacket or Garment.Suit)
        {
            // The hem is 0.02 wider than the hips, so that the trousers stay inside it.
            b.Stack(outfit.Top, -0.07f, hips + 0.02f, z + 0.018f, 0, 0.11f, x, z, 0);
        }
        else if (outfit.Garment == Garment.Apron)
        {
            b.Stack(outfit.Trim, 0.06f, x + 0.012f, z + 0.006f, 0, 0.1f, x + 0.006f, z + 0.004f, 0);
            // A thin slab in front of the body, whose centre moves 0.06 further forwards at the
            // hem so that it hangs clear of the thighs.
            b.Stack(outfit.Trim, -0.24f, 0.15f, 0.008f, -z - 0.06f, 0.07f, 0.11f, 0.008f, -z);
        }
        else if (outfit.Garment != Garment.Tracksuit)
        {
            b.Stack(Palette.DarkTimber, 0.035f, x + 0.01f, z + 0.003f, 0, 0.075f, x + 0.004f, z + 0.003f, 0);
            // The buckle lies 0.002 in front of the belt, or the belt would hide it.
            b.Patch(V(0, 0.055f, -z - 0.005f), 0.045f, 0.034f, Palette.Gold);
        }
        if (b.IsNear)
            Needlework.Trousers(b, outfit, hips, z);
    }

    public static void Chest(MeshBuilder b, Outfit outfit)
    {
        var (x, z) = Waist(outfit);
        float shoulders = outfit.IsWoman ? 0.178f : 0.198f;
        b.Stack(outfit.Top,
            -0.025f, x, z, 0,
            Breast, shoulders, z, 0,
            0.39f, shoulders, z * 0.8f, 0.005f,
            Collar, 0.08f, 0.065f, 0.005f);
        if (outfit.Garment == Garment.StripedVest)
        {
            // Five stripes, from 0.01 to 0.27. The last ends at 0.298, just under the breast,
            // where the chest stops widening evenly.
            for (float y = 0.01f; y < Breast; y += 0.065f)
            {
                // The chest's own half-width near the stripe's middle, plus 0.005 to stand clear.
                // With x at 0.163 and shoulders at 0.198, the lowest stripe gets about 0.173.
                float width = float.Lerp(x, shoulders, (y + 0.04f) / (Breast + 0.025f)) + 0.005f;
                b.Stack(outfit.Trim, y, width, z + 0.003f, 0, y + 0.028f, width, z + 0.003f, 0);
            }
        }
        Front(b, outfit, z);
        if (b.IsNear)
            Needlework.Top(b, outfit, x, z, shoulders, Breast);
    }

    /// <summary>
    /// Half the width and half the depth. A stout man of girth 1 gets 0.183 and 0.135, as the belly
    /// is added after the girth has scaled the rest.
    /// </summary>
    static (float X, float Z) Waist(Outfit outfit)
    {
        float belly = outfit.Build == Build.Stout ? 0.02f : 0;
        return ((outfit.IsWoman ? 0.148f : 0.163f) * outfit.Girth + belly, 0.115f * outfit.Girth + belly);
    }

    static void Front(MeshBuilder b, Outfit outfit, float depth)
    {
        switch (outfit.Garment)
        {
            case Garment.Shirt:
                Lapels(b, outfit.Top * 1.08f);
                foreach (int side in BothSides)
                    Band(b, outfit.Trim, depth, side * 0.075f, 0.014f, 0.014f);
                break;
            case Garment.Jacket:
                Lapels(b, outfit.Top * 0.8f);
                Band(b, outfit.Trim, depth, 0, 0.025f, 0.05f);
                foreach (int side in BothSides)
                    b.Patch(V(side * 0.082f, 0.23f, -depth - 0.002f), 0.055f, 0.02f, outfit.Top * 0.7f);
                break;
            case Garment.Suit:
                Lapels(b, Palette.White);
                Band(b, Palette.White, depth, 0, 0.002f, 0.062f);
                // The tie is 0.003 deeper than the white shirt front, to lie over it.
                Band(b, outfit.Trim, depth + 0.003f, 0, 0.022f, 0.012f, from: 0.13f);
                break;
            case Garment.Tracksuit:
                b.Stack(outfit.Trim, Collar - 0.015f, 0.082f, 0.075f, 0, Collar + 0.03f, 0.07f, 0.066f, 0.005f);
                Band(b, outfit.Trim, depth, 0, 0.006f, 0.006f);
                break;
            case Garment.Apron:
                b.Patch(V(0, 0.13f, -depth - 0.004f), 0.17f, 0.3f, outfit.Trim);
                foreach (int side in BothSides)
                    Band(b, outfit.Trim, depth, side * 0.07f, 0.013f, 0.013f);
                break;
            // Other garments, the striped vest among them, leave the neck bare.
            default:
                b.Stack(outfit.Skin, Collar - 0.03f, 0.06f, 0.075f, -0.008f, Collar + 0.003f, 0.06f, 0.06f, 0);
                break;
        }
    }

    static void Lapels(MeshBuilder b, Paint paint) =>
        b.Stack(paint, Collar - 0.025f, 0.105f, 0.085f, 0.006f, Collar + 0.025f, 0.07f, 0.062f, 0.012f);

    /// <summary>A strip that follows the front up to the shoulders, from one half-width to another.</summary>
    static void Band(MeshBuilder b, Paint paint, float depth, float x, float lower, float upper, float from = -0.02f)
    {
        // These points follow the slices in Chest: upright to the breast, back to 0.8 of the depth
        // at the shoulders, then in to the collar. Change both together.
        Vector3[] path =
        [
            V(x, from, -depth - 0.003f), V(x, Breast, -depth - 0.003f), V(x, 0.395f, -depth * 0.8f), V(x, Collar, -0.066f),
        ];
        for (int i = 1; i < path.Length; i++)
        {
            // Only the first piece changes width; the ones above keep the upper half-width.
            var low = Vector3.UnitX * (i == 1 ? lower : upper);
            var high = Vector3.UnitX * upper;
            // Only a central strip goes on to the collar, where the flat front is just 0.62 * 0.08
            // = 0.05 to each side. A brace at 0.075 would hang in the air there, so it ends at the
            // shoulders.
            if (i < path.Length - 1 || x == 0)
                b.Quad(path[i - 1] + low, path[i - 1] - low, path[i] - high, path[i] + high, paint);
        }
    }
}
