/*
 * Builds a fence between two points as a solid box, an unseen barrier above it and the drawn
 * parts. Fence sets a frame with x along the run and the good side at +z, and the helpers all work
 * in that frame. Far off it is one strip; nearer, Posts comes first and then Rails, Withies or
 * Uprights by kind. Strip is the flat piece that the coarser shapes and the iron sheets are made
 * of.
 */
namespace Backroads.World.Models.Parts;

/// <summary>Solid fences on level ground.</summary>
public static class Fences
{
    /// <summary>
    /// The widest gap between posts; spans are shrunk to fit the length.
    /// </summary>
    const float PostPitch = 2.6f;

    /// <summary>How high above its foot a fence stops people: a jump from a bush top reaches 2.8 m.</summary>
    public const float BarrierTop = 3.6f;

    /// <summary>A straight run between two x, z points. Its good side is to the right of someone walking along it.</summary>
    public static void Fence(this MeshBuilder b, Vector2 from, Vector2 to, FenceKind kind, Paint paint)
    {
        // The points must differ, since the number of spans is later a divisor.
        float length = Vector2.Distance(from, to);
        float height = HeightOf(kind);
        // In these points Y is the world's z. Going from (0, 0) to (0, 4) gives a yaw of -PI / 2,
        // which turns local x to +z and the good side to -x, the walker's right.
        using var _ = b.At(((from + to) / 2).AtHeight(0), Atan2(from.Y - to.Y, to.X - from.X));
        b.SolidBox(Up * height / 2, V(length, height, 0.2f));
        // From a bush or a heap beside it, a jump would clear even the tallest.
        b.BarrierBox(Up * (height + BarrierTop) / 2, V(length, BarrierTop - height, 0.2f));
        if (b.IsFittings)
            return;
        if (b.Detail == DetailLevel.Far)
        {
            // Rails are too thin to matter at this distance, and a full strip would make them look
            // like a wall.
            if (kind != FenceKind.Rails)
                Strip(b, 0, length, 0, height * 0.9f, paint * 0.9f);
            return;
        }
        Posts(b, length, height, kind, paint * 0.8f);
        // Seeded from the fence itself, so that rebuilding it gives the same boards.
        var dice = new Dice((int)(length * 97 + from.X * 13));
        if (kind == FenceKind.Rails)
            Rails(b, length, height, paint);
        else if (kind == FenceKind.Wattle)
            Withies(b, length, height, paint, dice);
        else
            Uprights(b, length, height, kind, paint, dice);
    }

    static float HeightOf(FenceKind kind) => kind switch
    {
        FenceKind.Boards => 1.55f,
        FenceKind.Sheets => 2.2f,
        _ => 1.05f,
    };

    static void Posts(MeshBuilder b, float length, float height, FenceKind kind, Paint paint)
    {
        // A 7 m run gives 3 spans and 4 posts, hence the <= below, with one at each end.
        int spans = (int)Ceiling(length / PostPitch);
        for (int i = 0; i <= spans; i++)
        {
            float x = length * ((float)i / spans - 0.5f);
            // Both forms end 0.12 above the fence, so a post does not change height with detail.
            if (b.IsNear)
                b.Stand(V(x, -0.3f, -0.05f), V(0.12f, height + 0.42f, 0.12f), paint);
            else if (kind is FenceKind.Rails or FenceKind.Wattle)
                Strip(b, x, 0.14f, -0.3f, height + 0.12f, paint);
        }
    }

    static void Rails(MeshBuilder b, float length, float height, Paint paint)
    {
        foreach (float y in (ReadOnlySpan<float>)[height * 0.35f, height * 0.8f])
        {
            if (b.IsNear)
                b.Bar(V(-length / 2, y, -0.05f), V(length / 2, y, -0.05f), 0.07f, paint);
            else
                Strip(b, 0, length, y - 0.05f, y + 0.05f, paint);
        }
    }

    static void Uprights(MeshBuilder b, float length, float height, FenceKind kind, Paint paint, Dice dice)
    {
        float pitch = kind == FenceKind.Sheets ? 1.2f : b.IsNear ? 0.22f : kind == FenceKind.Picket ? 0.45f : 1;
        // Rounded up, then the width below is taken from length / count, so the uprights fill the
        // run exactly: 5 m at 0.22 gives 23 of them.
        int count = (int)Ceiling(length / pitch);
        // Half the width of one upright. Pickets cover 60% of their pitch, near boards 96%, and
        // distant boards all of it.
        float half = length / count * (kind == FenceKind.Picket ? 0.3f : b.IsNear ? 0.48f : 0.5f);
        // Distant boards and sheets leave no gaps to see rails through.
        if (b.IsNear || kind == FenceKind.Picket)
            Rails(b, length, height, paint * 0.72f);
        foreach (float x in Strokes.Spread(count, length))
        {
            float top = height * dice.Range(0.96f, 1.03f);
            var shade = paint * dice.Range(0.86f, 1.08f);
            // Paint is listed twice, so that the fence's own colour comes up more often than rust
            // or slate.
            if (kind == FenceKind.Sheets)
                Sheet(b, x, half * 2.08f, top, shade.Mix(dice.Pick(paint, paint, Palette.Rust, Palette.Slate), 0.6f));
            else if (b.IsNear)
                Pale(b, x, half, top, shade);
            else
                Strip(b, x, 2 * half, -0.2f, top, shade);
        }
    }

    static void Pale(MeshBuilder b, float x, float half, float top, Paint paint)
    {
        var (left, right) = (V(x - half, -0.2f, 0), V(x + half, -0.2f, 0));
        // The front has a pointed top. The back is a plain rectangle with its corners in the
        // opposite order, so that it faces the other way.
        b.Face(paint, left, right, right with { Y = top - 0.08f }, V(x, top + 0.03f, 0), left with { Y = top - 0.08f });
        b.Quad(right, left, left with { Y = top - 0.05f }, right with { Y = top - 0.05f }, paint);
    }

    static void Sheet(MeshBuilder b, float centre, float width, float top, Paint paint)
    {
        int ribs = b.IsNear ? 5 : 1;
        // Every second rib is 14% darker, which suggests corrugation on a flat sheet.
        for (int i = 0; i < ribs; i++)
            Strip(b, centre + width * ((i + 0.5f) / ribs - 0.5f), width / ribs, -0.2f, top, paint * (1 - i % 2 * 0.14f));
    }

    static void Withies(MeshBuilder b, float length, float height, Paint paint, Dice dice)
    {
        int rows = b.IsNear ? 7 : 3;
        int bays = b.IsNear ? (int)Ceiling(length / 0.9f) : 1;
        var band = Up * height / rows * 0.9f;
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < bays; i++)
            {
                // Each bay crosses from one side to the other, and the next starts on the side
                // where it ended, so a row is unbroken. Neighbouring rows take opposite sides.
                float weave = (row + i) % 2 == 0 ? 0.06f : -0.06f;
                var start = V(length * ((float)i / bays - 0.5f), height * row / rows, weave);
                var end = V(start.X + length / bays, start.Y, -weave);
                b.TwoSided(paint * dice.Range(0.8f, 1.12f), start, end, end + band, start + band);
            }
        }
    }

    static void Strip(MeshBuilder b, float x, float width, float foot, float top, Paint paint)
    {
        var (left, right) = (x - width / 2, x + width / 2);
        b.TwoSided(paint, V(left, foot, 0), V(right, foot, 0), V(right, top, 0), V(left, top, 0));
    }
}
