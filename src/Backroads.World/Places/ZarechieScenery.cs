using Backroads.World.Places.Villages;
using Plan = Backroads.World.Map.Plans.ZarechiePlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="ZarechiePlan"/>.</summary>
static class ZarechieScenery
{
    public static void Build(Site site)
    {
        Yard.Build(site, Plan.Homesteads);
        site.Add(VillageBakery.Model, Plan.Bakery);
        site.Add(PoorHotel.Model, Plan.Hotel);
        MillYard(site);
        Green(site);

        Doorway[] entrances = [.. PowerLine.Entrances(Plan.Homesteads)];
        PowerLine.Build(site, Plan.MainStreet, side: 1, entrances);
        PowerLine.Build(site, Plan.Loop, side: 1, entrances);
    }

    static void MillYard(Site site)
    {
        site.Add(Windmill.Tower, Plan.Mill);
        site.Add(Windmill.Sails, Plan.SailHub);
        site.Add(Outbuildings.Barn, Plan.Granary);
    }

    static void Green(Site site)
    {
        site.Add(WaterTower.Model, Plan.WaterTower);
        site.Add(Well.Model, Plan.Well);
        foreach (var bench in Plan.Benches)
            site.Add(YardProps.Bench, bench);
    }
}
