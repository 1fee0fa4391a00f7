namespace Backroads.Playtest.Shots;

/// <summary>
/// Seen from beside, where a car stops or what it leaves: after it left the ring road for a bush, and after it backed
/// into a bench on Poddubnevo's green at a little over a walk.
/// </summary>
sealed class PropShots : IShotList
{
    const float BushKmh = 20;
    const float BenchKmh = 13;
    const float RunUp = 10;

    static Pose Bench => PoddubnevoPlan.Benches[3];

    static Vector3 Bush => Bot.BushNear(Bot.RingsideBush).Position;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("prop-bush", () => Saves.CarAt(Bot.FromRoadTowards(Bush.XZ())), game =>
        {
            game.GetInCar();
            game.DriveAt(Key.W, BushKmh, seconds: 5);
            LookFromBeside(game, Bush, side: 1);
        }),
        Shot.OfPlay("prop-bench", () => Saves.CarAt(Bot.Before(Bench, RunUp, isReversing: true)), game =>
        {
            game.GetInCar();
            game.DriveAt(Key.S, BenchKmh, seconds: 5);
            LookFromBeside(game, Bench.Position, side: -1);
        }),
    ];

    /// <param name="side">Of the car, 1 on its right: the side with nothing in the way.</param>
    static void LookFromBeside(HeadlessGame game, Vector3 prop, int side)
    {
        var car = game.Car.Entity;
        game.LookFrom(prop + car.Right * side * 4.5f + (car.Position - prop) * 0.3f + Up * 1.6f, prop + Up * 0.6f);
        game.Scene.Screen.Hide();
        game.Frame();
    }
}
