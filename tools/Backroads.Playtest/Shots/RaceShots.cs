/*
 * Drives a car to a race's start and pictures it there, in the countdown, under way or at the end.
 * UnderWay builds on AtStart, so each shot seeds a save with the car at the course's start, then
 * gets in and reaches the race before its own step runs.
 */
using Backroads.World.Activities.Racing;

namespace Backroads.Playtest.Shots;

/// <summary>Each start, and a sprint and the lap race from the line to the cup.</summary>
sealed class RaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Courses.Free.Select(course => AtStart($"race-start-{course.Id}", course, _ => { })),
        AtStart("race-prizes", Courses.Village, game =>
        {
            game.Tap(Key.Enter);
            game.Wait(0.5f);
        }),
        AtStart("race-countdown", Courses.Airfield, game =>
        {
            game.StartRace();
            game.Wait(1.4f);
        }),
        UnderWay("race-sprint", Courses.Forest, seconds: 11),
        UnderWay("race-laps", Courses.Airfield, seconds: 9),
        UnderWay("race-result", Courses.Village, seconds: float.PositiveInfinity),
    ];

    static Shot AtStart(string name, Course course, Action<HeadlessGame> play) =>
        Shot.OfPlay(name, () => Saves.CarAt(course.Start), game =>
        {
            game.GetInCar();
            game.DriveToRace(course);
            play(game);
        });

    static Shot UnderWay(string name, Course course, float seconds) => AtStart(name, course, game =>
    {
        game.StartRace();
        // No timer exceeds infinity, so for "race-result" this never stops the drive and DriveRace
        // has to end by itself.
        game.DriveRace(until: () => game.Race.timer > seconds);
    });
}
