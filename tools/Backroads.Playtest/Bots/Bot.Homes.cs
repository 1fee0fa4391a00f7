using Backroads.Game.Clock;
using Backroads.World.Activities.Property;
using Backroads.World.Vehicles;

namespace Backroads.Playtest;

// Homes and their garages.
public static partial class Bot
{
    /// <summary>For a seed: the player stands a few steps from its door.</summary>
    public static void SeedVisitor(this Home home, bool owns)
    {
        SavedData.SetBuyingHouses(home.Id, owns ? 1 : 0);
        Saves.PlayerAt(home.Doorstep.ToWorld(V(0, 0.2f, -1.7f)));
    }

    extension(HeadlessGame game)
    {
        public void GoInside(Home home) => game.Visit(home.Doorstep.Position);

        public void GoOutside(Home home) => game.Visit(home.Floor + home.Inside.ByTheDoor);

        public void EatAtHome(Home home, WordIDs dish)
        {
            game.Visit(home.Floor + home.Inside.ByTheFridge);
            game.Eat(dish);
        }

        public void SleepAtHome(Home home, int hours)
        {
            game.Visit(home.Floor + home.Inside.ByTheBed);
            game.SleepThrough(hours);
        }

        /// <summary>From the open sleep panel to waking.</summary>
        public void SleepThrough(int hours)
        {
            game.FallAsleep(hours);
            game.WaitUntil(() => !TimeManager.Instance.isPlayerSleep, within: 60);
            game.Wait(0.1f);
        }

        /// <summary>With the garage open. Ends at the wheel.</summary>
        public void TakeFromGarage(CarKind kind)
        {
            game.Tap(Key.Digit1 + CarKinds.Ownable.ToList().IndexOf(kind));
            game.Tap(Key.Enter);
            game.WaitUntil(() => ChangeController.Instance.playerInCar, within: 1);
        }
    }
}
