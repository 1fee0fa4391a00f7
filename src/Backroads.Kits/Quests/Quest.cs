namespace Backroads.Kits.Quests;

/// <summary>A quest and how far the player has got with it.</summary>
public sealed class Quest(string id, QuestPlan plan)
{
    public string Id => id;

    public QuestPlan Plan => plan;

    public QuestState State { get; internal set; }

    public QuestGiver? Giver { get; internal set; }

    /// <summary>The step in hand, while it is active.</summary>
    public QuestStep? Step => State == QuestState.Active ? plan.Steps.ElementAtOrDefault(StepIndex) : null;

    /// <summary>How many of its messages the step has had.</summary>
    public int Progress { get; internal set; }

    public float StepSeconds { get; internal set; }

    /// <summary>What it paid, for whoever announces its end.</summary>
    public int Payout { get; set; }

    public Phrase Title => Phrase.Of($"quest.{id}.title");

    /// <summary>Whom to see about it.</summary>
    public Phrase Lead => Phrase.Of(plan.Lead ?? $"quest.{id}.lead");

    internal int StepIndex { get; set; }

    public Phrase GoalOf(QuestStep step) => Phrase.Of($"quest.{id}.{step.Goal}");

    public Phrase HintOf(QuestStep step) => step.Hint ? Phrase.Of($"quest.{id}.{step.Goal}.hint") : default;

    public void BecomeUnofferable() => State = QuestState.Disabled;

    public override string ToString() => id;
}
