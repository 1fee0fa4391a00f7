/*
 * Drops, pushes and moves bodies in a small yard and checks where they come to rest and what they
 * report. Most tests place bodies through Yard, let steps or game time pass, and compare the
 * entity's position or the body's pose. Crates are 1 high, so one at rest has its centre 0.5 above
 * what carries it.
 */
namespace Backroads.Tests.Engine.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(144, 1)]
    [InlineData(60, 0.1f)]
    public void TheEntityMovesEvenlyFrameByFrameAndIsExactInSteps(int framesPerSecond, float timeScale)
    {
        using var yard = new Yard();
        var ball = yard.Ball(V(0, 5, 0), new Body { HasGravity = false, Velocity = V(10, 0, 0) });
        // Inside a step the entity must stand exactly at the body's pose; between steps, frames
        // may show it elsewhere on its way.
        ball.Entity.Attach(new Witness { Stepped = () => Assert.Equal(ball.Pose.Position, ball.Entity.Position) });
        yard.Step(2);
        Time.Scale = timeScale;

        for (int i = 0; i < 50; i++)
        {
            float before = ball.Entity.Position.X;
            yard.Game.Frame(1f / framesPerSecond);
            // The frame rates need not match the steps, yet each frame moves it by its share: 10 /
            // 144 = 0.069, or 10 * 0.1 / 60 = 0.017.
            Assert.Equal(10 * timeScale / framesPerSecond, ball.Entity.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void TurningKinematicAndBackStopsItWhereItWasPut()
    {
        using var yard = new Yard();
        var crate = yard.Crate(V(0, 5, 0), new Body { HasGravity = false, Velocity = V(9, 0, 0), Spin = Up });
        yard.Game.Wait(0.5f);

        // Moved while still flying at 9; the switch there and back has to drop both velocity and
        // spin, or it would drift from 30.
        crate.Entity.Position = V(30, 5, 0);
        crate.IsKinematic = true;
        crate.IsKinematic = false;
        yard.Game.Wait(0.5f);

        Assert.Equal(V(30, 5, 0), crate.Entity.Position);
        Assert.Equal(Vector3.Zero, crate.Spin);
    }

    [Fact]
    public void MovingAParentTeleportsItButAChangeOfParentDoesNot()
    {
        using var yard = new Yard();
        // Far off and turned, so that mixing up local and world positions on the change of parent
        // would show.
        var parent = yard.Add(new Entity("Parent", V(100, 0, 7), yaw: 1));
        var ball = yard.Ball(V(0, 5, 0), new Body { HasGravity = false, Velocity = V(10, 0, 0) });
        yard.Step(10);
        ball.Entity.SetParent(parent);
        yard.Step(10);
        // Twenty steps at speed 10 make 4, so a step is 0.02 seconds and the new parent has
        // changed nothing.
        Assert.Equal(4, ball.Pose.Position.X, 0.01f);

        parent.Position += Up * 20;
        yard.Step(10);

        // Lifted by 20 with its velocity kept, it has flown another 2 along X. The tolerance is
        // about one step of travel.
        Assert.Equal(0, Vector3.Distance(V(6, 25, 0), ball.Pose.Position), 0.25f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatSleepsOnSomethingFallsWhenThatIsHiddenOrMoved(bool hide)
    {
        using var yard = new Yard();
        var table = yard.Block(V(0, 2, 0), V(3, 0.2f, 3));
        var crate = yard.Crate(V(0, 2.7f, 0));
        // It has to be asleep first, since the point is that losing its support wakes it.
        yard.Game.WaitUntil(() => !crate.IsAwake);
        Assert.Equal(2.6f, crate.Entity.Position.Y, 0.03f);

        if (hide)
            table.Hide();
        else
            table.Position += V(10, 0, 0);
        yard.Game.Wait(2);

        Assert.Equal(0.5f, crate.Entity.Position.Y, 0.03f);
    }

    [Fact]
    public void AHitIsToldOnceToBothSidesWithItsWholeImpulse()
    {
        using var yard = new Yard();
        var wall = yard.Block(V(10, 5, 0), V(0.05f, 10, 10)).Attach(new Witness());
        var crate = yard.Crate(V(0, 5, 0), new Body { Mass = 100, HasGravity = false, IsFast = true });
        var witness = crate.Entity.Attach(new Witness());
        // 4000 on a mass of 100 gives speed 40, or 0.8 a step, sixteen times the thickness of the
        // wall.
        crate.AddImpulse(V(4000, 0, 0));

        yard.Game.Wait(1);

        var hit = Assert.Single(witness.Impacts);
        Assert.Equal(wall.Entity, hit.Other);
        Assert.Equal(40, hit.Speed, 1f);
        Assert.Equal(4000, hit.Impulse, 400f);
        // The normal points from the wall back to the crate.
        Assert.Equal(-1, hit.Normal.X, 0.01f);
        Assert.Equal(crate.Entity, Assert.Single(wall.Impacts).Other);
        Assert.True(crate.Entity.Position.X < 10);
    }

    [Fact]
    public void AFastBallBounces()
    {
        using var yard = new Yard();
        var ball = yard.Ball(V(0, 2, 0), new Body { Bounce = 0.8f, IsFast = true });

        // Waits for the rebound, then for its top. Keeping 0.8 of the speed keeps 0.64 of the
        // height, about 1.28 of the 2 it fell.
        yard.Game.WaitUntil(() => ball.Velocity.Y > 1);
        yard.Game.WaitUntil(() => ball.Velocity.Y < 0);

        Assert.InRange(ball.Entity.Position.Y, 1.1f, 1.5f);
    }

    [Fact]
    public void TheLandLiftsWhatIsBuriedAndLeavesRoomsFarBelowAlone()
    {
        using var yard = new Yard();
        // The floor of the room, its top at -100.
        yard.Block(V(0, -100.5f, 0), V(9, 1, 9));
        var buried = yard.Crate(V(0, -1, 0));
        var indoors = yard.Crate(V(0, -99, 0));

        yard.Game.Wait(4);

        Assert.Equal(0.5f, buried.Entity.Position.Y, 0.03f);
        Assert.Equal(-99.5f, indoors.Entity.Position.Y, 0.03f);
        // Beside the crate and also below the land, so the ray must reach the room's floor.
        Assert.True(yard.Physics.Raycast(V(3, -90, 0), -Up, 20, out var hit));
        Assert.Equal(10, hit.Distance, 0.001f);
    }

    [Fact]
    public async Task WorldsOnSeparateThreadsPlayExactlyAlike()
    {
        // Each play asks for a thread of its own, and WhenAll starts them together by running
        // through the query.
        var plays = Enumerable.Range(0, 4).Select(_ => Task.Factory.StartNew(Tumble, TaskCreationOptions.LongRunning));

        var results = await Task.WhenAll(plays);

        Assert.All(results, result => Assert.Equal(results[0], result));
    }

    static Pose[] Tumble()
    {
        using var yard = new Yard(new HeightGrid(20, 4, (x, z) => (x * x + z * z) / 30));
        // The fixed seed gives the same start to all plays, and the bowl-shaped ground rolls the
        // crates into each other.
        var dice = new Dice(1);
        var crates = Enumerable.Range(0, 40)
            .Select(i => yard.Crate(dice.Scatter() + Up * (2 + i), new Body { Spin = dice.Scatter() }))
            .ToList();
        yard.Game.Wait(5);
        return [.. crates.Select(crate => crate.Pose)];
    }
}
