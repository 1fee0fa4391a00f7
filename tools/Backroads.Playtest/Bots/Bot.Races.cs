using Backroads.Game.Race;
using Backroads.World.Activities.Racing;
using Backroads.World.Map.Routes;

namespace Backroads.Playtest;

public static partial class Bot
{
    extension(HeadlessGame game)
    {
        /// <summary>The race that is offered or open.</summary>
        public RaceController Race => RaceContainer.Instance.currentRaceController!;

        /// <summary>Drives into the start zone of a race, from anywhere.</summary>
        public void DriveToRace(Course course)
        {
            game.Wait(0.1f);
            if (!CarCanvas.Instance.raceTriggerPanel.IsLive)
                game.DriveTo(course.Start.Position);
            game.WaitUntil(() => CarCanvas.Instance.raceTriggerPanel.IsLive, within: 1);
        }

        /// <summary>Takes the offer on screen, if any, and presses start. The countdown then runs.</summary>
        public void StartRace()
        {
            if (CarCanvas.Instance.raceTriggerPanel.IsLive)
                game.Tap(Key.Enter);
            game.Wait(0.3f);
            game.CloseAdvert();
            game.Tap(Key.Enter);
        }

        /// <summary>Drives the race that has been started, and waits for its result.</summary>
        public void DriveRace(Pace? pace = null, Func<bool>? until = null)
        {
            var race = game.Race;
            var course = Courses.All[race.raceID];
            bool IsOver() => !race.checkPoints[race.currentCP].Node.IsLive || until?.Invoke() == true;

            if (race is LapsRaceController laps)
                new Chauffeur(game, IsOver).Race(course.Lap(), laps.racers, pace ?? Pace.Racing);
            else
                game.DriveAlong([.. CentreLine(course)], pace ?? Pace.Racing, stops: false, IsOver);

            if (until?.Invoke() != true)
                game.WaitUntil(() => CarCanvas.Instance.finishRacePanel.IsLive);
        }
    }

    static IEnumerable<Vector3> CentreLine(Course course)
    {
        const float RunOut = 12;
        return Enumerable.Range(0, (int)((course.Length + RunOut) / Itinerary.Spacing))
            .Select(i => course.PoseAt(i * Itinerary.Spacing).Position);
    }
}
