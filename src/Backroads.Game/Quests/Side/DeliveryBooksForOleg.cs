/*
 * Supplies the side quest's shared flow with a fixed reward and with the delivery points, which
 * appear together at the start and are hidden together on a restart.
 */
namespace Backroads.Game.Quests;

/// <summary>Books for several addresses, in any order.</summary>
public sealed class DeliveryBooksForOleg : SideQuest
{
    public required IReadOnlyList<Entity> deliveryPoints { get; init; }

    public required int rewardForQuest { get; init; }

    protected override Quest Quest => Story.deliveryBooksForOleg;

    protected override int Reward => rewardForQuest;

    protected override void ShowGoals(bool shown)
    {
        foreach (var point in deliveryPoints)
            point.Show(shown);
    }
}
