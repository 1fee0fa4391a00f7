namespace Backroads.Game.Quests;

/// <summary>Starts the talk of a given villager.</summary>
public sealed class ChangeDialogue : Singleton<ChangeDialogue>
{
    public void ShowDialogue(DialogueInteract dialogue) => dialogue.StartDialogue();
}
