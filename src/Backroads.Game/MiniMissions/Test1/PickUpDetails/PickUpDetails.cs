/*
 * Recounts the parts each time one of them reports through DetailCollect, and leaves the gathering
 * itself to the base class.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Find every part that a car has shed.</summary>
public sealed class PickUpDetails : GatheringMission<Detail>
{
    public IReadOnlyList<Detail> details => Things;

    public void DetailCollect() => Recount();

    protected override void PreStart()
    {
        base.PreStart();
        Log.Info("Mission 0 start");
    }

    protected override void DoneMission() => Log.Info("Mission 0 complete");
}
