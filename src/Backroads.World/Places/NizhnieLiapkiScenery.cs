using Backroads.World.Models.Street;
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.Lakeside;
using Backroads.World.Models.Town.Roadside;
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
        foreach (var bench in Plan.Benches)
            site.Add(Seating.ParkBench, bench);
    }
}
