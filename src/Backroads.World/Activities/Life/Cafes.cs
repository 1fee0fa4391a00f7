/*
 * Sets up the cafes' counters in the world and builds the dialog in which food is bought. Build
 * adds a trigger, a map sign and a cook at each of Counters, and Furnish adds the stall's model to
 * a site. Both work from the same counters and the same Stall offset, which keeps each cook behind
 * a stall. Panel builds the dialog, whose CafePanel component holds its labels and handles its
 * buttons.
 */
using Backroads.World.Models.Food;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Activities.Life;

/// <summary>The two cafes, and the food panel that they share with every fridge.</summary>
public static class Cafes
{
    static readonly Skin Tablecloth = new(0x7A3428, 12) { FadesTo = 0xD89858 };
    /// <summary>
    /// Relative to a counter, not to the world.
    /// </summary>
    static readonly Pose Stall = new(V(2.7f, 0, 0.7f));
    /// <summary>
    /// Relative to the stall, with a half turn. From the counter the cook stands at 2.7 - 0.3 = 2.4
    /// across and 0.7 - 0.75 = -0.05 along, so moving Stall moves the cook too.
    /// </summary>
    static readonly Pose BehindStall = new(V(-0.3f, 0, -0.75f), PI);

    public static IReadOnlyList<Pose> Counters { get; } =
        [SvetloiarskPlan.Cafe.Place(CityCafe.Doorstep), NizhnieLiapkiPlan.Cafe.Place(LakeCafe.Doorstep)];

    internal static void Build(WorldParts world)
    {
        foreach (var counter in Counters)
        {
            // Fridges in Comforts use this same trigger, and entranceElement is what tells the two
            // apart.
            var trigger = new CafeTrigger { entranceElement = EntranceElement.Cafe };
            world.Add(Spot.OnFoot("Cafe", counter.Position, Palette.Orange, trigger)
                .OnMap(Icons.Cafe, Palette.Orange, Phrase.Of("life.cafe")));
            var cook = world.Add(new Entity("Cook", counter.ToWorld(Stall).ToWorld(BehindStall)));
            // Created for what its constructor does with the cook entity, so the reference is not
            // kept here.
            _ = new Person(cook, Outfits.Saleswoman);
        }
    }

    internal static void Furnish(Site site)
    {
        foreach (var counter in Counters)
            site.Add(TeaStall.Model, counter.ToWorld(Stall));
    }

    internal static Widget Panel()
    {
        var (left, right) = (Kit.IconButton(Icons.ArrowLeft, Key.Left), Kit.IconButton(Icons.ArrowRight, Key.Right));
        var dialog = Kit.Dialog(WordIDs.foodProducts.Text(), Icons.Food, WordIDs.buy.Text()).WithWidth(580);
        // For the arrows the panel gets only the icons and a colour for when they are inactive.
        // Their presses are bound further down.
        var panel = new CafePanel
        {
            foodItems = Foods.Menu,
            foodImage = Kit.Photo(height: 270).Skinned(Tablecloth),
            foodNumberText = Kit.Caption().Centred(),
            foodNameText = Kit.Heading().Centred(),
            foodValueText = Kit.Figure().Coloured(Palette.Good),
            foodCostText = Kit.Figure(),
            playerMoneyText = Kit.Strong(),
            hungerPercentText = Kit.Strong(),
            hungerSlider = Kit.Bar(Palette.Orange),
            buyFoodButton = dialog.Main,
            leftButton = left.Icon,
            rightButton = right.Icon,
            inactiveButtonColor = Palette.Paper.Faded(0.2f),
        };
        // The body is filled after the panel is made, because Nourishment and Bill lay out the
        // panel's own labels. The panel in turn needs dialog.Main, so the dialog comes before
        // both.
        dialog.Body.Holding(
            panel.foodImage,
            Kit.Row(left, Kit.Column(panel.foodNameText, panel.foodNumberText).Spaced(0).Growing(), right),
            Kit.Grid(2, Nourishment(panel), Bill(panel)));
        left.Bind(panel.PreviousFood);
        right.Bind(panel.NextFood);
        dialog.Main.Bind(panel.BuyFood);
        dialog.Close.Bind(panel.CloseCafePanel);
        return dialog.With(panel).Hidden();
    }

    static Column Nourishment(CafePanel panel) => Kit.Inset(
        Kit.Stat(Icons.Plus, Phrase.Of("life.filling"), panel.foodValueText),
        Kit.Meter(Icons.Food, WordIDs.hunger.Text(), panel.hungerSlider, panel.hungerPercentText));

    static Column Bill(CafePanel panel) => Kit.Inset(
        Kit.Stat(Icons.Tag, WordIDs.price.Text(), Kit.InRubles(panel.foodCostText)),
        Kit.Stat(Icons.Money, WordIDs.money.Text(), Kit.InRubles(panel.playerMoneyText)));
}
