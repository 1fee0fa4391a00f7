/*
 * Checks the roads as drivers meet them: smooth, clear of obstacles, joined up, signposted and
 * closed in at the edge of the map. The constructor puts the land into a headless game, and the
 * physics tests then cast rays and sweep spheres at the stations that Stations spaces along a
 * road. Underfoot turns a road point into the solid surface below it, while Obstacles yields a
 * message for each ball that is stopped. Other tests need no physics and read meshes, routes or
 * placements, and several collect messages for AssertNone.
 */
using Backroads.World.Landscape;
using Backroads.World.Map.Routes;
using Backroads.World.Models.Parts;

namespace Backroads.Tests.World.Map;

public sealed class RoadTests : IDisposable
{
    /// <summary>
    /// Spaces the stations, divides the height differences into grades and sets how far each ball
    /// rolls. The limit on kinks is a change from one step to the next, so another value here
    /// changes how strict it is.
    /// </summary>
    const float Step = 2;

    readonly HeadlessGame game = HeadlessGame.Empty();

    /// <summary>
    /// The test framework builds the class anew for each test, so each has a game of its own. The
    /// frame is played after the land is added and before any test asks the physics.
    /// </summary>
    public RoadTests()
    {
        game.Scene.Root.Add(WorldScenery.Land());
        game.Frame();
    }

    PhysicsWorld Physics => game.Scene.Physics;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wheels_meet_no_steep_grade_and_no_step_on_any_road()
    {
        const float SteepestGrade = 0.17f;
        const float SharpestKink = 0.06f;
        var faults = new List<string>();
        foreach (var road in Atlas.Roads)
        {
            foreach (float side in new[] { -road.Lane, 0, road.Lane })
            {
                var track = Stations(road).Select(distance => Underfoot(Bridge.Surface(road, distance, side))).ToList();
                // A rise of 0.3 over a step of 2 is a grade of 0.15, which is allowed, but if 0.05
                // follows it, the change of 0.10 is a fault.
                var grades = track.Zip(track.Skip(1), (from, to) => (to.Y - from.Y) / Step).ToList();
                // The range starts at 1 so that each grade has one before it. A road has to give
                // at least two stations, or the count is negative and Range throws.
                faults.AddRange(
                    from i in Enumerable.Range(1, grades.Count - 1)
                    where Abs(grades[i]) > SteepestGrade || Abs(grades[i] - grades[i - 1]) > SharpestKink
                    select $"{track[i]:0}: grade {grades[i - 1]:0.00} then {grades[i]:0.00}");
            }
        }
        AssertNone(faults);
    }

    [Theory]
    [InlineData(DetailLevel.Near)]
    [InlineData(DetailLevel.Middle)]
    public void No_grass_shows_through_the_ring_road(DetailLevel detail)
    {
        // The ring road is laid on a site of its own, so the mesh holds nothing else.
        var site = new Site();
        RoadStretch.Lay(site, Highways.Ring);
        var mesh = new MeshBuilder(detail);
        foreach (var stretch in site.Placements)
            stretch.AddTo(mesh);
        // Each three indices make a triangle, and the middles of its edges 0-1, 1-2 and 2-0 are
        // compared with the ground, which can bulge through between corners that lie above it.
        // Points less than 0.2 inside the road's edge are passed over.
        AssertNone(
            from triangle in mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            from corner in Enumerable.Range(0, 3)
            let point = (triangle[corner] + triangle[(corner + 1) % 3]) / 2
            where point.Y < Terrain.Height(point.XZ()) && Highways.Ring.Nearest(point.XZ()).EdgeGap < -0.2f
            select $"Grass at {point:0}");
    }

    [Fact]
    public void Nothing_solid_stands_on_a_carriageway() =>
        AssertNone(Atlas.Roads.SelectMany(road => Obstacles(road, road.Width / 2, Stations(road))));

    [Fact]
    public void The_shoulders_of_the_race_roads_are_clear()
    {
        const float Shoulder = 1.8f;
        const float BridgeFunnel = 20;
        foreach (var road in new[] { Highways.Ring, CountryPlan.SprintRoad })
        {
            // A station counts only if no bridge is there, nor 20 before or after it. A bridge
            // from 100 to 130 thus takes out the stations from about 80 to 150.
            var open = Stations(road).Where(distance =>
                BothSides.All(way => Bridge.At(road, distance + way * BridgeFunnel) is null) && Bridge.At(road, distance) is null);
            AssertNone(Obstacles(road, road.Width / 2 + Shoulder, open));
        }
    }

    [Fact]
    public void Routes_keep_to_the_roads_and_join_every_district_to_every_other()
    {
        // Needs every district to have a street, as the stop is taken 30 along the first one.
        var stops = Atlas.Districts.Select(district => district.Streets[0].PointAt(30)).ToList();
        stops.Add(CountryPlan.SprintRoad.PointAt(500));
        // Pairs are ordered, so each trip is tried both ways: 5 stops make 20 trips.
        foreach (var (from, to) in stops.SelectMany(from => stops.Where(to => to != from).Select(to => (from, to))))
        {
            var route = RouteFinder.Find(from, to);
            Assert.InRange(Vector3.Distance(route.Points[0], from), 0, 4);
            Assert.InRange(Vector3.Distance(route.Points[^1], to), 0, 4);
            // The shorter way round a ring is at most half its length, which leaves 0.15 of it for
            // the roads that lead to the stops.
            Assert.InRange(route.Length, 0, Highways.Ring.Length * 0.65f);
            Assert.All(route.Points, point => Assert.True(Atlas.NearestRoad(point.XZ()).EdgeGap < 0.8f));
            // No two neighbouring points may be further apart than two spacings, so a route cannot
            // leap across country.
            Assert.InRange(route.Points.Zip(route.Points.Skip(1), Vector3.Distance).Max(), 0, Itinerary.Spacing * 2);
        }
    }

    /// <summary>
    /// The last point of the route is compared with the middle of the road, which shows that the
    /// search really arrived there.
    /// </summary>
    [Fact]
    public void Every_road_can_be_reached_from_the_ring_road() => Assert.All(Atlas.Roads, road =>
    {
        var middle = road.PointAt(road.Length / 2);
        Assert.InRange(Vector3.Distance(RouteFinder.Find(Highways.Ring.Start, middle.XZ()).Points[^1], middle), 0, 4);
    });

    /// <summary>A sign that finds no room is left out, so a settlement that grows could lose its name.</summary>
    [Fact]
    public void Every_settlement_is_named_to_drivers_from_both_ways() => Assert.All(Atlas.Settlements, place =>
    {
        // A sign counts if it stands near the settlement, 4 to 6 off the edge of the ring road,
        // and bears exactly the settlement's name. The lettering is known only once the model is
        // built.
        var signs = WorldScenery.Shared.Placements
            .Where(each => Vector2.Distance(each.Position.XZ(), place.Centre) < place.Radius * 2.5f)
            .Where(each => Highways.Ring.Nearest(each.Position.XZ()).EdgeGap is > 4 and < 6)
            .Where(each => each.Model.Build(DetailLevel.Middle).Letterings.Any(words => words.Text == place.SignName));
        Assert.InRange(signs.Count(), 2, 4);
    });

    [Fact]
    public void The_edge_is_closed_all_round()
    {
        // Looks outward in 48 directions, 7.5 degrees apart.
        for (float angle = 0; angle < Tau; angle += Tau / 48)
        {
            var outward = V(Sin(angle), 0, Cos(angle));
            // Dividing by the larger part moves the point from a circle to a square: (0.6, 0, 0.8)
            // becomes (0.75, 0, 1), then is scaled to 5 inside the boundary.
            var inside = outward / Max(Abs(outward.X), Abs(outward.Z)) * (Atlas.Boundary - 5);
            var aboveTheTrees = Terrain.At(inside.XZ()) + Up * 60;
            // The ray is 10 long, so whatever closes the edge has to stand close to the boundary
            // and reach 60 above the ground.
            Assert.True(Physics.Raycast(aboveTheTrees, outward, 10, out _), $"Open at {inside:0}");
        }
    }

    /// <summary>
    /// Neighbouring hits often round to the same text, so repeats are dropped. The sequence is read
    /// lazily, and the search ends once 30 different faults are found.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        string[] found = [.. faults.Distinct().Take(30)];
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>
    /// The cast rounds down, so the step after the last station still ends on the road: a length of
    /// 101 gives 50 stations, from 0 to 98.
    /// </summary>
    static IEnumerable<float> Stations(Road road) => Enumerable.Range(0, (int)(road.Length / Step)).Select(i => i * Step);

    /// <summary>
    /// The ray starts 1 above the road and reaches 0.1 below it. Ground lower than that is a hole,
    /// and anything solid in between is taken as the surface, so it shows up as a step in the
    /// grades.
    /// </summary>
    Vector3 Underfoot(Vector3 point)
    {
        Assert.True(Physics.Raycast(point + Up, -Up, 1.1f, out var hit), $"A hole at {point:0}");
        return hit.Point;
    }

    /// <summary>Rolls balls the height of a bumper down the road, side by side.</summary>
    IEnumerable<string> Obstacles(Road road, float halfWidth, IEnumerable<float> stations)
    {
        const float Radius = 0.45f;
        // The bottom of the ball runs 0.25 above the surface, so the road itself and low bumps do
        // not stop it.
        var lift = Up * (Radius + 0.25f);
        foreach (float distance in stations)
        {
            // The balls are set closer than their width of 0.9, so nothing slips between them: a
            // half width of 3.5 asks for 9 over 6.8.
            foreach (float side in Strokes.Spread((int)Ceiling(halfWidth / Radius) + 1, 2 * halfWidth - 0.2f))
            {
                var from = Bridge.Surface(road, distance, side) + lift;
                // The ball heads for the surface at the next station, so it follows slopes and
                // bends.
                var travel = Bridge.Surface(road, distance + Step, side) + lift - from;
                if (Physics.SweepSphere(from, Radius, travel, travel.Length(), out var hit))
                    yield return $"Something solid at {hit.Point:0}";
            }
        }
    }
}
