namespace Backroads.Game.Villagers;

/// <summary>A numbered point of a <see cref="Way"/>.</summary>
public sealed class NPCWaypoint : Component
{
    public int ID { get; init; }

    public Vector3 Position => Entity.Position;
}
