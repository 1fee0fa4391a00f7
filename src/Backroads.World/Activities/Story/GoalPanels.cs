/*
 * Builds the widgets that show the current quest and how it ended. Build gives the task column of
 * either HUD its own goal card, shown while GoalPanel.HasGoal is true, and adds one outcome
 * overlay to the screen at the speech layer. Card and Outcome lay the widgets out, then hand the
 * same objects to GoalPanel and QuestOutcome, so a widget that changes here has to be changed in
 * that hand-over too.
 */
namespace Backroads.World.Activities.Story;

/// <summary>The goal card of both HUDs, and the notices of a quest's end.</summary>
static class GoalPanels
{
    const float CardWidth = 320;

    public static void Build(Stage stage, IReadOnlyList<Quest> sideQuests)
    {
        var huds = stage.World.Huds;
        // The condition is attached to the column and the card inside starts hidden, the same
        // split that Stage.While makes.
        foreach (var corner in (ReadOnlySpan<Column>)[huds.OnFoot.Task, huds.InCar.Task])
            corner.Attach(new ShownWhile(corner.Add(Card(sideQuests).Hidden()), () => GoalPanel.HasGoal));
        stage.World.Scene.Screen.Add(Outcome().Layered(Layers.Speech));
    }

    static Column Card(IReadOnlyList<Quest> sideQuests)
    {
        var title = Kit.Text(default, 14, Palette.Amber, isBold: true);
        var (goal, hint, count) = (Kit.Strong(), Kit.Caption(), Kit.Figure(size: 17));
        // Minutes run on past the hour and seconds are padded to two digits: 125 left gives 125 /
        // 60 = 2 and 125 % 60 = 5, shown as 2:05, and 3600 gives 60:00.
        var clock = Kit.Figure(size: 17).With(new Readout(() => GoalPanel.SecondsLeft, left => $"{left / 60}:{left % 60:00}"));
        var timer = Kit.Row(Kit.Icon(Icons.Clock, Palette.Mist, 18), clock).Spaced(5);
        // The button ends nothing itself: it sends PlayerQuit, and whatever listens for that
        // message has to act.
        var quit = Kit.LeaveButton(Phrase.Of("quest.quit"), () => QuestMessages.Send(QuestMessages.PlayerQuit));
        quit.AlignX = Align.Start;
        var asideText = Kit.Caption().Growing();
        var aside = Kit.Row(Kit.Icon(Icons.Talk, Stage.SideColour, 18), asideText).Spaced(8);
        var heading = Kit.Row(Kit.Icon(Icons.Quest, Palette.Amber, 18), title.Growing(), count, timer).Spaced(8);
        return Kit.Card(heading, goal, hint, aside, quit).Spaced(6).Wide(CardWidth).Named("Goal").With(new GoalPanel
        {
            Title = title,
            Goal = goal,
            Hint = hint,
            Count = count,
            Timer = timer,
            QuitButton = quit,
            Aside = (aside, asideText),
            SideQuests = sideQuests,
            Epilogue = (Phrase.Of("quest.debt.title"), Phrase.Of("quest.debt.goal")),
        });
    }

    static Widget Outcome()
    {
        var (wonTitle, failedTitle, pay) = (Kit.Heading(), Kit.Heading(), Kit.Figure(size: 26));
        var won = Kit.Toast(Icons.Check, Palette.Good, Kit.Caption(Phrase.Of("quest.won")), wonTitle)
            .Holding(pay.Padded(new Edges(12, 0, 0, 0)));
        var failed = Kit.Toast(Icons.Cross, Palette.Danger, Kit.Caption(WordIDs.missionFailed.Text()), failedTitle);
        return Kit.Overlay(won.Shifted(0, 28).Hidden(), failed.Shifted(0, 28).Hidden())
            .Named("Quest outcome")
            .With(new QuestOutcome { Won = (won, wonTitle, pay), Failed = (failed, failedTitle) });
    }
}
