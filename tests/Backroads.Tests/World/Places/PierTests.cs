/*
 * Walks the player from the street to the end of the pier, then on towards a point beyond it,
 * which must not be reached. The height of the feet shows that the player is still on the pier,
 * and the walk back starts from there.
 */
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.Tests.World.Places;

public sealed class PierTests
{
    [Fact]
    public void ThePlayerWalksOutToTheEndAndBackAndTheRailHolds()
    {
        var pier = NizhnieLiapkiPlan.Pier;
        var (street, end) = (pier.Point(0, -14), pier.Place(Pier.End).Position);
        using var game = Saves.Settled(() => Saves.PlayerAt(street)).Play();

        Assert.True(game.WalkStraightTo(end));
        Assert.False(game.WalkStraightTo(pier.Point(0, 55)));
        Assert.Equal(end.Y, game.Feet.Y, tolerance: 0.15f);
        Assert.True(game.WalkStraightTo(street));
    }
}
