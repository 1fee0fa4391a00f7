using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Racing;

namespace Backroads.Playtest.Shots;

/// <summary>A shift seen from the wheel, and an offer that the activity lock holds back.</summary>
sealed class SeamsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("seams-shift-at-the-wheel", NearTheScrapYard, game =>
        {
            game.StartShift(Premises.ScrapYard);
            game.GetInCar();
        }),
        Shot.OfPlay("seams-race-held-back", NearTheScrapYard, game =>
        {
            game.StartShift(Premises.ScrapYard);
            game.GetInCar();
            game.DriveTo(Courses.Free[0].Start.Position);
            game.Wait(0.3f);
        }),
    ];

    static void NearTheScrapYard()
    {
        Premises.ScrapYard.SeedOwner();
        var road = Atlas.NearestRoad(Premises.ScrapYard.Doorstep.Position.XZ());
        Saves.CarAt(road.Road.PoseAt(road.Distance, side: 1));
    }
}
