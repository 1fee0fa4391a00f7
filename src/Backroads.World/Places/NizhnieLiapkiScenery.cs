/*
 * Furnishes the lakeside town by adding one model to each building plot of NizhnieLiapkiPlan.
 * Build then lets Waterfront and LakeHomes add their own parts, and finishes with a Streetscape
 * for the footways, lamps, trees and yards. Positions are mostly read from the plan, so a plot is
 * moved there and not here.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.Lakeside;
using Backroads.World.Models.Town.Roadside;
using Backroads.World.Places.Towns;
using Plan = Backroads.World.Map.Plans.NizhnieLiapkiPlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="NizhnieLiapkiPlan"/>.</summary>
static class NizhnieLiapkiScenery
{
    public static void Build(Site site)
    {
        site.Add(FillingStation.Model, Plan.GasStation);
        site.Add(CargoStation.Model, Plan.CargoStation);
        site.Add(GoodsBay.Model, Plan.CargoBay);
        site.Add(LakeHotel.Model, Plan.Hotel);
        site.Add(LakeCafe.Model, Plan.Cafe);
        site.Add(Villa.Model, Plan.Villa);
        site.Add(Pier.Model, Plan.Pier);
        site.Add(Lighthouse.Model, Plan.Lighthouse);
        Waterfront.Build(site);
        LakeHomes.Build(site);
        Pavement.Crossing(site, Plan.Quay, V(88, 577));
        site.Add(Festive.Banner("С ДНЁМ РЫБАКА!", 12), Plan.PierStreet.PoseAt(49));
        // The initialiser only sets options; the chained Build call does the work. DriveIns and
        // KeptClear read the same plan as the buildings above, so both follow when a plot moves.
        new Streetscape(Plan.Settlement, Plan.PavementWidth)
        {
            Footway = 0xB4A48C,
            Lamp = Lighting.Globes,
            LampPitch = 14,
            StreetTrees = [Trees.Birch, Trees.Apple, Shrubs.Bush],
            YardTrees = [Trees.Willow, Trees.Birch, Trees.Apple, Shrubs.Bush],
            Belongings =
            [
                YardProps.WashingLine, YardProps.Woodpile, Outbuildings.Greenhouse, Fishing.Nets, Livestock.Hens(3),
                Fishing.Upturned(Palette.Blue), Garden.Sunflowers(2, 4),
            ],
            DriveIns = [Plan.GasStation, Plan.CargoStation, Plan.CargoBay, Plan.Villa],
            KeptClear = [.. Plan.Doorways, new(Plan.Hotel.Front), new(Plan.Cafe.Front), new(Plan.Pier.Point(0, -12))],
        }.Build(site);
    }
}
