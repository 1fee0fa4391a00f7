namespace Backroads.Game.Hud;

/// <summary>A timed bar that covers the first moments of a first run, and then hides itself.</summary>
public sealed class FakeLoading : Component
{
    float loadingProgress;

    public required float loadSpeed { get; init; }

    public required float loadTime { get; init; }

    public required Slider loadingSlider { get; init; }

    protected override void OnStart() => loadingSlider.Max = loadTime;

    protected override void OnFrame()
    {
        loadingProgress += Time.Delta * loadSpeed;
        loadingSlider.Value = loadingProgress;
        if (loadingProgress >= loadTime)
            Node.Hide();
    }
}
