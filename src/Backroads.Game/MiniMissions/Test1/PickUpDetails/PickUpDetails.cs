namespace Backroads.Game.MiniMissions;

/// <summary>Find every part that a car has shed.</summary>
public sealed class PickUpDetails : CountingMission
{
    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }

    public List<Detail> details => field ??= environment.FindAllInChildren<Detail>(includeHidden: true);

    public override Entity Level => environment;
    protected override int Goals => details.Count;
    protected override int GoalsReached => details.Count(detail => detail.isPickUp);

    public void DetailCollect() => Recount();

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        details.ForEach(detail => detail.ResetState());
        Log.Info("Mission 0 start");
    }

    protected override void DoneMission() => Log.Info("Mission 0 complete");
}
