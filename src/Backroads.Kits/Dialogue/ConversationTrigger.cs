namespace Backroads.Kits.Dialogue;

/// <summary>The one conversation of the <see cref="Speaker"/> beside it.</summary>
public sealed class ConversationTrigger : Component
{
    public required Conversation Conversation { get; init; }

    public void Use() => DialogueSystem.Instance.Start(Conversation, Node.Get<Speaker>());
}
