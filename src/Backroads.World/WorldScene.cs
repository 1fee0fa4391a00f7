namespace Backroads.World;

static class WorldScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        scene.Root.Add(WorldScenery.Land());
        scene.Root.Add(Soundscape.Build());
        yield return 1;
    }
}
