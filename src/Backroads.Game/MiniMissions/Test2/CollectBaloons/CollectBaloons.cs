namespace Backroads.Game.MiniMissions;

/// <summary>Collect every balloon.</summary>
public sealed class CollectBaloons : CountingMission
{
    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }

    public List<Baloon> baloons => field ??= environment.FindAllInChildren<Baloon>(includeHidden: true);

    public override Entity Level => environment;
    protected override int Goals => baloons.Count;
    protected override int GoalsReached => baloons.Count(baloon => baloon.isPickUp);

    public void CollectBaloon() => Recount();

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        baloons.ForEach(baloon => baloon.ResetState());
    }
}
