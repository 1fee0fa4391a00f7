namespace Backroads.Game.Services;

/// <summary>Something that can ask for a rewarded advert.</summary>
public interface IShowAd
{
    /// <summary>The advert that it asked for was watched to the end.</summary>
    void OnAdShown();
}
