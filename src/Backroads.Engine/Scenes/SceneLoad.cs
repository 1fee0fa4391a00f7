namespace Backroads.Engine.Scenes;

/// <summary>A scene that is being built behind the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and opens next; opening is the rest.</summary>
    public const float Built = 0.9f;

    readonly IEnumerator<float> pieces;

    internal SceneLoad(SceneBuilder builder) => pieces = builder(Scene).GetEnumerator();

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal Scene Scene { get; } = new();

    internal void Advance()
    {
        IsDone = !pieces.MoveNext();
        Progress = IsDone ? 1 : pieces.Current * Built;
    }
}
