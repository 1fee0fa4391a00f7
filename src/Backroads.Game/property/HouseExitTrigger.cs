/*
 * Makes its house the current one on arrival, so that HouseManager.ExitCurrentHouse can find this
 * trigger by houseID and use its spawnPointOutside.
 */
namespace Backroads.Game.Property;

/// <summary>The zone inside the door of a house.</summary>
public sealed class HouseExitTrigger : EntranceTrigger
{
    public EntranceElement entranceElement { get; init; } = EntranceElement.HouseExit;

    public required int houseID { get; init; }

    public required Pose spawnPointOutside { get; init; }

    protected override EntranceElement Element => entranceElement;

    protected override void OnArrival() => HouseManager.Instance.SetCurrentHouse(houseID);
}
