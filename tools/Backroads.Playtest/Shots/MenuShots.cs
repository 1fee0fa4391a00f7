/*
 * Pictures the main menu from its own scene, and the settings and maps from the open world.
 * InWorld builds the latter on a settled save, with a host that is either touch or not, and plays
 * on the started game.
 */
using Backroads.Kits.Minimap;

namespace Backroads.Playtest.Shots;

/// <summary>The main menu, the settings and the map.</summary>
sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => game.Wait(1)) { SceneIndex = Content.Menu },
        new("menu-links", game => game.Wait(40)) { SceneIndex = Content.Menu, Host = WithEveryLink },
        new("menu-loading", game => game.Tap(Key.Enter)) { SceneIndex = Content.Menu },
        InWorld("settings", game => game.Tap(Key.P)),
        InWorld("map-small", game => game.Wait(1)),
        InWorld("map-full", game => game.Tap(Key.M)),
        InWorld("map-zoomed", ZoomIn),
        InWorld("touch-on-foot", game => game.Wait(1), isTouch: true),
        InWorld("touch-settings", game => game.Click("Settings"), isTouch: true),
    ];

    static void ZoomIn(HeadlessGame game)
    {
        game.Tap(Key.M);
        // The map has to be opened first: Single throws unless exactly one large map is on the
        // screen.
        var map = game.Scene.Screen.Descendants().OfType<LargeMap>().Single();
        game.MovePointer(map.PointOf(PoddubnevoPlan.Church.Position.XZ()));
        game.Runtime.Input.Scroll(5);
        game.Frame();
    }

    static Shot InWorld(string name, Action<HeadlessGame> play, bool isTouch = false) => new(name, game => play(game.Started()))
    {
        SceneIndex = Content.OpenWorld,
        Host = () => Saves.Settled(host: new HeadlessHost { IsTouch = isTouch }),
    };

    /// <summary>
    /// The links are built from the enum's values, so a value added there gets a link here too.
    /// </summary>
    static HeadlessHost WithEveryLink() => new()
    {
        Settings = new()
        {
            Links = Enum.GetValues<Link>().ToDictionary(link => link, _ => WebAddress.Parse("https://example.org")!),
        },
    };
}
