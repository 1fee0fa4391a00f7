namespace Backroads.Playtest.Shots;

/// <summary>The two HUDs in the home village, and the prompts that a level look brings up.</summary>
sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("hud-arrival", null, _ => { }),
        Shot.OfPlay("hud-on-foot", ParkInTheStreet, LookAtCar),
        Shot.OfPlay("hud-in-car", ParkInTheStreet, game =>
        {
            LookAtCar(game);
            game.Tap(Key.E);
            game.Hold(Key.W, 2);
        }),
        Shot.OfPlay("hud-reach-bumper", ParkInTheStreet, game =>
        {
            var car = game.Car.Entity;
            var nose = CarKinds.Named(car.Get<CarStats>().carName).Design.Nose;
            game.WalkTo(car.ToWorld(V(0, 0, nose - 1)), within: 0.3f);
            LookLevelAt(game, car.Position);
        }),
        Shot.OfPlay("hud-reach-mihalych", null, game =>
        {
            var mihalych = game.Story.Mihalych;
            game.WalkTo(mihalych.ToWorld(V(0, 0, -3)), within: 0.3f);
            LookLevelAt(game, mihalych.Position);
        }),
    ];

    static void ParkInTheStreet() => Saves.CarAt(PoddubnevoPlan.Settlement.CarSpawn);

    static void LookLevelAt(HeadlessGame game, Vector3 thing) =>
        game.LookAt(thing.XZ().AtHeight(game.Player.Eye.Position.Y));

    static void LookAtCar(HeadlessGame game) => game.LookAt(PositionsManager.Instance.car.Position + Up * 1.2f);
}
