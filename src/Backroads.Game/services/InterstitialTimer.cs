using Backroads.Kits.Adverts;

namespace Backroads.Game.Services;

/// <summary>Shows an interstitial at a fixed interval of real time, after a countdown.</summary>
public sealed class InterstitialTimer : Singleton<InterstitialTimer>
{
    /// <summary>Seconds from one advert to the next.</summary>
    public required float timerTime { get; init; }

    public float timer { get; private set; }

    /// <summary>Whether the last warning has run its course.</summary>
    public bool isShown { get; private set; }

    static bool IsAdvertOnScreen => AdvertBoard.Existing is { IsShowing: true };

    static bool MayInterrupt =>
        !IsAdvertOnScreen
        && !ChangeController.Instance.dialogueInProgress
        && RaceContainer.Existing is { raceInProgress: false }
        && !TimeManager.Instance.isPlayerSleep;

    public void ResetTimer() => timer = 0;

    protected override void OnFrame()
    {
        timer += Time.RealDelta;
        if (timer < timerTime - AdsWarningPanel.Seconds)
            return;
        isShown = false;
        if (!MayInterrupt || MenuCanvas.Existing is not { } menu)
            return;
        ResetTimer();
        Run(Warn(menu));
    }

    IEnumerable<Wait> Warn(MenuCanvas menu)
    {
        menu.ActiveAdsWarningPanel(true);
        yield return Wait.RealSeconds(AdsWarningPanel.Seconds);

        // A request now would cancel a reward that is being watched.
        while (IsAdvertOnScreen)
            yield return Wait.NextFrame;
        AdsManager.Existing?.ShowInterstitial(null);
        isShown = true;
        menu.ActiveAdsWarningPanel(false);
    }
}
