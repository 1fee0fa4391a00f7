/*
 * Starts the player by car at carSpawn, with environment as the level, which is hidden once the
 * mission is done.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Drive through a loop.</summary>
public sealed class LoopOnCar : MiniMission
{
    public required Entity environment { get; init; }
    public required Pose carSpawn { get; init; }

    public override Entity Level => environment;

    protected override void PreStart() => StartByCar(carSpawn);

    protected override void DoneMission() => environment.Hide();
}
