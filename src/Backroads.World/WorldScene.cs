namespace Backroads.World;

static class WorldScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        yield return 1;
    }
}
