/*
 * Starts the player by car at carSpawn, with the delivery point as the level, and hides that point
 * on completion.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Drive the post to another village.</summary>
public sealed class DeliveryPackage : MiniMission
{
    public required Entity deliveryPoint { get; init; }
    public required Pose carSpawn { get; init; }

    public override Entity Level => deliveryPoint;

    protected override void PreStart() => StartByCar(carSpawn);

    protected override void DoneMission() => deliveryPoint.Hide();
}
