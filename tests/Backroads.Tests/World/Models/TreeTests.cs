using Backroads.World.Models.Plants;

namespace Backroads.Tests.World.Models;

public sealed class TreeTests
{
    /// <summary>Where the walk starts, and where it ends, from the trunk.</summary>
    const float Start = 4;
    const float BesideTheTrunk = 1;

    /// <summary>At least as many models as each of these kinds has: a number past the last wraps round.</summary>
    const int Variety = 8;

    public static TheoryData<string> LowTrees => ["Apple", "Willow", "Fir", "YoungFir"];

    /// <summary>Leaves stop a walker's head, so a crown that hung low would keep a person from the trunk.</summary>
    [Theory]
    [MemberData(nameof(LowTrees))]
    public void APersonWalksUpToTheTrunkUnderTheCrown(string kind)
    {
        var models = (Variants)typeof(Trees).GetField(kind)!.GetValue(null)!;
        var (from, goal) = WalksBeside(models);
        using var game = Saves.Settled(() => Saves.PlayerAt(from)).Play();
        game.WalkTo(goal, within: 0.3f);
        Assert.InRange((game.Feet - goal).XZ().Length(), 0, 0.3f);
    }

    /// <summary>A walk up to the smallest tree of the kind with nothing solid on the way, over ground that bears it.</summary>
    static (Vector3 From, Vector3 Goal) WalksBeside(Variants models)
    {
        using var world = Saves.Settled().Play();
        foreach (var tree in WorldScenery.Shared.Placements.Where(placement => IsOf(models, placement.Model))
                     .OrderBy(placement => placement.Scale))
        {
            var from = Terrain.At(tree.Position.XZ() + V(Start, 0));
            var goal = Terrain.At(tree.Position.XZ() + V(BesideTheTrunk, 0));
            if (Abs(from.Y - goal.Y) < 0.3f && !world.Scene.Physics.SweepSphere(
                    from + Up, 0.4f, goal - from, Start - 2 * BesideTheTrunk, out _, Layer.Ground | Layer.Vehicle))
                return (from, goal);
        }
        throw new InvalidOperationException("No tree of the kind stands in the open.");
    }

    static bool IsOf(Variants models, Model model) => Enumerable.Range(0, Variety).Any(i => models[i] == model);
}
