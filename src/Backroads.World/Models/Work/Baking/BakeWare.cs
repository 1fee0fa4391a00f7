/*
 * Holds the sizes, paints and models of the bakery's small wares, which its furniture and mixer
 * draw on too. Risen shapes both the raw dough in a tin and the baked loaf from TinSize, so that
 * both fit Tin and differ in paint, rise and cuts. The extension methods draw loaves in the
 * builder's current frame, which lets a rack tilt or scale them. Profiles passed to Turned are
 * pairs of radius and height.
 */
using Backroads.World.Models.Food;

namespace Backroads.World.Models.Work;

/// <summary>What a baker handles: the bucket, the tins, the dough in them and the bread that it becomes.</summary>
static class BakeWare
{
    public const float BucketHeight = 0.3f;
    public const float BucketRadius = 0.16f;
    public const float TrayWidth = 1.8f;

    public static readonly Paint Dough = 0xFAEBC4;
    public static readonly Paint Crust = ((Paint)0xC87A2E).Shiny(0.2f);
    public static readonly Paint Rye = 0x7A4624;
    public static readonly Vector3 TinSize = V(0.27f, 0.14f, 0.46f);

    /// <summary>Centred on its origin.</summary>
    public static readonly Model Bucket = new(b =>
    {
        const int Sides = 16;
        var foot = -Up * BucketHeight / 2;
        var enamel = Palette.Blue.Shiny(0.4f);
        // Each of these profiles starts at the radius and height where the one before ended, so
        // the paint changes without a gap. The last one runs from the rim down the inside to a
        // floor at 0.01. Move a shared pair in both calls.
        b.Turned(foot, Sides, enamel, 0, 0, 0.115f, 0, 0.135f, 0.14f);
        b.Turned(foot, Sides, Palette.White, 0.135f, 0.14f, 0.142f, 0.19f);
        b.Turned(foot, Sides, enamel, 0.142f, 0.19f, 0.156f, 0.285f);
        b.Turned(foot, Sides, Palette.Navy, 0.156f, 0.285f, 0.168f, 0.295f, 0.15f, 0.3f);
        b.Turned(foot, Sides, Palette.Mist * 0.8f, 0.15f, 0.3f, 0.11f, 0.01f, 0, 0.01f);
        for (float i = 0; i < 8; i++)
            b.Bar(OnHandle(i / 8), OnHandle((i + 1) / 8), 0.01f, Palette.Chrome);

        // Half a circle that leans back: t = 0 and t = 1 are the hinges at x = ±0.172, and t = 0.5
        // is the top of the grip at (0, 0.23, -0.16). Heights count from the bucket's middle, not
        // its foot.
        static Vector3 OnHandle(float t) => V(Cos(t * PI) * 0.172f, 0.13f + Sin(t * PI) * 0.1f, Sin(t * PI) * -0.16f);
    });

    /// <summary>Stands on the bucket's bottom.</summary>
    public static readonly Model DoughInBucket = new(b =>
        b.Turned(default, 16, Dough, 0.108f, 0.012f, 0.144f, 0.26f, 0.115f, 0.305f, 0.06f, 0.33f, 0, 0.335f));

    public static readonly Model Tin = new(b =>
    {
        var foot = MeshBuilder.Rect(default, TinSize.X - 0.05f, TinSize.Z - 0.05f);
        var rim = MeshBuilder.Rect(Up * TinSize.Y, TinSize.X, TinSize.Z);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            b.TwoSided(Palette.Slate.Shiny(0.4f), foot[i], foot[next], rim[next], rim[i]);
            b.Bar(rim[i], rim[next], 0.014f, Palette.Chrome);
        }
        b.Floor(Up * 0.004f, TinSize.X - 0.05f, TinSize.Z - 0.05f, Palette.Iron);
    });

    public static readonly Model DoughInTin = new(b => Risen(b, Dough, Dough, 0.05f));

    public static readonly Model Loaf = new(b => b.TinLoaf(Crust));

    public static readonly Model Tray = new(b =>
    {
        b.Stand(default, V(TrayWidth, 0.02f, 0.66f), Palette.Iron.Shiny(0.3f));
        foreach (int side in BothSides)
        {
            b.Stand(V(0, 0, side * 0.33f), V(TrayWidth, 0.045f, 0.02f), Palette.Chrome);
            // The end rims are 0.68 long, not 0.66, to cover the outer edges of the long rims,
            // which lie at z = ±0.34.
            b.Stand(V(side * TrayWidth / 2, 0, 0), V(0.02f, 0.045f, 0.68f), Palette.Chrome);
        }
    });

    extension(MeshBuilder b)
    {
        /// <summary>A brick of a loaf that fits a <see cref="Tin"/>, with three cuts in its crown.</summary>
        public void TinLoaf(Paint crust)
        {
            Risen(b, crust.Mix(Dough, 0.4f), crust, 0.12f);
            foreach (float z in Strokes.Spread(3, 0.26f))
            {
                using (b.At(V(0, 0.25f, z), 0.4f))
                    b.Ball(default, V(0.065f, 0.014f, 0.016f), Dough, 5);
            }
        }

        /// <summary>Lies along z.</summary>
        public void LongLoaf(Vector3 foot)
        {
            b.Ball(foot + Up * 0.055f, V(0.075f, 0.06f, 0.2f), Crust * 1.12f, 6);
            // The cuts sink towards the ends to follow the curve of the loaf: one that is 0.1 from
            // the middle lies 0.015 lower.
            foreach (float z in Strokes.Spread(3, 0.21f))
                b.Box(foot + V(0, 0.108f - Abs(z) * 0.15f, z), V(0.07f, 0.012f, 0.018f), Dough);
        }

        public void CobLoaf(Vector3 foot, Paint crust)
        {
            b.Turned(foot, 8, crust, 0.11f, 0, 0.135f, 0.05f, 0.11f, 0.11f, 0.05f, 0.145f);
            b.Turned(foot, 8, crust.Mix(Dough, 0.55f), 0.05f, 0.145f, 0, 0.15f);
        }
    }

    /// <summary>
    /// The sides and the crown share the course at the rim, inset 0.012, so no gap shows between
    /// their paints. The crown swells to the full tin size at 0.4 of the rise, then draws in. For a
    /// loaf with a rise of 0.12 that is at 0.188, and its top is at 0.26. The foot is inset 0.06
    /// against the tin's 0.05, which keeps the dough inside the metal.
    /// </summary>
    static void Risen(MeshBuilder b, Paint sides, Paint crown, float rise)
    {
        static Vector3[] Course(float height, float inset) =>
            MeshBuilder.Rect(Up * height, TinSize.X - inset, TinSize.Z - inset);

        float rim = TinSize.Y;
        b.Loft([Course(0.008f, 0.06f), Course(rim, 0.012f)], sides);
        b.Loft(
            [Course(rim, 0.012f), Course(rim + rise * 0.4f, 0), Course(rim + rise * 0.8f, 0.06f), Course(rim + rise, 0.15f)],
            crown);
    }
}
