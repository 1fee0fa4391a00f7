/*
 * Keys under which a host supplies web addresses in HostSettings.Links.
 */
namespace Backroads.Engine.Hosting;

public enum Link
{
    Store,
    Vk,
    YouTube,
    Telegram,
    TikTok,
    Instagram,
    Promo,
}
