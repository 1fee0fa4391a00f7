namespace Backroads.World;

/// <summary>What a host needs to run the game.</summary>
public static class Content
{
    public const int Menu = 0;
    public const int OpenWorld = 2;

    public static Translations Translations { get; } = new(typeof(Content).Assembly);

    /// <summary>A mini-mission chosen in the menu loads scene 1, which is the same world as scene 2.</summary>
    public static IReadOnlyList<SceneBuilder> Scenes { get; } = [MenuScene.Build, WorldScene.Build, WorldScene.Build];
}
