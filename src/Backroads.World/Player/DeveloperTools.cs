/*
 * Adds a frame rate readout and a launcher of test balls, and does nothing unless the host is a
 * development one. The launcher hangs on the player's camera, 0.7 ahead of it along -z, so it
 * turns with the view. It gets MakeBall as a method and not a finished ball, so a call to it makes
 * a new entity.
 */
using Backroads.Game.Props;
using Backroads.Game.Villagers;

namespace Backroads.World.Player;

/// <summary>The frame counter and the test ball, for developers only.</summary>
static class DeveloperTools
{
    /// <summary>
    /// Shared by the model and the collider, so that the ball strikes where it is seen to.
    /// </summary>
    const float BallRadius = 0.12f;

    static readonly Model Ball = new(b => b.Ball(default, new Vector3(BallRadius), Palette.Orange));

    public static void Build(WorldParts world)
    {
        if (!Runtime.Host.IsDev)
            return;
        var readout = Kit.Text("", 36, Palette.Paper, isBold: true).Shadowed().Named("Frame rate");
        world.Scene.Screen.Add(readout.Sized(200, 50).At(Anchor.TopLeft).Shifted(20, 250));
        world.Add(new Entity("Frame counter").With(new FrameCounter { Readout = readout }));

        var camera = world.Player.Camera;
        var muzzle = camera.Entity.Add(new Entity("Ball launcher", V(0, 0, -0.7f)));
        muzzle.Attach(new DevPlayer { cam = camera, throwObjectSpawnPoint = muzzle, BallTemplate = MakeBall });
    }

    /// <summary>
    /// Attach comes last because it gives back the component, which is the result here, where With
    /// gives back the entity.
    /// </summary>
    static ThrowObject MakeBall() => new Entity("Test ball")
        .With(
            new ModelView(Ball),
            new Body { Mass = 0.1f, Bounce = 0.6f, IsFast = true },
            new Collider(new Solid.Ball(BallRadius)) { Layer = Layer.Item },
            new DamageObject(),
            new DestroyObjectByTime { timeBeforeDestroy = 10 })
        .Attach(new ThrowObject());
}
