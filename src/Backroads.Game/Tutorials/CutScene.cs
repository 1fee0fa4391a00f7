namespace Backroads.Game.Tutorials;

/// <summary>A film of captions of equal length, which fades in from black and out to it.</summary>
public sealed class CutScene : Component
{
    const float CaptionFade = 0.5f;
    const float CurtainFade = 1.2f;

    float elapsed;

    public event Action? Ended;

    /// <summary>All of it that is on the screen.</summary>
    public required Widget Overlay { get; init; }

    public required Widget Curtain { get; init; }

    public required Label Caption { get; init; }

    public required IReadOnlyList<Phrase> Captions { get; init; }

    public required float SecondsEach { get; init; }

    /// <summary>Places the camera and the actors for a moment, which is counted in captions.</summary>
    public required Action<float> Stage { get; init; }

    protected override void OnShow()
    {
        Overlay.Show();
        Play();
    }

    protected override void OnHide() => Overlay.Hide();

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        if (elapsed >= Captions.Count * SecondsEach || Input.WasPressed(Key.Escape))
            Ended?.Invoke();
        else
            Play();
    }

    static float Fade(float moment, float length, float fade) => Smooth(0, fade, Min(moment, length - moment));

    void Play()
    {
        Stage(elapsed / SecondsEach);
        Caption.Text = Captions[(int)(elapsed / SecondsEach)];
        Caption.Opacity = Fade(elapsed % SecondsEach, SecondsEach, CaptionFade);
        Curtain.Opacity = 1 - Fade(elapsed, Captions.Count * SecondsEach, CurtainFade);
    }
}
