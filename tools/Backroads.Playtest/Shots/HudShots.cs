namespace Backroads.Playtest.Shots;

/// <summary>The two HUDs in the home village.</summary>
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
    ];

    static void ParkInTheStreet() => Saves.CarAt(PoddubnevoPlan.Settlement.CarSpawn);

    static void LookAtCar(HeadlessGame game) => game.LookAt(PositionsManager.Instance.car.Position + Up * 1.2f);
}
