/*
 * Plays a bakery or shop shift without knowing its recipe: it asks the shift for its next goal,
 * walks there or uses it, and asks again until the caller's condition holds. Other kinds of shift
 * give no goal.
 */
using Backroads.Game.Work;

namespace Backroads.Playtest;

// The bakery and the shop, played by doing whatever the marker points at.
public static partial class Bot
{
    const int MostShiftSteps = 40;

    extension(HeadlessGame game)
    {
        /// <summary>Works the running bakery or shop shift until it pays.</summary>
        public void WorkIndoorShift() => game.FollowShiftMarker(until: () => game.IsShiftDone);

        public void FollowShiftMarker(Func<bool> until)
        {
            for (int step = 0; step < MostShiftSteps; step++)
            {
                // Either outcome ends the wait, since a finished shift may have no goal left.
                // Checking until first is what makes the non-null goal below valid.
                game.WaitUntil(() => until() || ShiftGoal(game) is not null, within: 15);
                if (until())
                    return;
                var goal = ShiftGoal(game)!;
                // A goal with a SaleTrigger is only walked to; other goals are used.
                if (goal.Find<SaleTrigger>() is null)
                    game.Use(goal.Position);
                else
                    game.WalkTo(goal.Position);
                game.Wait(0.2f);
            }
            throw new TimeoutException($"The marker leads nowhere: it is on {ShiftGoal(game)}.");
        }
    }

    static Entity? ShiftGoal(HeadlessGame game) => game.Shift switch
    {
        Backery bakery => bakery.NextGoal(),
        ProductShop shop => shop.NextGoal(),
        _ => null,
    };
}
