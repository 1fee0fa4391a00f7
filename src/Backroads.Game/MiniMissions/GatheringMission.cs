namespace Backroads.Game.MiniMissions;

/// <summary>A mission on foot that is won by gathering every <typeparamref name="T"/> in its level.</summary>
public abstract class GatheringMission<T> : CountingMission where T : Collectable
{
    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }

    public override Entity Level => environment;

    protected List<T> Things => field ??= environment.FindAllInChildren<T>(includeHidden: true);
    protected override int Goals => Things.Count;
    protected override int GoalsReached => Things.Count(thing => thing.isPickUp);

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        Things.ForEach(thing => thing.ResetState());
    }
}
