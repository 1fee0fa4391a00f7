using Backroads.Game.Clock;
using Backroads.Game.Property;

namespace Backroads.Playtest;

public static partial class Bot
{
    extension(HeadlessGame game)
    {
        /// <summary>Walks into the zone of a bed, a fridge or a counter and presses F.</summary>
        public void Visit(Vector3 spot)
        {
            game.WalkTo(spot);
            game.Tap(Key.F);
        }

        /// <summary>Pages the open food panel to a dish, buys it and closes the panel.</summary>
        public void Eat(WordIDs dish) => game.Eat(dish.ToString());

        /// <inheritdoc cref="Eat(WordIDs)"/>
        public void Eat(string dishName)
        {
            var menu = CharacterCanvas.Instance.cafePanel.Get<CafePanel>().foodItems;
            foreach (var _ in menu.TakeWhile(food => food.foodNameID != dishName))
                game.Tap(Key.Right);
            game.Tap(Key.Enter);
            game.Tap(Key.Escape);
        }

        /// <summary>Sets the hours on the open sleep panel and falls asleep.</summary>
        public void FallAsleep(int hours)
        {
            game.Drag(CharacterCanvas.Instance.sleepPanel.Get<SleepPanel>().hoursSlider, hours);
            game.Tap(Key.Enter);
        }

        public void WaitForGameOver() => game.WaitUntil(() => MenuCanvas.Instance.gameOverPanel.IsLive);

        /// <summary>Waits for the game-over panel and presses Continue.</summary>
        public void Respawn()
        {
            game.WaitForGameOver();
            game.Tap(Key.Enter);
            game.WaitUntil(() => !DeathTrigger.Instance.IsRunning);
            game.Frame();
        }
    }
}
