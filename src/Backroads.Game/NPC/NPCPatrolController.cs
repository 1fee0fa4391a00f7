/*
 * Hands the waypoints of way to the behaviour tree on waking, under the variable name that
 * RouteVariable holds.
 */
using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Gives a villager's tree its route.</summary>
public sealed class NPCPatrolController : Component
{
    public const string RouteVariable = "Waypoints";

    public required BehaviorTree behaviorTree { get; init; }

    public required Way way { get; init; }

    protected override void OnWake() => behaviorTree.SetVariable<List<Entity>>(RouteVariable, way.waypoints);
}
