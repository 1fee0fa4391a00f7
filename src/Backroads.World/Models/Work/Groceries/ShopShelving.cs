namespace Backroads.World.Models.Work;

/// <summary>A bay of shelves against a wall at the origin, facing +z.</summary>
static class ShopShelving
{
    public const float Width = 1.45f;

    const float Depth = 0.5f;
    const float Top = 2.4f;

    static readonly Paint Frost = ((Paint)0xB4D8E4).Glowing(Glow.Always, 0.2f);
    static readonly float[] Shelves = [0.15f, 0.58f, 1.05f, 1.58f, 1.99f];

    /// <summary>The middle of the shelf at hand height.</summary>
    public static readonly Vector3 HandShelf = V(0, Shelves[2], Depth - 0.13f);

    /// <param name="firstStock">Which of the stock is on its lowest shelf.</param>
    /// <param name="isHandShelfFree">Leaves the <see cref="HandShelf"/> empty, and open to hands.</param>
    public static void ShelfBay(
        this MeshBuilder b, string sign, Paint colour, bool isChilled, int firstStock, bool isHandShelfFree)
    {
        var frame = isChilled ? Palette.White : Palette.Timber;
        var stock = isChilled ? Stock.Chilled : Stock.Dry;
        Solids(b, isHandShelfFree);
        foreach (int side in BothSides)
            b.Stand(V(side * (Width / 2 - 0.02f), 0, Depth / 2), V(0.04f, Top, Depth), frame);
        b.Stand(V(0, 0, Depth / 2), V(Width - 0.08f, 0.12f, Depth - 0.06f), frame * 0.6f);
        b.Panel(V(0, Top / 2, 0.1f), Width, Top, isChilled ? Frost : Palette.PaleTimber * 0.8f);
        b.Box(V(0, Top + 0.17f, Depth / 2 - 0.03f), V(Width, 0.36f, Depth - 0.06f), frame);
        b.Signboard(sign, V(0, Top + 0.17f, Depth - 0.04f), V(Width, 0.36f), colour, Palette.White);
        foreach (float y in Shelves)
        {
            bool isFree = isHandShelfFree && y == HandShelf.Y;
            b.Box(V(0, y - 0.015f, Depth / 2), V(Width - 0.08f, 0.03f, Depth), frame * 1.1f);
            b.Panel(V(0, y - 0.03f, Depth + 0.004f), Width - 0.08f, 0.06f, isFree ? Palette.Amber : colour);
            using var _ = b.At(HandShelf with { Y = y });
            if (!isFree)
                stock[firstStock++ % stock.Length].Row(b, Width - 0.12f);
        }
    }

    // Up to the ceiling, so that nothing thrown stays on top.
    static void Solids(MeshBuilder b, bool isHandShelfFree)
    {
        void Between(float low, float high, float depth) =>
            b.SolidBox(V(0, (low + high) / 2, depth / 2), V(Width, high - low, depth));

        Between(0, HandShelf.Y, Depth);
        Between(HandShelf.Y, Shelves[3], isHandShelfFree ? 0.2f : Depth);
        Between(Shelves[3] - 0.03f, ShopFloor.Height, Depth);
    }
}
