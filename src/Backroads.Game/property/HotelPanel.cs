/*
 * Fills the reception with one hotel's name, picture and prices, and sells its room.
 * SetValuesOnPanel ties both buttons to the hotel it is given, and either button ends in Rent,
 * which charges the wallet and swaps the reception for the sleep panel. The ties last until
 * another hotel is set or the panel is hidden.
 */
namespace Backroads.Game.Property;

/// <summary>A hotel's reception: a room for one sleep, or for good.</summary>
public sealed class HotelPanel : Singleton<HotelPanel>
{
    public required Label hotelNameText { get; init; }

    public required Image roomImage { get; init; }

    public required Label rentOncePriceText { get; init; }

    public required Label rentForeverPriceText { get; init; }

    public required Button rentOnceButon { get; init; }

    public required Button rentForewerButton { get; init; }

    public void SetValuesOnPanel(HotelTrigger hotel)
    {
        hotelNameText.Text = Words.Text(hotel.hotelNameID);
        roomImage.Picture = hotel.roomSprite;
        rentOncePriceText.Text = PriceLine(hotel.rentOncePrice);
        rentForeverPriceText.Text = PriceLine(hotel.rentForewerPrice);
        // Without this the listeners of an earlier hotel would stay, and one press would try to
        // charge for both.
        Unbind();
        rentOnceButon.AddListener(() => SetRentOnceButton(hotel));
        rentForewerButton.AddListener(() => SetRentForewerButton(hotel));
    }

    /// <summary>
    /// Saves nothing about the room, so the next stay is charged again.
    /// </summary>
    public void SetRentOnceButton(HotelTrigger hotel) =>
        Rent(hotel.rentOncePrice, static () => { }, $"hotel_{hotel.hotelID}_rent_ones");

    /// <summary>
    /// The saved 1 makes HotelManager.EnterHotel skip the reception from then on.
    /// </summary>
    public void SetRentForewerButton(HotelTrigger hotel) => Rent(
        hotel.rentForewerPrice,
        () => SavedData.SetBuyingHotelRoom(hotel.hotelID, 1),
        $"hotel_{hotel.hotelID}_rent_forever");

    protected override void OnHide() => Unbind();

    static Phrase PriceLine(int price) => WordIDs.price.Text() + $": {price}₽";

    static void Rent(int price, Action record, string eventName)
    {
        var hud = CharacterCanvas.Instance;
        if (!Wallet.TryBuy(price, record))
        {
            hud.ShowShortfall(price);
            return;
        }
        AudioManager.Instance.PurchaseSound();
        hud.ActiveSleepPanel(true);
        hud.ActiveHotelPanel(false);
        AnalyticManager.Existing?.ReportEvent(eventName);
    }

    void Unbind()
    {
        rentOnceButon.ClearListeners();
        rentForewerButton.ClearListeners();
    }
}
