using Backroads.World.Vehicles;

namespace Backroads.Playtest.Shots;

/// <summary>
/// Cars after real crashes into a wall on the old runway: one hard knock, a wreck that smokes, and one that blows up,
/// seen from behind the wheel and from aside, and left burnt out.
/// </summary>
sealed class DamageShots : IShotList
{
    const float Dying = 0.2f;
    const int LongestDeath = 15;

    /// <summary>Long enough after the game-over panel for the fire to have burnt down.</summary>
    const float BurntOut = 8;

    /// <summary>On the runway, heading west, where there is room to run up and to back away.</summary>
    static readonly Pose Start = AirfieldPlan.Circuit.PoseAt(5, AirfieldPlan.Circuit.Lane);

    public IEnumerable<Shot> Shots =>
    [
        .. CarKinds.All.Select(kind => Crashed($"damage-{Named(kind)}-first-hit", kind, game =>
        {
            game.CrashIntoWall(1, aside: 0.7f);
            CarShots.FromAhead(game);
        })),
        .. CarKinds.All.Select(kind => Crashed($"damage-{Named(kind)}-wreck", kind, game =>
        {
            var stats = game.Car.Node.Get<CarStats>();
            game.CrashIntoWall(6, aside: -0.5f, until: () => stats.carHealth < stats.maxHealth * Dying);
            game.Wait(1.5f);
            CarShots.FromAhead(game);
        })),
        Crashed("car-explosion", CarKinds.Six, game =>
        {
            BlowUp(game);
            game.Wait(1.2f);
        }),
        Burning("damage-burning", seconds: 1),
        Burning("damage-burning-later", seconds: 1.9f),
        Burning("damage-burning-last", seconds: 4.6f),
        Crashed("damage-burnt-out", CarKinds.Six, game =>
        {
            var stats = game.Car.Node.Get<CarStats>();
            BlowUp(game);
            for (int seconds = 0; stats.IsDying && seconds < LongestDeath; seconds++)
            {
                game.Wait(1);
                game.Tap(Key.Enter);
            }
            game.Wait(BurntOut);
            FromAside(game);
        }),
    ];

    /// <summary>
    /// Crashes until the car blows up, and looks a while later, in the slow motion of its death: the last is just before
    /// the game-over panel.
    /// </summary>
    static Shot Burning(string name, float seconds) => Crashed(name, CarKinds.Six, game =>
    {
        BlowUp(game);
        game.Wait(seconds);
        FromAside(game);
    });

    static void BlowUp(HeadlessGame game)
    {
        var stats = game.Car.Node.Get<CarStats>();
        game.CrashIntoWall(12, until: () => stats.IsDying);
    }

    static string Named(CarKind kind) => kind.Name.ToLowerInvariant();

    static Shot Crashed(string name, CarKind kind, Action<HeadlessGame> then) => Shot.OfPlay(name, null, game =>
    {
        var car = CarFactory.Lent(kind, Start);
        game.Scene.Root.Add(car.Entity);
        VehicleRegistry.Instance.activePlayerVehicle = car;
        ChangeController.Instance.PlayerInCar();
        game.SetHour(11);
        game.Wait(0.5f);
        then(game);
    });

    static void FromAside(HeadlessGame game)
    {
        var car = game.Car.Entity;
        float size = car.Get<CameraMounts>().ChaseDistance;
        game.LookFrom(car.ToWorld(V(-1.1f, 0.35f, -0.3f) * size), car.ToWorld(Up * 0.25f * size));
        game.Frame();
    }
}
