namespace Backroads.Engine;

/// <summary>One running game. It belongs to the thread that made it, where the static doors lead to it.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A longer frame slows the game down rather than letting it jump.</summary>
    const float LongestFrame = 0.25f;

    [ThreadStatic]
    static Runtime? current;

    readonly IHost host;
    readonly Dice dice;
    readonly IReadOnlyList<SceneBuilder> scenes;
    readonly Entity lasting = new("Lasting");
    SceneLoad? loading;

    /// <param name="scenes">The scenes by their index.</param>
    public Runtime(IHost host, Translations translations, IReadOnlyList<SceneBuilder> scenes)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a game.");
        current = this;
        this.host = host;
        this.scenes = scenes;
        dice = new Dice(host.Seed);
        Texts = new Texts(translations);
        Scene = new Scene();
        Scene.Open();
        lasting.OpenAsRootOf(Scene);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static IHost Host => Current.host;

    /// <summary>The game's own chance, seeded by the host.</summary>
    public static Dice Dice => Current.dice;

    public Scene Scene { get; private set; }

    public InputFeed Input { get; } = new();

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>The most frames that the window should draw in a second. With none it keeps pace with the screen.</summary>
    public int? TargetFrameRate { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsLoading => loading is not null;

    internal Time Time { get; } = new();

    internal Texts Texts { get; }

    internal Schedule Schedule { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Begins to build a scene that will replace the current one. A load under way is not interrupted.</summary>
    public SceneLoad LoadScene(int index) => loading ??= new SceneLoad(scenes[index]);

    /// <summary>Builds and opens a scene within the call.</summary>
    public void OpenScene(int index)
    {
        LoadScene(index);
        while (IsLoading)
            AdvanceLoading();
    }

    /// <summary>Takes an entity out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes(Entity entity) => entity.SetParent(lasting);

    /// <summary>Plays one frame, unless the game has lost focus while no scene is loading.</summary>
    public void Frame(float realSeconds)
    {
        // A player who looks away during a load comes back to the next scene, not to the bar where it was.
        if (!HasFocus && !IsLoading)
            return;
        Time.Advance(Min(realSeconds, LongestFrame));
        Input.BeginFrame();
        Schedule.Start();
        Scene.Screen.HandleInput();
        Scene.Physics.Advance(Time.Delta, Schedule);
        Schedule.Frame();
        Routines.Resume(atEndOfFrame: false);
        Schedule.LateFrame();
        Routines.Resume(atEndOfFrame: true);
        Schedule.Start();
        Schedule.DestroyDoomed();
        AdvanceLoading();
        Scene.Screen.Arrange(WindowSize);
        host.Save.Commit();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        Input.ReleaseAll();
        Schedule.Focus(hasFocus);
        host.Save.CommitNow();
    }

    public void Dispose()
    {
        try
        {
            Schedule.Doom(lasting);
            Scene.Close();
        }
        finally
        {
            current = null;
        }
    }

    void AdvanceLoading()
    {
        if (loading is not { } load)
            return;
        load.Advance();
        if (!load.IsDone)
            return;
        loading = null;
        Scene.Close();
        Time.Scale = 1;
        Scene = load.Scene;
        Scene.Open();
        Schedule.Start();
        if (!HasFocus)
            Schedule.Focus(false);
    }
}
