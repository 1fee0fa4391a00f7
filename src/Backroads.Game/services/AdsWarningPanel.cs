namespace Backroads.Game.Services;

/// <summary>Counts down to a timed advert, each time it is shown.</summary>
public sealed class AdsWarningPanel : Component
{
    public const int Seconds = 3;

    public required Label counterText { get; init; }

    protected override void OnShow() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        for (int counter = Seconds; counter > 0; counter--)
        {
            counterText.Text = $"{counter}";
            yield return Wait.RealSeconds(1);
        }
    }
}
