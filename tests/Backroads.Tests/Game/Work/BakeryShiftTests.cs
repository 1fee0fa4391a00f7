/*
 * Works the bakery shift from mixing to the finished loaves. A new instance is made for each test:
 * the field initialisers start a game with the bakery's owner, then the constructor empties the
 * purse and starts the shift, so the money afterwards is what was earned. WorkUntil follows the
 * shift's marker up to a stage, and the tests go on from there by finishing, restarting, leaving
 * or dying.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Work;

public sealed class BakeryShiftTests : IDisposable
{
    public enum Stage { Mixing, Filling, Baking, Done }

    static readonly Premises Bakery = Premises.Bakery;

    readonly HeadlessGame game = Saves.Settled(Bakery.SeedOwner).Play();
    readonly Backery shift;

    public BakeryShiftTests()
    {
        SavedData.PlayerMoney = 0;
        game.StartShift(Bakery);
        shift = (Backery)game.Shift!;
    }

    static PickableObject? Held => PlayerObjectHolder.Instance.pickableObject;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTrayGoesInBehindTheDoorAndComesOutWithLoavesAndEachRunPays()
    {
        var (tray, door) = (shift.trayAnimator.Entity, shift.doorAnimator.Entity);
        var (outside, open) = (tray.Position, door.Position);
        WorkUntil(Stage.Baking);
        game.Wait(3);
        // Smaller Z is further into the oven, so the tray is behind the door, and the door has
        // come down by more than half a metre.
        Assert.True(tray.Position.Z < door.Position.Z && door.Position.Y < open.Y - 0.5f);

        game.WorkIndoorShift();
        // The two distances are added, so the sum is this small only if tray and door are both
        // back where they began.
        Assert.True(Vector3.Distance(tray.Position, outside) + Vector3.Distance(door.Position, open) < 0.01f);
        Assert.All(shift.breadForms, form => Assert.True(form.readyBread.IsLive && !form.dough.IsLive));
        Assert.Equal((700, 60), (SavedData.PlayerMoney, SavedData.GetBusinessXP(1)));

        game.RestartShift();
        Assert.DoesNotContain(shift.backets, bucket => bucket.isReadyToUse);
        Assert.DoesNotContain(shift.breadForms, form => form.readyBread.IsLive);
        game.WorkIndoorShift();
        game.LeaveShift();
        // Two runs at 700 each; leaving after the second adds nothing and takes nothing.
        Assert.Equal(1400, SavedData.PlayerMoney);
        Assert.True(Vector3.Distance(PositionsManager.Instance.playerPosition, Bakery.Exit.Position) < 0.5f);
        Assert.Equal(["restart_work _1", "finish_work _1"], game.Host.Events.Where(name => name.Contains("_work")));
    }

    [Fact]
    public void NoStepCanBeTakenOutOfTurn()
    {
        var bucket = shift.backets[1];
        // Everything is used in the wrong order. The bucket may be picked up, but it is not made
        // ready, no form is filled and the instruction still asks for the blender.
        game.Use(shift.bakeButton.Entity.Position);
        game.Use(bucket.Entity.Position);
        game.Use(shift.doughInBlender.Position);
        game.Use(shift.breadForms[0].Entity.Position);
        Assert.True(bucket.IsHeld && !bucket.isReadyToUse && shift.progressCounter == 0);
        Assert.True(game.Shows(WordIDs.bakeryBlendButton.Text()));

        WorkUntil(Stage.Filling);
        Assert.True(game.Shows(WordIDs.bakeryUseBucket.Text() + " 2/5"));
        game.FollowShiftMarker(until: () => shift.bakeButton.IsReady);
        // Once the forms are filled and the button is ready, using the dough again must not move
        // the instruction on or back.
        game.Use(shift.doughInBlender.Position);
        Assert.True(game.Shows(WordIDs.bakeryStartBake.Text()));
    }

    [Theory]
    [InlineData(Stage.Mixing, false)]
    [InlineData(Stage.Filling, true)]
    [InlineData(Stage.Baking, false)]
    [InlineData(Stage.Baking, true)]
    [InlineData(Stage.Done, true)]
    public void LeavingOrDyingStopsEverythingAndTheShiftCanBeWorkedAgain(Stage stage, bool dies)
    {
        WorkUntil(stage);
        game.Interrupt(dies);
        // Read after the interruption, since that may itself change the sum. Only the 700 of the
        // next full run is then expected on top.
        int money = SavedData.PlayerMoney;
        game.Wait(1);

        Assert.Null(Held);
        Assert.False(game.IsShiftDone || game.Shows(WordIDs.workLeave.Text()) || MissionManager.Instance.isMissionActive);
        Assert.False(AudioManager.Instance.rotationMeh.IsPlaying || AudioManager.Instance.ovenBake.IsPlaying);
        // Puts the player back at the door, because leaving and dying need not end in the same
        // place.
        game.Player.Entity.Pose = Bakery.Exit;
        game.StartShift(Bakery);
        game.WorkIndoorShift();
        Assert.Equal(money + 700, SavedData.PlayerMoney);
    }

    /// <summary>
    /// Each stage is recognised by the shift's own state: Filling means two forms done, which is
    /// the 2/5 on screen, and anything not listed waits for the end of the shift.
    /// </summary>
    void WorkUntil(Stage stage) => game.FollowShiftMarker(until: () => stage switch
    {
        Stage.Mixing => shift.isRotate,
        Stage.Filling => shift.progressCounter == 2,
        Stage.Baking => shift.trayAnimator.GetBool(Backery.StartBakeFlag),
        _ => game.IsShiftDone,
    });
}
