namespace Backroads.Game.Property;

/// <summary>The zone outside the door of a house that the player owns.</summary>
public sealed class HouseEntranceTrigger : EntranceTrigger
{
    public EntranceElement entranceElement { get; init; } = EntranceElement.HouseEntrance;

    public required int houseID { get; init; }

    public required Pose spawnPointInside { get; init; }

    protected override EntranceElement Element => entranceElement;

    protected override void OnArrival() => HouseManager.Instance.SetCurrentHouse(houseID);
}
