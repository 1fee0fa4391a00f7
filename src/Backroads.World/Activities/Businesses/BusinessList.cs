/*
 * Builds the hidden dialog in which the player looks over the businesses and collects their
 * profit. Build makes the panel component first, with its labels, bars and one item for each of
 * Premises.All, and then lays those same widgets out in the dialog. The panel and the dialog thus
 * share their widgets, and a change that the panel makes to a label shows at once.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Businesses;

/// <summary>The dialog that lists the player's businesses.</summary>
static class BusinessList
{
    public static Widget Build()
    {
        // The spread runs Item once for each premises and keeps the results, so the rows laid out
        // below are the very ones that the panel holds.
        var panel = new BusinessControlPanel
        {
            moneyText = Figure(),
            playerLevelText = Strong(),
            playerXPText = Caption(),
            XPSlider = Bar(Palette.Info).High(6),
            businessItems = [.. Premises.All.Select(Item)],
            EmptyNote = EmptyNote(),
        };
        var level = Column(Row(panel.playerLevelText.Growing(), panel.playerXPText), panel.XPSlider).Spaced(4).Wide(280);
        // The note and the rows share one column. Each row starts hidden, so the note stands alone
        // until a row is shown.
        var dialog = Dialog(
            WordIDs.businessManagemet.Text(),
            Icons.Briefcase,
            default,
            Row(Icon(Icons.Star, Palette.Info), level, Spacer(), panel.moneyText),
            Column(panel.EmptyNote).Spaced(8).Holding(panel.businessItems.Select(item => item.Node)),
            Caption(Phrase.Of("business.listHint")));
        dialog.Close.Bind(dialog.Hide);
        return dialog.WithWidth(800).With(panel).Hidden();
    }

    /// <summary>
    /// Takes its badges from Premises.All too, so a business added there gets both a badge here and
    /// a row in the list.
    /// </summary>
    static Column EmptyNote() => Inset(
        Row(Premises.All.Select(premises => Badge(premises.Icon, Palette.Amber, 56))).Justified(Align.Centre),
        Strong(Phrase.Of("business.none")).Centred(),
        Caption(Phrase.Of("business.noneHint")).Centred()).Padded(24);

    static BusinessItem Item(Premises premises)
    {
        // itemID is the same kind.Id that Enterprise gives to the zones of this business, which
        // ties the row to them.
        var item = new BusinessItem
        {
            itemID = premises.Kind.Id,
            currentLevelText = Caption(),
            currentProfitText = Figure(size: 19).Centred(),
            maxProfitText = Caption(),
            sliderProfitText = Caption(),
            progresSlider = Bar(Palette.Amber).High(8),
            takeProfitButton = Button(Theme.Primary, WordIDs.businessGetProfit.Text(), icon: Icons.Advert),
        };
        var figures = Column(
            Row(Strong(premises.Kind.Name.Text()).Growing(), item.currentLevelText),
            item.progresSlider,
            Row(item.maxProfitText.Growing(), item.sliderProfitText)).Spaced(6);
        var collection = Column(item.currentProfitText, item.takeProfitButton).Spaced(3).Wide(170);
        // Attach gives back the item and not the row. Build reaches the row again through
        // item.Node.
        return Row(Photo(premises.Photo, 80).Wide(136), figures.Growing(), collection)
            .Spaced(16).Padded(10).Skinned(Theme.Inset).Hidden().Attach(item);
    }
}
