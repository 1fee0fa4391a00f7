/*
 * Fills the offer from two sources: the caller passes the look of the house, while id and price
 * come from HouseManager. BuyHouseTrigger therefore stores both there before it calls
 * SetHouseParameters.
 */
namespace Backroads.Game.Property;

/// <summary>The offer of the house at whose door the player stands.</summary>
public sealed class BuyHousePanel : Singleton<BuyHousePanel>
{
    public required (Paint With, Paint Without) GarageColours { get; init; }

    public required Label offerText { get; init; }

    public required Label houseTypeText { get; init; }

    public required Label haveGarageText { get; init; }

    public required Image housePhotoImage { get; init; }

    public required Button buyButton { get; init; }

    public void SetHouseParameters(bool isApartment, bool isHaveGarage, Picture housePhoto)
    {
        houseTypeText.Text = (isApartment ? WordIDs.houseTypeApartment : WordIDs.houseTypeHouse).Text();
        haveGarageText.Text = (isHaveGarage ? WordIDs.garageHave : WordIDs.garageHaveNot).Text();
        haveGarageText.Colour = isHaveGarage ? GarageColours.With : GarageColours.Without;
        housePhotoImage.Picture = housePhoto;
        SetPanelValues();
    }

    /// <summary>
    /// Leaves no purchase attached to a closed panel.
    /// </summary>
    protected override void OnHide() => buyButton.ClearListeners();

    void SetPanelValues()
    {
        var houses = HouseManager.Instance;
        // Copied so that the button buys the house and price shown, even if HouseManager's values
        // change later.
        var (id, price) = (houses.buyingHouseID, houses.buyingHouseCost);
        offerText.Text = price + " ₽";
        // Otherwise one press would also run the listeners of earlier offers.
        buyButton.ClearListeners();
        buyButton.AddListener(() => houses.BuyHouseButton(id, price));
    }
}
