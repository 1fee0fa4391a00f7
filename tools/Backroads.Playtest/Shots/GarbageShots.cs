/*
 * Scripts the garbage shift as separate pictures, each of which seeds the depot's owner and starts
 * the shift for itself, so none relies on another having run. AtWork does that shared opening and
 * then hands over to the shot's own steps. Those steps read the truck, the order and the hook from
 * GarbageShift, so they have to come after StartShift.
 */
using Backroads.World.Activities.Businesses;

namespace Backroads.Playtest.Shots;

/// <summary>The garbage truck's shift, from the depot to the recycling station.</summary>
sealed class GarbageShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        AtWork("garbage-depot", game => game.LookAt(game.GarbageShift.truck.Entity.Position + Up * 1.6f)),
        AtWork("garbage-driving", game =>
        {
            var bay = FirstBay(game).Position;
            game.GetInCar(game.GarbageShift.truck);
            // The drive ends as soon as the car is within 16 of the bay, which leaves the truck
            // short of it in the picture.
            game.DriveTo(bay, until: () => Vector3.Distance(game.Car.Entity.Position, bay) < 16);
        }),
        AtWork("garbage-control", game =>
        {
            game.DriveTruckTo(FirstBay(game));
            StandBack(game, V(3.6f, 0, -3), height: 1.3f);
        }),
        AtWork("garbage-lifting", game => WatchHook(game, seconds: 2.8f)),
        AtWork("garbage-tipping", game => WatchHook(game, seconds: 4.3f)),
        AtWork("garbage-unloading", game =>
        {
            game.EmptyContainer(game.GarbageShift.currentOrder!.containers[0]);
            game.DriveTruckTo(game.GarbageShift.recycleStation);
            game.UseHook();
            StandBack(game, V(7, 0, 6), height: 1.5f);
            // Waits on the load's scale, not on a clock, so the picture keeps step with the
            // unloading.
            game.WaitUntil(() => game.GarbageShift.Load.Scale.X > 0.97f);
        }),
    ];

    static Shot AtWork(string name, Action<HeadlessGame> play) => Shot.OfPlay(name, Premises.Depot.SeedOwner, game =>
    {
        game.StartShift(Premises.Depot);
        play(game);
    });

    static Entity FirstBay(HeadlessGame game) => game.GarbageShift.currentOrder!.containers[0].Entity;

    static void WatchHook(HeadlessGame game, float seconds)
    {
        game.DriveTruckTo(FirstBay(game));
        game.UseHook();
        StandBack(game, V(5, 0, -6), height: 2.4f);
        // The time is the animation's own, so the walk in StandBack is not added to it.
        game.WaitUntil(() => game.GarbageShift.hookAnim.StateTime > seconds);
    }

    static void StandBack(HeadlessGame game, Vector3 fromTruck, float height)
    {
        // Both points are in the truck's frame, so the view stays the same whichever way the truck
        // has stopped.
        var truck = game.GarbageShift.truck.Entity;
        game.WalkTo(truck.ToWorld(fromTruck));
        game.LookAt(truck.ToWorld(V(1, height, 0.5f)));
    }
}
