namespace Backroads.Game.Property;

/// <summary>Knows at which of the hotels below it the player stands, and lets them in.</summary>
public sealed class HotelManager : Singleton<HotelManager>
{
    List<HotelTrigger> hotelTriggers = [];

    public HotelTrigger? currentHotel { get; private set; }

    public void SetCurrentHotel(int hotelID)
    {
        currentHotel = hotelTriggers.LastOrDefault(hotel => hotel.hotelID == hotelID);
        ChangeController.Instance.cameraForSleep = currentHotel?.hotelCamera;
    }

    /// <summary>Goes straight to bed in a room rented for good, and otherwise to the reception.</summary>
    public void EnterHotel()
    {
        if (currentHotel is null)
            return;
        if (SavedData.GetBuyingHotelRoom(currentHotel.hotelID) > 0)
        {
            CharacterCanvas.Instance.ActiveSleepPanel(true);
            return;
        }
        CharacterCanvas.Instance.ActiveHotelPanel(true);
        HotelPanel.Instance.SetValuesOnPanel(currentHotel);
    }

    protected override void OnStart() => hotelTriggers = Node.FindAllInChildren<HotelTrigger>();
}
