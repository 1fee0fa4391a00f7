namespace Backroads.World.Models.People;

/// <summary>Hair in locks and tufts that stand off the skull, in the head's frame.</summary>
static class Hairstyles
{
    public static void Draw(MeshBuilder b, Outfit outfit)
    {
        var hair = outfit.Hair;
        b.Stack(hair, 0.09f, 0.09f, 0.05f, 0.062f, 0.16f, 0.124f, 0.07f, 0.062f, 0.245f, 0.124f, 0.095f, 0.037f);
        if (b.IsNear)
            Temples(b, outfit);
        if (outfit.Haircut != Haircut.Balding && outfit.Headwear == Headwear.None)
            Crown(b, outfit);
        switch (outfit.Haircut)
        {
            case Haircut.Bob:
                b.Stack(hair, 0.04f, 0.135f, 0.09f, 0.045f, 0.1f, 0.148f, 0.105f, 0.04f, 0.26f, 0.128f, 0.11f, 0.024f);
                break;
            case Haircut.Bun:
                b.Ball(V(0, 0.31f, 0.09f), new Vector3(0.068f), hair * 1.08f, 6);
                break;
            case Haircut.Plait:
                for (int i = 0; i < 5; i++)
                    b.Ball(V(0, 0.17f - i * 0.075f, 0.15f), V(0.04f - i * 0.003f, 0.055f, 0.035f), hair, 4);
                break;
        }
    }

    /// <summary>The hair over the ears, cut square for a man and swept back for a woman.</summary>
    static void Temples(MeshBuilder b, Outfit outfit)
    {
        var hair = outfit.Hair * 0.95f;
        float top = outfit.Haircut == Haircut.Balding ? 0.215f : 0.255f;
        foreach (int side in BothSides)
        {
            using var _ = b.At(V(side * 0.114f, 0, 0.02f));
            b.Stack(hair, 0.13f, 0.012f, 0.07f, 0.012f, 0.19f, 0.016f, 0.09f, 0, top, 0.01f, 0.095f, 0);
            if (!outfit.IsWoman && b.IsNear)
                b.Box(V(0, 0.14f, -0.078f), V(0.016f, 0.06f, 0.02f), hair);
        }
    }

    /// <summary>A cap of hair over the crown with a fringe swept to one side, and a quiff over it.</summary>
    static void Crown(MeshBuilder b, Outfit outfit)
    {
        var hair = outfit.Hair;
        b.Stack(hair,
            0.238f, 0.125f, 0.13f, 0.002f,
            0.285f, 0.118f, 0.128f, -0.004f,
            0.322f, 0.08f, 0.094f, 0,
            0.342f, 0.035f, 0.05f, 0.005f);
        using (b.At(V(-0.02f, 0.262f, -0.112f), roll: 0.2f))
            b.Stack(hair * 1.08f, -0.026f, 0.08f, 0.024f, 0, 0.02f, 0.085f, 0.034f, 0, 0.045f, 0.06f, 0.02f, 0.025f);
        if (b.IsNear && !outfit.IsWoman)
            b.Stack(hair * 1.12f, 0.3f, 0.07f, 0.05f, -0.06f, 0.33f, 0.055f, 0.04f, -0.055f);
    }
}
