using Backroads.World.Models.Plants;

namespace Backroads.Tests.Game.Player;

public sealed class FenceTests
{
    static readonly Pose Yard = PoddubnevoPlan.ScrapYard.Pose;

    /// <summary>From the yard's corner along its front fence, past the bush by the gate.</summary>
    [Fact]
    public void AWalkAlongTheScrapYardFenceGoesOnPastTheBushAtItsCorner()
    {
        using var game = Saves.Settled(() => Saves.PlayerAt(Yard.ToWorld(V(17.5f, 0, 15.5f)))).Play();

        Assert.True(game.WalkStraightTo(Yard.ToWorld(V(9, 0, 15.5f))), $"Held at {Yard.ToLocal(game.Feet)}.");
    }

    /// <summary>Jumps, walking into a fence, from the ground and from a bush beside it.</summary>
    [Theory]
    [InlineData("the scrap yard's front")]
    [InlineData("the scrap yard's front, from the bush")]
    [InlineData("the scrap yard's side")]
    [InlineData("the farm's boards")]
    [InlineData("a house's pickets")]
    public void AJumpAtAFenceStaysOnItsSide(string fence)
    {
        var home = PoddubnevoPlan.IvanychHouse;
        // In the plot's frame: where the walk starts, its way and how far along that way the fence stands.
        var (frame, start, towards, reach) = fence switch
        {
            "the scrap yard's front" => (Yard, V(17.5f, 0, 15.5f), -Vector3.UnitZ, -15f),
            "the scrap yard's front, from the bush" => (Yard, V(14, 0, 18.6f), -Vector3.UnitZ, -15f),
            "the scrap yard's side" => (Yard, V(19, 0, 5), -Vector3.UnitX, -18f),
            "the farm's boards" => (PoddubnevoPlan.Farm.Pose, V(-10, 0, 14.5f), -Vector3.UnitZ, -13f),
            _ => (home.Plot.Pose, V(-home.YardSide * (home.Plot.Width / 2 - 2), 0, home.Street + 1.5f), -Vector3.UnitZ,
                -home.Street),
        };
        using var game = Saves.Settled(() => Saves.PlayerAt(frame.ToWorld(start))).Play();
        game.TurnTowards(Vector3.Transform(towards, frame.Rotation));
        game.Frame();
        game.SetKey(Key.W, true);
        for (int jump = 0; jump < 8; jump++)
        {
            game.Tap(Key.Space);
            game.Wait(0.7f);
        }
        var feet = frame.ToLocal(game.Feet);
        Assert.True(Vector3.Dot(feet, towards) < reach, $"Over {fence} at {feet}.");
    }

    /// <summary>
    /// A bush whose leaves stand off a wall by less than a shoulder's width leaves a pocket between them: someone who
    /// walks along the wall into it is held there, pushed both ways at once. One that the wall runs through, near its
    /// root, leaves none.
    /// </summary>
    [Fact]
    public void NoBushStandsSoNearAWallOrAFenceThatItHoldsAWalker()
    {
        const float Reach = 0.3f;
        const float Shoulders = 0.65f;
        var scenery = WorldScenery.Shared;
        var solids = scenery.Fittings.Solids;
        var walls = solids.OfType<Solid.Box>().Where(box => box.Size.Y > 0.9f).ToList();
        var rooted = scenery.Placements.Where(placement => Shrubs.Bush.Contains(placement.Model))
            .Select(placement => placement.Position.XZ()).ToHashSet();
        // A bush is solid as far as its leaves, about its root.
        var bushes = solids.OfType<Solid.Hull>().Where(hull => rooted.Contains(hull.Pose.Position.XZ())).ToList();
        Assert.NotEmpty(bushes);

        static float Gap(Solid.Box wall, Vector3 point)
        {
            var local = wall.Pose.ToLocal(point);
            return V(Max(Abs(local.X) - wall.Size.X / 2, 0), Max(Abs(local.Z) - wall.Size.Z / 2, 0)).Length();
        }

        var pockets =
            from bush in bushes
            let root = bush.Pose.Position
            let height = bush.Points.Max(point => point.Y)
            from wall in walls
            where Abs(wall.Pose.ToLocal(root).Y) < wall.Size.Y / 2 + height && Gap(wall, root) > Reach
            let clear = bush.Points.Min(point => Gap(wall, root + point))
            where clear < Shoulders
            select $"{root}, {clear:0.00} m clear of the wall at {wall.Pose.Position}";
        Assert.True(!pockets.Any(), string.Join("\n", pockets));
    }
}
