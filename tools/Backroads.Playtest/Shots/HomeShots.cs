/*
 * Pictures homes, hotels, village doors and the garage by seeding a save and then playing a few
 * steps. Approach walks to a home's doorstep, Inside enters a home seeded as owned, and At starts
 * the player on the spot and taps one key. The lists of homes and hotels drive the shots, so a new
 * entry there brings its own pictures.
 */
using Backroads.World.Activities.Property;

namespace Backroads.Playtest.Shots;

/// <summary>Homes from without and within, hotels, the garage and the village's affairs.</summary>
sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Home.All.Skip(1).Select(home =>
            Shot.OfPlay($"home-{home.Id}-offer", () => home.SeedVisitor(owns: false), game => Approach(game, home))),
        .. Home.All.Select(home => Inside($"home-{home.Id}-inside", home, V(0.3f, 1.2f, -3))),
        Inside("home-0-corner", Home.All[0], V(-3, 1.2f, 1.6f)),
        Shot.OfPlay("home-bought", () => Home.All[1].SeedVisitor(owns: false), game =>
        {
            // Exactly the price, set before the walk to the door, so the money is there when Enter
            // is tapped.
            SavedData.PlayerMoney = Home.All[1].Price;
            Approach(game, Home.All[1]);
            game.Tap(Key.Enter);
        }),
        .. Hotels.All.Select((hotel, id) => At($"hotel-{id}", hotel.Door, Key.F)),
        At("village-debt", PoddubnevoPlan.CouncilEntrance.Doorstep.Position, Key.Enter),
        At("village-hall", PoddubnevoPlan.SportsHallEntrance.Doorstep.Position, Key.None),
        Shot.OfPlay("garage", OwnEveryCar, game =>
        {
            game.GetInCar();
            game.Wait(0.2f);
            game.Tap(Key.F);
            game.Tap(Key.Digit3);
        }),
    ];

    static void OwnEveryCar()
    {
        foreach (var kind in CarKinds.Ownable)
            SavedData.SavePlayerCars(kind.Name);
    }

    static void Approach(HeadlessGame game, Home home) => game.WalkTo(home.Doorstep.Position, within: 1);

    static Shot Inside(string name, Home home, Vector3 target) => Shot.OfPlay(name, () => home.SeedVisitor(owns: true), game =>
    {
        game.GoInside(home);
        game.Hold(Key.S, 0.2f);
        // The target is an offset from the home's floor, so one value serves homes in different
        // places. It comes after the step back because the view depends on where the player ends
        // up.
        game.LookAt(home.Floor + target);
    });

    static Shot At(string name, Vector3 spot, Key key) =>
        Shot.OfPlay(name, () => Saves.PlayerAt(spot + Up * 0.1f), game => game.Tap(key));
}
