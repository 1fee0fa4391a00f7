using Backroads.Kits.Fracture;

namespace Backroads.Playtest.Shots;

/// <summary>
/// A newcomer's first drive: the way to the clinic on both maps once Mihalych is in, and a car that strayed off the
/// village street by a gate, caught on the bench there, set down beside it, and the bench smashed at speed.
/// </summary>
sealed class FirstDriveShots : IShotList
{
    const float SmashingKmh = 25;

    /// <summary>Where the car comes from, in the bench's frame: along the street and a little out from the fence.</summary>
    static readonly Vector3 Approach = V(14, 0, 2.4f);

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
        Shot.OfPlay("bench-smashed", () => Saves.CarAt(Home.Bench.ToWorld(new Pose(Approach, YawOf(-Approach)))),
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
