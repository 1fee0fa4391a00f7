/*
 * Plays moments where two activities overlap: a shift with driving, a shift with a race's start,
 * and sleep with the settings. The shift shots begin from NearTheScrapYard, which changes the save
 * before the game opens, and start the shift before getting in the car.
 */
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Life;
using Backroads.World.Activities.Racing;

namespace Backroads.Playtest.Shots;

/// <summary>A shift seen from the wheel, an offer that the activity lock holds back, and the settings over sleep.</summary>
sealed class SeamsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("seams-shift-at-the-wheel", NearTheScrapYard, game =>
        {
            game.StartShift(Premises.ScrapYard);
            game.GetInCar();
        }),
        Shot.OfPlay("seams-leave-shift-at-the-wheel", NearTheScrapYard, game =>
        {
            game.StartShift(Premises.ScrapYard);
            game.GetInCar();
            game.Tap(Key.G);
        }),
        Shot.OfPlay("seams-settings-asleep", null, game =>
        {
            game.Scene.Root.Add(Comforts.Bed(game.Feet, game.Feet));
            game.Visit(game.Feet);
            game.FallAsleep(hours: 3);
            game.Wait(1);
            game.Tap(Key.P);
        }),
        Shot.OfPlay("seams-race-held-back", NearTheScrapYard, game =>
        {
            game.StartShift(Premises.ScrapYard);
            game.GetInCar();
            // The shift is still running on arrival at the first free course, which is what brings
            // its lock and the race's offer together.
            game.DriveTo(Courses.Free[0].Start.Position);
            game.Wait(0.3f);
        }),
    ];

    static void NearTheScrapYard()
    {
        Premises.ScrapYard.SeedOwner();
        // The car goes on the road at the point nearest to the doorstep, not on the doorstep
        // itself.
        var road = Atlas.NearestRoad(Premises.ScrapYard.Doorstep.Position.XZ());
        Saves.CarAt(road.Road.PoseAt(road.Distance, side: 1));
    }
}
