/*
 * Handles business done with a car: viewing and buying one, refuelling, and taking and delivering
 * cargo. The stops at pumps, the cargo station and the destination go through PullIn, which parks,
 * waits for the trigger button and presses F. What follows works on the panel this opens, so the
 * order of taps matters.
 */
using Backroads.Game.Cargo;
using Backroads.World.Activities.Motoring;
using Backroads.World.Vehicles;

namespace Backroads.Playtest;

// The showroom, the pumps, the repair bay and cargo.
public static partial class Bot
{
    extension(HeadlessGame game)
    {
        public CargoDeliveryManager Delivery => CargoDeliveryManager.Instance;

        public void LookAtCarForSale(CarKind kind)
        {
            // Needs exactly one stand for the kind; Single throws otherwise.
            var stand = Dealership.Stands.Single(stand => stand.Kind == kind).Pose;
            game.WalkTo(stand.ToWorld(V(-2.7f, 0, -1)));
            game.LookAt(stand.Position + Up * 0.9f);
        }

        public void BuyCar(CarKind kind)
        {
            game.LookAtCarForSale(kind);
            game.Tap(Key.Enter);
        }

        /// <summary>Drives into a bay, stops there and presses F.</summary>
        public void PullIn(Vector3 bay)
        {
            game.DriveTo(bay);
            // F does something only while the trigger is offered, so the button must show first.
            game.WaitUntil(() => CarCanvas.Instance.carTriggersButton.IsLive);
            game.Tap(Key.F);
        }

        public void Refuel()
        {
            game.PullIn(ServiceStations.Pumps.MinBy(pump => Vector3.Distance(pump.Position, game.Car.Entity.Position)).Position);
            game.Tap(Key.Enter);
            // Fuel is delivered over time, so the panel is closed only when no litres are owed to
            // this car.
            game.WaitUntil(() => GasStationContainer.Instance.LitresOwedTo(game.Car) == 0, within: 30);
            game.Tap(Key.Escape);
        }

        /// <summary>Opens the station's orders again and again until one suits, and takes it.</summary>
        public CargoOrder TakeOrder(Func<CargoOrder, bool> suits)
        {
            const int Patience = 100;
            game.PullIn(Haulage.Station.Position);
            for (int deal = 0; deal < Patience && game.Delivery.Order is null; deal++)
            {
                var card = CargoStationPanel.Instance.cards.FirstOrDefault(card => card.IsActive && suits(card.Order!));
                // A suitable card is accepted by its own shortcut. With none, Escape closes the
                // panel and the F below opens it again for another look.
                game.Tap(card?.acceptButton.Shortcut ?? Key.Escape);
                game.Tap(Key.F);
            }
            // The order, not the loop count, decides: a deal taken on the last try still counts.
            return game.Delivery.Order ?? throw new TimeoutException("No order suited the bot.");
        }

        /// <summary>Ends with the result on screen.</summary>
        public void Deliver() => game.PullIn(game.Delivery.currentDestination!.destinationTrigger.Position);
    }
}
