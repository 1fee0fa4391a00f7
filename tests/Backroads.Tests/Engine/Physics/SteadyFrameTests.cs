/*
 * Measures the memory that a busy yard allocates while it runs, which has to be nothing. The scene
 * is set up and run for a while first, so that one-time allocations are over before counting.
 */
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
        // With a sleep speed of zero the crate is meant to stay awake and keep costing work.
        yard.Crate(V(20, 0.5f, 0), new Body { SleepSpeed = 0 });
        yard.Ball(V(-20, 0.15f, 0), new Body { IsFast = true, SpinDrag = 0, Velocity = V(-2, 0, 0) });
        new Person(yard.Add(new Entity("Villager")), Outfits.Granny).Animator.SetFloat("MoveSpeed", 1);
        yard.Game.Wait(10);

        // A collection on another thread can empty a shared pool once; a steady allocation shows in every stretch.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => BytesAllocatedIn(yard.Game, seconds: 3)));
    }

    static long BytesAllocatedIn(HeadlessGame game, float seconds)
    {
        // Counts this thread alone, on which the waiting game plays its frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
