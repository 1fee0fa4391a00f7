/*
 * Counts the sales made after StartQuest, and FinishQuest pays the count times the price of one;
 * both outcomes of a talk retire the neighbour.
 */
namespace Backroads.Game.Quests;

/// <summary>Neighbours to talk into buying. Each is asked once, and each sale is paid at the end.</summary>
public sealed class SaleStuffForOleg : SideQuest
{
    public required IReadOnlyList<Entity> NPCs { get; init; }

    public required int rewardForSuccessConversation { get; init; }

    public int successConversationCounter { get; private set; }

    protected override Quest Quest => Story.saleStuffForOleg;

    /// <summary>
    /// Three sales at 50 each pay 150; no sales pay 0.
    /// </summary>
    protected override int Reward => rewardForSuccessConversation * successConversationCounter;

    public void SuccessConversation(Entity NPC)
    {
        successConversationCounter++;
        // A sale ends the talk with the same steps as a refusal; only the count differs.
        FailedConversation(NPC);
    }

    public void FailedConversation(Entity NPC)
    {
        Story.DisableCharacterByTime(NPC);
        Story.DisableTalk(NPC);
        IndicatorOf(NPC).Hide();
        AudioManager.Instance.QuestProgressSound();
    }

    protected override void ShowGoals(bool shown)
    {
        // Runs at the start and on a restart, so sales from an abandoned attempt are not paid.
        successConversationCounter = 0;
        foreach (var neighbour in NPCs)
        {
            // A hide check still pending from an earlier attempt could otherwise hide a neighbour
            // who has just been shown again.
            Story.CancelHiding(neighbour);
            neighbour.Show(shown);
            IndicatorOf(neighbour).Show(shown);
            if (shown)
                Story.EnableTalk(neighbour);
            else
                Story.DisableTalk(neighbour);
        }
    }
}
