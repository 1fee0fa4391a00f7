/*
 * Casts rays and spheres through a yard and checks what they meet and at what distance. Most start
 * at height 1 over the origin and go east, so the distance to a face is simply its X.
 */
namespace Backroads.Tests.Engine.Physics;

public class RayTests
{
    static readonly Vector3 East = Vector3.UnitX;

    [Theory]
    [InlineData(Layer.Sight, "Sign")]
    [InlineData(Layer.All, "Player")]
    [InlineData(Layer.Ground | Layer.Item, "Handle")]
    [InlineData(Layer.Ground, "Block")]
    public void ARayFindsTheFirstColliderInItsMaskAndNeverAZone(Layer mask, string expected)
    {
        // Along the ray come the zone at 1, player at 2, sign at 3, handle at 5, crate at 6 and
        // block at 9. The expected names show that Sight passes the player and Ground passes the
        // crate.
        using var yard = new Yard();
        var ball = new Solid.Ball(0.3f);
        yard.Zone("Zone", V(1, 1, 0), Vector3.One);
        yard.Add(new Entity("Player", V(2, 1, 0)).With(new Collider(ball) { Layer = Layer.Player }));
        yard.Add(new Entity("Sign", V(3, 1, 0)).With(new Collider(ball) { IsBlocking = false }));
        yard.Crate(V(6, 1, 0)).Entity.Add(new Entity("Handle", -East).With(new Collider(ball) { Layer = Layer.Item }));
        yard.Block(V(9, 1, 0), Vector3.One);

        Assert.True(yard.Physics.Raycast(Up, East, 20, out var hit, mask));
        Assert.Equal(expected, hit.Entity.Name);
    }

    [Fact]
    public void RaysSeeAMoveOrASwitchAtOnce()
    {
        using var yard = new Yard();
        var block = yard.Block(V(5, 1, 0), Vector3.One);
        yard.Step();

        // No step follows, so the query itself must take in the move. The block's near face goes
        // from 4.5 to 5.5.
        block.Position += East;
        Assert.True(yard.Physics.Raycast(Up, East, 20, out var hit));
        Assert.Equal(5.5f, hit.Distance, 0.001f);

        block.Get<Collider>().IsEnabled = false;
        Assert.False(yard.Physics.Raycast(Up, East, 20, out _));
    }

    [Fact]
    public void ASweepStopsItsRadiusShort()
    {
        using var yard = new Yard();
        yard.Block(V(5.5f, 1, 0), V(1, 4, 4));

        Assert.True(yard.Physics.SweepSphere(Up, 0.4f, East, 20, out var wall));
        Assert.True(yard.Physics.SweepSphere(Up, 0.4f, -Up, 20, out var land));

        // Distance is how far the centre travels, 5 - 0.4, while the point lies on the wall
        // itself.
        Assert.Equal(4.6f, wall.Distance, 0.01f);
        Assert.Equal(5, wall.Point.X, 0.01f);
        Assert.Equal(-1, wall.Normal.X, 0.01f);
        Assert.Equal(0.6f, land.Distance, 0.01f);
    }

    [Fact]
    public void SceneryFarFromEverythingIsSolidWhenARayOrABodyGetsThere()
    {
        using var yard = new Yard();
        var post = new Model(builder => builder.SolidBox(Up, V(2, 2, 2)));
        var deck = new Model(builder => builder.SolidSurface([V(-3, 1, -3), V(0, 1, 3), V(3, 1, -3)]));
        // A diagonal row, 5 apart; number 100 stands under the first crate and number 60 in the
        // way of the ray.
        var posts = Enumerable.Range(0, 200).Select(i => new Placement(post, V(i * 5, 0, -i * 5)));
        yard.Add(new Entity("Scenery").With(new Collider(new Scenery([.. posts, new Placement(deck, V(0, 0, 90))]))));
        var onPost = yard.Crate(V(500, 3, -500));
        var onDeck = yard.Crate(V(0, 3, 90));

        yard.Game.Wait(2);

        // The post's top is at 2 and the deck at 1, each plus half a crate.
        Assert.Equal(2.5f, onPost.Entity.Position.Y, 0.03f);
        Assert.Equal(1.5f, onDeck.Entity.Position.Y, 0.03f);
        Assert.True(yard.Physics.Raycast(V(0, 1, -300), East, 500, out var hit));
        // No body has been near this post, whose face is at 300 - 1.
        Assert.Equal(299, hit.Distance, 0.001f);
    }
}
