/*
 * Pictures the showroom on foot, and the filling, repair and cargo stations from the driver's
 * seat. AtShowroom gives the player money and a place by the cars, while Parked puts the car in a
 * bay and gets the player in before the shot's own steps. The delivery shots take the same order
 * and differ in how far they carry it.
 */
using Backroads.World.Activities.Motoring;

namespace Backroads.Playtest.Shots;

/// <summary>The showroom, the stations and a delivery from order to pay.</summary>
sealed class MotoringShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("showroom", AtShowroom, game => game.LookAt(SvetloiarskPlan.Showroom.Point(0, 0, height: 2))),
        Shot.OfPlay("showroom-offer", AtShowroom, game => game.LookAtCarForSale(CarKinds.Twelve)),
        Shot.OfPlay("showroom-offer-level", AtShowroom, game =>
        {
            // A step from the Chisel's nose, looking straight ahead over its bonnet.
            var (kind, stand) = Dealership.Stands[0];
            game.WalkTo(stand.ToWorld(V(0, 0, kind.Design.Nose - 1)), within: 0.3f);
            game.LookAt(stand.Position.XZ().AtHeight(game.Player.Eye.Position.Y));
        }),
        Shot.OfPlay("showroom-bought", AtShowroom, game =>
        {
            game.BuyCar(CarKinds.Chisel);
            game.Wait(1);
        }),
        Parked("station-pump", ServiceStations.Pumps[0], _ => { }),
        Parked("station-gas", ServiceStations.Pumps[0], game => game.Tap(Key.F)),
        Parked("station-repair", ServiceStations.RepairBay, game =>
        {
            // Scales the health the car has, leaving 45 percent of it, before F is tapped so that
            // there is damage to repair.
            game.Car.Node.Get<CarStats>().carHealth *= 0.45f;
            game.Tap(Key.F);
        }),
        Parked("cargo-station", Haulage.Station, _ => { }),
        Parked("cargo-orders", Haulage.Station, game => game.Tap(Key.F)),
        Parked("cargo-under-way", Haulage.Station, game =>
        {
            var goal = TakeShortOrder(game);
            // Stops 25 short of the goal, so the order is still under way in the picture.
            game.DriveTo(goal, until: () => Vector3.Distance(game.Car.Entity.Position, goal) < 25);
        }),
        Parked("cargo-result", Haulage.Station, game =>
        {
            TakeShortOrder(game);
            game.Deliver();
        }),
    ];

    static void AtShowroom()
    {
        SavedData.PlayerMoney = 40_000;
        Saves.PlayerAt(SvetloiarskPlan.Showroom.Point(0, 19, height: 0.2f));
    }

    /// <summary>
    /// Takes an order by its destination and returns where that destination's trigger is. The
    /// nameof ties the choice to the word's identifier, so renaming the word without this line
    /// fails to compile.
    /// </summary>
    static Vector3 TakeShortOrder(HeadlessGame game) =>
        game.TakeOrder(order => order.Destination.destinationNameID == nameof(WordIDs.destinationNizhnieLiapki))
            .Destination.destinationTrigger.Position;

    static Shot Parked(string name, Pose bay, Action<HeadlessGame> play) => Shot.OfPlay(name, () => Saves.CarAt(bay), game =>
    {
        game.GetInCar();
        // Half a second passes between getting in and the shot's steps, so a key tapped there does
        // not fall in the same moment.
        game.Wait(0.5f);
        play(game);
    });
}
