/*
 * Builds the widgets of a running mission and hands them to the components that drive them. Hud
 * adds a counter card, an exit button, a description toast and the result dialog to the menu, and
 * returns the component that refers to them. With gives back the widget and Attach the component,
 * which decides what a method here returns. The panels start hidden.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The HUD of a running mission, its result and its notices.</summary>
static class MissionPanels
{
    const float DescriptionSeconds = 5;

    public static MiniMissionsUI Hud(Widget menu)
    {
        var description = Strong();
        var count = Text(default, 22, Palette.Amber, isBold: true);
        // Made before the card, because the card's heading takes its description label from here.
        // This label is separate from the toast's.
        var counter = new MiniMissionCounterPanel { descriptionText = Strong(), counterText = count };
        var exit = HudButton(WordIDs.miniMissionExitButton.Text(), Key.G, Icons.Exit).Hidden().At(Anchor.TopLeft);
        var head = Row(Icon(Icons.Flag, Palette.Amber), counter.descriptionText.Growing());
        menu.Add(Column(Card(head, count).Wide(280).With(counter).Hidden(), exit).At(Anchor.TopLeft));
        return menu.Attach(new MiniMissionsUI
        {
            timeToShowDescription = DescriptionSeconds,
            descriptionText = description,
            descriptionPanel = menu.Add(Toast(Icons.Flag, Palette.Amber, description).Hidden()),
            counterPanel = counter,
            exitMiniMissionButton = exit,
            finishPanel = Finish(menu),
        });
    }

    /// <summary>A hidden message with nothing but a close button.</summary>
    public static Dialog Notice(Picture icon, Phrase text)
    {
        // A new dialog for each call, which closes itself. The caller has to add it to a parent,
        // as Finish and the mission list do.
        var notice = Dialog(WordIDs.miniMissionsTitle.Text(), icon, default, Body(text));
        notice.Close.Bind(notice.Hide);
        return notice.Hidden();
    }

    public static Dialog NoInternet() => Notice(Icons.Globe, WordIDs.noInternetText.Text());

    public static Widget ApartmentNotice() =>
        Toast(Icons.Gift, Palette.Amber, Body(WordIDs.apartmentForTest.Text())).With(new ZoneOffer()).Hidden();

    static MiniMissionFinishPanel Finish(Widget menu)
    {
        var (reward, remaining, prize) = (Figure(size: 28).Centred(), Strong().Centred(), Photo(height: 190));
        var quit = Secondary(WordIDs.exit.Text(), Key.Escape);
        // The congratulations sit inside the result dialog as a column with a component of its
        // own, so they can be handled apart from the reward and the remaining count.
        var congrats = Column(prize, Heading(WordIDs.miniMissionsCongrats.Text()), Body(WordIDs.miniMissionCongratsText.Text()));
        var result = Podium(new Image(Rewards.Medal), 150, reward, remaining);
        var dialog = Dialog(WordIDs.missionComplete.Text(), Icons.Cup, WordIDs.nextChallenge.Text(), congrats, result);
        // The result of this chain is not kept: the code below goes on with the dialog variable,
        // and so relies on these calls changing that same dialog.
        menu.Add(dialog.WithoutClose().WithButtons(quit).WithWidth(560).Hidden());
        return dialog.Attach(new MiniMissionFinishPanel
        {
            rewardText = reward,
            remainMissionText = remaining,
            nextMissionButton = dialog.Main,
            quitButton = quit,
            congratsPanel = congrats.Attach(new MiniMissionCongratsPanel { prizeImage = prize }),
            noInternetPanel = menu.Add(NoInternet()),
        });
    }
}
