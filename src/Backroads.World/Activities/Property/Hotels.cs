/*
 * Puts a reception zone and a sleeping camera at each hotel's door, and builds the one dialog that
 * serves all of them. A hotel's place in All is its id, which the trigger carries along with its
 * name, photo and two prices. The dialog starts without a title or photo, as those depend on the
 * hotel.
 */
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Lakeside;
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Property;

/// <summary>The three hotels, and the reception that they share.</summary>
public static class Hotels
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<(WordIDs Name, Vector3 Door, Lodging Room)> All { get; } =
    [
        (WordIDs.hotelPoor, ZarechiePlan.HotelEntrance.Doorstep.Position, Lodgings.GuestHouse),
        (WordIDs.hotelNormal, NizhnieLiapkiPlan.Hotel.Place(LakeHotel.Doorstep).Position, Lodgings.LakeRoom),
        (WordIDs.hotelRich, SvetloiarskPlan.Hotel.Place(GrandHotel.Doorstep).Position, Lodgings.Suite),
    ];

    internal static void Build(WorldParts world)
    {
        var hotels = world.Add(new Entity("Hotels").With(new HotelManager()));
        // The index is used as the hotel's id and to look up its rents, so All and
        // PropertyTerms.Rents must keep the same order and Rents needs an entry for each hotel.
        // Putting a new hotel in the middle would shift the ids and prices of those after it.
        foreach (var (id, (name, door, room)) in All.Index())
        {
            // The camera is added under the hotels' entity in passing, and the trigger keeps the
            // result. The name is passed as the text of its WordIDs value, a key and not the
            // translated word.
            var trigger = new HotelTrigger
            {
                hotelID = id,
                hotelNameID = name.ToString(),
                roomSprite = room.Photo,
                hotelCamera = hotels.Add(Comforts.SleepCamera(door)),
                rentOncePrice = PropertyTerms.Rents[id].Once,
                rentForewerPrice = PropertyTerms.Rents[id].ForGood,
            };
            hotels.Add(Spot.OnFoot("Hotel", door, VitalBars.SleepColour, trigger)
                .OnMap(Icons.Hotel, VitalBars.SleepColour, Phrase.Of("homes.hotel")));
        }
    }

    internal static Widget Panel()
    {
        // The title is left empty because the panel takes it over as hotelNameText. The main
        // button has no text either, since the choice lies between two buttons in the body.
        var dialog = Dialog(default, Icons.Hotel, default).WithWidth(600);
        // The two rent buttons are only handed over here, not bound. The second one has a key of
        // its own, Digit2.
        var panel = new HotelPanel
        {
            hotelNameText = dialog.Title,
            roomImage = Photo(height: 260),
            rentOncePriceText = Figure(size: 18).Centred(),
            rentForeverPriceText = Figure(size: 18).Centred(),
            rentOnceButon = Primary(WordIDs.hotelRentOnce.Text()),
            rentForewerButton = Secondary(WordIDs.hotelRentForever.Text(), Key.Digit2),
        };
        dialog.Body.Holding(
            panel.roomImage,
            Row(Strong(WordIDs.hotelWelcome.Text()), Caption(WordIDs.hotelRentRoom.Text())),
            Grid(2, Inset(panel.rentOncePriceText, panel.rentOnceButon),
                Inset(panel.rentForeverPriceText, panel.rentForewerButton)));
        // Closing just hides the dialog and calls nothing on the panel.
        dialog.Close.Bind(dialog.Hide);
        return dialog.With(panel).Hidden();
    }
}
