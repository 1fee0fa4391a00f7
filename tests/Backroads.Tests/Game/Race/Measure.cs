/*
 * Measures races instead of asserting on them: each course is driven with six pairings of car and
 * pace, and each run prints its time, place, car health and, for lap races, the distance each
 * rival covered.
 */
using Backroads.Game.Race;
using Backroads.Tests.World.Vehicles;
using Backroads.World.Activities.Racing;
namespace Backroads.Tests.Game.Race;
public sealed class MeasureRaces
{
    [Fact]
    public void Run() => Parallel.ForEach(Courses.All, course =>
    {
        foreach (var (car, pace) in new[] { ("Vaz2106", Pace.Racing), ("Vaz2106", new Pace(100, 0.55f)), ("Vaz2106", Pace.Careful), ("Vaz2108", Pace.Racing), ("Vaz2112", Pace.Racing), ("UazHunter", Pace.Racing) })
        {
            using var game = Drives.InCar(course.Start, car);
            // This course needs its start added to the scene before the car can drive to it.
            if (course == Courses.Gosha) game.Scene.Root.Add(Races.GoshasStart());
            // A failed run is printed with the car's position, so the remaining pairings are still
            // measured.
            try {
            game.DriveToRace(course);
            game.StartRace();
            game.DriveRace(pace);
            Console.WriteLine($"{course.Id} len {course.Length:0} {car} {pace} t={game.Race.timer:0.0} place {FinishRacePanel.Instance.playerFinishPlace} hp {game.Car.Node.Get<Backroads.Game.Vehicles.CarStats>().carHealth} " + (game.Race is LapsRaceController l ? string.Join(",", l.racersAI.Select(r => r.Pilot.Autopilot.Travelled.ToString("0"))) : ""));
            } catch (Exception e) { Console.WriteLine($"{course.Id} {car} {pace} {game.Car.Entity.Position} {e.Message}"); }
        }
    });
}
