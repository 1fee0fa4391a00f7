/*
 * Throws a box-shaped car at a fence panel in a bare yard and checks when the panel breaks, what
 * that costs the car and when the panel blocks the player.
 */
using Backroads.Kits.Fracture;
using Backroads.Tests.Engine.Physics;
using Backroads.World.Models.Props;
using Backroads.World.Sounds;

namespace Backroads.Tests.Game.Props;

public class BreakableTests
{
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(5, true)]
    [InlineData(45, true)]
    public void AFenceCracksUnderACarAndLetsAFastOneThrough(float speed, bool breaks)
    {
        using var yard = new Yard();
        var fence = Fence(yard);
        var car = Car(yard, V(0, 0.8f, 4), V(0, 0, -speed));

        // The crack is heard even at 1.5, where the fence holds, so it marks the impact in all
        // three cases.
        yard.Game.WaitUntil(() => AudioManager.Instance.crackingWoodSound.IsPlaying);
        yard.Game.Wait(0.5f);

        Assert.Equal(breaks, fence.IsBroken);
        Assert.Equal(breaks, fence.Pieces.IsLive);
        // The margin is a tenth of the speed: at 45 the car must keep at least 40.5, and at 1.5 it
        // must be nearly still.
        Assert.Equal(breaks ? -speed : 0, car.Velocity.Z, speed / 10);
    }

    [Fact]
    public void AFenceThatWasRestoredOrNarrowlyMissedStopsThePlayer()
    {
        using var yard = new Yard();
        var fence = Fence(yard);
        Car(yard, V(0, 0.8f, 4), V(0, 0, -20));
        yard.Game.Wait(1);
        fence.Restore();
        // The car is 1.6 wide, so at x = 2.4 its near side passes at 1.6, just clear of the panel.
        Car(yard, V(2.4f, 0.8f, 6), V(0, 0, -20));
        yard.Game.Wait(1);

        var walker = Walker.AttachTo(yard.Add(new Entity("Player", V(0, 0, 2))));
        walker.Move = V(0, 1);
        yard.Game.Wait(2);

        Assert.False(fence.IsBroken);
        Assert.InRange(walker.Entity.Position.Z, 0.2f, 0.6f);
    }

    static Prefractured Fence(Yard yard)
    {
        yard.Add(Soundscape.Build());
        return yard.Add(Breakables.FencePanel(Pose.Origin)).FindInChildren<Prefractured>()!;
    }

    static Body Car(Yard yard, Vector3 at, Vector3 velocity) => yard
        .Add(new Entity("Car", at) { Tag = Tags.Car }.With(new Collider(new Solid.Box(V(1.6f, 1, 4))) { Layer = Layer.Vehicle }))
        .Attach(new Body { Mass = 1000, HasGravity = false, IsFast = true, Velocity = velocity });
}
