/*
 * Lays out the cards and dialogs of a shift and ties them to the panel objects that drive them.
 * The helpers create labels and buttons first, then hand the same instances to the layout and to
 * the panel, so what the panel writes shows on screen. Cards and dialogs start hidden. A card's
 * leave button does not end the shift itself; it opens the leave dialog of its own canvas, which
 * asks first.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Shifts;

/// <summary>The instructions, the result and the way out of a shift.</summary>
static class ShiftPanels
{
    const float CardWidth = 350;

    public static WorksForBusinessPanel OnFoot(HudLayout hud)
    {
        // Looks up the canvas on the click and not while the panels are built, so they can be made
        // before Instance is set.
        static void AskToLeave() => CharacterCanvas.Instance.businessUIPanel.ActiveLeaveWorkPanel(true);

        return new()
        {
            scrapMetalPanel = Count(hud.Task, AskToLeave),
            bakeryPanel = Manual(hud.Task, Icons.Bakery, AskToLeave),
            workDonePanel = Done(hud.Root),
            leaveWorkPanel = Leave(hud.Root),
        };
    }

    public static MenuWorkPanel InAnyMode(Widget menu) => new()
    {
        workManualPanel = Manual(menu, Icons.Bin, () => MenuCanvas.Instance.workPanel.ActiveLeaveWorkPanel(true)),
        leaveWorkPanel = Leave(menu),
    };

    static WorkCountPanel Count(Widget corner, Action askToLeave)
    {
        var panel = new WorkCountPanel
        {
            manualText = Body(),
            countText = Figure(),
            productsText = Strong().Coloured(Palette.Amber),
            progressSlider = Bar(Palette.Amber),
        };
        var head = Row(Icon(Icons.Briefcase, Palette.Amber), Strong(Phrase.Of("shift.title")).Growing(), panel.countText);
        return corner.Add(TaskCard(askToLeave, head, panel.progressSlider, panel.manualText, panel.productsText)).Attach(panel);
    }

    static WorkManualPanel Manual(Widget corner, Picture icon, Action askToLeave)
    {
        var panel = new WorkManualPanel { manualTitleText = Strong(), manualCurrentText = Body() };
        var head = Row(Icon(icon, Palette.Amber), panel.manualTitleText.Growing());
        return corner.Add(TaskCard(askToLeave, head, panel.manualCurrentText)).Attach(panel);
    }

    static Column TaskCard(Action askToLeave, params Widget[] lines)
    {
        var leave = LeaveButton(WordIDs.workLeave.Text(), askToLeave);
        return Card([.. lines, Row(leave)]).Wide(CardWidth).Hidden();
    }

    static WorkDonePanel Done(Widget layer)
    {
        var (money, xp) = (Figure(size: 28).Centred(), Heading().Centred());
        // Escape leaves the business here, while in Leave it is bound to No and so keeps the
        // player at work.
        var exit = Secondary(WordIDs.businessLeaveWork.Text(), Key.Escape);
        var pay = Podium(new Image(Rewards.Wages), 180, money, xp);
        var dialog = Dialog(WordIDs.workDone.Text(), Icons.Check, Phrase.Of("shift.again"), pay);
        // The panel is attached to dialog and not to the result of this chain, so the chained
        // calls have to act on that same dialog.
        layer.Add(dialog.WithoutClose().WithButtons(exit).WithWidth(580).Hidden());
        return dialog.Attach(
            new WorkDonePanel { earnMoneyText = money, earnXPText = xp, restartButton = dialog.Main, exitButton = exit });
    }

    static LeaveWorkPanel Leave(Widget layer)
    {
        var stay = Secondary(WordIDs.no.Text(), Key.Escape);
        var dialog = Dialog(WordIDs.workLeave.Text(), Icons.Exit, WordIDs.yes.Text(), Body(WordIDs.workLeaveWarning.Text()));
        layer.Add(dialog.WithoutClose().WithButtons(stay).Hidden());
        return dialog.Attach(new LeaveWorkPanel { leaveWorkButton = dialog.Main, noButton = stay });
    }
}
