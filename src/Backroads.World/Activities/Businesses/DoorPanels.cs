/*
 * Builds the two dialogs for a business's doorstep, one to buy it and one to work in it, and the
 * toast that follows a purchase. ForSale and Entrance each make their labels, lay them out in an
 * Offer and pass the same labels to a panel component. Both end in Raised, which puts the dialog
 * on the given HUD and hands back the panel, so callers deal with the panel and not with the
 * widget.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Businesses;

/// <summary>The cards that come up at a business's door, before and after it is bought.</summary>
static class DoorPanels
{
    const float PhotoHeight = 112;

    public static BuyBusinessPanel ForSale(Widget hud)
    {
        // Each of these is used twice, in the layout and as a field of the panel, so it needs a
        // name before either is made.
        var (photo, level, profit, cost) = (Photo(height: PhotoHeight), Strong(), Strong(), Figure());
        var advice = Text(default, 14, Palette.Danger, isBold: true);
        // The advice and its hint form one column, so that the panel can show or hide both through
        // noLevelPanel.
        var tooLow = Column(advice, Caption(Phrase.Of("business.howToLevel"))).Spaced(0);
        // The title is left at its default, since one dialog serves every business for sale; its
        // label goes to the panel as businessTitleText.
        var offer = Offer(
            default,
            Icons.Tag,
            WordIDs.buy.Text(),
            Overlay(photo, Ribbon(WordIDs.businessForSale.Text())),
            Column(
                Stat(Icons.Star, WordIDs.businessRequiredLevel.Text(), level),
                Stat(Icons.Sun, WordIDs.businessProfitPerDay.Text(), profit),
                Stat(Icons.Money, WordIDs.businessPrice.Text(), cost)).Spaced(5),
            tooLow);
        var panel = new BuyBusinessPanel
        {
            businessTitleText = offer.Title,
            businessImage = photo,
            needLevelText = level,
            profitText = profit,
            costText = cost,
            noLevelPanel = tooLow,
            reachLevelText = advice,
            buyButton = offer.Main,
            LevelColours = (Palette.Good, Palette.Danger),
        };
        // Closing goes through the panel here, whereas the entrance dialog below simply hides
        // itself.
        offer.Close.Bind(panel.ClosePanel);
        return Raised(hud, offer, panel);
    }

    public static BusinessEntrancePanel Entrance(Widget hud)
    {
        var (photo, level, xp, profit) = (Photo(height: PhotoHeight), Strong(), Caption(), Figure(size: 19));
        var bar = Bar(Palette.Info).High(6);
        // Goes to the panel as takeProfitButton with nothing bound to it here, and so does
        // offer.Main as workButton.
        var collect = Secondary(WordIDs.businessGetProfit.Text(), Key.F, Icons.Money);
        var offer = Offer(
            default,
            Icons.Briefcase,
            WordIDs.businessWork.Text(),
            photo,
            Column(Row(Strong(WordIDs.businessLevel.Text()), level, Spacer(), xp).Spaced(5), bar).Spaced(4),
            Stat(null, WordIDs.businessProfit.Text(), profit),
            collect);
        offer.Close.Bind(offer.Hide);
        return Raised(hud, offer, new BusinessEntrancePanel
        {
            titleText = offer.Title,
            photoImage = photo,
            levelText = level,
            XPtext = xp,
            XPSlider = bar,
            profitText = profit,
            takeProfitButton = collect,
            workButton = offer.Main,
        });
    }

    /// <summary>
    /// Not put on any HUD here, unlike the two dialogs: the caller gets the hidden toast and has to
    /// place it.
    /// </summary>
    public static Widget Congratulation() => Toast(
        Icons.Briefcase,
        Palette.Good,
        Strong(WordIDs.congratulation.Text()),
        Caption(WordIDs.buyBusinessCongrats.Text())).AtMost(440).Hidden();

    /// <summary>
    /// T is taken from the panel passed in, so ForSale gets back a BuyBusinessPanel and Entrance a
    /// BusinessEntrancePanel without a cast.
    /// </summary>
    static T Raised<T>(Widget hud, Dialog offer, T panel) where T : Component
    {
        // The panel and a new ZoneOffer sit on the same widget as the dialog, which starts hidden.
        hud.Add(offer.Compact().With(panel, new ZoneOffer()).Hidden());
        return panel;
    }
}
