namespace Backroads.World;

static class WorldScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        scene.Root.Add(WorldScenery.Land());
        yield return 1;
    }
}
