/*
 * Raises a brick house and a fenced yard on each plot of NizhnieLiapkiPlan.Houses. Design derives
 * the house from the plot's index and width, and Yard takes the roof colour from the finished
 * house for its fence and boat. Since the index seeds the dice and picks colours and shops, a plot
 * inserted early in the list changes the houses after it.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Places.Towns;

/// <summary>The brick houses of Nizhnie Liapki, each with a fenced yard behind it where the fishing gear is kept.</summary>
static class LakeHomes
{
    const float YardDepth = 7;

    static readonly Paint[] Bricks = [Palette.Brick, 0xA45440, 0xBC7452, 0x985A48, 0xB85C44];
    static readonly Paint[] Washes = [Palette.White * 0.94f, Palette.Plaster, 0xC8D8DC];
    static readonly Paint[] Trims = [Palette.Green, Palette.Blue, Palette.Slate, Palette.Teal, Palette.Cherry, Palette.Navy];

    /// <summary>
    /// Keys are plot indices counted from zero, so 2 is the third house. A house without an entry
    /// has no sign, and only such a house may get a balcony.
    /// </summary>
    static readonly Dictionary<int, string> Shops = new()
    {
        [2] = "РЫБА",
        [8] = "СЕЛЬПО",
        [10] = "ВСЁ ДЛЯ РЫБАЛКИ",
        [14] = "КОПТИЛЬНЯ",
        [16] = "ПОЧТА",
    };

    public static void Build(Site site)
    {
        foreach (var (number, plot) in NizhnieLiapkiPlan.Houses.Index())
        {
            var house = Design(number, plot);
            // A plot 10 deep puts the yard's centre at -8.5, so it reaches from the back wall at
            // -5 to -12.
            var yard = plot.Part(0, -(plot.Depth + YardDepth) / 2, plot.Width, YardDepth);
            site.Add(house.Model, plot);
            site.Add(Yard(yard.Width, house.Roof, number), yard);
            foreach (float x in Strokes.Spread(3, yard.Width))
                site.Reserve(yard.Point(x, 0).XZ(), 4);
            foreach (int side in BothSides)
                site.Add(Shrubs.Hollyhocks[number + side], plot, side * (plot.Width / 2 + 1), plot.Depth / 2 - 0.8f);
        }
    }

    static MerchantHouse Design(int number, Plot plot)
    {
        // The initialisers below draw from these dice in the order written, so moving one alters
        // the houses.
        var dice = new Dice(number);
        // Six trims against five bricks repeat a pairing only after 30 houses: number 7 gets
        // Trims[1] and Bricks[2].
        var trim = Trims[number % Trims.Length];
        bool isSmall = plot.Width < 15;
        string? shop = Shops.GetValueOrDefault(number);
        return new MerchantHouse((int)Round(plot.Width / MerchantHouse.Bay), Bricks[number % Bricks.Length], trim)
        {
            Shop = shop,
            GroundFloor = dice.Chance(0.5f) ? dice.Pick<Paint>(Washes) : (Paint?)null,
            HasArches = dice.Chance(0.4f),
            HasBalcony = shop is null && dice.Chance(0.35f),
            HasShutters = true,
            IsGabled = isSmall,
            Crown = isSmall ? Crown.None : dice.Pick(Crown.Mezzanine, Crown.Mezzanine, Crown.Pediment, Crown.None),
        };
    }

    static Model Yard(float width, Paint trim, int number) => new(mesh =>
    {
        var (x, z) = (width / 2, YardDepth / 2);
        var paint = trim.Mix(Palette.GreyTimber, 0.45f);
        mesh.Fence(V(x, z), V(x, -z), FenceKind.Picket, paint);
        mesh.Fence(V(x, -z), V(-x, -z), FenceKind.Picket, paint);
        // Stops 1.5 short of the front to leave a way in; the side towards the house has no fence.
        mesh.Fence(V(-x, -z), V(-x, z - 1.5f), FenceKind.Picket, paint);
        mesh.Add(number % 3 == 0 ? Playground.DryingGreen : Fishing.Nets, V(-2, 0, -1.5f));
        if (number % 2 == 0)
            mesh.Add(Fishing.Upturned(trim), V(x - 2, 0, -0.3f));
        else
            mesh.Add(Trees.Apple[number], V(x - 2.2f, 0, -1));
    });
}
