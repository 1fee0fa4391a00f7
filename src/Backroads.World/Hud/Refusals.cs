/*
 * Builds the hidden panels that explain a refusal, each raised to the same layer above the offers.
 * Where a panel shows a changing number, the figure is made first, placed in the layout and also
 * given to the component that is attached to the panel.
 */
namespace Backroads.World.Hud;

/// <summary>The panels that tell why a purchase did not happen. They lie above the offer that was refused.</summary>
static class Refusals
{
    const int AboveOffers = 50;

    public static Widget NoMoney()
    {
        var missing = Kit.Figure(size: 40).Centred();
        var dialog = Kit.Dialog(
            WordIDs.notEnoughMoney.Text(),
            Icons.Money,
            Phrase.Of("advert.forMoney").With(NoMoneyPanel.AdvertPay),
            Kit.Inset(Kit.Caption(Phrase.Of("shortBy")).Centred(), missing).Spaced(0),
            Kit.Body(Phrase.Of("shortHint")).Coloured(Palette.Mist));
        // Made before the buttons are bound, since both call its methods, and attached to the
        // dialog at the end. The sum offered for an advert is read from NoMoneyPanel's AdvertPay,
        // so the text follows that value.
        var panel = new NoMoneyPanel { notEnoughMoneyText = missing };
        dialog.Main.Bind(panel.ShowReward).Picture = Icons.Advert;
        dialog.Close.Bind(panel.CloseNoMoneyPanel);
        return dialog.With(panel).Layered(AboveOffers).Hidden();
    }

    /// <summary>Why an offer is held back while another activity runs.</summary>
    public static Widget Busy() => Kit.Toast(
            Icons.Lock, Palette.Danger, Kit.Strong(Phrase.Of("busy.title")), Kit.Caption(Phrase.Of("busy.hint")))
        .Layered(AboveOffers).Hidden();

    public static Widget LowLevel()
    {
        var level = Kit.Figure(size: 19);
        var advice = Kit.Row(Kit.Caption(WordIDs.buyBussinessReachLevel.Text()), level).Spaced(6);
        return Kit.Toast(Icons.Lock, Palette.Danger, Kit.Strong(WordIDs.notEnoughLevel.Text()), advice)
            .With(new LowLevelPanel { levelText = level }).Layered(AboveOffers).Hidden();
    }
}
