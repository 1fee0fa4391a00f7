namespace Backroads.Game.MiniMissions;

/// <summary>The foot of the beacon.</summary>
public sealed class BeaconRunPoint : MissionGoal<RunToBeacon>
{
    protected override bool Notices(Entity other) => other.IsPlayer();
}
