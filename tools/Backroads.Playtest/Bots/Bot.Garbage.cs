/*
 * Plays the garbage-truck shift in alternating legs at the wheel and on foot: the truck is driven
 * to a bay, the player gets out and works the hook control, and the next leg starts back at the
 * truck's door. The containers come first and the recycle station last. State is read from the
 * running shift, which must be a GarbageTruckWork with a current order.
 */
using Backroads.Game.Work;

namespace Backroads.Playtest;

// The garbage truck's shift.
public static partial class Bot
{
    extension(HeadlessGame game)
    {
        public GarbageTruckWork GarbageShift => (GarbageTruckWork)game.Shift!;

        /// <summary>Empties the route's containers and unloads.</summary>
        public void WorkGarbageShift()
        {
            foreach (var container in game.GarbageShift.currentOrder!.containers)
                game.EmptyContainer(container);
            game.DriveTruckTo(game.GarbageShift.recycleStation);
            game.UseHook();
            game.WaitUntil(() => game.IsShiftDone);
        }

        public void EmptyContainer(GarbageContainer container)
        {
            game.DriveTruckTo(container.Entity);
            game.UseHook();
            // The next leg begins by getting into the truck, so this returns only when the shift
            // names a truck to enter.
            game.WaitUntil(() => game.GarbageShift.TruckToEnter() is not null);
        }

        /// <summary>Gets into the truck, drives it to a bay and gets out.</summary>
        public void DriveTruckTo(Entity bay)
        {
            game.GetInCar(game.GarbageShift.truck);
            game.DriveTo(bay.Position);
            game.GetOutOfCar();
        }

        public void UseHook()
        {
            var control = game.GarbageShift.hookButton.Entity;
            // The height is replaced by that of the feet, because the control's own height is not
            // one to walk to.
            game.WalkTo(control.ToWorld(V(1.4f, 0, -0.4f)) with { Y = game.Feet.Y }, within: 1.3f);
            game.LookAt(control.Position);
            game.Tap(Key.E);
        }
    }
}
