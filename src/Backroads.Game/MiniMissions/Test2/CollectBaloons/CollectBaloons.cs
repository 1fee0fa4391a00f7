/*
 * Recounts the balloons each time one of them reports through CollectBaloon.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Collect every balloon.</summary>
public sealed class CollectBaloons : GatheringMission<Baloon>
{
    public IReadOnlyList<Baloon> baloons => Things;

    public void CollectBaloon() => Recount();
}
