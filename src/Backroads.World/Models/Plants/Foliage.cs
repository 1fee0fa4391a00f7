namespace Backroads.World.Models.Plants;

/// <summary>The shapes that leaves, crowns and blades are made of.</summary>
public static class Foliage
{
    /// <summary>A core with loose leaves to break up its outline. The leaves are lit as part of the ball.</summary>
    public static void Clump(this MeshBuilder b, Vector3 centre, Vector3 radii, Paint paint, Dice dice, int leaves)
    {
        b.Blob(centre, radii * 0.86f, paint * 0.94f, dice, 4);
        float size = Min(0.3f, radii.X * 0.26f);
        for (int i = 0; i < leaves; i++)
        {
            var outward = Unit(dice.Scatter());
            var stalk = centre + outward * radii * dice.Range(0.78f, 0.98f);
            var wide = Unit(dice.Scatter() with { Y = 0.1f }) * size * 0.6f;
            var tip = stalk + (dice.Scatter() * 0.6f - Up * 1.3f) * size;
            b.Blade(stalk - wide, stalk + wide, tip, Unit(outward + Up * 0.7f), paint, paint * dice.Range(1, 1.25f));
        }
    }

    /// <summary>A triangle seen from both sides and lit alike on both.</summary>
    public static void Blade(
        this MeshBuilder b, Vector3 left, Vector3 right, Vector3 tip, Vector3 normal, Paint root, Paint end)
    {
        var (first, second, third) = (b.Corner(left, normal, root), b.Corner(right, normal, root), b.Corner(tip, normal, end));
        b.Join(first, second, third);
        b.Join(second, first, third);
    }

    /// <summary>An open cone of one triangle a side, darker at its foot.</summary>
    public static void Spire(this MeshBuilder b, Vector3 foot, float radius, float height, Paint paint, int sides)
    {
        int tip = b.Corner(foot + Up * height, Up, paint * 1.12f);
        for (int i = 0; i < sides; i++)
        {
            var outward = Outward(i * Tau / sides);
            b.Corner(foot + outward * radius, outward + Up * 0.4f, paint * 0.86f);
        }
        for (int i = 0; i < sides; i++)
            b.Join(tip, tip + 1 + i, tip + 1 + (i + 1) % sides);
    }

    /// <summary>A crown for the distance: twelve softly shaded triangles on eight corners.</summary>
    public static void Puff(this MeshBuilder b, Vector3 centre, Vector3 radii, Paint paint)
    {
        const int Belt = 6;
        int top = b.Corner(centre + Up * radii.Y, Up, paint * 1.1f);
        int bottom = b.Corner(centre - Up * radii.Y, -Up, paint * 0.75f);
        for (int i = 0; i < Belt; i++)
        {
            float rise = i % 2 == 0 ? 0.5f : -0.4f;
            var outward = Outward(i * Tau / Belt) * (i % 2 == 0 ? 0.95f : 1.1f) + Up * rise;
            b.Corner(centre + outward * radii, outward + Up * 0.3f, paint * (0.96f + rise * 0.16f));
        }
        for (int i = 0; i < Belt; i += 2)
        {
            var (high, low) = (bottom + 1 + i, bottom + 2 + i);
            var (nextHigh, nextLow) = (bottom + 1 + (i + 2) % Belt, bottom + 1 + (i + 3) % Belt);
            b.Join(top, high, nextHigh);
            b.Join(high, low, nextHigh);
            b.Join(nextHigh, low, nextLow);
            b.Join(bottom, nextLow, low);
        }
    }

    /// <summary>The level direction at an angle round a stem.</summary>
    public static Vector3 Outward(float angle) => V(Sin(angle), 0, Cos(angle));
}
