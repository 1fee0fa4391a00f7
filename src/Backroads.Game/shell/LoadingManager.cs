namespace Backroads.Game.Shell;

/// <summary>Loads another scene behind a panel whose bar shows how much of it is built.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    public required Node loadingPanel { get; init; }

    public required Slider loadingSlider { get; init; }

    public void LoadScene(int sceneIndex) => Run(AsyncLoad(sceneIndex));

    public IEnumerable<Wait> AsyncLoad(int sceneIndex)
    {
        loadingPanel.Show();
        // The panel is drawn once before the first piece holds up a frame.
        yield return Wait.NextFrame;
        var loading = Runtime.Current.LoadScene(sceneIndex);
        while (!loading.IsDone)
        {
            loadingSlider.Value = loading.Progress / SceneLoad.Built;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnWake()
    {
        if (!IsInstance)
            Node.Destroy();
    }
}
