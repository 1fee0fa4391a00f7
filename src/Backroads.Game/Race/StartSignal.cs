namespace Backroads.Game.Race;

/// <summary>Counts three, two, one aloud from the moment that it is shown.</summary>
public sealed class StartSignal : Component
{
    public const int Seconds = 3;

    double shownAt;

    public required SoundSource Beep { get; init; }

    public required SoundSource Go { get; init; }

    /// <summary>The number to show, or 0 for go.</summary>
    public int Count { get; private set; }

    /// <summary>Real seconds since the count last changed.</summary>
    public float Age => (float)(Time.RealElapsed - shownAt) - (Seconds - Count);

    protected override void OnShow()
    {
        shownAt = Time.RealElapsed;
        Count = Seconds;
        Beep.Play();
    }

    protected override void OnFrame()
    {
        if (Count == 0 || Age < 1)
            return;
        Count--;
        (Count > 0 ? Beep : Go).Play();
    }
}
