using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Life;
using Backroads.World.Activities.Motoring;

namespace Backroads.Playtest.Shots;

/// <summary>
/// Money at its ends: a pump that cannot sell a litre, a fortune that has reached the largest amount, and a cafe
/// that serves nobody in debt.
/// </summary>
sealed class MoneyShots : IShotList
{
    const int LessThanALitre = 10;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("station-gas-short", () => Saves.CarAt(ServiceStations.Pumps[0]), game =>
        {
            SavedData.PlayerMoney = LessThanALitre;
            game.GetInCar();
            game.Wait(0.5f);
            game.Tap(Key.F);
        }),
        Shot.OfPlay("money-at-most", () =>
        {
            Premises.ScrapYard.SeedOwner();
            SavedData.SetBusinessProfit(Premises.ScrapYard.Kind.Id, Premises.ScrapYard.Kind.DailyProfit);
            SavedData.PlayerMoney = int.MaxValue - 1;
        }, game =>
        {
            game.WalkToDoorOf(Premises.ScrapYard);
            game.Tap(Key.F);
        }),
        Shot.OfPlay("money-in-debt", () =>
        {
            SavedData.PlayerMoney = -62;
            SavedData.PlayerHunger = 42;
        }, game => game.Visit(Cafes.Counters[0].Position)),
    ];
}
