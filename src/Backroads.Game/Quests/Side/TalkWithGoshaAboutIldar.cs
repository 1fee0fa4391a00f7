namespace Backroads.Game.Quests;

/// <summary>One talk, in which Gosha agrees to vouch for the player.</summary>
public sealed class TalkWithGoshaAboutIldar : QuestComponent
{
    bool isStart;

    protected override Quest Quest => Story.TalkWithGoshaAboutIldar;

    protected override bool IsVillagerLeaving => isStart;

    public void StartAndFinishQuest()
    {
        isStart = true;
        DismissVillager();
    }
}
