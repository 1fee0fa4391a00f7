/*
 * Checks where the waypoint layer puts a marker on the screen, from which camera it measures
 * distance, and how FreeSpace keeps markers apart. The constructor builds an empty game with a
 * padded layer and two viewpoints, one tagged as the car's and 30 m behind the other. Sight adds a
 * marker at a point in the world and asks the layer for its sighting directly.
 */
using Backroads.Kits.Waypoints;
using Backroads.World.Screens;

namespace Backroads.Tests.Kits.Waypoints;

public sealed class WaypointTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Empty();
    readonly WaypointLayer layer;

    public WaypointTests()
    {
        layer = game.Scene.Screen.Add(Markers.Layer().Padded(40));
        game.Scene.Root.Holding(
            new Entity("Car camera", V(0, 0, 30)) { Tag = "Car" }.With(new Viewpoint()),
            new Entity("Eye").With(new Viewpoint()));
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected points fit a screen of 1280 by 720 with the padding of 40: the centre is (640,
    /// 360), the sides are at 40 and 1240, and the bottom is at 680. A bearing is given only at the
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(0, -10, 640, 360, false)]
    [InlineData(50, -10, 1240, 360, true)]
    [InlineData(-50, -10, 40, 360, true)]
    [InlineData(0, 10, 640, 680, true)]
    public void A_marker_out_of_sight_holds_to_the_edge(float east, float south, float x, float y, bool isAtEdge)
    {
        var sighting = Sight(V(east, 0, south));
        Assert.Equal(V(x, y), Vector2.Round(sighting.Point));
        Assert.Equal(isAtEdge, sighting.Bearing is not null);
    }

    /// <summary>
    /// The point lies 135 degrees to the right, so the bearing must say that and not 225 degrees to
    /// the left.
    /// </summary>
    [Fact]
    public void What_lies_behind_points_to_the_shorter_turn() =>
        Assert.InRange(Sight(V(10, 0, 10)).Bearing!.Value, PI / 2, PI);

    [Fact]
    public void Distances_are_taken_from_the_named_camera_or_else_the_one_that_is_drawn()
    {
        layer.Follow("Car", "Car");
        Assert.Equal(40, Sight(V(0, 0, -10)).Distance);
        // No camera has this tag, so the distance is taken from the eye at the origin: 10 m where
        // the car's camera gave 30 + 10 = 40.
        layer.Follow("Gone", "Gone");
        Assert.Equal(10, Sight(V(0, 0, -10)).Distance);
    }

    [Fact]
    public void Markers_step_out_from_under_a_panel_and_from_each_other()
    {
        var card = game.Scene.Screen.Add(Kit.Card().Sized(300, 200).At(Anchor.TopLeft));
        game.Frame();
        var (space, wanted) = (new FreeSpace(V(40, 40)), V(60, 60));
        space.Survey(game.Scene.Screen);
        var (first, second) = (space.Take(wanted, givesWay: true), space.Take(wanted, givesWay: true));
        Assert.False(card.Rect.Contains(first) || card.Rect.Contains(second));
        // Both asked for the same point, so the second has to move at least one marker's size of
        // 40 away, yet stay near.
        Assert.InRange(Vector2.Distance(first, second), 40, 60);

        card.Hide();
        // A new survey forgets the places taken before as well as the hidden card, so the wanted
        // point is free again.
        space.Survey(game.Scene.Screen);
        Assert.Equal(wanted, space.Take(wanted, givesWay: true));
    }

    Sighting Sight(Vector3 point) =>
        layer.Sight(game.Scene.Root.Add(new Entity("Goal", point)).Attach(new WaypointMarker()))!.Value;
}
