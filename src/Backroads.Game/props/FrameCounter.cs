namespace Backroads.Game.Props;

/// <summary>A developer's tool: lifts the limit on the frame rate and shows the frames of the last real second.</summary>
public sealed class FrameCounter : Component
{
    const int UnlimitedFrameRate = 5000;

    float _timer;
    int _counter;
    int _lastFps;

    public required Label Readout { get; init; }

    protected override void OnStart()
    {
        Runtime.Current.TargetFrameRate = UnlimitedFrameRate;
        ShowCount();
    }

    protected override void OnFrame()
    {
        _timer += Time.RealDelta;
        _counter++;
        if (_timer < 1)
            return;
        _lastFps = _counter;
        _timer = 0;
        _counter = 0;
        ShowCount();
    }

    void ShowCount() => Readout.Text = _lastFps.ToString();
}
