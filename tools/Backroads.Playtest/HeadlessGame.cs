using System.Runtime.CompilerServices;

namespace Backroads.Playtest;

/// <summary>A game on the headless host, played frame by frame on the calling thread.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    HeadlessGame(HeadlessHost? host, IReadOnlyList<SceneBuilder> scenes)
    {
        Host = host ?? new HeadlessHost();
        Runtime = new Runtime(Host, Content.Translations, scenes);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? FrameBeginning;

    /// <summary>Raised after every frame.</summary>
    public event Action? FramePlayed;

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.Scene;

    /// <summary>Starts in an empty, open scene: what is added to it wakes at once.</summary>
    public static HeadlessGame Empty(HeadlessHost? host = null) => new(host, Content.Scenes);

    /// <summary>Starts in one of the game's own scenes.</summary>
    public static HeadlessGame Open(int sceneIndex, HeadlessHost? host = null) => Open(Content.Scenes, sceneIndex, host);

    public static HeadlessGame Open(IReadOnlyList<SceneBuilder> scenes, int sceneIndex, HeadlessHost? host = null)
    {
        var game = new HeadlessGame(host, scenes);
        try
        {
            game.Runtime.OpenScene(sceneIndex);
            game.Frame();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Frame(float seconds = FrameSeconds)
    {
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameBeginning?.Invoke();
        Runtime.Frame(seconds);
        FramePlayed?.Invoke();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (int frames = (int)Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Plays until something holds, and throws if it does not within the real seconds given.</summary>
    public void WaitUntil(
        Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw new TimeoutException($"Waited {within} s in vain for: {what}");
            Frame();
        }
    }

    /// <summary>Presses a key for one frame and plays one more with it released.</summary>
    public void Tap(Key key)
    {
        Hold(key, FrameSeconds);
        Frame();
    }

    public void Hold(Key key, float seconds)
    {
        Runtime.Input.Press(key);
        Wait(seconds);
        Runtime.Input.Release(key);
    }

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            Runtime.Input.Press(key);
        else
            Runtime.Input.Release(key);
    }

    /// <summary>Closes the game as closing its window would.</summary>
    public void Dispose()
    {
        try
        {
            Runtime.SetFocus(false);
        }
        finally
        {
            Runtime.Dispose();
        }
    }
}
