using Backroads.Kits.Dialogue;

namespace Backroads.Kits.Quests;

/// <summary>Makes the <see cref="Speaker"/> beside it offer quests.</summary>
public sealed class QuestGiver : Component
{
    readonly List<Quest> quests = [];

    public required QuestList Journal { get; init; }

    /// <summary>Said with nothing to offer.</summary>
    public required Conversation SmallTalk { get; init; }

    /// <summary>Said in place of an offer to a player who has something else to do.</summary>
    public required Conversation Later { get; init; }

    public IReadOnlyList<Quest> Quests => quests;

    public Speaker Speaker => Node.Get<Speaker>();

    /// <summary>The quest that a player with free hands would be offered.</summary>
    public Quest? Offer
    {
        get
        {
            foreach (var quest in quests)
            {
                if (Journal.IsDue(quest))
                    return quest;
            }
            return null;
        }
    }

    public bool Holds(Quest quest) => quests.Contains(quest);

    public void Add(Quest quest)
    {
        quests.Add(quest);
        (quest.Giver, quest.State) = (this, QuestState.WaitingToStart);
    }

    public void StartDialogueWithPlayer() => DialogueSystem.Instance.Start(Topic(), Speaker);

    Conversation Topic()
    {
        if (Journal.Active is { Plan.Reminder: { } reminder } active && Holds(active))
            return Journal.Script.Conversations[reminder];
        if (Offer is not { } offer)
            return SmallTalk;
        return Journal.IsFree ? Journal.Script.Conversations[offer.Plan.Offer] : Later;
    }
}
