namespace Backroads.Game.Vehicles;

/// <summary>Where a car comes out of a garage.</summary>
public sealed class GarageExit : Component
{
    public required int exitID { get; init; }

    public Pose exitPoint => Entity.Pose;
}
