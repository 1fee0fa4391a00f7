using Backroads.Kits.Adverts;

namespace Backroads.Game.Services;

/// <summary>The one gateway to adverts. A scene may lack it, so callers go through <c>Existing</c>.</summary>
public sealed class AdsManager : Lasting<AdsManager>
{
    readonly AdvertMediation _manager = new(Runtime.Host.Settings.AdvertManagerId);
    IShowAd? _requester;

    /// <summary>Drops a reward that is still pending, and restarts the timed interval.</summary>
    public void ShowInterstitial(IShowAd? requester)
    {
        Request(AdvertKind.Interstitial, requester);
        InterstitialTimer.Existing?.ResetTimer();
    }

    public void ShowRewardedVideo(IShowAd? requester)
    {
        if (Runtime.Host.IsDev)
            requester?.OnAdShown();
        else
            Request(AdvertKind.Rewarded, requester);
    }

    /// <summary>Marks a natural break in play. No advert is shown there: the timer alone sets the pace.</summary>
    public void ShowInterstitialByTime()
    {
    }

    protected override void OnStart() => _manager.RewardedCompleted += Reward;

    void Request(AdvertKind kind, IShowAd? requester)
    {
        _requester = requester;
        if (_manager.IsReady)
            _manager.Show(kind);
    }

    void Reward()
    {
        _requester?.OnAdShown();
        _requester = null;
    }
}
