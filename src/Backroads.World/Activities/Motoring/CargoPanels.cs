/*
 * Builds the three hidden widgets of a cargo run: the choice of orders, the card shown during a
 * delivery and the result. Each builder makes the component first, filling its fields with fresh
 * widgets, then lays those same widgets out and attaches the component to the root. A widget made
 * a second time for the layout would never show what the component writes, so the layout must take
 * it from the component's field. Buttons are bound once the component exists, because they call
 * its methods.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Motoring;

/// <summary>The orders, the delivery under way and its result.</summary>
static class CargoPanels
{
    /// <summary>
    /// The number of cards on show, and also of shortcut keys: with 4, the cards take Digit1 to
    /// Digit4. A larger number needs further keys that follow on from these.
    /// </summary>
    const int MostOrders = 4;

    public static Widget Orders()
    {
        // Kept as an array because the cards are read twice, by the panel's field and by the row
        // below. A lazy query would call OrderCard again for the row, and the cards on screen
        // would not be the ones that the panel fills in.
        CargoItem[] cards = [.. Enumerable.Range(0, MostOrders).Select(OrderCard)];
        var panel = new CargoStationPanel
        {
            cargoItems = MotoringTerms.Cargoes,
            cards = cards,
            itemsPanel = Row(cards.Select(card => (Widget)card.Node)).Justified(Align.Centre),
            deliveryInProgressPanel = Inset(Strong(Phrase.Of("motoring.busy")).Centred()),
            playerMoneyText = Figure(size: 19),
        };
        // The main button's text is left at default, since an order is taken with the button on
        // its own card.
        var dialog = Dialog(
            Phrase.Of("cargoOrders"),
            Icons.Cargo,
            default,
            (Widget)panel.itemsPanel,
            (Widget)panel.deliveryInProgressPanel,
            Row(Caption(Phrase.Of("motoring.cargoAdvice")).Growing(), panel.playerMoneyText));
        // Closing goes through the panel's ExitButton rather than plain hiding, so that the panel
        // takes part in it.
        dialog.Close.Bind(panel.ExitButton);
        return dialog.WithWidth(1080).With(panel).Hidden();
    }

    public static Widget UnderWay()
    {
        // The component is made before the card because the rows below are built around its
        // fields. The slider and the percent text share one meter, so both have to come from here.
        var panel = new CargoDeliveryStuffPanel
        {
            cargoNameText = Strong(),
            cargoHealthSlider = Bar(Palette.Good),
            cargoHealthPercentText = Strong(),
            deliveryDistanceText = Strong(),
            deliveryTimeText = Figure(size: 26),
            TimeColours = (Palette.Paper, Palette.Danger),
        };
        // CarCanvas.Instance is looked up when the button is pressed, not while the card is built,
        // so the canvas need not exist yet at this point.
        var abort = LeaveButton(WordIDs.interruptDelivery.Text(), () => CarCanvas.Instance.ExitDeliveryButton());
        return Card(
            Row(Icon(Icons.Cargo, Palette.Mint), panel.cargoNameText.Growing()),
            Stat(Icons.Clock, WordIDs.deliveryTimeRemining.Text(), panel.deliveryTimeText),
            Stat(Icons.Pin, WordIDs.deliveryDistance.Text(), panel.deliveryDistanceText),
            Meter(Icons.Shield, WordIDs.fragility.Text(), panel.cargoHealthSlider, panel.cargoHealthPercentText),
            Row(abort)).Wide(330).With(panel).Hidden();
    }

    public static Widget Result()
    {
        var panel = new DeliveryFinishPanel
        {
            cargoImage = new Image(),
            deliveryRatingText = Figure(size: 32),
            cargoDurabilityPercentText = Strong(),
            fineForDurabilityText = Fine(),
            deliveryTimeText = Strong(),
            fineForTimeText = Fine(),
            rewardText = Figure(size: 26).Coloured(Palette.Good),
            playerMoneyText = Strong(),
        };
        // Leaves by the panel's ExitButton, while the main button bound below calls
        // ReturnToStationButton. With the dialog's own close button taken away at the end, these
        // are the two buttons for getting out, and Escape belongs to this one.
        var exit = Secondary(WordIDs.isContinue.Text(), Key.Escape).Bind(panel.ExitButton);
        var dialog = Dialog(
            WordIDs.deliveryComplete.Text(),
            Icons.Check,
            Phrase.Of("motoring.backToStation"),
            Podium(panel.cargoImage, 160, panel.deliveryRatingText.Centred()),
            Inset(
                Stat(Icons.Shield, WordIDs.fragility.Text(), Row(panel.cargoDurabilityPercentText, panel.fineForDurabilityText)),
                Stat(Icons.Clock, WordIDs.currentTime.Text(), Row(panel.deliveryTimeText, panel.fineForTimeText)),
                Divider(),
                Stat(Icons.Gift, WordIDs.reward.Text(), panel.rewardText),
                Stat(Icons.Money, WordIDs.money.Text(), panel.playerMoneyText)));
        dialog.Main.Bind(panel.ReturnToStationButton);
        return dialog.WithoutClose().WithButtons(exit).WithWidth(580).With(panel).Hidden();
    }

    static Row Term(Picture icon, Widget text) => Row(Icon(icon, Palette.Mist, 18), text.Growing()).Spaced(8);

    /// <summary>
    /// The label of a fine, which stands to the right of the value it belongs to. The fixed width
    /// and the alignment to the end make the two fines line up under each other, whatever their
    /// length.
    /// </summary>
    static Label Fine()
    {
        var fine = Strong().Coloured(Palette.Danger).Wide(90);
        fine.TextAlign = Align.End;
        return fine;
    }

    /// <summary>
    /// Makes one card; the index counts from 0 and picks the shortcut, so index 0 answers to Digit1
    /// and index 3 to Digit4. It returns the component and not the widget, and Orders gets back to
    /// the widget through the card's Node.
    /// </summary>
    static CargoItem OrderCard(int index)
    {
        var card = new CargoItem
        {
            itemImage = Photo(height: 170),
            nameText = Heading(),
            fragilityText = Caption(),
            destinationText = Body(),
            deliveryTimeText = Body(),
            paymentText = Strong().Coloured(Palette.Amber),
            acceptButton = Primary(WordIDs.takeOrder.Text(), Key.Digit1 + index),
        };
        // The spacer takes up the slack between the destination and the lower terms, which keeps
        // time, payment and button at the foot of the card.
        var sheet = Inset(
            card.itemImage, card.nameText, card.fragilityText, Divider(), Term(Icons.Pin, card.destinationText), Spacer(),
            Term(Icons.Clock, card.deliveryTimeText), Term(Icons.Money, InRubles(card.paymentText)), card.acceptButton)
            .Spaced(6).Growing();
        // Stretches the card to the height of its row, so that a longer description on one card
        // leaves the others just as tall and their buttons level.
        sheet.AlignY = Align.Stretch;
        return sheet.Attach(card);
    }
}
