using Backroads.World;

namespace Backroads.Playtest.Shots;

/// <summary>The main menu, the settings and the map.</summary>
sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => game.Wait(1)) { SceneIndex = Content.Menu },
        new("menu-links", game => game.Wait(40)) { SceneIndex = Content.Menu, Host = WithEveryLink },
        new("menu-loading", game => game.Tap(Key.Enter)) { SceneIndex = Content.Menu },
    ];

    static HeadlessHost WithEveryLink() => new()
    {
        Settings = new() { Links = Enum.GetValues<Link>().ToDictionary(link => link, _ => WebAddress.Parse("https://example.org")!) },
    };
}
