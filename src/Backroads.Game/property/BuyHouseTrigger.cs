namespace Backroads.Game.Property;

/// <summary>The zone at the door of a house that is for sale.</summary>
public sealed class BuyHouseTrigger : PlayerZone
{
    /// <summary>Also the id of its garage.</summary>
    public required int houseID { get; init; }

    public required int houseCost { get; init; }

    /// <summary>It is owned whatever the save says.</summary>
    public bool isStartHouse { get; init; }

    public required bool isHaveGarage { get; init; }

    public bool isApartment { get; init; }

    public required Picture housePhoto { get; init; }

    protected override void OnPlayerEnter()
    {
        var houses = HouseManager.Instance;
        (houses.buyingHouseID, houses.buyingHouseCost, houses.isHaveGarageInHouse) = (houseID, houseCost, isHaveGarage);
        CharacterCanvas.Instance.ActiveBuyHousePanel(true);
        BuyHousePanel.Existing?.SetHouseParameters(isApartment, isHaveGarage, housePhoto);
    }

    protected override void OnPlayerExit() => CharacterCanvas.Instance.ActiveBuyHousePanel(false);
}
