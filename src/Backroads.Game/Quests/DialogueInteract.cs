namespace Backroads.Game.Quests;

/// <summary>The bridge from the talk button to a villager's conversation or quests.</summary>
public sealed class DialogueInteract : Component
{
    ConversationTrigger? startDialogueTrigger;
    QuestGiver? questGiver;

    /// <summary>The villager only talks, and gives no quests.</summary>
    public required bool isNPC { get; init; }

    public void StartDialogue()
    {
        Log.Info(isNPC ? "Dialogue" : "Quest");
        startDialogueTrigger?.Use();
        questGiver?.StartDialogueWithPlayer();
    }

    protected override void OnShow()
    {
        if (isNPC)
            startDialogueTrigger = Node.Get<ConversationTrigger>();
        else
            questGiver = Node.Get<QuestGiver>();
    }
}
