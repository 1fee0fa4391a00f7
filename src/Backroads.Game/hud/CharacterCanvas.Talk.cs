namespace Backroads.Game.Hud;

// Talking to the villager whom the player looks at.
public sealed partial class CharacterCanvas
{
    public required Picture talkSprite { get; init; }

    public DialogueInteract? dialogue { get; set; }

    static StartTutorialPanel? RunningTutorial =>
        SavedData.StartTutorialShown == 0 && MenuCanvas.Instance.startGameTutorPanel is { IsShown: true }
            ? StartTutorialPanel.Existing
            : null;

    public void ShowCurrentDialogue(DialogueInteract dialogue)
    {
        dialogue.StartDialogue();
        RunningTutorial?.isStartTalking = true;
    }

    /// <summary>For developers: skips a step of the story.</summary>
    public void NextQuest() => QuestController.Instance.NextQuestButton();

    void OfferTalk()
    {
        Offer(WordIDs.talk.Text(), talkSprite, () => ShowCurrentDialogue(dialogue!));
        RunningTutorial?.isLookToCharacter = true;
    }
}
