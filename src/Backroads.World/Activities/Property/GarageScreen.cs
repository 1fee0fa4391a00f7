/*
 * Lays out the garage's overlay, with a card of cars at one side and a card of ratings and buttons
 * at the other. The rows come from CarKinds.Ownable in its order, each with its own GarageCarItem,
 * while one GaragePanel on the overlay holds the shared ratings and both buttons.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Property;

/// <summary>The player's cars at the left, the ratings of the one on show at the right.</summary>
static class GarageScreen
{
    /// <summary>
    /// Both looks have the same padding, so a row's contents keep their place when it changes from
    /// one to the other.
    /// </summary>
    static readonly ButtonLook Plain = Theme.Secondary with { Padding = 8 };
    static readonly ButtonLook Chosen = Theme.Chosen with { Padding = 8 };

    public static Widget Panel()
    {
        var name = Heading();
        var (sheet, meters) = CarSheets.Build(name);
        // Neither button is bound here; they are handed to GaragePanel below as fields.
        var (take, exit) = (Primary(WordIDs.selectCar.Text()), Secondary(WordIDs.exit.Text(), Key.Escape));
        var stats = Column(name, meters);
        var cars = Card(
            [Row(Icon(Icons.Garage, Palette.Amber), Heading(WordIDs.garage.Text()).Growing(), HudLayout.SettingsButton()),
            .. CarKinds.Ownable.Select(Item)]);
        return Overlay(
                cars.Wide(290).At(Anchor.TopLeft, Theme.Margin),
                Card(stats, take, exit).Spaced(12).Wide(290).At(Anchor.TopRight, Theme.Margin))
            .Named("Garage").Modal().Hidden()
            .With(new GaragePanel { Sheet = sheet, statsPanel = stats, selectCarButton = take, exitGarageButton = exit });
    }

    /// <summary>
    /// The index follows the order of Ownable and picks the shortcut: the first car gets Digit1,
    /// the second Digit2. A row starts in the plain look and carries both for later.
    /// </summary>
    static Button Item(CarKind kind, int index)
    {
        var (photo, name) = (new Image().Sized(96, 54), Strong());
        return Button(Plain, default, Key.Digit1 + index).Holding(photo, name.Growing()).With(new GarageCarItem
        {
            carName = kind.Name,
            carImage = photo,
            carSprite = new Photo(kind.Design.Parked()) { Yaw = Degrees(125), Pitch = Degrees(8) },
            carNameText = name,
            Looks = (Chosen, Plain),
        });
    }
}
