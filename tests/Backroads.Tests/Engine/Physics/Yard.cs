/*
 * Runs a headless game whose scene starts as bare land, to which a test adds blocks, crates, balls
 * and zones. The adding methods put their entities under the scene root and return what the test
 * goes on to set up or watch; Step then advances the game, and Dispose ends it.
 */
namespace Backroads.Tests.Engine.Physics;

/// <summary>An empty scene with level land at height 0, and things to put on it.</summary>
sealed class Yard : IDisposable
{
    static readonly HeightGrid Level = new(100, 4, (_, _) => 0);

    public Yard(HeightGrid? land = null) => Add(new Entity("Land").With(new Heightfield(land ?? Level)));

    public HeadlessGame Game { get; } = HeadlessGame.Empty();

    public PhysicsWorld Physics => Game.Scene.Physics;

    public Entity Add(Entity entity) => Game.Scene.Root.Add(entity);

    public Entity Block(Vector3 centre, Vector3 size) =>
        Add(new Entity("Block", centre).With(new Collider(new Solid.Box(size))));

    public Body Crate(Vector3 centre, Body? body = null) => Loose("Crate", centre, new Solid.Box(Vector3.One), body);

    public Body Ball(Vector3 centre, Body? body = null) => Loose("Ball", centre, new Solid.Ball(0.15f), body);

    public Zone Zone(string name, Vector3 centre, Vector3 size) =>
        Add(new Entity(name, centre)).Attach(new Zone(new Solid.Box(size)));

    /// <summary>
    /// Each frame lasts exactly one Time.Step, so tests can count physics steps by counting frames.
    /// </summary>
    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Game.Frame(Time.Step);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// A body passed in keeps settings made beforehand, such as IsKinematic.
    /// </summary>
    Body Loose(string name, Vector3 centre, Solid solid, Body? body) =>
        Add(new Entity(name, centre).With(new Collider(solid) { Layer = Layer.Item })).Attach(body ?? new Body());
}
