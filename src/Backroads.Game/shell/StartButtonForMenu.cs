namespace Backroads.Game.Shell;

/// <summary>Makes its button load the open world.</summary>
public sealed class StartButtonForMenu : Component
{
    public required int SceneIndex { get; init; }

    Button startButton => (Button)Node;

    protected override void OnStart() => startButton.AddListener(() => LoadingManager.Instance.LoadScene(SceneIndex));
}
