/*
 * Pictures a driven car in many states: outside and in the cabin, by day and by night, with lamps,
 * dust, touch controls and in a bend. They all go through Driving, which puts a car of the wanted
 * kind on the ring road with the player in it, sets the hour and drives a short run before the
 * picture's own step. That step therefore starts from a car already under way.
 */
using Backroads.World.Vehicles;

namespace Backroads.Playtest.Shots;

/// <summary>Each car on the ring road: from outside, from within and by night. Damage has views of its own.</summary>
sealed class CarShots : IShotList
{
    const float StartAt = 120;

    static readonly Pose Start = Highways.Ring.PoseAt(StartAt, Highways.Ring.Lane);

    public IEnumerable<Shot> Shots =>
    [
        .. CarKinds.All.SelectMany(Of),
        Driving("car-bonnet", CarKinds.Six, 19, game => game.Tap(Key.V)),
        Driving("car-high-beam", CarKinds.Six, 23, game =>
        {
            game.Tap(Key.L);
            game.Tap(Key.L);
        }),
        Driving("car-flares", CarKinds.Six, 23, game =>
        {
            game.Tap(Key.L);
            FromAhead(game);
        }),
        Driving("car-dust", CarKinds.Goat, 11, game =>
        {
            game.Car.PlaceAt(Highways.FieldRoad.PoseAt(20));
            game.DriveAlong(Highways.FieldRoad.Points.Skip(15).Take(40), stops: false);
        }),
        .. Enum.GetValues<DrivingScheme>().Select(ByTouch),
        Driving("car-bend", CarKinds.Six, 11, game => Bend(game, 0)),
        Driving("car-bend-out", CarKinds.Six, 11, game => Bend(game, 0.3f)),
    ];

    /// <summary>At 50 km/h the driver holds A for a second, and lets go so many seconds before the picture.</summary>
    static void Bend(HeadlessGame game, float sinceLetGo)
    {
        game.SetKey(Key.W, true);
        game.WaitUntil(() => game.Car.speed > 50);
        game.SetKey(Key.W, false);
        game.SetKey(Key.A, true);
        game.Wait(1);
        // With 0 the key A is still down when the picture is made; with 0.3 it is let go and
        // another 0.3 s is played first.
        if (sinceLetGo > 0)
        {
            game.SetKey(Key.A, false);
            game.Wait(sinceLetGo);
        }
    }

    static IEnumerable<Shot> Of(CarKind kind)
    {
        string name = "car-" + kind.Name.ToLowerInvariant();
        yield return Driving($"{name}-outside", kind, 11, FromAhead);
        yield return Driving($"{name}-chase", kind, 18, _ => { });
        yield return Driving($"{name}-cabin", kind, 11, game =>
        {
            game.Tap(Key.V);
            game.Tap(Key.V);
        });
        yield return Driving($"{name}-night", kind, 23, game =>
        {
            game.Tap(Key.L);
            game.Hold(Key.S, 0.2f);
        });
    }

    static Shot ByTouch(DrivingScheme scheme) => Driving($"car-touch-{scheme}".ToLowerInvariant(), CarKinds.Six, 11, game =>
    {
        (VehicleRegistry.Instance.Settings.mobileControlsEnabled, VehicleRegistry.Instance.Settings.Scheme) = (true, scheme);
        game.Wait(0.1f);
    });

    static Shot Driving(string name, CarKind kind, float hour, Action<HeadlessGame> then) => Shot.OfPlay(name, null, game =>
    {
        // The car joins the scene and becomes the active vehicle before PlayerInCar is called, so
        // that the player is put into this one.
        var car = CarFactory.Lent(kind, Start);
        game.Scene.Root.Add(car.Entity);
        VehicleRegistry.Instance.activePlayerVehicle = car;
        ChangeController.Instance.PlayerInCar();
        game.SetHour(hour);
        // Ten points 4 apart, from 124 to 160 along the ring, so they all lie ahead of the start
        // at 120.
        var lane = Enumerable.Range(1, 10).Select(i => Highways.Ring.PointAt(StartAt + 4 * i, Highways.Ring.Lane));
        game.DriveAlong(lane, stops: false);
        then(game);
    });

    /// <summary>Looks at the car from ahead and to its left, near enough to see its face.</summary>
    public static void FromAhead(HeadlessGame game)
    {
        var car = game.Car.Entity;
        // The offsets are shares of the chase distance, so that long and short cars fill the
        // picture alike: at a distance of 10 the camera stands 4.2 to the left, 2.2 up and 6.5
        // ahead.
        float size = car.Get<CameraMounts>().ChaseDistance;
        game.LookFrom(car.ToWorld(V(-0.42f, 0.22f, -0.65f) * size), car.ToWorld(Up * 0.1f * size));
        game.Frame();
    }
}
