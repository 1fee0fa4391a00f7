using Backroads.Kits.Dialogue;

namespace Backroads.Kits.Quests;

/// <summary>Lets the component beside it send messages to the quests.</summary>
public sealed class QuestControl : Component
{
    public void SendToMessageSystem(string message) => DialogueSystem.Instance.Cues.Send(message);
}
