/*
 * Builds the offer of a home, the toast after buying one and the lesson about garages, all hidden
 * at first. Only the offer has components that work on it, as its title, photo and price differ
 * from home to home; the other two have fixed contents.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Property;

/// <summary>The offer of a home, and what follows its purchase.</summary>
static class HousePanels
{
    public static Widget Offer()
    {
        // Kit has to be named here, because this method is also called Offer and would hide the
        // imported one. The title stays empty for the panel to fill as houseTypeText.
        var offer = Kit.Offer(default, Icons.House, WordIDs.buy.Text());
        var panel = new BuyHousePanel
        {
            houseTypeText = offer.Title,
            housePhotoImage = Photo(height: 160),
            haveGarageText = Strong(),
            offerText = Figure(),
            buyButton = offer.Main,
            GarageColours = (Palette.Good, Palette.Danger),
        };
        offer.Body.Holding(
            panel.housePhotoImage,
            Row(Icon(Icons.Garage, Palette.Mist, 20), panel.haveGarageText),
            Stat(Icons.Tag, WordIDs.aYouSureBuyHouse.Text(), panel.offerText));
        offer.Close.Bind(offer.Hide);
        return offer.Compact().With(panel, new ZoneOffer()).Hidden();
    }

    public static Widget Congratulations() =>
        Toast(Icons.House, Palette.Good, Strong(WordIDs.congratulation.Text()), Caption(WordIDs.buyHouseCongrats.Text())).Hidden();

    public static Widget GarageTutorial()
    {
        // The picture is made from a model of the garage with a car in it, so it needs no garage
        // in the world. Its field of view of 32 degrees is narrower than the garage camera's 50
        // and shows the car larger.
        var dialog = Dialog(
            WordIDs.garageTutorTitle.Text(),
            Icons.Garage,
            WordIDs.isContinue.Text(),
            Photo(new Photo(Garages.WithACar, GarageRoom.Camera) { FieldOfView = Degrees(32) }),
            Body(WordIDs.garageTutorExplane.Text()),
            Caption(WordIDs.garageTutorFind.Text()));
        // Both buttons do the same and only hide the dialog, as there is no choice to pass on.
        dialog.Main.Bind(dialog.Hide);
        dialog.Close.Bind(dialog.Hide);
        return dialog.Hidden();
    }
}
