using Backroads.World.Models.Street;
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Roadside;
using Plan = Backroads.World.Map.Plans.SvetloiarskPlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="SvetloiarskPlan"/>, and the motor services south of it.</summary>
static class SvetloiarskScenery
{
    public static void Build(Site site)
    {
        site.Add(HouseOfCulture.Model, Plan.HouseOfCulture);
        site.Add(GrandHotel.Model, Plan.Hotel);
        site.Add(CityCafe.Model, Plan.Cafe);
        site.Add(ShootingRange.Model, Plan.ShootingRange);
        site.Add(Grocery.Model, Plan.Shop);
        site.Add(Clinic.Model, Plan.Clinic);
        site.Add(ApartmentHome.Model, Plan.Apartment);
        site.Add(GoodsBay.Model, Plan.CargoBay);
        site.Add(Showroom.Model, Plan.Showroom);
        site.Add(GarbageDepot.Model, Plan.GarbageDepot);
        site.Add(RecyclingStation.Model, Plan.RecyclingStation);
        site.Add(BasketballCourt.Model, Plan.BasketballCourt);
        site.Add(FillingStation.Model, CountryPlan.GasStation);
        site.Add(RepairShop.Model, CountryPlan.RepairBay);
        foreach (var bench in Plan.Benches)
            site.Add(Seating.ParkBench, bench);
    }
}
