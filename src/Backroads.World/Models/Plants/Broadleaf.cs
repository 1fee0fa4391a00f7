namespace Backroads.World.Models.Plants;

/// <summary>A leafy tree: a trunk, and clumps of leaves that spiral up an egg-shaped crown.</summary>
sealed record Broadleaf(float Height, float Girth, Paint Bark, Paint Leaves)
{
    const float GoldenAngle = 2.4f;

    /// <summary>The outer clumps stand out past the crown's egg by about this much.</summary>
    static readonly Vector3 CrownSpread = V(1.15f, 1.05f, 1.15f);

    /// <summary>Leaves stop a walker's head, so the crown's underside stays above it and a person walks beneath.</summary>
    const float Headroom = 2.1f;

    public required float CrownRadius { get; init; }

    /// <summary>The share of the height below the crown.</summary>
    public required float Bare { get; init; }

    public int Clumps { get; init; } = 13;

    /// <summary>The smallest size that it is drawn at, where its crown must still clear heads.</summary>
    public float Smallest { get; init; } = 1;

    public Paint? Fruit { get; init; }

    /// <summary>The share of the height below the crown, raised where a low tree's crown would meet heads.</summary>
    float Trunk => Max(Bare, (2 * Headroom / Smallest / Height + CrownSpread.Y - 1) / (1 + CrownSpread.Y));

    Vector3 Centre => Up * Height * (1 + Trunk) / 2;

    Vector3 Radii => V(CrownRadius, Height * (1 - Trunk) / 2, CrownRadius);

    public void Build(MeshBuilder b, Dice dice)
    {
        switch (b.Detail)
        {
            case DetailLevel.Fittings:
                b.SolidCylinder(-Up / 2, Girth, Centre.Y);
                b.ScreenEgg(Centre, Radii * CrownSpread);
                break;
            case DetailLevel.Far:
                b.Spire(-Up, Girth * 1.6f, Centre.Y + 1, Bark, 3);
                b.Puff(Centre, Radii, Leaves);
                break;
            case DetailLevel.Middle:
                b.Spire(-Up, Girth * 1.25f, Height * 0.9f, Bark, 4);
                Crown(b, dice, Clumps * 3 / 4, 0.56f);
                break;
            default:
                b.Cylinder(-Up, Up * Height * 0.85f, Girth * 1.1f, Bark, 6, taper: 0.25f, caps: false);
                Crown(b, dice, Clumps * 3 / 2, 0.42f);
                break;
        }
    }

    void Crown(MeshBuilder b, Dice dice, int clumps, float clumpShare)
    {
        for (int i = 0; i < clumps; i++)
        {
            float rise = i / (clumps - 1f);
            float reach = Sin((0.25f + 0.75f * rise) * PI) * (1.12f - clumpShare) * dice.Range(0.85f, 1.15f);
            float size = CrownRadius * clumpShare * dice.Range(0.85f, 1.1f);
            var radii = V(size, size * Math.Clamp(Radii.Y / Radii.X, 0.8f, 2.2f), size);
            var centre = Centre + Foliage.Outward(i * GoldenAngle) * reach * CrownRadius;
            centre.Y += (2 * rise - 1) * (Radii.Y - radii.Y * 0.85f);
            var paint = Leaves * (0.86f + 0.2f * rise);
            if (b.IsNear)
                Bough(b, dice, centre, radii, paint);
            else
                Tuft(b, dice, centre, radii, paint);
        }
    }

    /// <summary>Shared corners make it so cheap that a crown can have many, which keeps its outline ragged.</summary>
    static void Tuft(MeshBuilder b, Dice dice, Vector3 centre, Vector3 radii, Paint paint)
    {
        using var _ = b.At(centre, dice.Range(0, Tau), dice.Range(-0.25f, 0.25f));
        b.Puff(default, radii * V(0.92f, 0.95f, 0.92f), paint * dice.Range(0.92f, 1.06f));
    }

    void Bough(MeshBuilder b, Dice dice, Vector3 centre, Vector3 radii, Paint paint)
    {
        if (centre.Y < Centre.Y - Radii.Y * 0.2f)
            b.Cylinder(Up * centre.Y * 0.6f, centre, Girth * 0.35f, Bark * 0.9f, 3, taper: 0.4f, caps: false);
        b.Clump(centre, radii, paint, dice, leaves: 12);
        for (int i = 0; i < 3 && Fruit is { } fruit; i++)
            b.Puff(centre + Unit(dice.Scatter()) * radii * 0.88f, new Vector3(0.07f), fruit);
    }
}
