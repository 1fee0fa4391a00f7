namespace Backroads.World.Models.Props;

/// <summary>What the quests leave lying about.</summary>
static class StoryProps
{
    /// <summary>Fresh from the sawmill, with its red mark still on one end.</summary>
    public static readonly Model Board = new(b =>
    {
        b.Box(V(0, 0.09f, 0), V(2.6f, 0.07f, 0.34f), Palette.PaleTimber * 1.15f);
        b.Box(V(1.24f, 0.09f, 0), V(0.14f, 0.075f, 0.345f), Palette.Red);
        b.Box(V(-0.1f, 0.09f, 0.06f), V(2.1f, 0.074f, 0.015f), Palette.Timber);
        b.Box(V(-0.4f, 0.09f, -0.08f), V(1.5f, 0.074f, 0.015f), Palette.Timber);
    });
}
