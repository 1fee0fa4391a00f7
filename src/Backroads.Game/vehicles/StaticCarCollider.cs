namespace Backroads.Game.Vehicles;

/// <summary>Marks the collider that a parked car stands in the way with.</summary>
public sealed class StaticCarCollider : Component
{
    public required Collider staticCollider { get; init; }

    public Vector3 staticColliderPosition => staticCollider.Entity.Position;

    public Layer defaultLayer => staticCollider.Layer;
}
