/*
 * Checks that streets, aprons, bays, doors and walks in the towns and at the airfield are free for
 * those who use them. The constructor adds the land to a headless game, and each test turns its
 * places into pairs of points. AssertClear sweeps a ball the size of a person or a car between two
 * points, and AssertReached first makes sure that the goal lies on the ground.
 */
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Lakeside;
using Backroads.World.Models.Town.Roadside;
using City = Backroads.World.Map.Plans.SvetloiarskPlan;
using Lake = Backroads.World.Map.Plans.NizhnieLiapkiPlan;

namespace Backroads.Tests.World.Places;

public sealed class TownTests : IDisposable
{
    /// <summary>
    /// These stand for half the width of whoever passes, so a larger value asks for wider ways
    /// everywhere it is used.
    /// </summary>
    const float PersonRadius = 0.35f;
    const float CarRadius = 1.3f;

    static readonly District[] Towns = [City.Settlement, Lake.Settlement, AirfieldPlan.District];

    readonly HeadlessGame game = HeadlessGame.Empty(new HeadlessHost());

    public TownTests() => game.Scene.Root.Add(WorldScenery.Land());

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingStandsInAStreetOrOnTheAprons()
    {
        foreach (var street in Towns.SelectMany(town => town.Streets))
        {
            // The limit keeps distance + 2 within the street: for a length of 100 the last stretch
            // runs from 96 to 98.
            for (float distance = 0; distance < street.Length - 2; distance += 2)
            {
                foreach (float lane in (float[])[-street.Lane, street.Lane])
                    AssertClear(street.PointAt(distance, lane), street.PointAt(distance + 2, lane), CarRadius);
            }
        }
        Plot[] aprons = [AirfieldPlan.LongApron, AirfieldPlan.CourseApron, AirfieldPlan.FootballApron, City.CarParkAisle];
        foreach (var apron in aprons)
        {
            // Rows start and end a radius inside the edges, so the ball keeps to the apron: a
            // width of 20 is swept from -8.7 to 8.7.
            float end = apron.Width / 2 - CarRadius;
            for (float z = CarRadius - apron.Depth / 2; z < apron.Depth / 2 - CarRadius; z += 2)
                AssertClear(apron.Point(-end, z), apron.Point(end, z), CarRadius);
        }
    }

    [Fact]
    public void EveryBayCanBeDrivenIntoStraightFromTheStreet()
    {
        (Plot, Pose)[] bays =
        [
            (City.Showroom, Showroom.Handover), (City.GarbageDepot, GarbageDepot.TruckBay),
            (City.RecyclingStation, RecyclingStation.TippingBay), (City.Clinic, Clinic.DropOff),
            (City.Apartment, ApartmentHome.GarageExit), (City.CargoBay, GoodsBay.DropOff), (Lake.CargoBay, GoodsBay.DropOff),
            (Lake.CargoStation, CargoStation.LoadingBay), (Lake.Villa, Villa.GarageExit),
            (Lake.GasStation, FillingStation.PumpBay), (CountryPlan.GasStation, FillingStation.PumpBay),
            (CountryPlan.RepairBay, RepairShop.Bay),
        ];
        // Bays are given relative to their plot. The approach starts 5 beyond its front edge at
        // the bay's own X, so the way in is straight: a depth of 30 starts it at 20 from the
        // middle.
        foreach (var (plot, bay) in bays)
            AssertReached(plot.Place(bay).Position, plot.Point(bay.Position.X, plot.Depth / 2 + 5), CarRadius);
    }

    [Fact]
    public void EveryDoorCanBeWalkedUpToFromTheStreet()
    {
        (Plot, Pose)[] doors =
        [
            (City.Showroom, Showroom.Doorstep), (City.Shop, Grocery.Doorstep), (City.Cafe, CityCafe.Doorstep),
            (City.Hotel, GrandHotel.Doorstep), (City.Clinic, Clinic.Doorstep), (City.Apartment, ApartmentHome.Doorstep),
            (City.GarbageDepot, GarbageDepot.Doorstep), (City.ShootingRange, ShootingRange.FiringLine),
            (Lake.Cafe, LakeCafe.Doorstep), (Lake.Hotel, LakeHotel.Doorstep), (Lake.Villa, Villa.Doorstep),
            (Lake.CargoStation, CargoStation.Doorstep), (Lake.Lighthouse, Lighthouse.Doorstep),
        ];
        foreach (var (plot, door) in doors)
            AssertReached(plot.Place(door).Position, plot.Point(door.Position.X, plot.Depth / 2 + 5), PersonRadius);
        // These doorways are already placed in the world, so the start is simply 5 back against
        // the way they face.
        foreach (var doorway in City.Doorways.Concat(Lake.Doorways))
            AssertReached(doorway.Position, doorway.Position - doorway.Forward * 5, PersonRadius);
    }

    [Fact]
    public void TheWalksAndContainerSpotsAreFree()
    {
        foreach (var walk in City.Walks.Concat(Lake.Walks))
        {
            // Pairs each corner with the next and the last with the first, so A, B and C give A-B,
            // B-C and C-A. A walk needs at least one corner.
            foreach (var (corner, next) in walk.Zip([.. walk[1..], walk[0]]))
                AssertClear(corner, next, PersonRadius);
        }
        // Containers are approached from the side, 4 to the left of the spot.
        foreach (var spot in City.ContainerSpots)
            AssertReached(spot.Position, spot.Position - spot.Right * 4, CarRadius);
    }

    /// <summary>
    /// The sweep cannot tell whether the goal hangs above the ground or lies below it, so the
    /// height is compared first.
    /// </summary>
    void AssertReached(Vector3 goal, Vector3 from, float radius)
    {
        Assert.True(Abs(Terrain.Height(goal.XZ()) - goal.Y) < 0.1f, $"{goal} is off the ground.");
        AssertClear(from, goal, radius);
    }

    void AssertClear(Vector3 from, Vector3 to, float radius)
    {
        // The ball's underside runs 0.3 above the line, so kerbs and steps lower than that do not
        // count. The centre is 0.65 up for a person and 1.6 for a car.
        var lift = Up * (radius + 0.3f);
        float length = Vector3.Distance(from, to);
        bool isBlocked = game.Scene.Physics.SweepSphere(from + lift, radius, to - from, length, out var hit);
        Assert.False(isBlocked, $"The way from {from} to {to} is blocked at {hit.Point}.");
    }
}
