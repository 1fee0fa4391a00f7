namespace Backroads.Game.Quests;

/// <summary>What the game does at the start, the success and the failure of one quest. The quest says when.</summary>
public abstract class QuestComponent : Component
{
    protected static QuestController Story => QuestController.Instance;

    protected abstract Quest Quest { get; }

    protected Entity Villager => Quest.Giver!.Entity;

    /// <summary>While this holds, the villager goes home as soon as nobody is looking.</summary>
    protected virtual bool IsVillagerLeaving => false;

    protected Node indicator => IndicatorOf(Villager);

    protected static Node IndicatorOf(Entity villager) => villager.FindInChildren<WaypointMarker>(includeHidden: true)!.Node;

    protected static void Release() => MissionManager.Instance.FinishMission();

    protected void Pay(int sum)
    {
        Wallet.Credit(sum);
        Quest.Payout = sum;
    }

    /// <summary>The villager has said their piece: they cannot be talked to and are no longer marked.</summary>
    protected void DismissVillager()
    {
        Story.DisableTalk(Villager);
        indicator.Hide();
    }

    /// <summary>The villager stands ready to offer the quest again.</summary>
    protected void TakeBack()
    {
        Villager.Show();
        indicator.Show();
        Story.EnableTalk(Villager);
        Release();
        Story.RestartQuest(Quest);
    }

    protected override void OnStart() => Story.EnableTalk(Villager);

    protected override void OnFrame()
    {
        if (IsVillagerLeaving && Villager.IsShown)
            Story.DisableCharacterByTime(Villager);
    }
}
