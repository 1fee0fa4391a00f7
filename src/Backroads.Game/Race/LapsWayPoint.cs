namespace Backroads.Game.Race;

/// <summary>A point of a circuit to head for. Its zone lies across the track some way before it.</summary>
public sealed class LapsWayPoint : Component
{
    LapsRaceController? controller;

    public int wayPointID { get; internal set; }

    protected override void OnStart() => controller = Node.FindInParents<LapsRaceController>();

    protected override void OnZoneEnter(Entity other)
    {
        if (controller is null || !RaceContainer.Instance.raceInProgress)
            return;
        if (other == controller.playerCar.Entity)
            controller.SetCurrentWayPoint(wayPointID);
        else
            other.Find<AIRacerPosition>()?.Reach(wayPointID);
    }
}
