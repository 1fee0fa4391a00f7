namespace Backroads.Engine.Hosting;

/// <summary>What whoever publishes the game may set. A link with no address has no button.</summary>
public sealed record HostSettings
{
    public IReadOnlyDictionary<Link, WebAddress> Links { get; init; } = new Dictionary<Link, WebAddress>();

    public string AdvertManagerId { get; init; } = "backroads";
}
