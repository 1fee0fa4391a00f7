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
    /// A bush whose middle stands off a wall, but not by a shoulder's width more than its own, leaves a pocket
    /// between them: someone who walks along the wall into it is held there, pushed both ways at once.
    /// </summary>
    [Fact]
    public void NoBushStandsSoNearAWallOrAFenceThatItHoldsAWalker()
    {
        const float Reach = 0.3f;
        const float Shoulders = 0.65f;
        var solids = WorldScenery.Shared.Fittings.Solids;
        var walls = solids.OfType<Solid.Box>().Where(box => box.Size.Y > 0.9f).ToList();
        var bushes = solids.OfType<Solid.Cylinder>()
            .Where(cylinder => cylinder is { Radius: Shrubs.BushRadius, Height: Shrubs.BushHeight }).ToList();
        Assert.NotEmpty(bushes);
        var pockets =
            from bush in bushes
            from wall in walls
            let local = wall.Pose.ToLocal(bush.Pose.Position)
            where Abs(local.Y) < wall.Size.Y / 2 + Shrubs.BushHeight
            let gap = V(Max(Abs(local.X) - wall.Size.X / 2, 0), Max(Abs(local.Z) - wall.Size.Z / 2, 0)).Length()
            where gap > Reach && gap < Shrubs.BushRadius + Shoulders
            select $"{bush.Pose.Position} by {wall.Pose.Position}";
        Assert.Empty(pockets);
    }
}
