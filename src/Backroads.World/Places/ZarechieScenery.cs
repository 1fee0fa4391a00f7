/*
 * Dresses one village with its lasting scenery, taking plots, roads and poses from the plan. Build
 * first asks for the view from the main street to the mill to be kept open, before anything is
 * placed, then goes through the homesteads and the named plots, and ends with what runs along the
 * roads and over the common land. The methods for single plots place models by x, z and yaw within
 * the plot, while buildings with a pose of their own in the plan stand by that instead. Scattered
 * things use fixed seeds or sines, so the layout does not change from one run to the next.
 */
using Backroads.World.Landscape;
using Backroads.World.Models.Country;
using Backroads.World.Models.Street;
using Backroads.World.Places.Villages;
using Plan = Backroads.World.Map.Plans.ZarechiePlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="ZarechiePlan"/>.</summary>
static class ZarechieScenery
{
    /// <summary>The straw and puddles of the mill's loading area.</summary>
    static readonly Model Spills = new(b =>
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        // Made inside the callback with a fixed seed, so a rebuild at another level of detail
        // starts the same sequence and the straws keep their places.
        var dice = new Dice(2);
        for (int i = 0; i < 260; i++)
        {
            // The 260 straws share 13 heaps, 20 to each, within 14 of the middle in x and 9 in z.
            // For i = 14 the remainder is 1, which gives a heap near (9.5, 0, -1.2).
            var heap = V(Sin(i % 13 * 2.4f) * 14, 0, Cos(i % 13 * 1.7f) * 9);
            // Lifted by 4 clearances against 3.5 for the puddles, so that straw lies over water
            // and the two do not flicker. The placement ends with each turn of the loop, before
            // the next straw is placed.
            using var _ = b.At(heap + dice.Scatter() * V(1.8f, 0, 1.8f) + Up * b.Clearance() * 4, dice.Range(0, Tau));
            b.Floor(default, 0.05f, dice.Range(0.3f, 0.7f), Palette.Straw * dice.Range(0.95f, 1.2f));
        }
        foreach (float x in Strokes.Spread(3, 26))
            b.Stain(V(x, b.Clearance() * 3.5f, 7 * Cos(x)), 1.3f, WorkYards.Puddle, dice);
    });

    public static void Build(Site site)
    {
        site.KeepViewOpen(Plan.MainStreet.PointAt(95), Plan.Mill.Position);
        Yard.Build(site, Plan.Homesteads);
        Bakery(site, Plan.Bakery);
        Hotel(site, Plan.Hotel);
        MillYard(site, Plan.MillYard);
        Green(site, Plan.Green);
        BeyondMeadow(site, Plan.Meadow);

        PowerLine.Build(site, Plan.MainStreet, side: 1, Plan.Homesteads);
        // The loop has its power line on side 1 and its smallholdings on side -1, which keeps the
        // two from sharing a verge.
        PowerLine.Build(site, Plan.Loop, side: 1, Plan.Homesteads);
        Smallholdings.Line(site, Plan.Loop, side: -1);
        Commons.Plant(site, Plan.Settlement, Trees.Poplar);
    }

    static void Bakery(Site site, Plot plot)
    {
        site.Add(VillageBakery.Model, plot);
        site.TrailToRoad(Plan.BakeryEntrance.Door.Position, width: 3);
        site.Add(Stalls.KvassBarrel, plot, -8.5f, 7.5f, -0.3f);
        site.Add(YardProps.Woodpile, plot, 7, 2, PI / 2);
        site.Add(YardProps.Crate, plot, 7, 4.4f, 0.2f);
        site.Add(Trees.Apple[1], plot, -9, 0);
        site.Add(StreetLife.FlowerTyre(1), plot, -3, 5.6f);
        site.Add(StreetLife.FlowerTyre(2), plot, -4.6f, 5.6f);
    }

    static void Hotel(Site site, Plot plot)
    {
        site.Add(PoorHotel.Model, plot);
        site.TrailToRoad(Plan.HotelEntrance.Door.Position, width: 2);
        site.Add(YardProps.WashingLine, plot, 9.5f, 3, 0.6f);
        site.Add(YardProps.Barrel(Palette.Blue), plot, 6.2f, 4.6f);
        site.Add(Weeds.Strip(2, 4), plot, 3.8f, 4.2f);
        site.Add(Shrubs.Bush[3], plot, -7.4f, 6);
        site.Add(Trees.Poplar[1], plot, -9.5f, -1);
        site.Add(Trees.Birch[4], plot, 10, -4);
    }

    static void MillYard(Site site, Plot plot)
    {
        site.Add(Windmill.Tower, Plan.Mill);
        site.Add(Outbuildings.Barn, Plan.Granary);
        // Runs straight across the plot from x -19 to 19, and at 2.6 is far wider than a
        // footpath's default 0.7.
        site.Trail(plot.Point(-19, 18.2f), plot.Point(19, 18.2f), width: 2.6f);
        site.Add(StreetLife.Sacks, plot, -3.2f, -5, 0.4f);
        site.Add(StreetLife.Sacks, plot, 5.8f, -3.5f);
        site.Add(StreetLife.Sacks, plot, 5.6f, -5.4f, 0.1f);
        site.Add(FarmMachines.Tractor(Palette.Red), plot, 18.5f, 2, -0.3f);
        site.Add(FarmMachines.HayCart, plot, -18.5f, 5, 0.2f);
        site.Add(Hay.Bale, plot, 1, -13, 0.3f);
        site.Add(Hay.Bale, plot, 3.5f, -14);
        site.Add(YardProps.Barrel(Palette.Green), plot, 14.4f, -2.4f);
        site.Add(Livestock.Hens(1), plot, -15.5f, -1);
        MillStores(site, plot);
        var (x, z) = (plot.Width / 2, plot.Depth / 2);
        // Pairing the four corners with the same list shifted by one gives three runs: right side,
        // back, left side. There is no run from the last corner to the first, so the front stays
        // open, and both sides stop 4 short of the plot's front edge.
        Vector2[] fence = [V(x, z - 4), V(x, -z), V(-x, -z), V(-x, z - 4)];
        foreach (var (from, to) in fence.Zip(fence.Skip(1)))
            site.Fence(plot, from, to, FenceKind.Wattle, Palette.PaleTimber);
    }

    static void MillStores(Site site, Plot plot)
    {
        site.Add(Harvest.Sign, plot, -18.5f, 15.5f, 0.2f);
        site.Add(Harvest.Millstones, plot, -17, 12.5f, 0.5f);
        site.Add(Harvest.Millstones, plot, -14.5f, -5, 0.2f);
        site.Add(WorkYards.Shelter(Palette.Straw, StreetLife.Sacks, Hay.Bale), plot, 0.8f, -8.5f);
        site.Add(WorkYards.Shelter(Palette.Rust, StreetLife.Sacks, YardProps.Crate), plot, 19.6f, 9.5f, -PI / 2);
        site.Add(Hay.Stack, plot, 18.6f, -7);
        site.Add(Hay.Stack, plot, -18, -13);
        site.Add(Livestock.Geese, plot, 9, 14, 0.6f);
        site.Add(Livestock.Hens(2), plot, -2, -1.5f);
        site.Add(UtilityPole.Model, plot, 16.2f, 14.5f, -1.2f);
        site.Add(Spills, plot, 0, 7);
        // Mirrors the planting about the middle of the plot. The side also serves as seed and,
        // with 2 added, as tree index, so sides -1 and 1 take poplars 1 and 3 and the two halves
        // do not look alike.
        foreach (int side in BothSides)
        {
            site.Add(Garden.Sunflowers(side, 12), plot, side * 21.2f, -3, PI / 2);
            site.Add(Weeds.Strip(side, 7, spread: 2.5f), plot, side * 18, 14.5f);
            site.Add(Trees.Poplar[side + 2], plot, side * 3, -20);
        }
        // The sine keeps the row from standing in a straight line: z stays between 0.3 and 2.7.
        // Using x as the yaw turns each stook differently.
        foreach (float x in Strokes.Spread(6, 9))
            site.Add(Harvest.Stook, plot, x - 16, 1.5f + 1.2f * Sin(x * 2), x);
    }

    /// <summary>The meadow itself is left clear.</summary>
    static void BeyondMeadow(Site site, Plot plot)
    {
        // The row is 10 wider than the meadow, to carry on past its corners.
        foreach (var (index, x) in Strokes.Spread(9, plot.Width + 10).Index())
        {
            // OnGround takes a point of the world, hence the conversion through the plot. The
            // birches stand 7 to 11 behind the back edge.
            site.OnGround(Trees.Birch[index], plot.Point(x, -plot.Depth / 2 - 9 + 2 * Sin(x)).XZ(), x);
            // Indices 0, 3 and 6 give haystacks and the rest bushes, 4 behind the edge and shifted
            // by 2 so that they do not hide the birch trunks.
            site.OnGround(index % 3 == 0 ? Hay.Stack : Shrubs.Bush[index], plot.Point(x + 2, -plot.Depth / 2 - 4).XZ(), x);
        }
    }

    static void Green(Site site, Plot plot)
    {
        site.Add(WaterTower.Model, Plan.WaterTower);
        site.Add(Well.Model, Plan.Well);
        site.TrailToRoad(Plan.WellSide.Position, width: 2);
        site.Add(StreetLife.Stall, plot, 13, 12);
        site.Add(Livestock.Geese, plot, -8, 11, 0.3f);
        site.Add(Trees.Willow[0], plot, 8, 4);
        site.Add(Trees.Willow[1], plot, -13, -8);
        site.Add(Livestock.Cow, plot, 0, 1, 0.5f);
        site.Add(Garden.Sunflowers(1, 10), plot, 6, -10);
        var dice = new Dice(4);
        // The hives stand at z -8 to -6, in front of the sunflowers at -10.
        foreach (float x in Strokes.Spread(4, 9))
            site.Add(CountryProps.Beehive.Pick(dice), plot, 6 + x, -7 + Sin(x), x * 0.1f);
    }
}
