using System.Diagnostics;
using System.Runtime;
using Backroads.Desktop.Painting;
using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Meshes;
using Backroads.Desktop.Windowing;
using Raylib_cs;

namespace Backroads.Desktop.Rendering;

/// <summary>Draws whole frames of a game into the window: the world, and then the interface.</summary>
public sealed class Presenter : IDisposable
{
    /// <summary>A camera that moves more metres than this in one frame has jumped.</summary>
    const float LongestMove = 25;

    /// <summary>The cosine of the angle by which the light may turn in one frame without having jumped.</summary>
    const float SteadyLight = 0.995f;

    /// <summary>
    /// On a software renderer: small enough that shading begins early, and large enough to cost little. Taking turns
    /// frame by frame with 5 000 on the bench's route, 12 000 and 20 000 saved 0.4-0.7 ms a frame at Low and about
    /// 1 ms at Medium; 2 000 and 3 000 cost more, and 40 000 gained nothing. Since each frame is shown by the next,
    /// 20 000 saves another 0.3 ms at Low over 12 000, 30 000 about as much, and 6 000 and 50 000 cost 0.3-1 ms more.
    /// </summary>
    const int TrianglesPerBatch = 20_000;

    /// <summary>How often the picture is redrawn while a scene loads.</summary>
    static readonly TimeSpan LoadingPicture = TimeSpan.FromSeconds(0.25);

    readonly Window window;
    readonly Stage stage = new();
    readonly Stagehand stagehand;
    readonly StageRenderer renderer;
    readonly Photographer photographer;
    readonly ScreenPainter painter;
    readonly Film film;
    (Vector3 Eye, Vector3 ToLight)? last;
    long drawnAt;
    Scene? shownScene;
    bool hasRehearsed;

    /// <param name="quality">
    /// If none is given: medium on a software renderer, which draws samples only for what is thin, and high otherwise.
    /// </param>
    public Presenter(Window window, Quality? quality = null)
    {
        this.window = window;
        Quality = quality ?? (window.IsSoftwareRendered ? Quality.Medium : Quality.High);
        Stats.TrianglesPerBatch = window.IsSoftwareRendered ? TrianglesPerBatch : 0;
        var profile = QualityProfile.Of(Quality);
        stagehand = new Stagehand(profile);
        renderer = new StageRenderer(profile, Stats);
        film = new Film(profile, Stats, samplesThinOnly: window.IsSoftwareRendered);
        photographer = new Photographer(stagehand, renderer);
        painter = new ScreenPainter(Develop);
    }

    public Quality Quality { get; }

    /// <summary>
    /// Begins what the first picture needs and no window does, so that it is made while the window opens and the
    /// shaders compile: the grain and the letters of signs, and once the scenery is gathered, its distant meshes and
    /// its lamps.
    /// </summary>
    /// <returns>Done when the scenery is gathered.</returns>
    public static Task Foresee(Func<Scenery> gather)
    {
        Grain.Foresee();
        SignWriter.Foresee();
        return Task.Run(() =>
        {
            var scenery = gather();
            Stagehand.Foresee(scenery);
            _ = Task.Run(() => scenery.Fittings);
        });
    }

    /// <summary>Of the latest frame.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Makes the next frame wait for all its meshes and shadows, as it does by itself after a jump.</summary>
    public void Cut() => last = null;

    /// <summary>
    /// Whether this frame is to be drawn. While a scene loads, its pieces are built back to back and the picture, where
    /// only the bar moves, is redrawn a few times a second: on a software renderer, drawing each frame took longer
    /// than building.
    /// </summary>
    public bool IsDue(Runtime runtime) => !runtime.IsLoading || Stopwatch.GetElapsedTime(drawnAt) >= LoadingPicture;

    /// <summary>
    /// Draws the game as it is now. <see cref="Window.ShowFrame"/> puts it on the screen, or a frame kept back by
    /// <see cref="Window.HoldFrame"/> is shown by the next once that one's shadows are sent.
    /// </summary>
    public void Draw(Runtime runtime)
    {
        drawnAt = Stopwatch.GetTimestamp();
        if (runtime.Scene != shownScene && !runtime.IsLoading)
        {
            shownScene = runtime.Scene;
            GiveBackMemory();
        }
        painter.Prepare(runtime.Scene.Screen);
        Stats.Reset();
        if (Viewpoint.Current is { } camera && window.Size is { X: > 0, Y: > 0 })
            DrawWorld(camera, runtime.Scene.Atmosphere);
        else
        {
            window.ShowHeldFrame();
            DrawBlank();
        }
        painter.Draw(runtime.Scene.Screen);
        Stats.End(Pass.Hud);
        DriverHeap.AfterFrame();
    }

    public void Dispose()
    {
        film.Dispose();
        painter.Dispose();
        renderer.Dispose();
        stagehand.Dispose();
    }

    byte[] Develop(Photo photo, int width, int height)
    {
        // A photo borrows the shadow maps, and may stream meshes from another part of the world.
        Cut();
        return photographer.Develop(photo, width, height);
    }

    /// <summary>
    /// Before a scene's first picture, what its load and the scene before it left is collected and given back, which
    /// the collector would otherwise keep through the play that follows: about 5 MB less at the bench's peak. The
    /// 10-35 ms it takes are lost in the change of scene.
    /// </summary>
    static void GiveBackMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void DrawBlank()
    {
        Rlgl.Viewport(0, 0, (int)window.Size.X, (int)window.Size.Y);
        Raylib.ClearBackground(Color.Black);
    }

    void DrawWorld(Viewpoint camera, Atmosphere atmosphere)
    {
        var target = film.Load(window.Size);
        var view = new View(camera.Pose, camera.FieldOfView, target.Size);
        stage.Begin(view, atmosphere);
        stage.IsCut = last is not var (eye, toLight)
            || Vector3.Distance(eye, view.Eye) > LongestMove
            || Vector3.Dot(toLight, stage.Atmosphere.ToLight) < SteadyLight;
        last = (view.Eye, stage.Atmosphere.ToLight);
        stagehand.SetScene(stage, hasRehearsed ? null : () => film.Rehearse(window.Size));
        hasRehearsed = true;
        renderer.DrawShadows(stage);
        window.ShowHeldFrame();
        renderer.DrawWithShadows(stage, target, film.Thin);
        film.Show(window.Size);
        // The picture is shaded while the interface is sent.
        Stats.HandOn();
    }
}
