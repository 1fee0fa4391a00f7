using Backroads.Game.Business;
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Playtest;

// Buying businesses, what all shifts share, and the scrap yard.
public static partial class Bot
{
    extension(Premises premises)
    {
        /// <summary>For a seed: the player stands a few steps from its door.</summary>
        public void SeedVisitor() => Saves.PlayerAt(premises.Exit.Position + Up * 0.1f);

        /// <summary>For a seed: the player owns it and stands a few steps from its door.</summary>
        public void SeedOwner()
        {
            SavedData.SetBuyingBusiness(premises.Kind.Id, 1);
            premises.SeedVisitor();
        }
    }

    extension(HeadlessGame game)
    {
        public BusinessWork? Shift => BusinessWorkManager.Instance.RunningWork;

        public bool IsShiftDone => CharacterCanvas.Instance.businessUIPanel.workDonePanel.IsActive;

        public void WalkToDoorOf(Premises premises) => game.WalkTo(premises.Doorstep.Position);

        public void BuyBusiness(Premises premises)
        {
            game.WalkToDoorOf(premises);
            game.Tap(Key.Enter);
            game.WaitUntil(() => BusinessManager.IsOwned(premises.Kind.Id), within: 1);
            game.Wait(0.1f);
        }

        public void StartShift(Premises premises)
        {
            game.WalkToDoorOf(premises);
            game.Tap(Key.Enter);
            game.WaitUntil(() => game.Shift?.workID == premises.Kind.Id, within: 1);
            game.Wait(0.1f);
        }

        /// <summary>From the result of a shift, past the advert.</summary>
        public void RestartShift()
        {
            game.Tap(Key.Enter);
            game.CloseAdvert();
        }

        /// <summary>From its result, or at any stage before.</summary>
        public void LeaveShift()
        {
            if (game.IsShiftDone)
            {
                game.Tap(Key.Escape);
            }
            else
            {
                game.Tap(Key.G);
                game.Tap(Key.Enter);
            }
            game.WaitUntil(() => game.Shift is null, within: 1);
            game.Wait(0.1f);
        }

        /// <summary>Follows the marker from part to skip until the running shift pays.</summary>
        public void WorkScrapShift()
        {
            while (!game.IsShiftDone)
            {
                game.TakeScrap();
                game.CarryScrapToSkip();
            }
        }

        public Scrap TakeScrap()
        {
            const int Attempts = 5;
            var yard = (ScrapMetal)game.Shift!;
            for (int attempt = 0; attempt < Attempts; attempt++)
            {
                game.WaitUntil(() => yard.NextGoal()?.Find<Scrap>() is { Body.IsAwake: false }, within: 20);
                game.Use(yard.NextGoal()!.Position);
                if (PlayerObjectHolder.Instance.pickableObject is Scrap part)
                    return part;
            }
            throw new TimeoutException("The bot could not pick up any scrap.");
        }

        public void CarryScrapToSkip()
        {
            var skip = ((ScrapMetal)game.Shift!).DropZone.Entity;
            static bool IsDelivered() => PlayerObjectHolder.Instance.pickableObject is null;
            game.WalkTo(skip.ToWorld(V(0, 0, 2.5f)) with { Y = game.Feet.Y }, until: IsDelivered);
            game.WalkStraightTo(skip.Position, until: IsDelivered);
            game.WaitUntil(IsDelivered, within: 1);
        }
    }
}
