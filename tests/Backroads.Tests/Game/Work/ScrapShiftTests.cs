/*
 * Works the scrap yard's shift, in which parts come down a chute and are carried or thrown into a
 * skip. Each test starts its own game and shift with an empty purse. Some parts are carried as a
 * player would, while others are put in place directly or counted through NextWorkPart where only
 * the counting matters. The checks look for double pay, miscounted parts and anything left over
 * from an earlier run.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Work;

public sealed class ScrapShiftTests : IDisposable
{
    static readonly Premises Yard = Premises.ScrapYard;

    readonly HeadlessGame game = Saves.Settled(Yard.SeedOwner).Play();
    readonly ScrapMetal shift;

    public ScrapShiftTests()
    {
        SavedData.PlayerMoney = 0;
        game.StartShift(Yard);
        shift = (ScrapMetal)game.Shift!;
    }

    /// <summary>
    /// Hidden parts are included, so an empty list means that they are gone and not merely out of
    /// sight.
    /// </summary>
    List<Scrap> Parts => game.Scene.Root.FindAllInChildren<Scrap>(includeHidden: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachRunPaysOnceAndLeavingFreesThePlayer()
    {
        game.WorkScrapShift();
        // A part is taken out of the skip and put in again after the shift is done. The pay must
        // stay at one run's 400.
        Parts[0].PutAt(shift.playerWorkPlace);
        game.Wait(0.1f);
        Parts[0].PutAt(shift.DropZone.Entity.Pose);
        game.Wait(0.1f);
        Assert.Equal((400, 40, 40), (SavedData.PlayerMoney, SavedData.BusinessXP, SavedData.GetBusinessXP(0)));
        Assert.True(game.Shows("Experience +40XP") && game.Shows("Earnings +400₽"));

        game.RestartShift();
        Assert.Empty(Parts);
        game.WorkScrapShift();
        game.LeaveShift();

        Assert.Equal(800, SavedData.PlayerMoney);
        Assert.False(MissionManager.Instance.isMissionActive);
        Assert.True(Vector3.Distance(PositionsManager.Instance.playerPosition, Yard.Exit.Position) < 0.5f);
        Assert.Equal(["start_work _0", "restart_work _0"], game.Host.Events.Where(name => name.Contains("_work")));
    }

    [Fact]
    public void AThrownPartCountsAndStaysAndDoesNotTakeTheNextOneOutOfTheHands()
    {
        var thrown = game.TakeScrap();
        var skip = shift.DropZone.Entity;
        // The throw is made from 4.5 m in front of the skip, aimed 1.4 m above its origin, and has
        // two seconds to land.
        game.WalkTo(skip.ToWorld(V(0, -1, 4.5f)));
        game.LookAt(skip.Position + Up * 1.4f);
        game.Tap(Key.R);
        game.Wait(2);
        Assert.Equal(1, shift.partsCount);
        Assert.True(shift.DropZone.Contains(thrown.Entity));

        var held = game.TakeScrap();
        // A third part lands in the skip while another is in the player's hands. The count must
        // rise to 2 without the held part being let go.
        Parts.First(part => part != held && part != thrown).PutAt(skip.Pose);
        game.Wait(0.2f);
        Assert.Equal(2, shift.partsCount);
        Assert.True(held.IsHeld);
    }

    [Fact]
    public void ARestartStopsTheChuteOfTheRunBefore()
    {
        // Counts parts until the shift is done without carrying any, so the restart comes while
        // the first run's chute may still have parts to send. After 20 s there must be exactly one
        // run's worth.
        while (!game.IsShiftDone)
            shift.NextWorkPart();
        game.RestartShift();
        game.Wait(20);

        Assert.Equal(shift.partsCountMax, Parts.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void LeavingOrDyingLeavesNothingBehindAndTheShiftCanBeWorkedAgain(bool dies, bool isDone)
    {
        game.TakeScrap();
        // Runs only for the case that ends after the shift is done; in the others the player is
        // interrupted with a part in hand.
        while (isDone && !game.IsShiftDone)
            shift.NextWorkPart();

        game.Interrupt(dies);
        game.Wait(3);

        Assert.Empty(Parts);
        Assert.Null(PlayerObjectHolder.Instance.pickableObject);
        Assert.False(game.IsShiftDone || game.Shows(WordIDs.workLeave.Text()) || MissionManager.Instance.isMissionActive);
        game.Player.Entity.Pose = Yard.Exit;
        game.StartShift(Yard);
        game.TakeScrap();
        game.CarryScrapToSkip();
        // The new shift counts from zero, so one delivered part gives 1.
        Assert.Equal(1, shift.partsCount);
    }
}
