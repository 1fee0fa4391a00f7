/*
 * Holds a villager's occupation, which must be given when the component is made and cannot be set
 * again afterwards.
 */
namespace Backroads.Game.Villagers;

/// <summary>What a villager spends the day on.</summary>
public sealed class NPCStateController : Component
{
    public enum States
    {
        Patrolling,
        Talking,
        Meditate,
        Hammering,
        Idle,
        Fishing,
        Sitting,
        Cooking,
        Gathering,
        Lamberjacking,
        Mining,
        Dancing_01,
    }

    public required States State { get; init; }
}
