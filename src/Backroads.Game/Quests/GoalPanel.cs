namespace Backroads.Game.Quests;

/// <summary>Says what to do now: the active quest's goal, or else whom to see next.</summary>
public sealed class GoalPanel : Component
{
    (Quest? Quest, QuestStep? Step, int Progress, Quest? Aside)? shown;

    public required Label Title { get; init; }

    public required Label Goal { get; init; }

    public required Label Hint { get; init; }

    public required Label Count { get; init; }

    public required Widget Timer { get; init; }

    public required Widget QuitButton { get; init; }

    /// <summary>The line that names a side quest on offer, and its text.</summary>
    public required (Widget Line, Label Text) Aside { get; init; }

    public required IReadOnlyList<Quest> SideQuests { get; init; }

    /// <summary>What is left to do after the story.</summary>
    public required (Phrase Title, Phrase Goal) Epilogue { get; init; }

    /// <summary>The card gives way to other activities, and goes when the story is told and the debt is paid.</summary>
    public static bool HasGoal =>
        !QuestController.Instance.IsAnotherActivityRunning && (Followed is not null || SavedData.Dept == 0);

    public static int SecondsLeft => QuestController.Instance.questList.Active is { Step: { } step } quest
        ? (int)Ceiling(step.Seconds - quest.StepSeconds)
        : 0;

    /// <summary>The active quest, or the story's next.</summary>
    public static Quest? Followed =>
        QuestController.Instance is var story && story.questList.Active is { } active ? active
        : story.questCounter < story.questsStuff.Count ? story.currentQuest
        : null;

    protected override void OnLateFrame()
    {
        var quest = Followed;
        var now = (quest, quest?.Step, quest?.Progress ?? 0, quest?.Step is null ? SideQuestOnOffer() : null);
        if (now != shown && quest?.State != QuestState.Successful)
            Fill(quest, quest?.Step, now.Item4);
        shown = now;
    }

    Quest? SideQuestOnOffer()
    {
        for (int i = 0; i < SideQuests.Count; i++)
        {
            if (SideQuests[i].Giver is { IsActive: true } giver && giver.Offer == SideQuests[i])
                return SideQuests[i];
        }
        return null;
    }

    void Fill(Quest? quest, QuestStep? step, Quest? aside)
    {
        (Title.Text, Goal.Text) = quest is null ? Epilogue : (quest.Title, step is null ? quest.Lead : quest.GoalOf(step));
        Hint.Text = step is null ? default : quest!.HintOf(step);
        Hint.Show(step is { Hint: true });
        Count.Text = $"{quest?.Progress} / {step?.Count}";
        Count.Show(step is { Count: > 1 });
        Timer.Show(step is { Seconds: > 0 });
        QuitButton.Show(step is not null && quest!.Plan.Failures.ContainsKey(QuestMessages.PlayerQuit));
        Aside.Text.Text = aside?.Lead ?? default;
        Aside.Line.Show(aside is not null);
    }
}
