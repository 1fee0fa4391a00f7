/*
 * Pictures the landscape from fixed points without playing the game: a shot is a name, an eye, a
 * target and an hour given to Shot.OfWorld. Driving puts the eye in a road's lane, and Tour
 * repeats that at even spacing along one road. Above lifts eye and target over the terrain at two
 * points of the map, and Facing works out those points for a plot.
 */
namespace Backroads.Playtest.Shots;

/// <summary>The countryside as a driver sees it.</summary>
sealed class CountryShots : IShotList
{
    const float Day = 11;
    const float Afternoon = 17;
    const float Sunset = 20.1f;
    const float Night = 23;

    public IEnumerable<Shot> Shots =>
    [
        .. Tour("ring", Highways.Ring, 20, Day),
        .. Tour("sunset", Highways.Ring, 6, Sunset),
        .. Tour("night", Highways.Ring, 3, Night),
        .. Tour("fields", Highways.FieldRoad, 4, Day),
        .. Tour("forest", Highways.ForestRoad, 4, Day),
        .. Bridge.All.Select((bridge, i) => Driving($"country-bridge-{i}", bridge.Road, bridge.From - 22, Day)),
        Driving("country-entrance", Highways.Ring, Highways.Ring.Length - 145, Afternoon),
        Driving("country-bank-track", Highways.EastBankTrack, 85, Day),
        Facing("country-farm", CountryPlan.StateFarm),
        Facing("country-apiary", CountryPlan.Apiary),
        Facing("country-chapel", CountryPlan.LakeChapel),
        Facing("country-lookout", CountryPlan.Lookout),
        Driving("country-signs", Highways.Ring, Highways.Ring.Length - 65, Day),
        Driving("country-signs-night", Highways.Ring, Highways.Ring.Length - 65, Night),
        Above("country-junction", Highways.ForestRoad.Start + V(-18, 14), 7, Highways.ForestRoad.Start),
        Above("country-river-source", V(Waters.RiverX(-660), -660), 9, V(Waters.RiverX(-780), -780)),
        Above("country-river", V(Waters.RiverX(-80), -80), 7, V(Waters.RiverX(-20), -20)),
        Above("country-crossroads", Highways.Ring.Start + V(20, 30), 14, Highways.Ring.Start),
        Above("country-river-jump", CountryPlan.RiverRunUp.Centre, 6, CountryPlan.RiverLanding.Centre),
        Above("country-lake", V(258, 476), 3, Waters.LakeCentre, Sunset),
        Above("country-edge", V(-660, -120), 2, V(-780, -100)),
        Above("country-valley", V(-90, 205), 60, V(300, -100)),
    ];

    /// <summary>
    /// The shots stand at (i + 0.1) / count of the road's length, so the first is a little past the
    /// start and the last short of the end: four fall at 0.025, 0.275, 0.525 and 0.775.
    /// </summary>
    static IEnumerable<Shot> Tour(string name, Road road, int count, float hour) => Enumerable.Range(0, count)
        .Select(i => Driving($"country-{name}-{i:00}", road, road.Length * (i + 0.1f) / count, hour));

    static Shot Driving(string name, Road road, float distance, float hour) => Shot.OfWorld(
        name, Bridge.Surface(road, distance, road.Lane) + Up * 2.2f, road.PointAt(distance + 30, road.Lane) + Up * 2, hour);

    /// <summary>
    /// The eye is 14 beyond half the plot's depth and 12 to the side, for a slanting view. The
    /// point's height is dropped, as Above takes it from the terrain.
    /// </summary>
    static Shot Facing(string name, Plot plot) =>
        Above(name, plot.Point(12, plot.Depth / 2 + 14).XZ(), 2.5f, plot.Centre, Afternoon);

    static Shot Above(string name, Vector2 from, float height, Vector2 target, float hour = Day) =>
        Shot.OfWorld(name, Terrain.At(from) + Up * height, Terrain.At(target) + Up * 2, hour);
}
