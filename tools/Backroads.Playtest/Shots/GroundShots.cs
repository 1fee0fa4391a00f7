using City = Backroads.World.Map.Plans.SvetloiarskPlan;

namespace Backroads.Playtest.Shots;

/// <summary>Hard ground that use has marked: the city's car park, the runway's threshold and the skid pad.</summary>
sealed class GroundShots : IShotList
{
    const float Noon = 11;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfWorld("city-carpark", City.CarPark.Point(0, 28, 13), City.CarPark.Point(0, 0), Noon),
        Shot.OfWorld(
            "airfield-threshold", AirfieldPlan.Runway.Point(-55, 15, 22), AirfieldPlan.Runway.Point(-90, 0), Noon),
        Shot.OfWorld("airfield-skidpad", AirfieldPlan.CourseApron.Point(10, 30, 1.7f), AirfieldPlan.CourseApron.Point(-10, -20), Noon),
    ];
}
