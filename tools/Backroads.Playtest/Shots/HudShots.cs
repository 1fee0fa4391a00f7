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
        Shot.OfPlay("hud-getout-scrap-yard", ParkBesideTheScrapYard, game =>
        {
            // The car stands where only the far side of the yard's fence is open: the player gets in from behind.
            game.Wait(0.5f);
            game.EnterCar(game.Car);
            game.WaitUntil(() => ChangeController.Instance.playerInCar, within: 1);
            game.GetOutOfCar();
            game.Wait(0.5f);
            game.LookAt(game.Car.Entity.Position + Up * 0.6f);
        }),
    ];

    /// <summary>Against the west fence of the scrap yard, with a neighbour's fence close on the other side.</summary>
    static void ParkBesideTheScrapYard()
    {
        var yard = PoddubnevoPlan.ScrapYard.Pose;
        Saves.CarAt(yard.ToWorld(new Pose(V(-19.5f, 0, 13.5f), 0)));
        Saves.PlayerAt(yard.ToWorld(V(-19.5f, 0, 17.5f)));
    }

    static void ParkInTheStreet() => Saves.CarAt(PoddubnevoPlan.Settlement.CarSpawn);

    static void LookLevelAt(HeadlessGame game, Vector3 thing) =>
        game.LookAt(thing.XZ().AtHeight(game.Player.Eye.Position.Y));

    static void LookAtCar(HeadlessGame game) => game.LookAt(PositionsManager.Instance.car.Position + Up * 1.2f);
}
