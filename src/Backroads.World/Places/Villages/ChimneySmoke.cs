/*
 * Attaches a smoke emitter to the scene above four village houses and the bakery. Build carries
 * each chimney top from the building's frame into the world, so the smoke follows a building that
 * is moved in its plan.
 */
namespace Backroads.World.Places.Villages;

/// <summary>The bakery's oven and a few stoves are always alight.</summary>
static class ChimneySmoke
{
    /// <summary>
    /// One style serves all the emitters.
    /// </summary>
    static readonly ParticleStyle WoodSmoke = new()
    {
        Lifetime = 7,
        Speed = 0.25f,
        Lift = 0.4f,
        Drag = 0.4f,
        Widths = (0.6f, 2.8f),
        Colours = (((Paint)0xE4E2DC).Faded(0.5f), 0xD8DCE4),
    };

    public static void Build(WorldParts world)
    {
        Homestead[] homes =
            [PoddubnevoPlan.IvanychHouse, PoddubnevoPlan.MihalychHouse, PoddubnevoPlan.OlegHouse, ZarechiePlan.SisterHouse];
        foreach (var home in homes)
            Light(home.HousePose.ToWorld(home.House.ChimneyTop));
        Light(ZarechiePlan.Bakery.Pose.ToWorld(VillageBakery.StackTop));

        void Light(Vector3 top) =>
            world.Scene.Root.Add(new Entity("Chimney smoke", top)).Attach(new ParticleEmitter(WoodSmoke) { Rate = 2.5f });
    }
}
