using Backroads.World.Places.Villages;
using Plan = Backroads.World.Map.Plans.PoddubnevoPlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="PoddubnevoPlan"/>.</summary>
static class PoddubnevoScenery
{
    public static void Build(Site site)
    {
        Yard.Build(site, Plan.Homesteads);
        site.Add(VillageBusStop.Named(Plan.Settlement.SignName), Plan.BusStop);
        site.Add(VillageCouncil.Model, Plan.Council);
        site.Add(RuinedSportsHall.Model, Plan.SportsHall);
        site.Add(FootballPitch.Model, Plan.Pitch);
        site.Add(ScrapYardGrounds.Model, Plan.ScrapYard);
        Green(site);
        Farm(site, Plan.Farm);

        Doorway[] entrances = [Plan.ScrapYardGate, .. PowerLine.Entrances(Plan.Homesteads)];
        PowerLine.Build(site, Plan.MainStreet, side: -1, entrances);
        PowerLine.Build(site, Plan.Loop, side: 1, entrances);
    }

    static void Green(Site site)
    {
        site.Add(GreatOak.Model, Plan.Oak);
        site.Add(WoodenChurch.Model, Plan.Church);
        site.Add(Well.Model, Plan.Well);
        foreach (var bench in Plan.Benches)
            site.Add(YardProps.Bench, bench);
    }

    static void Farm(Site site, Plot plot)
    {
        site.Add(Outbuildings.Barn, plot, 0, -3);
        site.Add(FarmMachines.Tractor(Palette.Blue), plot, -8, 7, 0.6f);
        site.Add(FarmMachines.HayCart, plot, -12, 1, 0.3f);
        site.Add(Hay.Stack, plot, -12, -8);
        site.Add(Livestock.Cow, plot, 11, 7, 0.4f);
        site.Add(Livestock.Cow, plot, 13, -2, 2.4f);
    }
}
