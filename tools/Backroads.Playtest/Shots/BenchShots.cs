using Backroads.Kits.Fracture;

namespace Backroads.Playtest.Shots;

/// <summary>A car that strayed off the village street by a gate: caught on the bench there, set down beside it, and
/// what is left of the bench after a car meets it at speed.</summary>
sealed class BenchShots : IShotList
{
    const float SmashingKmh = 25;

    static Homestead Home => PoddubnevoPlan.MihalychHouse;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("lift-picked-up", null, game =>
        {
            game.PickUpMihalych();
            game.Wait(1);
        }),
        Shot.OfPlay("lift-way-on-map", null, game =>
        {
            game.PickUpMihalych();
            game.Wait(1);
            game.Tap(Key.M);
        }),
        Shot.OfPlay("bench-caught", () => Saves.CarAt(Bot.AstrideBench(Home)), game =>
        {
            game.GetInCar();
            game.Wait(2);
        }),
        Shot.OfPlay("bench-freed", () => Saves.CarAt(Bot.AstrideBench(Home)), game =>
        {
            game.GetInCar();
            game.Wait(4);
            game.Tap(Key.Backspace);
            game.Wait(2);
        }),
        Shot.OfPlay("bench-smashed", () => Saves.CarAt(Home.Bench.ToWorld(new Pose(V(14, 0, 2.4f), YawOf(V(-14, 0, -2.4f))))),
            game =>
            {
                game.GetInCar();
                var bench = game.Scene.Root.FindAllInChildren<Prefractured>()
                    .MinBy(each => Vector3.Distance(each.Entity.Position, Home.Bench.Position))!;
                game.FrameBeginning += () => game.SetKey(Key.W, game.Car.speed < SmashingKmh && !bench.IsBroken);
                game.WaitUntil(() => bench.IsBroken);
                game.StopCar();
                game.Wait(0.5f);
            }),
    ];
}
