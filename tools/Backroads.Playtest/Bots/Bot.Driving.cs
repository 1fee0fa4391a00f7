using Backroads.World.Map.Routes;
using Route = Backroads.Kits.Vehicles.Route;

namespace Backroads.Playtest;

// At the wheel. Every drive can be ended early by `until`, which lets go of the keys and leaves the car rolling.
public static partial class Bot
{
    /// <summary>To anything nearer than this it drives straight, not by road.</summary>
    const float AcrossTheYard = 35;

    /// <summary>Leading points that are this near and not ahead are taken as passed.</summary>
    const float PassedPoint = 15;

    extension(HeadlessGame game)
    {
        /// <summary>The car that the player drives or last drove.</summary>
        public CarController Car => ChangeController.Instance.currentCar!;

        /// <summary>Walks to a car's door and gets in. With none given, it is the current car.</summary>
        public void GetInCar(CarController? car = null)
        {
            car ??= game.Car;
            game.WalkTo(car.DoorStep, within: 1);
            game.EnterCar(car);
            game.WaitUntil(() => ChangeController.Instance.playerInCar, within: 1);
        }

        /// <summary>From beside its door, looks at the driver's seat and presses E.</summary>
        public void EnterCar(CarController car)
        {
            game.LookAt(car.Node.Get<Driver>().driver.Position + Up * 0.3f);
            game.Tap(Key.E);
        }

        public void GetOutOfCar()
        {
            game.StopCar();
            game.Wait(0.1f);
            game.Tap(Key.E);
            game.WaitUntil(() => !ChangeController.Instance.playerInCar, within: 1);
        }

        public void StopCar() => new Chauffeur(game, null).Stop();

        /// <summary>Drives anywhere: to the road, over the roads, round what is in the way, and stops at the goal.</summary>
        /// <param name="within">How near the middle of the car must come.</param>
        public void DriveTo(Vector3 goal, float within = 2, Pace? pace = null, Func<bool>? until = null)
        {
            var chauffeur = new Chauffeur(game, until);
            var here = game.Car.Entity.Position;
            if ((goal - here).XZ().Length() > AcrossTheYard && RouteFinder.Find(here, goal) is { Length: > AcrossTheYard } road)
                chauffeur.Follow(Line(road.Points), pace ?? Pace.Careful, stops: true, avoids: true);
            chauffeur.Park(goal.XZ(), within);
            chauffeur.End(stops: true);
        }

        /// <summary>Like <see cref="DriveTo"/>, but across country: for short ways, such as on the airfield.</summary>
        public void ParkAt(Vector3 goal, float within = 2, Func<bool>? until = null)
        {
            var chauffeur = new Chauffeur(game, until);
            chauffeur.Park(goal.XZ(), within);
            chauffeur.End(stops: true);
        }

        /// <summary>Drives from point to point, over ramps and through whatever gives way. For laps, repeat the points.</summary>
        /// <param name="stops">Whether it stops at the last point, or passes it at speed.</param>
        public void DriveAlong(IEnumerable<Vector3> points, Pace? pace = null, bool stops = true, Func<bool>? until = null)
        {
            var pose = game.Car.Entity.Pose;
            Vector3[] all = [.. points];
            var ahead = all[..^1].SkipWhile(point =>
                (point - pose.Position).XZ().Length() < PassedPoint && pose.ToLocal(point).Z > -PassedPoint / 3);
            var chauffeur = new Chauffeur(game, until);
            chauffeur.Follow(Line([pose.Position, .. ahead, all[^1]]), pace ?? Pace.Careful, stops, avoids: false);
            chauffeur.End(stops);
        }
    }

    extension(CarController car)
    {
        /// <summary>Where the player stands to get in, and where they stand on getting out.</summary>
        public Vector3 DoorStep => car.Node.FindInChildren<InOutCar>()!.outCar.Position;
    }

    static Route Line(IEnumerable<Vector3> points) => new([.. points.Select(point => point.XZ())]);
}
