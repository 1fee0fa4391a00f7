/*
 * Checks the full map and the small one through the positions they give for points and icons, in
 * screen units. xUnit makes a new instance for each test, so the field starts a fresh game each
 * time and Dispose ends it. Map widgets are looked up by type among the screen's descendants, so
 * the one wanted must be on screen when Seen is called.
 */
using Backroads.Kits.Minimap;
using Backroads.World.Screens;

namespace Backroads.Tests.Game.Hud;

public sealed class MapTests : IDisposable
{
    readonly HeadlessGame game = Saves.Settled().Play();

    Screen Screen => game.Scene.Screen;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Escape)]
    public void M_opens_the_full_map_with_its_legend_and_a_key_puts_it_away(Key key)
    {
        // The second round shows that closing leaves the map able to open again.
        for (int round = 0; round < 2; round++)
        {
            game.Tap(Key.M);
            Assert.True(Screen.IsCursorFree);
            Assert.Single(game.VisibleTexts(), "Your car");
            Assert.Empty(game.TextFaults());
            game.Tap(key);
            Assert.False(Screen.IsCursorFree);
            Assert.NotNull(Seen<SmallMap>());
        }
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_dragging_stops_at_the_edge()
    {
        game.Tap(Key.M);
        var map = Seen<LargeMap>();
        var (here, east) = (map.PointOf(game.Feet.XZ()), game.Feet.XZ() + V(100, 0));
        // Width on screen of 100 m before zooming, the measure for the factor below.
        float span = map.PointOf(east).X - here.X;
        game.MovePointer(here);
        game.Runtime.Input.Scroll(3);
        game.Frame();
        Assert.Equal(0, Vector2.Distance(here, map.PointOf(game.Feet.XZ())), 0.5);
        Assert.True(map.PointOf(east).X - here.X > 2 * span);

        game.Runtime.Input.Press(Key.MouseLeft);
        game.Frame();
        game.MovePointer(here + V(2000, 0));
        game.Frame();
        // A drag far beyond the map's width must stop with the world's western edge on the map's
        // left side, showing nothing past it.
        Assert.Equal(map.Rect.X, map.PointOf(V(-Atlas.HalfSize, 0)).X, 0.5);
    }

    [Fact]
    public void The_small_map_shows_what_lies_ahead_above_and_keeps_only_goals_on_its_rim()
    {
        var map = Seen<SmallMap>();
        // Places the entity relative to the player, with -Z ahead, and returns its offset from the
        // map's centre, or null if it is not drawn.
        Vector2? Mark(Entity entity, Vector3 fromPlayer)
        {
            game.Scene.Root.Add(entity).Position = game.Player.Entity.ToWorld(fromPlayer);
            return map.PointOf(entity.Get<MinimapIcon>()) - map.Rect.Centre;
        }
        Assert.True(Mark(new Entity("Near").OnMap(Icons.Shop), V(30, 0, -30)) is { X: > 15, Y: < -15 });
        Assert.Null(Mark(new Entity("Far").OnMap(Icons.Shop), V(0, 0, 500)));
        // 500 m behind lands on the lower rim, as screen Y grows downwards: 80 to 100 on a map 200
        // high.
        Assert.InRange(Mark(Markers.Waypoint(), V(0, 0, 500))!.Value.Y, map.Rect.Height * 0.4f, map.Rect.Height / 2);
    }

    [Fact]
    public void An_activity_takes_a_villager_off_the_map_but_not_what_is_for_sale()
    {
        var villager = new Entity("Villager").With(new InteractableObject { interactType = InteractType.Talk });
        var house = new Entity("House").OnMap(Icons.House).With(new MapIconController { isBuyingObject = true });
        game.Scene.Root.Holding(villager.OnMapBetweenActivities(Icons.Talk), house);
        game.Frame();
        MissionManager.Instance.StartMission();
        Assert.False(villager.Get<MinimapIcon>().IsShown);
        Assert.True(house.Get<MinimapIcon>().IsShown);
        MissionManager.Instance.FinishMission();
        Assert.True(villager.Get<MinimapIcon>().IsShown);
    }

    /// <summary>
    /// Single throws on none or on several, so the lookup is itself a check.
    /// </summary>
    T Seen<T>() => Screen.Descendants().OfType<T>().Single();
}
