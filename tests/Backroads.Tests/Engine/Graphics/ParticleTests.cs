/*
 * Bursts particles above a floor and looks at them twice, 0.8 seconds apart, to see that none is
 * below it and that fallen ones stay put while rising ones drift on.
 */
namespace Backroads.Tests.Engine.Graphics;

public class ParticleTests
{
    const float Floor = 0.25f;

    /// <summary>Thrown every way from a little above the ground, so many of them reach it.</summary>
    [Theory]
    [InlineData(-9.8f)]
    [InlineData(0.3f)]
    public void NoneSinksIntoTheGroundAndWhatFallsLiesWhereItCameDown(float lift)
    {
        // A lifetime of 4 outlasts both looks, at 1.5 and 2.3 seconds.
        var style = ParticleStyle.Dust with { Lifetime = 4, Speed = 8, Lift = lift, Drag = 1, Widths = (0.2f, 0.2f) };
        using var game = HeadlessGame.Empty();
        var ground = game.Scene.Root.Add(new Entity("Ground", Up * Floor));
        var emitter = game.Scene.Root.Add(new Entity("Emitter", Up * 1.5f))
            .Attach(new ParticleEmitter(style) { Floor = ground });
        emitter.Burst(40);

        game.Wait(1.5f);
        // The keys are live particles that move on, the values their positions at this moment; the
        // difference is taken further down.
        var grounded = emitter.CatchUp().Where(IsOnTheGround).ToDictionary(particle => particle, p => p.Position);
        game.Wait(0.8f);
        var later = emitter.CatchUp();

        Assert.All(later, particle => Assert.True(particle.Position.Y >= Floor + particle.Width / 2 - 1e-4f));
        Assert.NotEmpty(grounded);
        float moved = grounded.Max(pair => Flat(pair.Key.Position - pair.Value).Length());
        Assert.Equal(lift < 0, moved < 0.02f);
    }

    /// <summary>
    /// Position is the centre, so a particle of width 0.2 lies at 0.25 + 0.1 = 0.35.
    /// </summary>
    static bool IsOnTheGround(Particle particle) => particle.Position.Y < Floor + particle.Width / 2 + 1e-3f;

    static Vector2 Flat(Vector3 offset) => V(offset.X, offset.Z);
}
