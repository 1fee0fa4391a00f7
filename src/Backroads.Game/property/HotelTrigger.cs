namespace Backroads.Game.Property;

/// <summary>The zone at a hotel's door, and what the hotel offers.</summary>
public sealed class HotelTrigger : EntranceTrigger
{
    public EntranceElement entranceElement { get; init; } = EntranceElement.Hotel;

    public required int hotelID { get; init; }

    /// <summary>The key of its name.</summary>
    public required string hotelNameID { get; init; }

    public required Picture roomSprite { get; init; }

    /// <summary>The view while asleep here.</summary>
    public required Entity hotelCamera { get; init; }

    public required int rentOncePrice { get; init; }

    public required int rentForewerPrice { get; init; }

    protected override EntranceElement Element => entranceElement;

    protected override void OnArrival() => HotelManager.Instance.SetCurrentHotel(hotelID);
}
