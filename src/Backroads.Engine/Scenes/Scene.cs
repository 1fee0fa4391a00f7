namespace Backroads.Engine.Scenes;

/// <summary>Fills a scene piece by piece, yielding the share that is done. Each piece gets a frame of its own.</summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);

/// <summary>A world and the screen in front of it. Nothing in it wakes until it is opened.</summary>
public sealed class Scene
{
    public static Scene Current => Runtime.Current.Scene;

    public Entity Root { get; } = new("World");

    public Screen Screen { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Atmosphere Atmosphere { get; } = new();

    internal void Open()
    {
        Root.OpenAsRootOf(this);
        Screen.OpenAsRootOf(this);
    }

    internal void Close()
    {
        var schedule = Runtime.Current.Schedule;
        schedule.Doom(Screen);
        schedule.Doom(Root);
        schedule.DestroyDoomed();
        Physics.Dispose();
    }
}
