/*
 * Counts the sacks whose isUnloaded flag is set, which the unloading zone does before it calls
 * CheckSacks.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Carry every sack into the unloading zone.</summary>
public sealed class UnloadSacksOfFlour : CountingMission
{
    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }
    public required IReadOnlyList<SackOfFloor> sacks { get; init; }

    public override Entity Level => environment;
    protected override int Goals => sacks.Count;
    protected override int GoalsReached => sacks.Count(sack => sack.isUnloaded);

    public void CheckSacks() => Recount();

    public override void ResetMission()
    {
        // Each sack goes back to its start and loses its flag here, because PreStart only places
        // the player.
        foreach (var sack in sacks)
            sack.ResetMission();
        base.ResetMission();
    }

    protected override void PreStart() => StartOnFoot(playerSpawn);
}
