namespace Backroads.World;

static class MenuScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        yield return 1;
    }
}
