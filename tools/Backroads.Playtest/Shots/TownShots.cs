/*
 * Pictures the towns, the airfield and the roadside services from fixed cameras. Each shot is made
 * by Shot.OfWorld, directly or through Before, which frames a plot, and RoundTheClock, which
 * repeats a view at three hours. Points are given in the coordinates of a plot, with height as the
 * third number, so a view stays tied to its plot and not to the world's origin.
 */
using City = Backroads.World.Map.Plans.SvetloiarskPlan;
using Lake = Backroads.World.Map.Plans.NizhnieLiapkiPlan;

namespace Backroads.Playtest.Shots;

/// <summary>The city, the lake town, the airfield and the motor services, from the street.</summary>
sealed class TownShots : IShotList
{
    const float Eye = 1.7f;
    /// <summary>
    /// Eleven on the 24-hour clock, not twelve. Before uses it when no hour is given.
    /// </summary>
    const float Noon = 11;
    const float Afternoon = 16;
    const float Sunset = 19.1f;
    const float Night = 23;

    /// <summary>
    /// A name becomes the PNG's file name and is what --only matches by its beginning. Two shots
    /// with the same name would write to the same file, while a shared beginning lets a group be
    /// taken together: "lake-quay" picks that view at all three of its hours.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. RoundTheClock("city-avenue", City.Square.Point(2, 115, Eye), City.Square.Point(0, 0, 9)),
        .. RoundTheClock("city-square", City.Square.Point(7, 24, Eye), City.Square.Point(-6, -25, 9)),
        .. RoundTheClock("city-boulevard", City.Square.Point(-88, 60, Eye), City.Square.Point(-100, 0, 6)),
        Shot.OfWorld("city-approach", City.Square.Point(4, 206, Eye), City.Square.Point(-10, 150, 7), Noon),
        Shot.OfWorld("city-above", City.Square.Point(90, 190, 90), City.Square.Point(0, 40), Noon),
        Before("city-yard", City.Courtyards[0]),
        Shot.OfWorld("city-crossing", City.Square.Point(-8, 135, 5), City.Square.Point(4, 115), Noon),
        Before("city-showroom", City.Showroom, Afternoon),
        Before("city-shop", City.Shop),
        Before("city-cafe", City.Cafe, Afternoon),
        Before("city-hotel", City.Hotel),
        Before("city-clinic", City.Clinic),
        Before("city-apartment", City.Apartment),
        Before("city-depot", City.GarbageDepot),
        Before("city-recycling", City.RecyclingStation, Afternoon),
        Before("city-court", City.BasketballCourt, Afternoon),
        Before("city-range", City.ShootingRange, Afternoon),
        Before("city-goods", City.CargoBay),
        Before("services-fuel", CountryPlan.GasStation),
        Before("services-fuel-night", CountryPlan.GasStation, Night),
        Before("services-repair", CountryPlan.RepairBay),
        .. RoundTheClock("lake-street", Lake.Pier.Point(1, -112, Eye), Lake.Pier.Point(0, -40, 5)),
        .. RoundTheClock("lake-quay", Lake.Pier.Point(-14, -3, Eye), Lake.Pier.Point(-50, 50, 5)),
        Shot.OfWorld("lake-pier", Lake.Pier.Point(0, 40, 0), Lake.Pier.Point(0, -20, 4), Noon),
        Shot.OfWorld("lake-above", Lake.Pier.Point(-90, 110, 70), Lake.Pier.Point(10, -50), Noon),
        Shot.OfWorld("lake-yards", Lake.Pier.Point(30, -62, 3), Lake.Pier.Point(18, -85, 2), Noon),
        Before("lake-cargo", Lake.CargoStation),
        Before("lake-hotel", Lake.Hotel),
        Before("lake-cafe", Lake.Cafe),
        Before("lake-villa", Lake.Villa, Sunset),
        Shot.OfWorld("lake-lighthouse", Lake.Lighthouse.Point(-18, 30, Eye), Lake.Lighthouse.Point(0, 0, 10), Afternoon),
        .. RoundTheClock(
            "airfield-hangar", AirfieldPlan.HangarApron.Point(22, 22, Eye), AirfieldPlan.HangarApron.Point(4, -20, 5)),
        Shot.OfWorld("airfield-runway", AirfieldPlan.Runway.Point(40, -4, Eye), AirfieldPlan.Runway.Point(0, 8, 3), Noon),
        Before("airfield-apron-night", AirfieldPlan.CourseApron.Part(0, 0, 20, 20), Night),
        Shot.OfWorld("airfield-above", AirfieldPlan.Runway.Point(170, 40, 80), AirfieldPlan.LongApron.Point(0, 20), Noon),
    ];

    /// <summary>
    /// The camera stays put, so the three pictures differ only by hour: "city-square" gives
    /// city-square-day at 11, city-square-sunset at 19.1 and city-square-night at 23.
    /// </summary>
    static Shot[] RoundTheClock(string name, Vector3 from, Vector3 target) =>
    [
        Shot.OfWorld($"{name}-day", from, target, Noon),
        Shot.OfWorld($"{name}-sunset", from, target, Sunset),
        Shot.OfWorld($"{name}-night", from, target, Night),
    ];

    /// <summary>
    /// The distance is counted from the plot's edge, so the camera stays outside however deep the
    /// plot is: with a depth of 20 it stands 10 + 8 = 18 from the middle. It is 6 to one side and
    /// looks at a point 4 above the middle, which shows the plot at an angle.
    /// </summary>
    static Shot Before(string name, Plot plot, float hour = Noon) =>
        Shot.OfWorld(name, plot.Point(6, plot.Depth / 2 + 8, Eye), plot.Point(0, 0, 4), hour);
}
