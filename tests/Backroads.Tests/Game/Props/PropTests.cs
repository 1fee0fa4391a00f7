/*
 * Runs small prop components in a bare yard and checks their timing and poses: movers, a rotor,
 * timed objects and debris. Time passes only through the yard's game, so each test steps it to
 * just before and just after the moment that matters.
 */
using Backroads.Game.Props;
using Backroads.Tests.Engine.Physics;

namespace Backroads.Tests.Game.Props;

public class PropTests
{
    [Theory]
    [InlineData(false, new[] { 5f, 4, 4, 4, 4 })]
    [InlineData(true, new[] { 5f, 4, 5, 6, 5 })]
    public void AMoverCrossesItsPlaceAndWaitsAtEachEnd(bool isLoop, float[] heights)
    {
        using var yard = new Yard();
        var mover = yard.Add(new Entity("Mover", Up * 5).With(new MoveObject { targetPosition = Up, isLoop = isLoop }));
        Assert.Equal(6, mover.Position.Y, 0.05f);
        yard.Game.Wait(0.5f);

        foreach (float height in heights)
        {
            Assert.Equal(height, mover.Position.Y, 0.2f);
            yard.Game.Wait(1);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void AMovingPlatformCarriesThePlayerAtAnyFrameRate(int framesPerSecond)
    {
        using var yard = new Yard();
        var platform = yard.Block(V(0, 1, 0), V(2, 0.2f, 2)).With(
            new Body { IsKinematic = true }, new MoveObject { targetPosition = V(4, 0, 0), duration = 3 });
        // The mover puts the platform at its place plus the target at once, so the walker starts
        // at x = 4. The slab is 0.2 thick about y = 1, hence a top at 1.1.
        var walker = Walker.AttachTo(yard.Add(new Entity("Player", V(4, 1.1f, 0))));

        for (int i = 0; i < 15 * framesPerSecond; i++)
        {
            yard.Game.Frame(1f / framesPerSecond);
            Assert.Equal(0, Vector3.Distance(platform.Position + Up * 0.1f, walker.Entity.Position), 0.15f);
        }
    }

    [Fact]
    public void ARotorTurnsAboutItsOwnAxisOnThePivotThatItsChildGaveIt()
    {
        using var yard = new Yard();
        var blade = new Entity("Blade", V(1, 2, 3), yaw: PI / 2).With(new SetParentPosition());
        yard.Add(new Entity("Pivot").With(new RotateObject { rotationVector = V(0, 0, 90) }).Holding(blade));

        yard.Game.Wait(1);

        Assert.Equal(V(1, 2, 3), blade.Position);
        // Yaw PI / 2 points forward along -X and right along -Z. A quarter turn about the blade's
        // own Z leaves forward alone and lifts right to +Y, whereas a turn about the world's Z
        // would swing forward away.
        Assert.Equal(-1, blade.Forward.X, 0.001f);
        Assert.Equal(1, blade.Right.Y, 0.001f);
    }

    [Fact]
    public void ATimedObjectGoesAfterTheWholeDelayEachTimeItIsShown()
    {
        using var yard = new Yard();
        var hidden = yard.Add(new Entity("Puff").With(new DestroyObjectByTime { timeBeforeDestroy = 2, isNeedDisabe = true }));
        var destroyed = yard.Add(new Entity("Ball").With(new DestroyObjectByTime { timeBeforeDestroy = 2 }));

        for (int i = 0; i < 2; i++)
        {
            // Showing it again must restart the full two seconds, so the second pass repeats the
            // same limits.
            hidden.Show();
            yard.Game.Wait(1.9f);
            Assert.True(hidden.IsShown);
            yard.Game.Wait(0.2f);
            Assert.False(hidden.IsShown);
        }

        Assert.False(hidden.IsDestroyed);
        Assert.True(destroyed.IsDestroyed);
    }

    [Fact]
    public void DebrisVanishesOnlyAfterTenSecondsAndOutOfSight()
    {
        using var yard = new Yard();
        Entity Debris(float z) => yard.Add(new Entity("Debris", V(0, 0, z)).With(new HideObjectOnTime()));
        var camera = yard.Add(new Entity("Camera").With(new Viewpoint()));
        var ahead = Debris(-9).With(new ModelView(new Model(_ => { })));
        var behind = Debris(9).With(new ModelView(new Model(_ => { })));
        // Without a ModelView this one stays shown, although it is as old and as far behind the
        // camera as the one that vanishes.
        var undrawn = Debris(9);

        yard.Game.Wait(9.9f);
        Assert.True(behind.IsShown);
        yard.Game.Wait(2);
        Assert.Equal((true, false, true), (ahead.IsShown, behind.IsShown, undrawn.IsShown));

        // The ten seconds are already over for the debris ahead, so it goes on the first frame in
        // which it is out of view.
        camera.Rotation = Turn(PI);
        yard.Game.Frame();
        Assert.False(ahead.IsShown);
    }
}
