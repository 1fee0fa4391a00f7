namespace Backroads.Game.Quests;

/// <summary>One of Gosha's boards. Taking it counts it and removes it.</summary>
public sealed class LostBoard : ObjectForInteract
{
    public override void Interact()
    {
        if (!interactable)
            return;
        base.Interact();
        interactable = false;
        Node.Destroy();
        AudioManager.Instance.GrabSound();
        QuestMessages.Send(QuestMessages.BoardGathered);
    }
}
