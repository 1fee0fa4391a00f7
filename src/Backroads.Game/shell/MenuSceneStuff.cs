/*
 * Each button method hands its link to Open, which looks up the address in the host's settings and
 * has the host open it.
 */
namespace Backroads.Game.Shell;

/// <summary>The main menu's ways out to the web.</summary>
public sealed class MenuSceneStuff : Component
{
    public void SuggestIdea() => Open(Link.Store);

    public void VKLinkButton() => Open(Link.Vk);

    public void YouTubeLinkButton() => Open(Link.YouTube);

    public void TelegramLinkButton() => Open(Link.Telegram);

    public void TikTokLinkButton() => Open(Link.TikTok);

    public void InstagramLinkButton() => Open(Link.Instagram);

    public void PromoLinkButton() => Open(Link.Promo);

    protected override void OnStart() =>
        Log.Info(Runtime.Host.IsOnline ? "Internet available" : "Internet not available");

    static void Open(Link link)
    {
        // A link with no address in the settings does nothing when its button is pressed.
        if (Runtime.Host.Settings.Links.TryGetValue(link, out var address))
            Runtime.Host.OpenLink(address);
    }
}
