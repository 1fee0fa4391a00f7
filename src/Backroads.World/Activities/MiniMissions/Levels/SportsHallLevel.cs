/*
 * Builds an indoor football level in a furnished room of 16 by 30, with the player, the ball and
 * the goal in line along its length. Furnished and the poses in Build use the room's own
 * coordinates, and floor carries them into the world. The ball goes both to the script and to the
 * level, and the defenders are placed relative to the goal.
 */
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The village's sports hall as it once was, with a whole plywood team on the move.</summary>
static class SportsHallLevel
{
    static readonly Room Hall = new(16, 30, 7) { Dado = Palette.Teal, Floor = Palette.PaleTimber };
    static readonly Pose Goal = new(V(0, 0, -12.8f));

    static readonly Model Furnished = Hall.Furnished(b =>
    {
        b.Add(FootballPitch.Goal, Goal.Position);
        b.Floor(V(0, 0.01f, -9.8f), 10, 6, Palette.Teal);
        b.Floor(V(0, 0.01f, 2), 15, 0.12f, Palette.White);
        using (Hall.On(b, Wall.Front))
            b.RoomDoor(Palette.Blue, 1.8f);
        using (Hall.On(b, Wall.Back))
        {
            b.Panel(V(0, 4.8f, 0.05f), 11, 1.3f, Palette.Red);
            // Set 0.02 in front of the red panel; at the same depth the two would overlap.
            b.Text("БЫСТРЕЕ, ВЫШЕ, СИЛЬНЕЕ", V(0, 4.8f, 0.07f), 10, 0.8f, Palette.White);
        }

        // Five bays of 5.6, at -11.2, -5.6, 0, 5.6 and 11.2, with a lamp, a window and a set of
        // wall bars in each.
        foreach (float along in Strokes.Spread(5, 28))
        {
            b.CeilingLamp(V(0, Hall.Height, along), Palette.White, 14);
            using (Hall.On(b, Wall.Left, along))
                b.RoomWindow(width: 3, height: 3.6f);
            using (Hall.On(b, Wall.Right, along))
                WallBars(b);
        }
    });

    public static MiniMission Build(WorldParts world)
    {
        // Derived from the position of the hall in the village plan, so the level follows if that
        // building moves.
        var floor = new Pose(Room.Beneath(PoddubnevoPlan.SportsHall.Pose.Position));
        // The spot is used twice below, for placing the ball and as ballSpawn, so both must come
        // from this one pose.
        var (goal, spot) = (floor.ToWorld(Goal), floor.ToWorld(new Pose(V(0, 0.3f, 8))));
        var ball = FootballLevels.Football(spot);
        return new KickAnotherGoal
        {
            playerSpawn = floor.ToWorld(new Pose(V(0, 0, 13))),
            ball = ball,
            ballSpawn = spot,
            sportHall = Level(
                ball,
                Prop(Furnished, floor),
                FootballLevels.Net(goal, new FootballGate2()),
                FootballLevels.Defender(goal, -2, 14).Sliding(4, 3.5f),
                FootballLevels.Defender(goal, 0, 11).Sliding(6, 3),
                FootballLevels.Defender(goal, -5, 5),
                FootballLevels.Defender(goal, 5, 5),
                FootballLevels.Defender(goal, 2, 8).Sliding(-4, 2.6f),
                FootballLevels.Defender(goal, 0, 1).Sliding(2.2f, 1.2f)),
        };
    }

    static void WallBars(MeshBuilder b)
    {
        foreach (float x in Strokes.Spread(3, 3.6f))
            b.Stand(V(x, 0, 0.1f), V(0.08f, 3.2f, 0.16f), Palette.Timber);
        // Ten rungs, from 0.3 up to 3, under the posts' height of 3.2. They end at 1.2 on either
        // side, where the outer posts stand.
        for (float y = 0.3f; y < 3.2f; y += 0.3f)
            b.Bar(V(-1.2f, y, 0.14f), V(1.2f, y, 0.14f), 0.04f, Palette.PaleTimber);
    }
}
