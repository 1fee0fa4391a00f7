using Backroads.World.Models.People;

namespace Backroads.Tests.Engine.Physics;

public class SteadyFrameTests
{
    [Fact]
    public void WalkingRollingZonesAndAnimationAllocateNothing()
    {
        using var yard = new Yard();
        var walker = Walker.AttachTo(yard.Add(new Entity("Player")));
        walker.Move = V(0, 1);
        yard.Game.FramePlayed += () => walker.Look(V(20, 0));
        yard.Zone("Zone", Vector3.Zero, V(3, 3, 30));
        yard.Crate(V(20, 0.5f, 0), new Body { SleepSpeed = 0 });
        yard.Ball(V(-20, 0.15f, 0), new Body { IsFast = true, SpinDrag = 0, Velocity = V(-2, 0, 0) });
        new Person(yard.Add(new Entity("Villager")), Outfits.Granny).Animator.SetFloat("MoveSpeed", 1);
        yard.Game.Wait(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        yard.Game.Wait(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
