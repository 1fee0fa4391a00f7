namespace Backroads.Kits.Adverts;

/// <summary>The two kinds of full-screen advert.</summary>
public enum AdvertKind
{
    /// <summary>Grants nothing, and closes at a key press.</summary>
    Interstitial,

    /// <summary>Counts only when it has been watched to its end.</summary>
    Rewarded,
}
