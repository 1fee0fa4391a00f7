/*
 * Lists pictures of the business panels and of a shift at the scrap yard. A picture pairs a step
 * that writes the saved data with one that plays the game up to the moment wanted. Those of the
 * shift go through AtWork, which seeds an owner and starts the shift, so their own steps can count
 * on game.Shift being there.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Playtest.Shots;

/// <summary>The businesses' panels, and the scrap yard at work.</summary>
sealed class BusinessShots : IShotList
{
    static readonly Premises Yard = Premises.ScrapYard;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("business-for-sale", Premises.Bakery.SeedVisitor, game => game.WalkToDoorOf(Premises.Bakery)),
        Shot.OfPlay("business-bought", RichVisitor, game => game.BuyBusiness(Yard)),
        Shot.OfPlay("business-list-empty", Yard.SeedVisitor, game => game.Tap(Key.B)),
        Shot.OfPlay("business-list", Tycoon, game => game.Tap(Key.B)),
        AtWork("scrap-start", game => game.Wait(8.6f)),
        AtWork("scrap-parts", game =>
        {
            game.Wait(15);
            var part = ((ScrapMetal)game.Shift!).NextGoal()!.Position;
            game.WalkTo(part, within: 2.2f);
            game.LookAt(part);
        }),
        AtWork("scrap-carrying", CarryThirdPart),
        AtWork("scrap-night", game =>
        {
            game.SetHour(23);
            CarryThirdPart(game);
        }),
        AtWork("scrap-leave", game => game.Tap(Key.G)),
        AtWork("scrap-done", game => game.WorkScrapShift()),
    ];

    static Shot AtWork(string name, Action<HeadlessGame> play) => Shot.OfPlay(name, Yard.SeedOwner, game =>
    {
        game.StartShift(Yard);
        play(game);
    });

    static void CarryThirdPart(HeadlessGame game)
    {
        // Two parts are taken and brought to the skip; the third is only taken, so it is still in
        // hand when the picture is made.
        for (int carried = 0; carried < 2; carried++)
        {
            game.TakeScrap();
            game.CarryScrapToSkip();
        }
        game.TakeScrap();
        game.LookAt(((ScrapMetal)game.Shift!).DropZone.Entity.Position);
        game.Wait(0.3f);
    }

    static void RichVisitor()
    {
        // The money is set after the seeding, so this sum stands whatever the seed wrote.
        Yard.SeedVisitor();
        SavedData.PlayerMoney = 9_500;
    }

    static void Tycoon()
    {
        (SavedData.PlayerMoney, SavedData.BusinessLevel, SavedData.BusinessXP) = (128_400, 7, 1_300);
        foreach (var premises in Premises.All)
        {
            premises.SeedOwner();
            // Level falls and profit grows as the Id rises, so the rows of the list differ: Id 1
            // gets one level less than the number of premises and a profit of 5,000.
            SavedData.SetBusinessLevel(premises.Kind.Id, Premises.All.Count - premises.Kind.Id);
            SavedData.SetBusinessProfit(premises.Kind.Id, 2_500 * (premises.Kind.Id + 1));
        }
    }
}
