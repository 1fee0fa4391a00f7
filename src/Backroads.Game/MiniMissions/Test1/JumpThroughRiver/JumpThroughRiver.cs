/*
 * Starts the player by car at carSpawn, with the ramp as the level, and hides the ramp on
 * completion.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Jump the river from a ramp.</summary>
public sealed class JumpThroughRiver : MiniMission
{
    public required Entity ramp { get; init; }
    public required Pose carSpawn { get; init; }

    public override Entity Level => ramp;

    protected override void PreStart() => StartByCar(carSpawn);

    protected override void DoneMission() => ramp.Hide();
}
