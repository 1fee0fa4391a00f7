/*
 * Furnishes the city of SvetloiarskPlan and the motor services, whose two plots come from
 * CountryPlan. Build sets one model on each plot, lets CitySquare and CityHomes add their parts,
 * then parks the vehicles and dresses the streets. Vehicles are placed relative to a plot, while
 * crossings are placed from the city's centre.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Roadside;
using Backroads.World.Places.Towns;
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
        // This station and the repair shop below stand on CountryPlan, so moving the city's plan
        // does not move them.
        site.Add(FillingStation.Model, CountryPlan.GasStation);
        site.Add(RepairShop.Model, CountryPlan.RepairBay);
        CitySquare.Build(site);
        CityHomes.Build(site);
        ParkCars(site);
        Streets(site);
    }

    static void ParkCars(Site site)
    {
        // The fixed seed goes with the row count; changing either can change which cars stand
        // here.
        site.Add(CarParks.FacingRows(12, seed: 21), Plan.CarParkAisle);
        site.Add(CarParks.Bicycle, Plan.CarPark, x: 21, z: 12, yaw: 0.3f);
        site.Add(CarParks.HandCart, Plan.CarPark, x: -21, z: 11, yaw: -0.6f);
        site.Add(CarModels.Six.Parked(Palette.Ochre), Plan.LockUps, x: 6, z: 3.5f, yaw: 1.3f);
        site.Add(CarModels.Six.Parked(Palette.Black), Plan.Hotel, x: 9, z: 10.6f, yaw: PI / 2);
        site.Add(CarModels.Chisel.Parked(Palette.Rust), CountryPlan.RepairBay, x: -12.5f, z: 2, yaw: 0.1f);
    }

    static void Streets(Site site)
    {
        // Offsets from the centre are along z for the main street and along x for the market
        // street, whose crossings lie 12 to either side.
        foreach (float z in (float[])[9, 86, 104])
            Pavement.Crossing(site, Plan.MainStreet, Plan.Centre + V(0, z));
        foreach (int side in BothSides)
            Pavement.Crossing(site, Plan.MarketStreet, Plan.Centre + V(side * 12, 0));
        site.Add(Festive.Banner("С ДНЁМ ГОРОДА!", 16), Plan.MainStreet.PoseAt(98));
        // Nothing is built until the chained Build call. DriveIns lists whole plots, except for
        // the apartment block, where only a part 8 wide is given, over the full depth. KeptClear
        // gathers container spots, doorways and building fronts from the plan, so it follows when
        // a plot moves.
        new Streetscape(Plan.Settlement, Plan.PavementWidth)
        {
            Footway = 0xA8A49A,
            Lamp = Lighting.StreetLamp,
            LampPitch = 19,
            StreetTrees = [Trees.Poplar, Trees.Birch, Trees.Birch],
            YardTrees = [Trees.Birch, Trees.Birch, Trees.Oak, Trees.Poplar, Shrubs.Bush, Shrubs.Bush],
            Belongings = [YardProps.WashingLine, Seating.ParkBench, StreetLife.FlowerTyre(1), Shrubs.Bush[2], Trees.Apple[1]],
            DriveIns =
            [
                Plan.Showroom, Plan.GarbageDepot, Plan.RecyclingStation, Plan.Clinic, Plan.CargoBay, Plan.CarPark,
                Plan.Apartment.Part(23, 0, 8, Plan.Apartment.Depth),
            ],
            KeptClear =
            [
                .. Plan.ContainerSpots, .. Plan.Doorways, new(Plan.Hotel.Front), new(Plan.Cafe.Front),
                new(Plan.Shop.Front), new(Plan.ShootingRange.Front), new(Plan.Square.Front), new(Plan.Apartment.Front),
            ],
        }.Build(site);
    }
}
