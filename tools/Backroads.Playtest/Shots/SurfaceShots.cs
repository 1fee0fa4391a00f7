/*
 * Builds one model out of samples of glass, glowing, shiny, faded and rippling surfaces, with a
 * lamp on a pole. Three shots picture it from the same side at 11, 19.6 and 23 o'clock, so that
 * only the light differs, and a fourth shows particles without it. RendererShots uses Samples for
 * a photo, so a change here alters that picture too.
 */
namespace Backroads.Playtest.Shots;

/// <summary>Every kind of surface and light on one lawn, round the clock.</summary>
sealed class SurfaceShots : IShotList
{
    public static readonly Model Samples = new(b =>
    {
        b.Box(V(-3, 1.5f, 0), V(5, 3, 4), Palette.Plaster);
        // The wall is 4 deep and ends at z = 2, so the pane sits 0.01 in front of it. The sign
        // likewise ends at 2.1 and its text is at 2.11.
        b.Panel(V(-4, 1.3f, 2.01f), 1, 1.2f, Palette.Glass.Glowing(Glow.Window));
        b.Box(V(-3, 2.5f, 2.05f), V(4, 0.7f, 0.1f), Palette.Cherry);
        b.Text("ПРОДУКТЫ №1", V(-3, 2.5f, 2.11f), 3.7f, 0.5f, Palette.White.Glowing(Glow.AtNight));
        b.Ball(V(1.5f, 0.8f, 2), new Vector3(0.8f), Palette.Red.Shiny(0.7f), sides: 14);
        b.Box(V(3.5f, 0.6f, 3), new Vector3(1.2f), Palette.SkyBlue.Faded(0.4f));
        b.Box(V(-1, 0.2f, 4), new Vector3(0.4f), Palette.Good.Glowing(Glow.Always));
        b.Floor(V(7, 0.02f, -3), 8, 10, Palette.Water.Rippling());
        b.Cylinder(V(1, 0, 0), V(1, 5, 0), 0.08f, Palette.Iron);
        b.Ball(V(1, 5, 0), new Vector3(0.2f), Palette.Lamplight.Glowing(Glow.AtNight));
        b.Light(new Lamp(V(1, 5, 0), Palette.Lamplight, 16) { Spread = 1.2f, Halo = 3 });
    });

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfModel("surfaces-day", Samples, yaw: 0.2f),
        Shot.OfModel("surfaces-evening", Samples, yaw: 0.2f, hour: 19.6f),
        Shot.OfModel("surfaces-night", Samples, yaw: 0.2f, hour: 23),
        new("surfaces-particles", ShowParticles),
    ];

    static void ShowParticles(HeadlessGame game)
    {
        ParticleEmitter Emitter(float x, ParticleStyle style) =>
            game.Scene.Root.Add(new Entity("Emitter", V(x, 1, 0))).Attach(new ParticleEmitter(style));

        game.AddLawn();
        game.LookFrom(V(0, 2, 12), V(0, 2, 0));
        // Smoke and dust get three seconds to build up, while the bursts are fired only 0.3
        // seconds before the picture, to be caught in flight.
        Emitter(-8, ParticleStyle.Smoke).Rate = 12;
        Emitter(-4, ParticleStyle.Dust).Rate = 12;
        game.Wait(3);
        Emitter(0, ParticleStyle.Sparks).Burst(30);
        Emitter(6, ParticleStyle.Explosion).Burst(60);
        game.Wait(0.3f);
    }
}
